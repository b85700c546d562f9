namespace Tunnoks.Game.Rewards;

public sealed record ChestRewardServices(
    ShopItemsFactory ShopItemsFactory,
    ChestsDataFactory ChestsDataFactory,
    IndicatorFactory IndicatorFactory,
    ElixirIncomeFormula ElixirIncomeFormula
);

/// <summary>Shows what a reward chest will hold, before it is earned and when it can be claimed.</summary>
public abstract class ChestRewardUI : RootUIPanel
{
    private readonly ChestRewardServices _services;
    private readonly ChestShowcase _showcase = new();
    private readonly Label _description;
    private Action? _claimCallback;

    /// <param name="descriptionId">Says how the chest is earned. It stands in the claim button's place until then.</param>
    protected ChestRewardUI(ChestRewardServices services, string titleId, string descriptionId)
        : base(DrawOrder.Dialogs)
    {
        _services = services;
        Dialog = Frame = new DialogFrame(titleId, ButtonStyle.Upgrade)
        {
            _showcase,
            (Contents = new ChestContents(services.IndicatorFactory)),
            (_description = DialogFrame.Paragraph(descriptionId)),
            (ClaimButton = new ActionButton("Claim", ButtonStyle.Confirm, OnClaimClick)),
        };
        Panel.onShowAnimationComplete.Connect(() => _showcase.Renderer.Chest?.Open());
    }

    public Signal ClickedClaimButton { get; } = new();

    public Button ClaimButton { get; }

    public ChestContents Contents { get; }

    protected DialogFrame Frame { get; }

    public void UpdateChestRewardData(ChestType type, MineActivationRewardData? rewardData)
    {
        _showcase.SetCaption(_services.ChestsDataFactory.GetChestName(type));
        _showcase.Renderer.ShowChest(type, _services.ShopItemsFactory);
        UpdateCardsData(rewardData);
    }

    public void UpdateCardsData(MineActivationRewardData? rewardData)
    {
        if (rewardData is null)
            Contents.Clear();
        else
            Contents.Show(
                rewardData.UpgradeCards,
                _services.ElixirIncomeFormula.CalculateElixir(rewardData.ElixirCoefficient)
            );
    }

    /// <param name="isOpened">Whether the chest has been earned, and so can be claimed.</param>
    public virtual void Show(bool isOpened)
    {
        _description.Active = !isOpened;
        ClaimButton.Active = isOpened;
        _showcase.Renderer.Chest?.CloseImmediately();
        Panel.Show();
    }

    /// <summary>Sets what the next claim runs, once.</summary>
    public void SetClaimCallback(Action callback) => _claimCallback = callback;

    /// <summary>Adds a subclass's own row between the chest's contents and the button.</summary>
    protected T AddRow<T>(T row)
        where T : UiNode
    {
        Frame.Add(row).SiblingIndex = _description.SiblingIndex;
        return row;
    }

    private void OnClaimClick()
    {
        var claim = _claimCallback;
        _claimCallback = null;
        Hide();
        ClickedClaimButton.Raise();
        claim?.Invoke();
    }
}
