namespace Tunnoks.Game.Map;

/// <summary>The look of a gold rock.</summary>
public enum SimpleRockType
{
    Rock_1,
    Rock_2,
    Rock_3,
    Rock_4,
    Rock_5,
    Rock_6,
    Rock_7,
    Rock_8,
}
