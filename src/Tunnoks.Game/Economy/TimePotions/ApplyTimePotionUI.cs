/*
 * Shows a potion's skipped time and earned gold, both counting up from zero. SetPotion fills in
 * the picture and its hours; ShowReward resets the count and opens the panel. Update then moves
 * the clock forward frame by frame, while the gold indicator does its own counting, given the same
 * share.
 */
namespace Tunnoks.Game.Economy;

/// <summary>The potion, with the hours that it skipped and the gold that they earned counting up beneath it.</summary>
public sealed class ApplyTimePotionUI : UiNode
{
    /// <summary>The share of the time and of the gold that is counted in each frame.</summary>
    public const float ResourceFillSpeed = 0.03f;

    private readonly Sheet _panel;
    private TimeSpan _targetTime;
    private float _counted;
    /// <summary>
    /// Null until the first frame has been drawn, so that second 0 is written too.
    /// </summary>
    private long? _shownSecond;

    public ApplyTimePotionUI()
    {
        this.Stretched();
        Enabled = false;
        _panel = Add(new Sheet());
    }

    public Signal onOkClick => _panel.onOkButtonClick;

    public NotificationPanel Panel => _panel;
    public Label TimeText => _panel.Clock.Label;
    public Label ResourceValueText => _panel.Hours;
    public Picture ResourceImage => _panel.Potion;

    public void SetPotion(Sprite? picture, TimeSpan time)
    {
        ResourceImage.Sprite = picture;
        ResourceValueText.Text = Hours(time);
    }

    public void ShowReward(TimeSpan time, BigInteger reward)
    {
        (_targetTime, _counted, _shownSecond) = (time, 0, null);
        _panel.Show();
        _panel.Gold.SetAmountDeltaPercent(ResourceFillSpeed);
        // Starts from 0 at once, so that the count doesn't run on from a previous reward.
        _panel.Gold.SetValue(0, immediately: true);
        _panel.Gold.SetValue(reward, immediately: false);
    }

    protected override void Update()
    {
        // Steps by frames, not by time: after 33 frames the share is about 0.99, and the 34th is
        // capped at 1.
        _counted = Math.Min(1, _counted + ResourceFillSpeed);
        var time = _targetTime * _counted;

        // Once the count has arrived, the frames only ever show its last second again.
        var second = (long)time.TotalSeconds;
        if (second == _shownSecond)
            return;
        _shownSecond = second;
        TimeText.Text =
            $"{Hours(time)} {Part(time.Minutes, "MinuteAbbreviated")} {Part(time.Seconds, "SecondsAbbreviated")}";
    }

    /// <summary>
    /// Total hours, so days are folded in: 26 h 30 min reads 26, with the 30 left to the minutes.
    /// </summary>
    private static string Hours(TimeSpan time) => Part((int)time.TotalHours, "HourAbbreviated");

    private static string Part(int count, string unitId) => $"{count}{Localization.GetTranslation(unitId)}";

    private sealed class Sheet : NotificationPanel
    {
        public Sheet()
            : base(DrawOrder.RewardScreens, hasCloseArea: false, Dimming.Darker)
        {
            // Property initialisers run before this body, so the parts used here already exist.
            Potion.Add(Hours.At(Anchor.BottomRight, 70));
            Dialog = new DialogFrame("TimeSkippedTitle", ButtonStyle.Magic)
            {
                new Showcase(Potion, height: 420, Theme.Gem),
                DialogFrame.Paragraph("TimeSkippedText"),
                Clock,
                new Row { Gold }
                    .Sized(DialogFrame.ContentWidth, 140)
                    .WithBackground(Boxes.CreamWell),
                (OkButton = new ActionButton("Ok", ButtonStyle.Confirm)),
            };
            // With no close area either, OK is the way out.
            CloseButton?.Active = false;
        }

        public Picture Potion { get; } = new(null, 340);
        public Label Hours { get; } = new(TextStyles.Amount);
        public Amount Clock { get; } = new(Icons.Clock, TextStyles.InkHeading);
        public ResourceIndicator Gold { get; } = new(ResourceType.Golds, TextStyles.Amount, iconSize: 90);
    }
}
