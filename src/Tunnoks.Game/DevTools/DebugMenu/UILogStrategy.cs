namespace Tunnoks.Game.DevTools;

/// <summary>Shows the latest log messages over the game. While hidden it hears nothing, but keeps what it has.</summary>
public sealed class UILogStrategy : UiNode, ILogStrategy
{
    private const int MessagesCount = 10;

    private readonly Queue<string> _messages = [];
    private readonly Label _text = new(TextStyles.Small with { Size = Label.SmallestFontSize })
    {
        Alignment = Anchor.BottomLeft,
        Wraps = true,
        HasColorTags = true,
    };

    public UILogStrategy()
    {
        this.Stretched(new Insets(Theme.SmallGap, ResourceBar.BarHeight, Theme.SmallGap, MineDock.DockHeight));
        SortOrder = DrawOrder.Fade;
        ClipsChildren = true;
        Active = false;
        Add(_text.Stretched());
    }

    public string Text => _text.Text;

    public void SetUILogsActive(bool enabled) => Active = enabled;

    public void Log(string message)
    {
        if (_messages.Count == MessagesCount)
            _messages.Dequeue();
        _messages.Enqueue(message);
        _text.Text = string.Concat(_messages.Select(held => "\n " + held));
    }

    public void LogError(string message) => Log($"<color=\"red\">{message}</color>");

    public void ClearLogs()
    {
        _messages.Clear();
        _text.Text = "";
    }

    protected override void OnEnable() => Engine.Scene.Log.Written.Connect(OnConsoleEntry);

    protected override void OnDisable() => Engine.Scene.Log.Written.Disconnect(OnConsoleEntry);

    // The logger outlives the scene, and must not go on writing to a log that is gone.
    protected override void OnDestroy() => CustomLogger.SetLogStrategy(new DebugLogStrategy());

    private void OnConsoleEntry(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            LogError(entry.Message);
        else if (entry.Level == LogLevel.Info)
            Log(entry.Message);
    }
}
