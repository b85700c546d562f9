/*
 * Holds the player's gold, gems and pots, along with the elixir generator's data. Both public
 * constructors end in the private one, which creates the three entries that later calls look up.
 * AddResources goes through SetResources, which raises OnResourceChanged. When loading, a missing
 * amount throws instead of counting as zero.
 */
namespace Tunnoks.Game.Core;

/// <summary>The wallet. It changes only in memory: whoever changes it also saves it.</summary>
public sealed class PlayerResources
{
    private const int StartingGold = 25;

    private readonly OrderedDictionary<ResourceType, PlayerResource> _resources = [];

    public PlayerResources()
        : this(StartingGold, gems: 0, pots: 0, new ElixirGeneratorPlayerData()) { }

    /// <param name="root">The whole tree of the wallet's file.</param>
    public PlayerResources(Json root)
        : this(
            root[JsonKeys.PlayerResources][JsonKeys.Golds].BigInteger,
            root[JsonKeys.PlayerResources][JsonKeys.Gems].BigInteger,
            root[JsonKeys.PlayerResources][JsonKeys.Pots].BigInteger,
            new ElixirGeneratorPlayerData(root[JsonKeys.PlayerResources][JsonKeys.ElixirGenerator])
        ) { }

    private PlayerResources(
        BigInteger golds,
        BigInteger gems,
        BigInteger pots,
        ElixirGeneratorPlayerData elixirGenerator
    )
    {
        _resources.Add(ResourceType.Golds, new(ResourceType.Golds, golds));
        _resources.Add(ResourceType.Gems, new(ResourceType.Gems, gems));
        _resources.Add(ResourceType.Pots, new(ResourceType.Pots, pots));
        ElixirGenerator = elixirGenerator;
    }

    public Signal<PlayerResource> OnResourceChanged { get; } = new();

    public ElixirGeneratorPlayerData ElixirGenerator { get; }

    /// <summary>
    /// The list is new on each read but holds the live entries, so setting a Value through it skips
    /// the signal.
    /// </summary>
    public List<PlayerResource> Resources => [.. _resources.Values];

    /// <summary>
    /// A type without an entry, such as Cards, throws, and so do the methods that look up through
    /// here.
    /// </summary>
    public PlayerResource GetResource(ResourceType resourceType) => _resources[resourceType];

    /// <summary>Spend by adding the negated price, after asking <see cref="PlayerHasEnoughResource"/>.</summary>
    public void AddResources(ResourceType resourceType, BigInteger value) =>
        SetResources(resourceType, GetResource(resourceType).Value + value);

    public void SetResources(ResourceType resourceType, BigInteger value)
    {
        var entry = GetResource(resourceType);
        entry.Value = value;
        // Raised after the assignment, so listeners read the new amount, and raised even if the
        // amount is the same.
        OnResourceChanged.Raise(entry);
    }

    /// <summary>
    /// A price equal to the balance can be paid: 25 gold covers a price of 25.
    /// </summary>
    public bool PlayerHasEnoughResource(PlayerResource price) => price.Value <= GetResource(price.ResourceType).Value;

    /// <summary>
    /// Returns only the inner object, while the loading constructor expects it under the
    /// PlayerResources key. Amounts are written as decimal text, so large ones keep all their
    /// digits.
    /// </summary>
    public Json ToJson() =>
        new()
        {
            [JsonKeys.Golds] = GetResource(ResourceType.Golds).Value,
            [JsonKeys.Gems] = GetResource(ResourceType.Gems).Value,
            [JsonKeys.Pots] = GetResource(ResourceType.Pots).Value,
            [JsonKeys.ElixirGenerator] = ElixirGenerator.ToJson(),
        };
}
