namespace Tunnoks.Game.Tutorial;

public abstract class ShaftWaitStep(MineObjectType shaftType) : WaitStep
{
    protected AutoShaftView? Shaft => World.Shaft(shaftType);
    protected AutoShaftComponent? Controls => Shaft?.AutoShaftComponent;
}

public sealed class DigShaftEventListener(MineObjectType shaftType) : ShaftWaitStep(shaftType)
{
    protected override bool HasHappened => Shaft?.IsOpen() == true;

    protected override void Listen() => Await(Controls?.onActivateShaftButton);
}

/// <summary>A click on a shaft that is still buried counts too: it opens the same screen, as a preview.</summary>
public sealed class ActivateShaftEventListener(MineObjectType shaftType) : ShaftWaitStep(shaftType)
{
    protected override bool HasHappened => Shaft?.IsActivated() == true;

    protected override void Listen() => Await(Controls?.onActivateShaftClick);
}

public sealed class ClickOnRewardButtonEventListener(MineObjectType shaftType) : ShaftWaitStep(shaftType)
{
    protected override void Listen() => Await(Controls?.onGetRewardButtonClick);
}

/// <summary>The automate button on the shaft, not the one of the dialog.</summary>
public sealed class ClickOnAutomateButtonEventListener(MineObjectType shaftType) : ShaftWaitStep(shaftType)
{
    protected override void Listen() => Await(Controls?.onAutomatizeButtonClick);
}

public sealed class UpgradeAutoShaftEventListener() : ShaftWaitStep(MineObjectType.BarrelShaft)
{
    protected override void Listen() => Await(Controls?.onUpgradeClick);
}
