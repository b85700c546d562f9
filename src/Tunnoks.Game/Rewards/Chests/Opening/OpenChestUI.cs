/*
 * Runs the chest's side of the opening screen: it builds the panel, shows a shut chest, plays the
 * opening and hands over to the cards. A press only raises onClick, so the subscriber decides
 * whether it means OpenChest or a step through the cards. ShowChest comes first, then OpenChest,
 * whose routine ends by showing the first card if there is one. ResetChest puts the chest back in
 * its starting place, which ShowChest does not do. Both halves share the click block, setting and
 * lifting it around their animations.
 */
namespace Tunnoks.Game.Rewards;

/// <summary>The screen on which a chest is opened, press by press. This half is the chest; the cards are in the other.</summary>
public sealed partial class OpenChestUI : UiNode, IPressHandler
{
    private const float DefaultTweenDuration = 0.5f;
    private const float ChestStartY = -75;
    private const float ChestEndY = -650;
    private const float ChestEndScale = 0.6f;
    private const float ShakeStrength = 10;
    private const int ShakeJolts = 10;

    private readonly ShopItemsFactory _shopItemsFactory;
    private readonly ChestsDataFactory _chestsDataFactory;
    private readonly IVfxService _vfxService;
    private readonly ChestRenderer _chestRenderer = new(1300, 1300, viewWidth: 2.3f);
    private readonly Picture _halo = new(Icons.Glow, 1900);
    private readonly Label _chestNameText = new Label(TextStyles.Banner) { Wraps = true }.Sized(960, 260);
    private readonly ClickHint _tapToOpenText = new("ClickToOpen");
    private readonly ClickHint _tapToContinueText = new("ClickToContinue") { Scale = 0.7f };

    // The shake and the way down overlap in time, so each moves a node of its own.
    private readonly UiNode _chestImage = new();
    /// <summary>
    /// Held because the effect loops until it is stopped; null when there is none to stop.
    /// </summary>
    private IVfxObject? _closedChestEffect;
    private Routine? _openChestRoutine;
    private bool _isClickBlocked;

    public OpenChestUI(
        ShopItemsFactory shopItemsFactory,
        ChestsDataFactory chestsDataFactory,
        CameraController cameraController,
        IVfxService vfxService
    )
    {
        (_shopItemsFactory, _chestsDataFactory, _vfxService) = (shopItemsFactory, chestsDataFactory, vfxService);
        this.Stretched();

        // A chest can open while the tutorial has the rest of the UI switched off.
        InputSwitch = true;
        OpenChestPanel = Add(new UIPanel(DrawOrder.RewardScreens, hasCloseArea: false, Dimming.Darker));
        _chestImage.Add(
            new Picture(Icons.Glow, 1100) { Color = Theme.Shade, LocalScale = new(1, 0.32f, 1) }.CenteredOn(
                Anchor.Center,
                y: -260
            )
        );
        _chestImage.Add(_chestRenderer);
        OpenChestPanel.Body.Add(
            new PrizeBackdrop
            {
                _halo,
                _startCardsParent,
                _chestImage,
                _chestNameText.CenteredOn(Anchor.Center, y: 620),
                _tapToOpenText.CenteredOn(Anchor.Center, y: -620),
                _cardsParent.CenteredOn(Anchor.Center, y: GridY),
                _heading.CenteredOn(Anchor.Center, y: HeadingY),
                _cardsLeftGroup.CenteredOn(Anchor.Center, 350, ChestEndY),
                _fanfare.CenteredOn(Anchor.Center, y: CardCenterPosition.Y),
                _tapToContinueText.CenteredOn(Anchor.Bottom, y: 50),
            }.Stretched()
        );

        // The camera goes off only when the panel has fully appeared, as the scene can be seen
        // until then. The same moment lifts the block that ShowChest set.
        OpenChestPanel.onShowAnimationComplete.Connect(() =>
        {
            SetClickBlocked(false);
            cameraController.SetRenderActive(false);
        });
        OpenChestPanel.onHide.Connect(() => cameraController.SetRenderActive(true));
        // There is no chest yet, so this only places the image.
        ResetChest();
    }

