namespace Tunnoks.Game.Rewards;

/// <summary>A breathing line that asks for a click anywhere on the screen.</summary>
public sealed class ClickHint(string textId) : Label(TextStyles.Heading, Localization.GetTranslation(textId))
{
    private const float BreathsPerSecond = 0.7f;

    protected override void Update() =>
        Opacity = 0.84f + 0.16f * (float)double.SinPi(2 * Time.Elapsed * BreathsPerSecond);
}
