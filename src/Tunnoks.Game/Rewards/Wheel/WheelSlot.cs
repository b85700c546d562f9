namespace Tunnoks.Game.Rewards;

public enum WheelReward
{
    /// <summary>A Tunnok of the level that is next to be hired.</summary>
    Tunnok = 0,

    /// <summary>A Tunnok one level above that.</summary>
    SuperTunnok = 1,
    Gems = 2,

    /// <summary>The gold of some minutes of production.</summary>
    Time = 3,
}

/// <summary>One sector of the wheel.</summary>
public sealed class WheelSlot(int index, WheelReward type, int value, float weight)
{
    public int Index { get; } = index;
    public WheelReward Type { get; } = type;

    /// <summary>A Tunnok's level, a count of gems, or minutes.</summary>
    public int Value { get; set; } = value;

    public float Weight { get; set; } = weight;
    public float OriginalWeight { get; } = weight;

    public bool IsTunnok => Type is WheelReward.Tunnok or WheelReward.SuperTunnok;

    public static WheelSlot FromJson(Json row) =>
        new(row["index"].Int, Enum.Parse<WheelReward>(row["type"].Text), row["value"].Int, row["weight"].Float);
}
