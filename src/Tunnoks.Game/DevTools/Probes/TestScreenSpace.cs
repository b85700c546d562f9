namespace Tunnoks.Game.DevTools;

/// <summary>Puts a hand on a target by way of screen space and logs the steps, to check the conversions by eye.</summary>
public sealed class TestScreenSpace(UiNode hand, UiNode target) : Component
{
    public bool DoUpdate { get; set; }

    protected override void OnStart() => PlaceHand();

    protected override void Update()
    {
        if (DoUpdate)
            PlaceHand();
    }

    private void PlaceHand()
    {
        var screenPoint = Canvas.WorldToScreen(target.Position);
        hand.Position = Canvas.ScreenToWorld(screenPoint);
        Log.Info($"screenP = {screenPoint} | localP = {hand.LocalPosition.AsVector2()}");
    }
}
