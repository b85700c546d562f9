namespace Tunnoks.Game.Map;

/// <summary>The state of one map object. Its view changes it in place, and saving the player writes it.</summary>
public class MineObjectData(
    MineObjectType mineObjectType,
    float fillValue,
    int level,
    bool isSwappable,
    bool isStackable,
    bool isDestructible
)
{
    public const int NoLevel = -1;
    public const float NoFill = -1;

    public MineObjectData(Json json)
        : this(
            (MineObjectType)json[JsonKeys.MineObjectType].Int,
            json[JsonKeys.FillValue].Float,
            json[JsonKeys.Level].Int,
            json[JsonKeys.IsSwappable].Bool,
            json[JsonKeys.IsStackable].Bool,
            json[JsonKeys.IsDestructible].Bool
        ) =>
        ChildObjectDatas.AddRange(
            json[JsonKeys.ChildMineObjects].Items.Select(MineObjectDataFactory.GetMineObjectData)
        );

    /// <summary>An object with no level and no fill, which is neither swapped, merged nor dug.</summary>
    public MineObjectData(MineObjectType mineObjectType)
        : this(mineObjectType, NoFill, NoLevel, isSwappable: false, isStackable: false, isDestructible: false) { }

    public MineObjectType mineObjectType { get; } = mineObjectType;
    public int level { get; set; } = level;
    public bool isSwappable { get; } = isSwappable;

    /// <summary>Whether it merges with another of its type and level.</summary>
    public bool isStackable { get; } = isStackable;

    public bool isDestructible { get; set; } = isDestructible;

    /// <summary>The hit points left of what is dug; the share of the cycle done of what produces.</summary>
    public float FillValue { get; set; } = fillValue;

    public List<MineObjectData> ChildObjectDatas { get; } = [];

    public bool IsSameKindAs(MineObjectData other) => mineObjectType == other.mineObjectType && level == other.level;

    public bool MergesWith(MineObjectData other) => isStackable && other.isStackable && IsSameKindAs(other);

    public bool SwapsWith(MineObjectData other) => isSwappable && other.isSwappable;

    public virtual Json ToJson() =>
        new()
        {
            [JsonKeys.MineObjectType] = (int)mineObjectType,
            [JsonKeys.Level] = level,
            [JsonKeys.IsSwappable] = isSwappable,
            [JsonKeys.IsStackable] = isStackable,
            [JsonKeys.IsDestructible] = isDestructible,
            [JsonKeys.FillValue] = FillValue,
            [JsonKeys.ChildMineObjects] = Json.Array(ChildObjectDatas.Select(child => child.ToJson())),
        };
}
