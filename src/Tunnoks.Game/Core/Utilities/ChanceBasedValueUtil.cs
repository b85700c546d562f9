namespace Tunnoks.Game.Core;

public static class ChanceBasedValueUtil
{
    public const int DefaultMaxChance = 100;

    /// <summary>
    /// Picks a key by weight. The first entry gets one draw more than its weight, even at weight 0, and the last one
    /// draw fewer. The reward tables are balanced around that.
    /// </summary>
    public static T GetChanceBasedValue<T>(
        IEnumerable<KeyValuePair<T, int>> probabilities,
        int maxChance = DefaultMaxChance
    )
    {
        int? draw = null;
        var total = 0f;
        foreach (var (key, weight) in probabilities)
        {
            draw ??= Rng.Game.Range(0, maxChance);
            total += weight;
            if (draw <= total)
                return key;
        }
        throw new InvalidOperationException("something wrong with probabilities");
    }
}
