/*
 * Builds its layers once in the constructor and then animates only the logo, the crew and the
 * sparkles. Update works each pose out afresh from the elapsed time, so nothing accumulates from
 * frame to frame.
 */
namespace Tunnoks.Game.Core;

/// <summary>The crew at the mouth of a tunnel full of gold, under the game's name.</summary>
public sealed class TitlePicture : UiNode
{
    private const float TwinkleSpeed = 3.2f;

    /// <summary>
    /// Offsets from the centre. The constructor makes one sparkle for each, so adding a place is
    /// enough.
    /// </summary>
    private static readonly Vector2[] SparklePlaces =
    [
        new(-372, 660),
        new(150, 610),
        new(400, 470),
        new(-420, -70),
        new(440, 30),
        new(-150, -290),
        new(165, -270),
        new(-440, -640),
        new(430, -620),
    ];

    private readonly Picture _logo;
    private readonly Picture _crew;
    private readonly Picture[] _sparkles;

    public TitlePicture()
    {
        this.Stretched();
        Add(new Picture(Icons.TitleCave).Stretched());
        Add(new Sunburst(1150, Theme.Cream.WithAlpha(0.45f)).CenteredOn(Anchor.Center, y: -110));
        Add(new Picture(Icons.TitleMine).Stretched());
        _crew = Add(new Picture(Icons.TitleCrew).Sized(1080, 800).At(Anchor.Bottom, y: 340));
        _logo = Add(new Picture(Icons.TitleLogo).Sized(1040, 520).CenteredOn(Anchor.Center, y: 600));
        _sparkles = Array.ConvertAll(
            SparklePlaces,
            place => Add(new Picture(Icons.Sparkle, 84).CenteredOn(Anchor.Center, place.X, place.Y))
        );
    }

    protected override void Update()
    {
        var time = (float)Time.Elapsed;
        // Rocks by 0.8 either way, once in about 3.9 seconds (2π / 1.6).
        _logo.Angle = 0.8f * MathF.Sin(1.6f * time);
        // Stretches the height between 0.992 and 1.008, which reads as breathing.
        _crew.LocalScale = new(1, 1 + 0.008f * MathF.Sin(4 * time), 1);
        // The negative half of the sine is cut to 0, so a sparkle is hidden for half of its
        // two-second cycle. Adding i * i (0, 1, 4, 9…) spreads the phases unevenly, so they don't
        // twinkle in step.
        for (var i = 0; i < _sparkles.Length; i++)
            _sparkles[i].Scale = MathF.Max(0, MathF.Sin(TwinkleSpeed * time + i * i));
    }
}
