/*
 * Builds a counter for gold, potions and gems, and keeps each in a dictionary by its resource
 * type, through which the indexer and Counters reach them. Potions and gems also get a plus
 * button, which starts inactive.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The wallet along the top of the screen. It stays in view over the shop.</summary>
public sealed class ResourceBar : UiNode
{
    public const float BarHeight = 116;

    private const float PlusSize = 64;

    private readonly Dictionary<ResourceType, ResourceIndicator> _counters = [];

    public ResourceBar()
    {
        Size = new(0, BarHeight);
        this.Across(Anchor.Top);
        SortOrder = DrawOrder.ResourceBar;
        Add(
            new Row(spacing: 46)
            {
                CreateCounter(ResourceType.Golds, width: 300),
                CreateCounter(ResourceType.Pots, width: 310, AddPotionsButton),
                CreateCounter(ResourceType.Gems, width: 310, AddGemsButton),
            }.At(Anchor.Center, x: 12, y: -4)
        );
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so both buttons are ready when the
    /// counters are created.
    /// </summary>
    public IconButton AddPotionsButton { get; } = CreatePlusButton();
    public IconButton AddGemsButton { get; } = CreatePlusButton();
    public IEnumerable<ResourceIndicator> Counters => _counters.Values;

    /// <summary>
    /// Throws for a type without a counter, such as Cards.
    /// </summary>
    public ResourceIndicator this[ResourceType resourceType] => _counters[resourceType];

    private static IconButton CreatePlusButton() =>
        new(Icons.Plus, ButtonStyle.Confirm, size: PlusSize) { Active = false };

    private ResourceIndicator CreateCounter(ResourceType resourceType, float width, Button? plus = null)
    {
        var counter = ResourceIndicatorCatalog.CreateCounter(
            resourceType,
            width,
            roomAtRight: plus is null ? 0 : PlusSize - 12
        );
        if (plus is not null)
        {
            // The room is already reserved above, so the layout must not count the button a second
            // time.
            plus.IgnoresLayout = true;
            counter.Add(plus.At(Anchor.Right, x: 2));
        }
        _counters.Add(resourceType, counter);
        return counter;
    }
}
