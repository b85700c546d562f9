/*
 * Pairs a resource type with an amount that may outgrow the fixed-size integers.
 */
namespace Tunnoks.Game.Map;

/// <summary>An amount of gold, gems or potions waiting to be picked up.</summary>
public sealed class ResourceMineObjectData : MineObjectData
{
    public ResourceMineObjectData(ResourceType resourceType, BigInteger value)
        : base(MineObjectType.Resources) => (ResourceType, Value) = (resourceType, value);

    public ResourceMineObjectData(Json json)
        : base(json) =>
        (ResourceType, Value) = ((ResourceType)json[JsonKeys.ResourceType].Int, json[JsonKeys.Value].BigInteger);

    public ResourceType ResourceType { get; }
    /// <summary>
    /// Starts at 0 in a rock's reward and is filled in later. CellData does not cache loose
    /// resources between saves, so a change is written at the next one.
    /// </summary>
    public BigInteger Value { get; set; }

    public override Json ToJson() =>
        base.ToJson().With(JsonKeys.ResourceType, (int)ResourceType).With(JsonKeys.Value, Value);
}
