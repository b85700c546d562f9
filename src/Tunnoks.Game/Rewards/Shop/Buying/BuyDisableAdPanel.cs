/*
 * Offers to switch off ads, with a picture, a summary and a row for extra rewards that stays
 * hidden while there are none.
 */
namespace Tunnoks.Game.Rewards;

public sealed class BuyDisableAdPanel : BuyShopItemPanel
{
    private readonly Row _additionalRewardsParent;

    public BuyDisableAdPanel()
        : base(ButtonStyle.Alert, "DisableAdsItemName")
    {
        AddRow(new Showcase(new Picture(Icons.NoAdsOffer, 320)));
        AddRow(DialogFrame.Paragraph("DisableAdsSummary"));
        _additionalRewardsParent = AddRow(new Row(Theme.Gap) { Active = false });
        AddRow(DialogFrame.Paragraph("StoreUnavailable", TextStyles.InkSmall));
        BuyButton.Style = ButtonStyle.Disabled;
    }

    public void SetAdditionalRewards(UiNode[] rewards)
    {
        // Each call replaces the rewards of the last, and an empty array hides the row again.
        _additionalRewardsParent.DestroyChildren();
        foreach (var reward in rewards)
            _additionalRewardsParent.Add(reward);
        _additionalRewardsParent.Active = rewards.Length > 0;
    }
}
