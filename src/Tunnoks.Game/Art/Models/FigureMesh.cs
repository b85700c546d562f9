namespace Tunnoks.Game.Art;

/// <summary>Whatever the player can pick up or tap wears a dark line, which sets it off from the scenery.</summary>
internal static class FigureMesh
{
    private const float LineWidth = 0.024f;

    /// <summary>Shadowless shapes count as details, and get no line of their own.</summary>
    public static Mesh Build(Action<MeshBuilder> draw) =>
        new MeshBuilder().Group(draw).Outlined(LineWidth, Theme.Ink).Build();
}
