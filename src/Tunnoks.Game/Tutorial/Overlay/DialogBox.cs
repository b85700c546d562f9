namespace Tunnoks.Game.Tutorial;

/// <summary>The guide and his speech box. Each show, hide and move cancels the one before it.</summary>
public sealed class DialogBox : UiNode
{
    // Low enough that his hat clears the mine's sign in the top left corner.
    private const float TopPoint = 515;
    private const float MiddlePoint = 0;
    private const float BottomPoint = -560;

    // On the bottom edge, over the dock, for a screen that leaves no other room; his boots go just off it.
    private const float LowestPoint = -800;
    private const float FadeDuration = 0.25f;
    private const float MoveDuration = 0.45f;
    private const float ScaleDuration = 0.22f;
    private const float TextWidth = 620;

    // Covering the hand or what it presses is worse than covering any number of texts.
    private const int AreaWeight = 1000;

    private static readonly float[] _points = [TopPoint, MiddlePoint, BottomPoint, LowestPoint];

    private readonly GuideView _guide = new();
    private readonly Label _tutorialText = new(TextStyles.Ink) { Wraps = true, Size = new(TextWidth, 0) };
    private readonly UiNode _textContainer;
    private float _currentPoint;
    private float _destination;
    private Tween? _fade;
    private Tween? _move;

    public DialogBox()
    {
        Size = new(Screen.Width, 380);
        BlocksHits = false;
        _textContainer = Add(SpeechBox().At(Anchor.Left, x: 352, y: 10));
        Add(_guide.At(Anchor.BottomLeft, x: 8));
        ResetDialog();
    }

    public bool IsShown { get; private set; }
    public string Text => _tutorialText.Text;

    public void MoveAvatarToTopPoint() => MoveTo(_currentPoint = TopPoint);

    public void MoveAvatarToMiddlePoint() => MoveTo(_currentPoint = MiddlePoint);

    public void MoveAvatarToBottomPoint() => MoveTo(_currentPoint = BottomPoint);

    /// <summary>
    /// Takes another of its places if the chosen one would hide one of these areas, or more texts than another.
    /// </summary>
    /// <param name="areas">What he must never stand on, in screen units.</param>
    /// <param name="textsUnder">How many texts worth reading lie under a place, given in screen units.</param>
    public void KeepClearOf(IReadOnlyList<Rect> areas, Func<Rect, int> textsUnder)
    {
        if (!IsShown)
            return;

        var best = Places()
            .Select(point => (Point: point, Cost: CostAt(point, areas, textsUnder)))
            .MinBy(it => it.Cost);
        if (best.Point != _destination)
            MoveTo(best.Point);
    }

    /// <summary>What he would hide at the best of his places, kept clear of these areas: none while he is away.</summary>
    public int LeastCostClearOf(IReadOnlyList<Rect> areas, Func<Rect, int> textsUnder) =>
        IsShown ? Places().Min(point => CostAt(point, areas, textsUnder)) : 0;

    private IEnumerable<float> Places() => _points.Prepend(_currentPoint).Prepend(_destination).Distinct();

    private int CostAt(float point, IReadOnlyList<Rect> areas, Func<Rect, int> textsUnder)
    {
        var parts = PartsAt(point);
        return AreaWeight * areas.Count(area => parts.Any(area.Overlaps)) + parts.Sum(textsUnder);
    }

    /// <summary>What the guide and his speech box cover at one of the places, in screen units.</summary>
    public Rect[] PartsAt(float point)
    {
        // Until it has popped in, the speech box is taken to be as large as the whole dialog.
        var shift = new Vector2(0, point - AnchoredPosition.Y);
        var speech = _textContainer.Scale > 0.9f ? _textContainer.ScreenRect : ScreenRect;
        return [Moved(_guide.ScreenRect), Moved(speech)];

        Rect Moved(Rect area) => new(area.Min + shift, area.Max + shift);
    }

    public void SetTutorialText(string text) => _tutorialText.Text = text;

    public void ShowText()
    {
        _textContainer.KillTweens();
        Tween
            .Sequence(_textContainer)
            .Append(_textContainer.TweenScale(1, ScaleDuration).SetEase(Ease.InQuad))
            .Append(_textContainer.PunchScale(0.05f, 0.35f));
        _guide.Wave();
    }

    public void HideText()
    {
        _textContainer.KillTweens();
        _textContainer.Scale = 0;
    }

    public void ShowDialog()
    {
        IsShown = Active = true;
        _fade?.Kill();
        _fade = this.TweenOpacity(1, FadeDuration);
    }

    public void HideDialog()
    {
        IsShown = false;
        _fade?.Kill();
        _fade = this.TweenOpacity(0, FadeDuration).OnComplete(ResetDialog);
    }

    private Column SpeechBox()
    {
        var name = new Row
        {
            Padding = new(26, 8),
            IgnoresLayout = true,
            Children = [new TextLocalization("GuideName", TextStyles.Small)],
        };
        return new Column
        {
            Padding = new(38, 42, 38, 44),
            Children =
            [
                _tutorialText,
                new Picture(Icons.SpeechTail, 62) { IgnoresLayout = true }.At(Anchor.Left, x: -48, y: -14),
                name.WithBackground(Boxes.Chip(ButtonStyle.Upgrade)).At(Anchor.TopLeft, 40, 28),
            ],
        }.WithBackground(Boxes.CreamPanel with { Bottom = Boxes.CreamPanel.Top });
    }

    private void MoveTo(float point)
    {
        // From off the screen he walks straight in.
        if (AnchoredPosition.X <= -Screen.Width)
            AnchoredPosition = AnchoredPosition with { Y = point };

        _destination = point;
        _move?.Kill();
        _move = this.TweenLocalPosition(new(0, point, 0), MoveDuration).SetEase(Ease.OutCubic);
    }

    private void ResetDialog()
    {
        _move?.Kill();
        HideText();
        (Active, Opacity, AnchoredPosition) = (false, 0, new(-Screen.Width, 0));
    }
}
