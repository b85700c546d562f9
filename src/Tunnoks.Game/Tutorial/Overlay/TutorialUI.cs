namespace Tunnoks.Game.Tutorial;

/// <summary>
/// Lies over every screen while the tutorial runs: the guide and his speech, a hand, a dimmer, and an invisible
/// button. Only the last two ever take a click. The idle hints borrow the hand while the tutorial does not hold it.
/// </summary>
public sealed class TutorialUI : UiNode
{
    private const float HandAppearDuration = 0.3f;
    private const float DimDuration = 0.5f;
    private const float LightenDuration = 0.25f;
    private const float DimAlpha = 0.72f;

    // The ring that stays on the destination of a drag, breathing so that the eye finds it among its neighbours.
    private const float DropRingSize = 170;
    private const float DropRingPulse = 0.12f;

    // How long a text may lie under the hand before it presses elsewhere: long enough for the mine to scroll past.
    private const int StepsBeforeMoving = 10;

    // How far off a control's edge the fingertip rests when it points at the control from outside.
    private const float EdgeGap = 16;

    // A hand that the screen's edge cuts, or that presses beside its control, is worse than anything that the hand
    // and the guide could hide: it may not be seen at all, or it shows the player a press that does nothing.
    private const int Misplaced = 1_000_000;

    // Beside the screen's edge a hand draws back only this far, so that it stays whole where it would be cut.
    private static readonly float[] _drawbacks = [TutorialHand.Hover, 0.6f * TutorialHand.Hover];

    // Where on its control the finger may land, in shares of the control's size from its middle.
    private static readonly float[] _spots = [0, 0.15f, -0.15f, 0.3f, -0.3f, 0.42f, -0.42f, 0.47f, -0.47f];
    private static readonly HandDirection[] _directions = Enum.GetValues<HandDirection>();

    private static readonly Rect _everywhere = new(new(float.MinValue), new(float.MaxValue));

    // The band of the screen that neither bar of the HUD covers.
    private static readonly Rect _plainView = new(new(0, 400), new(Screen.Width, 1560));

    private readonly CameraController _cameraController;
    private readonly Picture _blackScreen;
    private readonly UiNode _trigger;
    private readonly HandView _hand;
    private readonly Picture _dropRing;
    private Node? _target;
    private Vector3 _offset;
    private Vector2 _aim;
    private bool _isAwaitingLanding;
    private int _coveredSteps;

    // The fewest texts that the hand has hidden where it stands since it last looked for a place, when no place hid
    // fewer: it looks again only once more lie under it for a while.
    private int _leastCovered;

    public TutorialUI(CameraController cameraController)
    {
        _cameraController = cameraController;
        this.Stretched();
        InputSwitch = true;
        _blackScreen = Add(
            new Picture { Color = Theme.Shade.WithAlpha(0), SortOrder = DrawOrder.TutorialDimmer }.Stretched()
        );
        _trigger = Add(new PressCatcher(onScreenTouched) { SortOrder = DrawOrder.TutorialDialog }.Stretched());
        Dialog = Add(new DialogBox { SortOrder = DrawOrder.TutorialDialog });
        _hand = Add(new HandView());
        _dropRing = Add(new Picture(Icons.TapRing, DropRingSize) { SortOrder = DrawOrder.WorldHand, Active = false });
    }

    public Signal onScreenTouched { get; } = new();

    public DialogBox Dialog { get; }
    public TutorialHand? ActiveHand { get; private set; }

    /// <summary>Where on the screen the ring on a drag's destination lies, while one is shown.</summary>
    public Vector2? DropPoint => _dropRing.Active ? _dropRing.AnchoredPosition + Screen.Size / 2 : null;

    /// <summary>What the hand follows.</summary>
    public Node? Target => _target;
    public bool IsHandBlockedByTutorial { get; private set; }
    public bool IsTransparentButtonShown => _trigger.Active;

    /// <summary>Where on the screen the hand's gesture starts.</summary>
    public Vector2 HandPoint => _hand.AnchoredPosition + Screen.Size / 2;

    /// <summary>What the glove covers now, over its whole gesture, in screen units.</summary>
    public Rect HandReach => ActiveHand is { } hand ? Offset(hand.Reach, HandPoint) : default;

    /// <summary>How often a hand has looked for its place, each time weighing hundreds of them.</summary>
    public int PlaceSearches { get; private set; }

    public void SetBlockHandFromTutorial(bool isBlocked) => IsHandBlockedByTutorial = isBlocked;

    /// <summary>Whether a node of the overlay lets a player see what lies under it.</summary>
    public bool IsSeeThrough(UiNode node) => node.IsWithin(this) && node != _blackScreen;

    public void ShowTutorialHand(Node target, TutorialHand tutorialHand, Vector3 offset, bool fromTutorial)
    {
        if ((!fromTutorial && IsHandBlockedByTutorial) || target == _target)
            return;

        ActiveHand?.StopAnimation();
        (_target, ActiveHand, _offset, _aim, _coveredSteps, _leastCovered) = (
            target,
            tutorialHand,
            offset,
            Vector2.Zero,
            StepsBeforeMoving,
            0
        );
        _hand.SortOrder = tutorialHand.IsWorldSpace ? DrawOrder.WorldHand : DrawOrder.TutorialHand;
        tutorialHand.Init(_hand.Glove, _hand.OpenFinger, _hand.PressedFinger);
        tutorialHand.StartAnimation();
        FadeHand(1);
        FollowTarget();
    }

