using System.Diagnostics;
using System.Text;

namespace Tunnoks.Game.DevTools;

/// <summary>Shows the latest log messages over the game. While hidden it hears nothing, but keeps what it has.</summary>
public sealed class UILogStrategy : UiNode, ILogStrategy
{
    private const int MessagesCount = 10;

    // About as many of the log's smallest letters as one line holds.
    private const int LongestWord = 50;

    private const int TraceFrames = 4;

    private readonly Queue<string> _messages = [];
    private readonly Column _plate;
    private readonly Label _text = new(TextStyles.Small with { Size = Label.SmallestFontSize })
    {
        Alignment = Anchor.BottomLeft,
        Wraps = true,
        HasColorTags = true,
        Size = new(Screen.Width - 4 * Theme.SmallGap, 0),
    };

    public UILogStrategy()
    {
        this.Stretched(new Insets(Theme.SmallGap, ResourceBar.BarHeight, Theme.SmallGap, MineDock.DockHeight));
        SortOrder = DrawOrder.Fade;
        ClipsChildren = true;
        Active = false;
        _plate = Add(new Column { Active = false, Padding = new(Theme.SmallGap) }.Across(Anchor.Bottom));
        _plate.WithBackground(Boxes.Flat(Theme.Shade.WithAlpha(0.7f), radius: 0)).Add(_text);
    }

    public string Text => _text.Text;

    /// <summary>The messages held, oldest first.</summary>
    public IReadOnlyCollection<string> Messages => _messages;

    /// <summary>
    /// Pointer traces come several to a click and would push everything else off the ten lines at once, so they are
    /// shown only when asked for.
    /// </summary>
    public bool ShowsPointerTraces { get; set; }

    public bool Takes(LogOrigin logOrigin) => logOrigin != LogOrigin.Input || ShowsPointerTraces;

    public void SetUILogsActive(bool enabled) => Active = enabled;

    public void Log(string message) => Add(BreakLongWords(message));

    public void LogError(string message) => Add($"<color=\"red\">{BreakLongWords(message)}</color>");

    public void ClearLogs()
    {
        _messages.Clear();
        Refresh();
    }

    protected override void OnEnable() => Engine.Scene.Log.Written.Connect(OnConsoleEntry);

    protected override void OnDisable() => Engine.Scene.Log.Written.Disconnect(OnConsoleEntry);

    // The logger outlives the scene, and must not go on writing to a log that is gone.
    protected override void OnDestroy() => CustomLogger.SetLogStrategy(new DebugLogStrategy());

    private void Add(string line)
    {
        if (_messages.Count == MessagesCount)
            _messages.Dequeue();
        _messages.Enqueue(line);
        Refresh();
    }

    // A path or a stack frame has no space to wrap at, and would run off the edge.
    private static string BreakLongWords(string message)
    {
        var broken = new StringBuilder(message.Length);
        var wordLength = 0;
        foreach (var character in message)
        {
            wordLength = character is ' ' or '\n' ? 0 : wordLength + 1;
            if (wordLength > LongestWord)
            {
                broken.Append('\n');
                wordLength = 1;
            }
            broken.Append(character);
        }
        return broken.ToString();
    }

    private void Refresh()
    {
        _text.Text = string.Concat(_messages.Select(held => "\n " + held));
        _plate.Active = _messages.Count > 0;
    }

    // Only an exception is red: a plain error is a line the game wrote on purpose, and says where from by its trace.
    private void OnConsoleEntry(LogEntry entry)
    {
        if (entry.IsException)
            LogError(entry.Message);
        else if (entry.Level != LogLevel.Warning)
            Log($"{entry.Message} {WriterTrace().ToString().TrimEnd()}");
    }

    // The console hands an entry on at once, so the writer is on the stack, just below the frames of the console
    // and of this log. Further down, the console may turn up again, guarding whatever did the writing. Only the
    // nearest callers are kept, and none from the step down, which are the same for every line: ten lines with whole
    // traces would be far more than the screen holds.
    private static StackTrace WriterTrace()
    {
        var frames = new StackTrace().GetFrames();
        var writer = Math.Max(0, Array.FindIndex(frames, frame => !IsHanding(frame.GetMethod()?.DeclaringType)));
        var step = Array.FindIndex(frames, writer, frame => frame.GetMethod()?.DeclaringType == typeof(Stage));
        var end = Math.Min(step < 0 ? frames.Length : step, writer + TraceFrames);
        return new StackTrace(frames[writer..end]);
    }

    // A frame of a generic type names the type's definition.
    private static bool IsHanding(Type? type) =>
        type == typeof(UILogStrategy) || type == typeof(Signal<>) || type == typeof(Engine.Scene.Log);
}
