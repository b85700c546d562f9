/*
 * Holds the templates for what is shown over the mine, grouped by the element they produce: fill
 * indicators, texts, buttons and an image. ConfigDataService loads one instance and shares it
 * through its IndicatorConfigData property. Each member is required and init-only, so an
 * initializer that leaves one out does not compile and none can be swapped afterwards.
 */
namespace Tunnoks.Game.Core;

/// <summary>The bars, texts and buttons that hang over things in the mine.</summary>
public sealed class IndicatorConfigData
{
    public required Template<FilledIndicator> simpleFillIndicator { get; init; }
    public required Template<FilledIndicator> gnomeFillIndicator { get; init; }
    /// <summary>
    /// Typed apart from the two above, so it cannot be passed where a
    /// Template&lt;FilledIndicator&gt; is expected.
    /// </summary>
    public required Template<FilledIndicatorWithBackFillView> indicatorWithBackFillIndicator { get; init; }

    public required Template<TextWorldElement> simpleTextWorldElement { get; init; }
    public required Template<TextWorldElement> withBackTextWorldElement { get; init; }
    public required Template<TextWorldElement> gnomeLevelUpTextWorldElement { get; init; }
    public required Template<TextWorldElement> shaftLevelUpTextWorldElement { get; init; }
    public required Template<TextWorldElement> resourceRewardTextWorldElement { get; init; }

    public required Template<ButtonWorldElement> levelUpButton { get; init; }
    public required Template<ButtonWorldElement> activateButton { get; init; }
    public required Template<ButtonWorldElement> automatizeButton { get; init; }
    public required Template<ButtonWorldElement> getRewardButton { get; init; }
    public required Template<ButtonWorldElement> nextMineButton { get; init; }

    public required Template<ImageWorldElement> checkImage { get; init; }
}
