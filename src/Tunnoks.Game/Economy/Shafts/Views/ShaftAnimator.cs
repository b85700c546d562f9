namespace Tunnoks.Game.Economy;

/// <summary>The wagon rolls out loaded and goes back empty.</summary>
public sealed class ShaftAnimator(ShaftModel model)
{
    public void MoveWagonIn() => model.IsWagonOut = model.Load.Active = false;

    public void MoveWagonOut() => model.IsWagonOut = model.Load.Active = true;
}
