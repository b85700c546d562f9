namespace Tunnoks.Game.Art;

/// <summary>A chest one cell wide, standing on its origin with its lock towards the player.</summary>
public sealed class ChestModel : Node
{
    internal ChestModel(Mesh body, Mesh lid, Mesh treasure, Color light)
    {
        Add(new MeshNode(body));
        Treasure = Add(new MeshNode(treasure) { Active = false, CastsShadow = false });
        Lid = Add(new MeshNode(lid) { LocalPosition = ChestShape.Hinge });
        Light = light;
    }

    /// <summary>Turn it about x to open the chest.</summary>
    public Node Lid { get; }

    /// <summary>What lies under the lid. It is switched off until someone means to open the chest.</summary>
    public Node Treasure { get; }

    /// <summary>The colour in which its contents shine.</summary>
    public Color Light { get; }
}

public static class ChestModels
{
    private const float ThinLine = 0.012f;
    private const float ThickLine = 0.02f;

    private static readonly Dictionary<(ChestType, bool), (Mesh Body, Mesh Lid, Mesh Treasure)> Meshes = [];

    /// <param name="boldOutline">For a chest seen small, as on the map or on a tile of the shop.</param>
    public static ChestModel Create(ChestType type, bool boldOutline = true)
    {
        var look = ChestLook.Of(type);
        if (!Meshes.TryGetValue((type, boldOutline), out var meshes))
        {
            var line = boldOutline ? ThickLine : ThinLine;
            Meshes[(type, boldOutline)] = meshes = (
                ChestShape.Body(look, line),
                ChestShape.Lid(look, line),
                ChestShape.Treasure(look)
            );
        }
        return new(meshes.Body, meshes.Lid, meshes.Treasure, look.Light);
    }
}
