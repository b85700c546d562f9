namespace Tunnoks.Game.Tutorial;

/// <summary>Waits for a press anywhere. With <paramref name="blockRaycast"/>, nothing else gets that press.</summary>
public sealed class TapScreenEventListenerStep(bool blockRaycast) : WaitStep
{
    protected internal override void Release()
    {
        base.Release();
        if (blockRaycast)
            World.Overlay.HideTransparentButton();
    }

    protected override void Listen()
    {
        if (blockRaycast)
        {
            World.Overlay.ShowTransparentButton();
            Await(World.Overlay.onScreenTouched);
        }
        else
        {
            Await(World.Map.InputController.onPointerDown);
        }
    }
}

/// <summary>
/// Waits for a navigator to be active and stay so. The mine, above all, is often active for an instant between two
/// screens, and a lesson that began then would lock the screen that follows.
/// </summary>
public sealed class ActivationNavigatorEventListener(Type navigatorType) : WaitStep
{
    protected override bool HasHappened =>
        navigatorType == typeof(MineNavigator) ? World.IsMineCalm : World.App.ActiveNavigator?.Type == navigatorType;

    protected override void Listen() => KeepAsking();
}

/// <summary>Gives a chest screen a frame to open, then waits for it to close.</summary>
public sealed class CollectChestAwardsEventListener : WaitStep
{
    protected override void Listen() => ParentScript.When(() => true, AwaitChest);

    private void AwaitChest()
    {
        if (World.Mine.OpenChestNavigator is { IsActive: true } chest)
            Await(chest.OnExit);
        else
            Advance();
    }
}

public sealed class CollectUpgradedCardEventListener : WaitStep
{
    protected override bool HasHappened => !World.Mine.CardsNavigator.IsActive;

    protected override void Listen() => Await(World.Mine.CardsNavigator.OnExit);
}
