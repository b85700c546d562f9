namespace Tunnoks.Game.Map;

/// <summary>One kind of map object: a sample of its record, by which it is found, and the recipe for its view.</summary>
public sealed record MineObjectTemplate(string Name, MineObjectData MineObjectData, Template<MineObject> View)
{
    public MineObjectType MineObjectType => MineObjectData.mineObjectType;

    /// <summary>What the map editor's palette shows in place of a picture drawn from the model.</summary>
    public Sprite? PreviewSprite { get; init; }
}