    public void HideTutorialHand()
    {
        if (ActiveHand is null)
            return;

        ActiveHand.StopAnimation();
        (_target, ActiveHand) = (null, null);
        _dropRing.Active = false;
        FadeHand(0);
    }

    public void DimScreen() => FadeDimmer(isDim: true, DimDuration);

    public void LightenScreen() => FadeDimmer(isDim: false, LightenDuration);

    public void ShowTransparentButton() => _trigger.Active = true;

    public void HideTransparentButton() => _trigger.Active = false;

    public void ShowDialogBox() => Dialog.ShowDialog();

    public void HideDialogBox() => Dialog.HideDialog();

    public void ShowText(string text)
    {
        Dialog.SetTutorialText(text);
        Dialog.ShowText();
    }

    public void MoveActorToTop() => Dialog.MoveAvatarToTopPoint();

    public void MoveActorToMiddle() => Dialog.MoveAvatarToMiddlePoint();

    public void MoveActorToBottom() => Dialog.MoveAvatarToBottomPoint();

    public Vector2 WorldObjectToLocalHandPoint(Vector3 worldPosition) =>
        _cameraController.Camera.WorldToScreen(worldPosition) - Screen.Size / 2;

    public static Vector2 CanvasObjectToLocalHandPoint(Vector3 position) =>
        Canvas.WorldToScreen(position) - Screen.Size / 2;

    public bool IsInPlainView(Vector3 worldPosition) =>
        _plainView.Contains(_cameraController.Camera.WorldToScreen(worldPosition));

    protected override void LateUpdate()
    {
        var before = HandPoint;
        FollowTarget();

        // A target that is still sliding into place would chase the guide all over the screen.
        if (ActiveHand is { } hand && Vector2.Distance(before, HandPoint) >= 1)
            return;

        var guideTexts = Dialog.IsShown ? TextsForTheGuide() : _ => 0;
        if (ActiveHand is { CanMove: true } movable)
            KeepHandOffTexts(movable, guideTexts);
        if (Dialog.IsShown)
            KeepDialogClear(guideTexts);
    }

    private static Rect Offset(Rect area, Vector2 by) => new(area.Min + by, area.Max + by);

    private UiNode? PressedControl => ActiveHand?.Control ?? Target as UiNode;

    // What the hand hides there, with what the guide hides at the best place that it leaves him.
    private int TextsUnderHand(
        Vector2 point,
        HandDirection direction,
        float drawback,
        TutorialHand hand,
        UiNode control,
        Func<Rect, int> handTexts,
        Func<Rect, int> guideTexts
    )
    {
        var before = (hand.Direction, hand.Drawback);
        (hand.Direction, hand.Drawback) = (direction, drawback);
        var reach = Offset(hand.Reach, point);
        (hand.Direction, hand.Drawback) = before;

        // The whole picture, the glove all the way through its gesture and the ring of its press, is on the screen.
        var ring = Offset(HandView.RingBox, point);
        var whole = new Rect(Vector2.Min(reach.Min, ring.Min), Vector2.Max(reach.Max, ring.Max));
        var isCut = whole.Intersect(Screen.Bounds) != whole;
        return handTexts(reach)
            + Dialog.LeastCostClearOf([reach, control.ScreenRect], guideTexts)
            + (isCut ? Misplaced : 0);
    }

