namespace Tunnoks.Game.Tutorial;

/// <summary>The guide and his speech box. Each show, hide and move cancels the one before it.</summary>
public sealed class DialogBox : UiNode
{
    // Low enough that his hat clears the mine's sign in the top left corner.
    private const float TopPoint = 515;
    private const float MiddlePoint = 0;
    private const float BottomPoint = -560;
    private const float FadeDuration = 0.25f;
    private const float MoveDuration = 0.45f;
    private const float ScaleDuration = 0.22f;
    private const float TextWidth = 620;

    private static readonly float[] _points = [TopPoint, MiddlePoint, BottomPoint];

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

    /// <summary>Takes another of its three places if the chosen one would hide this part of the overlay.</summary>
    public void KeepClearOf(Rect area)
    {
        if (!IsShown || !Covers(_destination, area))
            return;

        var point = _points.Prepend(_currentPoint).FirstOrDefault(point => !Covers(point, area), _destination);
        if (point != _destination)
            MoveTo(point);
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

    private bool Covers(float point, Rect area) =>
        Rect.FromSize(Rect.Min + new Vector2(0, point), Rect.Size).Overlaps(area);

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
