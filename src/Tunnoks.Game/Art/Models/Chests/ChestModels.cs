using System.Collections.Concurrent;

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

    // Built ahead on a worker thread while the game starts.
    private static readonly ConcurrentDictionary<
        (ChestType, bool),
        Lazy<(Mesh Body, Mesh Lid, Mesh Treasure)>
    > Meshes = [];

    /// <param name="boldOutline">For a chest seen small, as on the map or on a tile of the shop.</param>
    public static ChestModel Create(ChestType type, bool boldOutline = true)
    {
        var meshes = MeshesOf(type, boldOutline);
        return new(meshes.Body, meshes.Lid, meshes.Treasure, ChestLook.Of(type).Light);
    }

    /// <summary>Any thread may call this.</summary>
    public static (Mesh Body, Mesh Lid, Mesh Treasure) MeshesOf(ChestType type, bool boldOutline) =>
        Meshes
            .GetOrAdd(
                (type, boldOutline),
                static key =>
                    new(() =>
                    {
                        var (look, line) = (ChestLook.Of(key.Item1), key.Item2 ? ThickLine : ThinLine);
                        return (ChestShape.Body(look, line), ChestShape.Lid(look, line), ChestShape.Treasure(look));
                    })
            )
            .Value;
}
