namespace Tunnoks.Game.DevTools;

/// <summary>For trying out which views should cast shadows.</summary>
public sealed record MeshRendererConfig(bool CastsShadow, IReadOnlyList<Template<Node>> Templates);

/// <summary>For trying out see-through mine objects.</summary>
public sealed record MineTransparentConfig(IReadOnlyList<Material> MineObjectMaterials, float alpha = 0.5f);
