/*
 * Steers which controls take input during a lesson by writing to switches on UI nodes, the canvas
 * and a scroll view. Control steps set an override on one node and withdraw it again in Release.
 * The steps for the whole UI root and for scrolling only write the value they are given, so a
 * script that turns something off needs a second step to turn it on.
 */
namespace Tunnoks.Game.Tutorial;

/// <summary>Lifts a control above the dimmer, where it still takes clicks.</summary>
public sealed class AddHighLightCanvasObjectStep(UiNode control) : Step
{
    protected internal override void Release() => RemoveHighLightCanvasObjectStep.Lower(control);

    protected override void Perform() => (control.SortOrder, control.InputSwitch) = (DrawOrder.Highlighted, true);
}

public sealed class RemoveHighLightCanvasObjectStep(UiNode control) : Step
{
    /// <summary>
    /// Null withdraws both overrides, whereas false would be a setting of its own.
    /// </summary>
    internal static void Lower(UiNode control) => (control.SortOrder, control.InputSwitch) = (null, null);

    protected override void Perform() => Lower(control);
}

/// <summary>Lets one control take clicks while the rest of the UI takes none, or ends that.</summary>
public sealed class SetClickableOnUIObjectStep(Func<UiNode?> getControl, bool isEnable) : Step
{
    private UiNode? _control;

    protected internal override void Release() => _control?.InputSwitch = null;

    protected override void Perform()
    {
        // Looked up once and kept, so Release resets the same control that was switched on.
        _control ??= getControl();
        _control?.InputSwitch = isEnable ? true : null;
    }
}

public sealed class SetEnableUIRootRaycasterStep(bool isEnable) : Step
{
    protected override void Perform() => World.Screens.UIRoot.InputSwitch = isEnable;
}

public sealed class SetUIScrollEnabledStep(bool enabled) : Step
{
    protected override void Perform() => Engine.Scene.Stage.Current.Canvas.IsScrollingEnabled = enabled;
}

public sealed class SetEnableScrollingStep(ScrollView scrollView, bool enabled) : Step
{
    protected override void Perform() => scrollView.Enabled = enabled;
}

public sealed class ScrollShopToItemsSectionStep(ShopItemType type) : Step
{
    protected override void Perform() =>
        RoutineRunner.StartRoutine(World.Screens.ShopUI.ShopSectionsPanel.ScrollToSectionRoutine(type, false, false));
}
