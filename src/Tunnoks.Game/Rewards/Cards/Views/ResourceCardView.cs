/*
 * Shows one resource reward as a card: a caption for its type, an accent colour that follows the
 * type, and the amount gained. SetMetaData sets caption and accent, SetCount only the amount, so
 * neither depends on the other having run first.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The card that stands for the potions or gems in a chest.</summary>
public sealed class ResourceCardView : CardView
{
    private readonly Label _resourceTypeText;
    private readonly Label _valueText;
    private ButtonStyle _accent = ButtonStyle.Magic;

    public ResourceCardView()
        : base(pictureSize: new(210))
    {
        SetBackgroundSprite(Icons.ResourceCardFrame);
        _resourceTypeText = Face.Add(new Label(TextStyles.Body).Sized(250, 50).CenteredOn(Anchor.Top, y: HeaderY));
        _valueText = Face.Add(new Label(TextStyles.Amount).Sized(260, 90).CenteredOn(Anchor.Bottom, y: 66));
    }

    public override ButtonStyle Accent => _accent;

    public override void SetMetaData(CardMetaData metaData)
    {
        // Metadata of another kind, or with an unknown resource type, leaves the caption and
        // accent as they were.
        if (metaData is not ResourcesCardMetaData { ResourceType: var type } || !ResourceTypeUtil.IsResourceType(type))
            return;
        _resourceTypeText.Text = ResourceTypeUtil.ToLocalizedString(type);
        _accent = type switch
        {
            ResourceType.Golds => ButtonStyle.Upgrade,
            ResourceType.Gems => ButtonStyle.Gem,
            _ => ButtonStyle.Magic,
        };
    }

    public override void SetCount(int count) => _valueText.Text = $"+{count}";
}
