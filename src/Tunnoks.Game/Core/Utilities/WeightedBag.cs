/*
 * Draws items in proportion to their weights, by finding where a random share of the total falls
 * in the running sum.
 */
namespace Tunnoks.Game.Core;

public sealed class WeightedBag<T>
    where T : notnull
{
    private readonly OrderedDictionary<T, float> _lookupTable = [];
    private readonly Rng _random = Rng.Game.Fork();

    /// <summary>
    /// Adding the same item twice throws.
    /// </summary>
    public void AddToBag(float weight, T item) => _lookupTable.Add(item, weight);

    /// <summary>One item, by weight; the type's default when nothing weighs anything.</summary>
    public T? GetFromBag()
    {
        var draw = _random.NextDouble() * _lookupTable.Values.Sum();
        var total = 0f;
        foreach (var (item, weight) in _lookupTable)
        {
            total += weight;
            // The strict comparison keeps out items of weight 0: with weights 0 and 3, a draw of 0
            // passes the first.
            if (draw < total)
                return item;
        }
        return default;
    }
}
