namespace Tunnoks.Game.Map;

/// <summary>
/// Where the labels over the map go, by one rule for every object. Labels float at one height: seen from the camera,
/// the cells lifted to that height tile the screen, and each square covers just the part of its object that shows
/// over the one in front. An object keeps its labels to its own squares, so the labels of two objects never meet,
/// however full the mine. The one text that may outgrow its square, a long time left, keeps to the top of it and may
/// run a little into the squares beside, over their bars: everything else there keeps below it, or clear of the sides.
/// </summary>
/// <remarks>
/// Points are in cells from the middle of a square, x to the right and z away from the camera. On the screen a square
/// is 104 units wide and 80 high: the top 37 are the time's, the bottom 41 a badge's or an amount's.
/// </remarks>
public static class LabelPlaces
{
    public const float Height = 0.67f;

    /// <summary>The widest a text may get: a square's width, less room for the outlines of two neighbours to stay apart.</summary>
    public const float Width = 90;

    /// <summary>The size of a time left's letters, the smallest there is, so that it fits over a badge.</summary>
    public const float TimeLeftSize = 30;

    /// <summary>A Tunnok's or a stick of dynamite's level: low at the left, over its own coat.</summary>
    public static readonly Vector3 Badge = At(-0.3f, -0.24f);

    /// <summary>How much loot lies there: along the bottom, over the pile.</summary>
    public static readonly Vector3 Amount = At(0, -0.24f);

    /// <summary>A rock's hit points, across the middle and above the Tunnok in front.</summary>
    public static readonly Vector3 Bar = At(0, 0.05f);

    /// <summary>A rock's time left, over the upper half of its bar.</summary>
    public static readonly Vector3 TimeLeft = At(0, 0.26f);

    /// <summary>A merge's new level. It stands in for the badge, rising from the bottom of the square to its top.</summary>
    public static readonly Vector3 MergedLevel = At(0, -0.24f);

    public static Vector3 At(float x, float z) => new(x, Height, z);
}
