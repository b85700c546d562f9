namespace Tunnoks.Tests.Tutorial;

/// <summary>A hand, the guide or a hint never hides what the player is asked to read or to press.</summary>
public sealed class OverlayClearanceTests
{
    private const double SecondsToRead = 0.7;

    private static readonly BigInteger Plenty = BigInteger.Pow(10, 15);

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void Through_every_lesson_the_hand_and_the_guide_leave_the_texts_and_the_button_in_view(Language language)
    {
        using var game = TestGame.New(new() { Language = language });
        var watch = new CoverWatch(game);
        game.Stage.AddTickable(watch);

        // A player who reads each lesson before following it.
        var bot = new Bot(game);
        var deadline = game.Clock.GetUtcNow().AddSeconds(TutorialPlay.AmpleSeconds);
        while (!game.IsTutorialFinished && game.Clock.GetUtcNow() < deadline)
        {
            game.Play(SecondsToRead);
            bot.MakeOneMove();
        }

        Assert.True(
            game.IsTutorialFinished,
            $"Stuck in {game.Script?.Name}/{game.Script?.Stage}, the hand at {game.Overlay.HandPoint}"
        );
        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults));
        Assert.True(watch.Lessons.Count > 20, string.Join(", ", watch.Lessons));
    }

    [Theory]
    [InlineData(2, Language.English)]
    [InlineData(3, Language.Russian)]
    [InlineData(5, Language.English)]
    [InlineData(5, Language.Russian)]
    public void The_idle_hints_hand_leaves_the_counters_and_prices_around_its_button_in_view(
        int mine,
        Language language
    )
    {
        using var game = TestGame.InMine(mine, gold: Plenty, setup: new() { Language = language });
        var watch = new CoverWatch(game);
        game.Stage.AddTickable(watch);

        game.StepUntil(() => game.Mine.ShownHint == HintType.BuyTunnok);
        game.Play(3);
        while (game.MapController.CanAddTunnok)
            game.Click(game.Hud.AddTunnokButton.Button);
        game.StepUntil(() => game.Mine.ShownHint == HintType.UpgradeAutoShaft);
        game.Play(3);

        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults));
        Assert.Equal(2, watch.Hints);
    }

    /// <summary>Notes every text that lies under the hand or the guide for a whole second while both keep still.</summary>
    private sealed class CoverWatch(TestGame game) : ITickable
    {
        private const int StepsToSettle = 6;

        // Longer than a hand in place lets a text lie under it while the mine scrolls by.
        private const int StepsCovered = 12;

        private readonly Dictionary<string, int> _covered = [];
        private Vector2 _handPoint;
        private float _dialogY;
        private int _stillSteps;
        private TutorialHand? _lastHand;

        public SortedSet<string> Faults { get; } = [];
        public HashSet<string> Lessons { get; } = [];
        public int Hints { get; private set; }

        private TutorialUI Overlay => game.UI.TutorialUI;

        public void Tick()
        {
            var hand = Overlay.FindAll<HandView>().Single();
            var isStill =
                Vector2.Distance(_handPoint, Overlay.HandPoint) < 1
                && Math.Abs(_dialogY - Overlay.Dialog.AnchoredPosition.Y) < 1;
            (_handPoint, _dialogY) = (Overlay.HandPoint, Overlay.Dialog.AnchoredPosition.Y);
            _stillSteps = isStill ? _stillSteps + 1 : 0;
            if (_stillSteps < StepsToSettle)
                return;

            var where = game.Script is { } script ? $"{script.Name}/{script.Stage}" : "hint";
            var now = new HashSet<string>();
            if (Overlay.ActiveHand is { } active && hand.Opacity > 0.5f)
            {
                if (active != _lastHand && !Overlay.IsHandBlockedByTutorial)
                    Hints++;
                _lastHand = active;
                Lessons.Add(where);
                var reach = Overlay.HandReach;
                var isOnMapObject = Pressed() is null;
                foreach (var label in ReadableLabels().Where(label => TextsInView.BoxOf(label).Overlaps(reach)))
                {
                    if (!isOnMapObject || !IsOverTheMap(label))
                        now.Add($"{where}: the hand covers '{label.Text}'");
                }
            }

            if (Overlay.Dialog is { IsShown: true, Opacity: > 0.5f } dialog)
            {
                Lessons.Add(where);
                Rect[] parts = [dialog.FindAll<GuideView>().Single().ScreenRect, SpeechBox(dialog).ScreenRect];
                if (Overlay.ActiveHand is not null && hand.Opacity > 0.5f && parts.Any(Overlay.HandReach.Overlaps))
                    now.Add($"{where}: the guide covers the hand");
                if (Pressed() is { } pressed && parts.Any(pressed.ScreenRect.Overlaps))
                    now.Add($"{where}: the guide covers the button it asks for");
                foreach (
                    var label in ReadableLabels()
                        .Where(label => IsToRead(label) && parts.Any(TextsInView.BoxOf(label).Overlaps))
                )
                    now.Add($"{where}: the guide covers '{label.Text}'");
            }

            foreach (var fault in _covered.Keys.Except(now).ToList())
                _covered.Remove(fault);
            foreach (var fault in now)
            {
                _covered[fault] = _covered.GetValueOrDefault(fault) + 1;
                if (_covered[fault] == StepsCovered)
                    Faults.Add(fault);
            }
        }

        // The box around the text, with its tail and the guide's name.
        private static UiNode SpeechBox(DialogBox dialog) =>
            dialog.Children.OfType<UiNode>().First(part => part is not GuideView);

        private UiNode? Pressed() => Overlay.ActiveHand?.Control ?? Overlay.Target as UiNode;

        private IEnumerable<Label> ReadableLabels()
        {
            var veils = game
                .Stage.Canvas.FindAll<UIPanel>()
                .Where(panel => panel is { IsShown: true, IsActiveInTree: true, Background.Active: true })
                .ToList();
            return game
                .Stage.Canvas.FindAll<Label>()
                .Where(label =>
                    label is { IsActiveInTree: true, Enabled: true, Text: not "" }
                    && !label.IsWithin(Overlay)
                    && TextsInView.BoxOf(label).Width > 0
                    && IsInSight(label)
                    && !veils.Any(veil =>
                        TextsInView.OrderOf(veil) > TextsInView.OrderOf(label) && !label.IsWithin(veil)
                    )
                );
        }

        // Under a panel or the dimmer, whatever stops the pointer at its middle is drawn above it.
        private bool IsInSight(Label label)
        {
            var middle = TextsInView.BoxOf(label).Center;
            for (Node? node = label; node is UiNode ui; node = ui.Parent)
            {
                if ((ui.ClipsChildren && !ui.ScreenRect.Contains(middle)) || ui.Opacity < 0.5f)
                    return false;
            }
            var top = game.Stage.Canvas.HitTest(middle);
            return top is null
                || (top.IsWithin(Overlay) && top is not Picture)
                || TextsInView.OrderOf(top) <= TextsInView.OrderOf(label);
        }

        // The texts of the open screen and the captions of the mine's buttons; a list's texts scroll by.
        private bool IsToRead(Label label) =>
            label.FindInParents<ScrollView>() is null
            && !label.IsWithin(game.Hud)
            && (
                !IsOverTheMap(label)
                || label.FindInParents<ButtonWorldElement>() is { } button && button is not UpgradeAutoShaftButton
            );

        private static bool IsOverTheMap(Label label) =>
            label.FindInParents<CanvasElementConnectedToWorld>() is not null;
    }
}
