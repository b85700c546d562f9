namespace Tunnoks.Game.Tutorial;

public abstract partial class GScript
{
    // In shares of a control's size: right of its middle, past most captions. The overlay moves the finger on from
    // there if a caption still lies under the glove.
    private static readonly Vector2 _handAim = new(0.33f, 0);

    // A share of a HUD button's height: its picture, above its caption.
    private const float _iconAim = 0.2f;

    /// <summary>Nothing answers the player but this one control.</summary>
    protected void AllowOnly(UiNode? control)
    {
        ForbiddenDragAndDrop();
        ForbiddenClickOnMineObjects();
        SetEnableUIRootRaycaster(false);
        SetClickableOnUIObject(() => control, true);
    }

    /// <summary>Nothing answers the player but a click on an object of this type.</summary>
    protected void AllowOnly(MineObjectType type)
    {
        ForbiddenDragAndDrop();
        SetEnableUIRootRaycaster(false);
        AllowClickOnMineObjects([type]);
    }

    /// <summary>Points at a control of the open screen, and switches its other controls off.</summary>
    protected void AskToClick(Func<UiNode?> control, HandDirection direction)
    {
        ShowClickHandOnCanvas(control, direction, new(_handAim * (control()?.Rect.Size ?? default), 0));
        SetEnableUIRootRaycaster(false);
        SetClickableOnUIObject(control, true);
    }

    /// <summary>Dims all but one button of the HUD, points at it and says why.</summary>
    protected void Spotlight(UiNode button, string textId)
    {
        DimScreen();
        AddHighLightCanvasObject(button);
        SayInMiddle(textId);
        ShowClickHandOnCanvas(() => button, HandDirection.Down, new(0, _iconAim * button.Rect.Size.Y, 0));
    }

    protected void EndSpotlight(UiNode button)
    {
        HideHand();
        RemoveScreenDimming();
        RemoveHighLightCanvasObject(button);
    }

    /// <summary>Lifts the restrictions on the map and on the controls.</summary>
    protected void AllowEverything()
    {
        ResetDragResultStrategy();
        AllowDragAndDrop();
        AllowClickOnEveryMineObject();
        SetEnableUIRootRaycaster(true);
    }

    /// <summary>A whole stage that clears the overlay, frees play and hands over to the next script.</summary>
    protected void StageRestoreAndEndScript()
    {
        NextStage();
        HideHandAndDialog();
        AllowEverything();
        DoNextStep();
    }

    protected void AddHighLightCanvasObject(UiNode control) => AddStep(new AddHighLightCanvasObjectStep(control));

    protected void RemoveHighLightCanvasObject(UiNode control) => AddStep(new RemoveHighLightCanvasObjectStep(control));

    /// <summary>The control stays clickable until another step or the end of the script says otherwise.</summary>
    protected void SetClickableOnUIObject(Func<UiNode?> control, bool isClickable) =>
        AddStep(new SetClickableOnUIObjectStep(control, isClickable));

    protected void SetEnableUIRootRaycaster(bool isEnable) => AddStep(new SetEnableUIRootRaycasterStep(isEnable));

    protected void SetUIScrollEnabled(bool enabled) => AddStep(new SetUIScrollEnabledStep(enabled));

    protected void ScrollShopToSection(ShopItemType type) => AddStep(new ScrollShopToItemsSectionStep(type));

    protected void AllowClickOnEveryMineObject() => AddStep(new AllowClickOnEveryMineObjectStep());

    protected void AllowClickOnMineObjects(MineObjectType[] types) => AddStep(new AllowClickOnMineObjectsStep(types));

    protected void AllowClickOnMysteryBarrel() => AddStep(new AllowClickOnMysteryBarrelStep());

    protected void ForbiddenClickOnMineObjects() => AddStep(new ForbiddenClickOnMineObjectsStep());

    protected void AllowDragAndDrop() => AddStep(new AllowDragAndDropStep());

    protected void ForbiddenDragAndDrop() => AddStep(new ForbiddenDragAndDropStep());

    protected void AllowDragAndDropTunnokOnRock() => AddStep(new AllowDragTunnokOnlyOnRockStep());

    protected void AllowMergeTunnok() => AddStep(new AllowOnlyMergeTunnokStep());

    protected void ResetDragResultStrategy() => AddStep(new ResetDragResultStrategyStep());

    protected void ActiveUpgradeForgeButton() => AddStep(new ActiveUpgradeForgeButtonStep());
}
