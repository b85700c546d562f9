/*
 * Create fills an IndicatorConfigData with templates for bars, texts, buttons and pictures.
 * Element wraps a builder in a template, whose factory takes the CameraController from the
 * services and hands it on; levelUpButton names a class of its own instead. Each builder assembles
 * its nodes and passes the element the parts that change later, such as a fill, a label or a
 * button's picture, so that code using the element need not know its layout.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The looks of everything that hangs over the map. A cell is about a hundred units wide.</summary>
public static class IndicatorCatalog
{
    // Narrower than a cell, so that it never reaches over the Tunnoks that dig beside the rock.
    private const float RockBarWidth = 76;
    private const float RockBarHeight = 24;
    private const float ShaftBarWidth = 170;
    private const float ShaftBarHeight = 30;

    // Low enough for a time left to fit over it in the square of a Tunnok.
    private const float BadgeSize = 40;
    private const float LevelUpRise = 50;
    private const float MergedLevelScale = 0.6f;
    /// <summary>
    /// Counted before the scale of the whole element, so on the map it comes to 63 * 0.6 = 37.8
    /// units, against the full 50 of LevelUpRise.
    /// </summary>
    private const float MergedLevelRise = 63;

    public static IndicatorConfigData Create() =>
        new()
        {
            simpleFillIndicator = Element(ProductionBar),
            indicatorWithBackFillIndicator = Element(HitPointsBar),
            gnomeFillIndicator = Element(LevelBadge),
            simpleTextWorldElement = Element(camera => new TextWorldElement(camera, new Label(TextStyles.Small))),
            withBackTextWorldElement = Element(PlatedText),
            gnomeLevelUpTextWorldElement = Element(MergedLevelText),
            shaftLevelUpTextWorldElement = Element(camera => LevelUpText(camera, Theme.Green, LevelUpRise)),
            resourceRewardTextWorldElement = Element<TextWorldElement>(camera => new ResourceRewardTextWorldElement(
                camera,
                new Label(TextStyles.Amount with { Size = 42 })
            )),
            levelUpButton = Template<ButtonWorldElement>.Of<UpgradeAutoShaftButton>(),
            activateButton = Element(camera =>
                CallToAction(camera, "WorldActivate", Icons.Hammer, ButtonStyle.Confirm)
            ),
            nextMineButton = Element(camera =>
                CallToAction(camera, "WorldNextMine", Icons.Pickaxe, ButtonStyle.Confirm)
            ),
            automatizeButton = Element(AutomateButton),
            getRewardButton = Element(RewardButton),
            checkImage = Element(camera => new ImageWorldElement(camera, new Picture(Icons.Automated, 68))),
        };

    /// <summary>
    /// T follows from the builder's return type. The resource reward spells out TextWorldElement,
    /// because its lambda alone would give a template of the derived class.
    /// </summary>
    private static Template<T> Element<T>(Func<CameraController, T> create)
        where T : Node => new(services => create(services.Get<CameraController>()));

    private static FilledIndicator ProductionBar(CameraController camera)
    {
        var bar = new ProgressBar(ButtonStyle.Upgrade, ShaftBarWidth, ShaftBarHeight);
        // The element is given the fill on its own, to drive, and the whole bar as its
        // IndicatorObject.
        return new(camera, bar.Fill) { IndicatorObject = bar, Children = [bar] };
    }

    // The pale bar behind shows what a held stick of dynamite would take.
    private static FilledIndicatorWithBackFillView HitPointsBar(CameraController camera)
    {
        var bar = new ProgressBar(ButtonStyle.Alert, RockBarWidth, RockBarHeight);
        // As large as the front fill, so that equal amounts on the two end at the same place.
        var loss = new Picture(Boxes.Flat(Theme.Cream, BoxSprite.Round)) { Size = bar.Fill.Rect.Size };
        var back = bar.Add(new FilledIndicator(camera, loss) { loss });
        // First among the bar's children, it is drawn beneath the front fill, and the cream shows
        // only where that fill does not cover it.
        back.SiblingIndex = 0;
        return new(camera, bar.Fill, back) { IndicatorObject = bar, Children = [bar] };
    }

    private static FilledIndicator LevelBadge(CameraController camera)
    {
        var level = new Label(TextStyles.Small with { Size = 30 }).Sized(38, 36);
        var badge = new Picture(Boxes.Chip(ButtonStyle.Navigate), BadgeSize) { level };
        // There is no bar here: the fill is a blank picture, and the badge speaks through
        // LevelText.
        return new(camera, new Picture()) { LevelText = level, Children = [badge] };
    }

    private static TextWorldElement PlatedText(CameraController camera)
    {
        var text = new Label(TextStyles.Small with { Size = 30 });
        var plate = new Row
        {
            Children = [text],
            Padding = new(16, 0),
            Size = new(0, 42),
        };
        // SetText reaches only the label, while the plate around it is the body, the part that an
        // animation would move.
        return new(camera, text, plate.WithBackground(Boxes.Pill));
    }

    private static TextWorldElement LevelUpText(CameraController camera, Color color, float rise)
    {
        var text = new Label(TextStyles.Heading) { Color = color };
        var row = new Row(spacing: 4) { new Picture(Icons.ArrowUp, 52), text };
        // The row is the body, so the arrow rises and fades together with the text.
        return new LevelUpTextWorldElement(camera, text, row, rise);
    }

    // A two-digit level keeps clear of the sides of a Tunnok's square, and rises from its bottom to its top.
    private static TextWorldElement MergedLevelText(CameraController camera)
    {
        var element = LevelUpText(camera, Theme.Gold, MergedLevelRise);
        // Scales the element rather than its body, so the rise shrinks along with the text.
        element.MultiplyScale(MergedLevelScale);
        return element;
    }

    private static ButtonWorldElement CallToAction(
        CameraController camera,
        string captionId,
        Sprite icon,
        ButtonStyle style
    )
    {
        var button = new ActionButton(captionId, style) { Icon = icon, Size = new(288, 100) };
        button.Label.Style = TextStyles.Body with { Size = 38 };
        // The ripple runs from the start. No ButtonImage is given, so SetButtonImage has no effect
        // on these buttons.
        return new(camera, button) { RippleEffect = new(Theme.Gold) };
    }

    private static ButtonWorldElement AutomateButton(CameraController camera)
    {
        var button = new IconButton(Icons.Gear, ButtonStyle.Navigate, size: 88);
        // The gear can be swapped through SetButtonImage, and the ripple stays off until
        // EnableRippleEffect turns it on.
        return new(camera, button)
        {
            ButtonImage = button.Icon,
            RippleEffect = new(Theme.Green, radius: 26) { Active = false },
        };
    }

    private static ButtonWorldElement RewardButton(CameraController camera)
    {
        var button = new TileButton { Size = new(112, 126) };
        var bubble = button.Face.Add(new Picture(Icons.RewardBubble).Stretched());
        // A child of the bubble, so it bobs along with it.
        var coin = bubble.Add(new Picture(Icons.Gold, 76).At(Anchor.Top, y: -15));
        // Only the bubble moves, 0.55 s each way without end; the tile that takes the click stays
        // still.
        bubble.TweenAnchoredY(12, 0.55f).SetEase(Ease.InOutSine).PingPong();
        // SetButtonImage swaps the coin for another reward and leaves the bubble as it is.
        return new(camera, button) { ButtonImage = coin };
    }
}
