/*
 * Holds a barrel together with the object inside it. The content is a full record of its own:
 * ToJson nests its JSON, and reading hands that back to MineObjectDataFactory, which picks its
 * class again.
 */
namespace Tunnoks.Game.Map;

public sealed class BarrelMineObjectData : MineObjectData
{
    /// <summary>
    /// The record type is Barrel here even for a MysteryBarrel; only barrelType tells the two
    /// apart.
    /// </summary>
    public BarrelMineObjectData(MineObjectData insideObjectData, BarrelType barrelType, bool isAdBarrel)
        : base(MineObjectType.Barrel)
    {
        this.insideObjectData = insideObjectData;
        this.barrelType = barrelType;
        this.isAdBarrel = isAdBarrel;
    }

    public BarrelMineObjectData(Json json)
        : base(json)
    {
        // Goes through the factory because the content may be of another class with keys of its
        // own.
        insideObjectData = MineObjectDataFactory.GetMineObjectData(json[JsonKeys.InsideMineObjectData]);
        barrelType = (BarrelType)json[JsonKeys.BarrelType].Int;
        isAdBarrel = json[JsonKeys.IsAdReward].Bool;
    }

    public MineObjectData insideObjectData { get; }
    public BarrelType barrelType { get; }

    /// <summary>Whether its content is only given for watching an ad.</summary>
    public bool isAdBarrel { get; }

    public override Json ToJson() =>
        base.ToJson()
            .With(JsonKeys.InsideMineObjectData, insideObjectData.ToJson())
            .With(JsonKeys.BarrelType, (int)barrelType)
            .With(JsonKeys.IsAdReward, isAdBarrel);
}