    /// <summary>A press anywhere, unless the screen is busy.</summary>
    public Signal onClick { get; } = new();

    public UIPanel OpenChestPanel { get; }

    public UIChest? Chest => _chestRenderer.Chest;

    /// <summary>
    /// A plain flag and not a counter: the last call wins, however many blocks came before it.
    /// </summary>
    public void SetClickBlocked(bool isBlocked) => _isClickBlocked = isBlocked;

    public void ShowChest(ChestType type)
    {
        SetClickBlocked(true);
        OpenChestPanel.Show();
        _halo.Color = _chestRenderer.ShowChest(type, _shopItemsFactory).Light.WithAlpha(0.28f);
        _chestNameText.Text = _chestsDataFactory.GetChestName(type);
        _chestNameText.Active = _tapToOpenText.Active = true;
        _tapToContinueText.Active = false;
        // The entrance scales the renderer while the opening scales its parent, so the two never
        // write the same value.
        _chestRenderer.Scale = 0.4f;
        _chestRenderer.TweenScale(1, DefaultTweenDuration).SetEase(Ease.OutBack);

        // Showing a second chest before the first was opened would otherwise leave a looping
        // effect that nothing refers to.
        StopClosedChestEffect();
        _closedChestEffect = _vfxService.Get(VfxType.ClosedChest, _chestRenderer.Stand);
        _closedChestEffect.IsLooping = true;
        _closedChestEffect.Play();
    }

    public void OpenChest()
    {
        // A call during a running opening is ignored, since a second routine would call
        // ShowNextCard again and hurry past a card.
        if (_openChestRoutine is not { IsRunning: true })
            _openChestRoutine = StartRoutine(OpenChestRoutine());
    }

    public void ResetChest()
    {
        // Undoes the way down, which leaves the image at -650 and scaled to 0.6, and shuts the lid
        // without playing it.
        _chestImage.AnchoredPosition = new(0, ChestStartY);
        _chestImage.Scale = 1;
        Chest?.CloseImmediately();
    }

    void IPressHandler.OnPress()
    {
        if (!_isClickBlocked)
            onClick.Raise();
    }

    private IEnumerator<Wait> OpenChestRoutine()
    {
        StopClosedChestEffect();
        // Stays blocked until ShowNextCard, or the branch for an empty chest, lifts it.
        SetClickBlocked(true);
        _chestNameText.Active = _tapToOpenText.Active = false;
        _chestRenderer.Shake(
            offset => _chestRenderer.AnchoredPosition = offset.AsVector2(),
            ShakeStrength,
            DefaultTweenDuration,
            ShakeJolts
        );
        Chest?.Open();
        // Only half the shake is waited for. The chest starts down at 0.25 s and the first card
        // comes at 0.75 s, just after the lid, which starts at 0.1 s and takes 0.6 s.
        yield return Wait.Seconds(DefaultTweenDuration / 2);

        _chestImage.TweenAnchoredY(ChestEndY, DefaultTweenDuration).SetEase(Ease.InBack);
        _chestImage.TweenScale(ChestEndScale, DefaultTweenDuration).SetEase(Ease.InBack);
        _vfxService.Get(VfxType.OpenChest, _chestRenderer.Stand).Play();
        yield return Wait.Seconds(DefaultTweenDuration);

        _tapToContinueText.Active = true;

        // A chest can hold nothing at all, and then the next tap goes straight to the empty loot.
        if (CardsLeft == 0)
        {
            // ShowNextCard would normally lift the block, but on an empty queue it would also log
            // an error.
            SetClickBlocked(false);
            yield break;
        }
        // The counter fades in first because ShowNextCard fades it out again when the chest holds
        // a single card; the other way round it would stay up showing 0.
        ShowCardsLeft();
        ShowNextCard();
    }

    private void StopClosedChestEffect()
    {
        _closedChestEffect?.StopImmediately();
        _closedChestEffect = null;
    }
}