    // A finger that lands on a caption, or a glove over a price, hides what the player has to read to decide.
    private void KeepHandOffTexts(TutorialHand hand, Func<Rect, int> guideTexts)
    {
        if (PressedControl is not { } control)
            return;

        // A new hand finds its place at once; one in place waits for what passes under it to go by, and stays while
        // it hides no more than the best place did when it last looked. A control that was still growing into place
        // may have left the finger beside it: a misplaced hand looks again until it finds a place.
        var covered =
            TextsUnderHand(HandPoint, hand.Direction, hand.Drawback, hand, control, TextsUnder, guideTexts)
            + (IsOnControl(HandPoint + _aim, control) ? 0 : Misplaced);
        _coveredSteps = covered <= _leastCovered ? 0 : _coveredSteps + 1;
        _leastCovered = Math.Min(_leastCovered, covered);
        if (_coveredSteps <= StepsBeforeMoving)
            return;
        _coveredSteps = 0;
        PlaceSearches++;

        var area = control.ScreenRect;
        var onControl =
            from direction in _directions
            from y in _spots
            from x in _spots
            let point = area.Center + new Vector2(x, y) * area.Size
            select (Point: point, Aim: point, Direction: direction);

        // Where its own texts fill the control, a hint's finger points at its edge from just outside, the glove away
        // from it. A lesson's finger stays on the control: the player presses where it shows, and a lesson that
        // switches off all else would let a press beside the control do nothing.
        var offEdge =
            from direction in IsHandBlockedByTutorial ? [] : _directions
            let outward = Vector2.Normalize(TutorialHand.GetMoveDirectionByHandDirection(direction))
            let along = new Vector2(outward.Y, outward.X)
            from share in _spots
            let edge = area.Center + (along * share + outward / 2) * area.Size
            select (Point: edge + outward * EdgeGap, Aim: edge - outward * EdgeGap, Direction: direction);

        // The nearest place on the same side first, and a shorter gesture only where no full one is clear.
        var places =
            from drawback in _drawbacks
            from place in onControl.Concat(offEdge)
            let distance = Vector2.Distance(place.Point, HandPoint)
            orderby drawback != TutorialHand.Hover, place.Direction != hand.Direction, distance
            select (place.Point, place.Aim, place.Direction, Drawback: drawback);

        var handTexts = CountOf(TextsInView.Within(_everywhere, this, _ => true));
        var best = (Point: HandPoint, Aim: HandPoint + _aim, hand.Direction, hand.Drawback, Covered: covered);
        foreach (var (point, aim, direction, drawback) in places)
        {
            if (!IsOnControl(aim, control))
                continue;
            var count = TextsUnderHand(point, direction, drawback, hand, control, handTexts, guideTexts);
            if (count < best.Covered)
                best = (point, aim, direction, drawback, count);
            if (count == 0)
                break;
        }

        _leastCovered = best.Covered < Misplaced ? best.Covered : 0;
        _aim = best.Aim - best.Point;
        hand.Nudge += best.Point - HandPoint;
        if ((best.Direction, best.Drawback) != (hand.Direction, hand.Drawback))
        {
            (hand.Direction, hand.Drawback) = (best.Direction, best.Drawback);
            hand.StartAnimation();
        }
        FollowTarget();
    }

    private static bool IsOnControl(Vector2 point, UiNode control) =>
        Stage.Current.Canvas.HitTest(point) is { } top && top.IsWithin(control);

    // The guide steps aside for the hand, for what it presses, and as far as he can for the texts of the lesson.
    private void KeepDialogClear(Func<Rect, int> guideTexts)
    {
        var clear = new List<Rect>();
        if (ActiveHand is not null)
            clear.Add(HandReach);
        if (PressedControl is { } control)
            clear.Add(control.ScreenRect);

        Dialog.KeepClearOf(clear, guideTexts);
    }

    private int TextsUnder(Rect area) => TextsInView.Within(area, this, _ => true).Count;

    // Read once, and counted for each of his places.
    private Func<Rect, int> TextsForTheGuide() =>
        CountOf(TextsInView.Within(_everywhere, this, IsForReading, isBehindScreenHidden: true));

    private static Func<Rect, int> CountOf(List<Rect> texts) => place => texts.Count(text => text.Overlaps(place));

    // A list's texts go by as it scrolls, and most texts over the mine are numbers that change all the time.
    private static bool IsForReading(Label label) =>
        label.FindInParents<ScrollView>() is null
        && (
            label.FindInParents<CanvasElementConnectedToWorld>() is null
            || label.FindInParents<ButtonWorldElement>() is not null
        );

    private void FollowTarget()
    {
        if (!_target.IsAlive() || ActiveHand is null)
            return;

        // A barrel in flight holds its cell already: the hand shows there once the barrel has landed on it.
        var isInFlight = _target.FindInParents<MineObject>() is { IsClickEnabled: false };
        if (isInFlight)
        {
            _hand.KillTweens();
            _hand.Opacity = 0;
        }
        else if (_isAwaitingLanding)
            FadeHand(1);
        _isAwaitingLanding = isInFlight;

        var middle = _target is UiNode control ? new Vector3(control.WorldRect.Center, 0) : _target.Position;
        _hand.AnchoredPosition =
            ActiveHand.Nudge
            + (
                ActiveHand.IsWorldSpace
                    ? WorldObjectToLocalHandPoint(middle + _offset)
                    : CanvasObjectToLocalHandPoint(middle) + _offset.AsVector2()
            );

        _dropRing.Active = ActiveHand is DragAndDropHand;
        if (ActiveHand is DragAndDropHand drag)
        {
            _dropRing.AnchoredPosition = _hand.AnchoredPosition + drag.Travel;
            _dropRing.Opacity = _hand.Opacity;
            _dropRing.Scale = 1 + DropRingPulse * MathF.Sin((float)Time.Elapsed * 4);
        }
    }

    private void FadeHand(float opacity)
    {
        _hand.KillTweens();
        _hand.TweenOpacity(opacity, HandAppearDuration);
    }

    private void FadeDimmer(bool isDim, float seconds)
    {
        _blackScreen.TakesHits = isDim;
        _blackScreen.KillTweens();
        _blackScreen.TweenAlpha(isDim ? DimAlpha : 0, seconds);
    }

    private sealed class PressCatcher : UiNode, IPressHandler
    {
        private readonly Signal _pressed;

        public PressCatcher(Signal pressed) => (_pressed, TakesHits, Active) = (pressed, true, false);

        public void OnPress() => _pressed.Raise();
    }
}
