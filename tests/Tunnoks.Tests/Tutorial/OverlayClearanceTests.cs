namespace Tunnoks.Tests.Tutorial;

/// <summary>
/// A hand, the guide or a hint never hides what the player is asked to read or to press, and a hand is always seen
/// whole. The screen is laid out in its own units at every size of the window, which shows it whole, so a hand inside
/// the screen is inside the window at 540 x 960, at 576 x 1024 and at any other size.
/// </summary>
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
        private readonly Dictionary<string, int> _hidden = [];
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
            var where = game.Script is { } script ? $"{script.Name}/{script.Stage}" : "hint";

            // The glove moves all the time it presses, so each of its frames must be whole and on top.
            Note(_hidden, Overlay.ActiveHand is not null && hand.Opacity > 0.5f ? HiddenParts(hand, where) : []);
            if (_stillSteps < StepsToSettle)
                return;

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

            Note(_covered, now);
        }

        private void Note(Dictionary<string, int> lasting, IReadOnlyCollection<string> now)
        {
            foreach (var fault in lasting.Keys.Except(now).ToList())
                lasting.Remove(fault);
            foreach (var fault in now)
            {
                lasting[fault] = lasting.GetValueOrDefault(fault) + 1;
                if (lasting[fault] == StepsCovered)
                    Faults.Add(fault);
            }
        }

        // Every picture of the hand drawn now, the glove and the ring of its press, lies on the screen, and nothing
        // but the overlay is drawn over it.
        private HashSet<string> HiddenParts(HandView hand, string where)
        {
            var parts = hand.FindAll<Picture>()
                .Where(part => part is { IsActiveInTree: true, Sprite: not null })
                .Select(part => part.ScreenRect)
                .ToList();
            var faults = new HashSet<string>();
            if (parts.Any(part => part.Intersect(Screen.Bounds) != part))
                faults.Add($"{where}: the hand is not wholly on the screen");

            var order = TextsInView.OrderOf(hand);
            foreach (var graphic in game.Stage.Canvas.FindAll<Graphic>())
            {
                if (
                    TextsInView.OrderOf(graphic) > order
                    && !graphic.IsWithin(Overlay)
                    && IsDrawn(graphic) is { } drawn
                    && parts.Any(drawn.Overlaps)
                )
                    faults.Add($"{where}: the hand is under {graphic.GetType().Name} '{Describe(graphic)}'");
            }
            return faults;
        }

        // The part of a graphic that shows, if it shows.
        private static Rect? IsDrawn(Graphic graphic)
        {
            if (graphic is { IsActiveInTree: false } or { Enabled: false } or { Alpha: < 0.5f } or Label { Text: "" })
                return null;
            var (opacity, area) = (1f, graphic.ScreenRect);
            for (Node? node = graphic; node is UiNode ui; node = ui.Parent)
            {
                opacity *= ui.Opacity;
                if (ui != graphic && ui.ClipsChildren)
                    area = area.Intersect(ui.ScreenRect);
            }
            return opacity < 0.5f || area.Width <= 0 || area.Height <= 0 ? null : area;
        }

        private static string Describe(Graphic graphic)
        {
            if (graphic is Label label)
                return label.Text;
            var names = new List<string>();
            for (var node = graphic.Parent; node is not null && names.Count < 3; node = node.Parent)
                names.Add(node.GetType().Name);
            return string.Join('/', names);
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
