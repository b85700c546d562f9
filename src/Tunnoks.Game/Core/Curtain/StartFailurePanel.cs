namespace Tunnoks.Game.Core;

/// <summary>
/// Says why a start has come to a halt. The start is a chain of flows that only log their failures, so this watches
/// the log and the progress: an error that the start goes on from, such as an outside service's, shows nothing.
/// </summary>
public sealed class StartFailurePanel : UiNode
{
    private const float PatienceAfterError = 1.5f;
    private const float PatienceWithoutError = 20;
    private const int LongestReason = 260;

    private readonly Column _sheet;
    private readonly Label _title;
    private readonly Label _reason;
    private readonly Label _advice;
    private float _progress;
    private float _secondsStuck;
    private string? _error;

    public StartFailurePanel()
    {
        this.Stretched();
        _sheet = Add(
            new Column(Theme.Gap)
            {
                (_title = Line(TextStyles.InkHeading)),
                (_reason = Line(TextStyles.InkSmall with { Color = ButtonStyle.Alert.Lip })),
                (_advice = Line(TextStyles.InkSmall)),
            }
        );
        _sheet.Padding = new(56);
        _sheet.WithBackground(Boxes.CreamPanel).At(Anchor.Bottom, y: 90).Active = false;
    }

    /// <summary>What the player is told; null while the start is under way.</summary>
    public string? Reason => _sheet.Active ? _reason.Text : null;

    protected override void OnEnable() => Log.Written.Connect(OnLogWritten);

    protected override void OnDisable() => Log.Written.Disconnect(OnLogWritten);

    protected override void Update()
    {
        if (LoadingCurtain.RealProgress != _progress)
        {
            _progress = LoadingCurtain.RealProgress;
            _secondsStuck = 0;
            _sheet.Active = false;
        }

        _secondsStuck += Time.UnscaledDelta;
        if (_error is null && _secondsStuck >= PatienceWithoutError)
            Log.Error($"The start has stalled at {_progress * 100:0}%.");
        if (_error is not null && _secondsStuck >= PatienceAfterError && !_sheet.Active)
            Show(_error);
    }

    private void OnLogWritten(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !_sheet.Active)
            _error = entry.Message;
    }

    // The translations may be the very thing that failed to load.
    private void Show(string error)
    {
        var firstLine = error.Split('\n')[0].Split($"{nameof(Exception)}: ", 2)[^1].Trim();
        _reason.Text = firstLine.Length > LongestReason ? $"{firstLine[..LongestReason]}…" : firstLine;
        _title.Text = Localization.Find("StartFailed") ?? "The game could not start";
        _advice.Text =
            Localization.Find("StartFailedAdvice")
            ?? "Please start it again. The details are in game.log in the data folder.";
        _sheet.Active = true;
    }

    private static Label Line(TextStyle style) => new(style) { Wraps = true, Size = new(860, 0) };
}
