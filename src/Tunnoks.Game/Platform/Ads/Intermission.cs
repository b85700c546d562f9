/*
 * Plays a five-second ride that ends by itself or by the skip button. Update adds up the time in
 * _elapsed, and Draw works out the scenery, cart, wheels and countdown from that one value. End
 * switches the node off and raises onEnded, but leaves it on the canvas for the listener to
 * destroy.
 */
namespace Tunnoks.Game.Platform;

/// <summary>What plays in place of an ad: a ride in a mine cart. It covers the game and takes all input.</summary>
public sealed class Intermission : UiNode
{
    public const float Seconds = 5;

    private const float RailHeight = -308;
    private const float Speed = 1100;
    private const float WheelRadius = 62;

    private readonly UiNode _far = Backdrop(Icons.RideFar);
    private readonly UiNode _near = Backdrop(Icons.RideNear);
    private readonly UiNode _cart = new();
    private readonly Picture _body = new Picture(Icons.RideCart, 600).At(Anchor.Bottom, y: 14);
    private readonly Picture[] _wheels = [Wheel(x: -130), Wheel(x: 130)];
    private readonly ProgressBar _countdown = new(ButtonStyle.Upgrade, 820, 84, TextStyles.Body);
    private float _elapsed;

    public Intermission()
    {
        this.Stretched();
        (SortOrder, InputSwitch, TakesHits, ClipsChildren) = (DrawOrder.Ad, true, true, true);
        SkipButton = new ActionButton("IntermissionSkip", ButtonStyle.Quiet, () => End(wasWatched: false)).Sized(
            620,
            120
        );

        Add(_far);
        Add(_near);
        Add(_cart).Add(_body);
        Array.ForEach(_wheels, wheel => _cart.Add(wheel));
        Add(new TextLocalization("IntermissionTitle", TextStyles.Banner).At(Anchor.Top, y: -110));
        Add(_countdown.At(Anchor.Top, y: -280));
        Add(SkipButton.At(Anchor.Bottom, y: 120));
        // Sets the pose for time zero, with the cart at x -850, before the first Update.
        Draw();
    }

    /// <summary>Raised once, with whether it was watched to the end.</summary>
    public Signal<bool> onEnded { get; } = new();

    public Button SkipButton { get; }

    protected override void Update()
    {
        _elapsed += Time.UnscaledDelta;
        Draw();
        if (_elapsed >= Seconds)
            End(wasWatched: true);
    }

    private void Draw()
    {
        var distance = _elapsed * Speed;
        // The far layer moves at a quarter of the near one's speed, which gives depth. The
        // remainder wraps each offset within one screen width: on a screen 1000 wide, a distance
        // of 2200 puts the far layer at -550 and the near one at -200.
        _far.AnchoredPosition = new(-distance / 4 % Screen.Width, 0);
        _near.AnchoredPosition = new(-distance % Screen.Width, 0);

        // The cart rolls in, sways along, and races off at the end.
        var arrival = Ease.OutCubic(Math.Min(1, _elapsed / 0.9f)) - 1;
        // Arrival climbs from -1 to 0 in the first 0.9 seconds; departure starts at 4.2 seconds,
        // and its ease dips below zero first, so the cart backs up a little before it leaves.
        var departure = Ease.InBack(Math.Max(0, _elapsed - (Seconds - 0.8f)) / 0.8f);
        _cart.AnchoredPosition = new(850 * (arrival + departure) + 40 * MathF.Sin(_elapsed * 2), RailHeight);
        _body.Angle = 2 * MathF.Sin(_elapsed * 9);
        _body.AnchoredPosition = new(0, 14 + 12 * MathF.Abs(MathF.Sin(_elapsed * 11)));
        // Distance over radius is the true roll in radians, and half of it is shown: after one
        // second 1100 / 62 is about 17.7 radians or 1017 degrees, so the wheel stands at about
        // -508.
        foreach (var wheel in _wheels)
            wheel.Angle = -float.RadiansToDegrees(distance / WheelRadius) / 2;

        _countdown.Value = _elapsed / Seconds;
        // Rounding up shows 5 at the start, and the floor of 1 keeps a zero from appearing when
        // the last frame reaches or passes the end.
        _countdown.Label.Text = Localization.Format(
            "IntermissionCountdown",
            Math.Max(1, (int)MathF.Ceiling(Seconds - _elapsed))
        );
    }

    private void End(bool wasWatched)
    {
        (Enabled, Interactable) = (false, false);
        onEnded.Raise(wasWatched);
    }

    private static Picture Wheel(float x) =>
        new(Icons.RideWheel, 2 * WheelRadius) { AnchoredPosition = new(x, WheelRadius - 4) };

    // Two copies side by side scroll without end; they overlap by a hair so that no seam shows.
    private static UiNode Backdrop(Sprite sprite) =>
        [
            new Picture(sprite) { Size = Screen.Size },
            new Picture(sprite) { Size = Screen.Size, AnchoredPosition = new(Screen.Width - 2, 0) },
        ];
}
