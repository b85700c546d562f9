/*
 * Plays out an attempted payment on a timer that starts with each Show: the buy button is clicked
 * for the player after 1 s, and the dialog hides 3 s later.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>Shows a real-money price and then closes by itself: there is no store to pay it in.</summary>
public sealed class BuyRealMoneyShopItemPanel : BuyGoodsPanel
{
    private const float SecondsToAttempt = 1;
    private const float SecondsToGiveUp = 3;

    private Tween? _attempt;

    public BuyRealMoneyShopItemPanel()
        : base(ButtonStyle.Gem)
    {
        AddRow(DialogFrame.Paragraph("StoreUnavailable"));
        BuyButton.Style = ButtonStyle.Disabled;
        // Closing the dialog early must stop the timer, or it would still click and hide later.
        Panel.onHide.Connect(() => _attempt?.Kill());
    }

    public override void Show(bool immediately = false, Action? onComplete = null)
    {
        base.Show(immediately);
        _attempt?.Kill();
        _attempt = Tween
            .Sequence(this)
            .AppendInterval(SecondsToAttempt)
            .AppendCallback(OnBuyButtonClick)
            .AppendInterval(SecondsToGiveUp)
            .OnComplete(Hide)
            .Unscaled();
    }
}
