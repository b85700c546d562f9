/*
 * Drives the tutorial overlay: its dialog, text, avatar and dimmer, and whether it shows at all.
 * Most steps forward one call to World.Overlay. The last two work as a pair, in which the first
 * subscribes to navigator changes and the second ends that subscription through the first one's
 * Release.
 */
namespace Tunnoks.Game.Tutorial;

public sealed class ShowDialogStep : Step
{
    protected override void Perform() => World.Overlay.ShowDialogBox();
}

public sealed class HideDialogStep : Step
{
    protected override void Perform() => World.Overlay.HideDialogBox();
}

public sealed class ShowTextStep(string text) : Step
{
    protected override void Perform() => World.Overlay.ShowText(text);
}

public sealed class MoveAvatarToUpStep : Step
{
    protected override void Perform() => World.Overlay.MoveActorToTop();
}

public sealed class MoveAvatarToMiddleStep : Step
{
    protected override void Perform() => World.Overlay.MoveActorToMiddle();
}

public sealed class MoveAvatarToBottomStep : Step
{
    protected override void Perform() => World.Overlay.MoveActorToBottom();
}

public sealed class DimScreenStep : Step
{
    protected override void Perform()
    {
        // ShowHandStep sets the same block, so lifting the dimmer also lifts a block set for a
        // hand.
        World.Overlay.SetBlockHandFromTutorial(true);
        World.Overlay.DimScreen();
    }
}

public sealed class RemoveScreenDimmingStep : Step
{
    protected override void Perform()
    {
        World.Overlay.SetBlockHandFromTutorial(false);
        World.Overlay.LightenScreen();
    }
}

/// <summary>Shows the overlay over the mine only, from now until it is released.</summary>
public sealed class HideTutorialIfNotMineNavigatorStep : Step
{
    protected internal override void Release()
    {
        World.App.onNavigatorChanged.Disconnect(OnNavigatorChanged);
        // Shown again whichever navigator is active, since no handler is left to do it later.
        World.Overlay.Active = true;
    }

    protected override void Perform()
    {
        World.App.onNavigatorChanged.Connect(OnNavigatorChanged);
        // The subscription needs no waiting and has to outlast this stage.
        SkipStage();
    }

    private void OnNavigatorChanged(Navigator navigator) => World.Overlay.Active = navigator == World.Mine;
}

/// <summary>
/// Needs the very instance that was performed, because the handler to disconnect belongs to it.
/// </summary>
public sealed class DisableHideTutorialIfNotMineNavigatorStep(HideTutorialIfNotMineNavigatorStep hiding) : Step
{
    protected override void Perform()
    {
        hiding.Release();
        SkipStage();
    }
}
