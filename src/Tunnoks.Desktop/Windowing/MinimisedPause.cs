namespace Tunnoks.Desktop;

/// <summary>
/// Pauses the game while its window is minimised, and plays on once the window is back on the screen. A window manager
/// may report the restore a while before it shows the window, as it draws it growing out of the task bar, and what was
/// played and drawn in between would never be seen: the curtain of a reload would be well on by then.
/// </summary>
public sealed class MinimisedPause(Stage stage)
{
    // Should the window manager never say that it shows the window, the game goes on regardless.
    private static readonly TimeSpan _longestUnseen = TimeSpan.FromSeconds(1);

    private DateTimeOffset? _restored;

    public void OnMinimised()
    {
        _restored = null;
        stage.SetFocus(false);
        stage.SetPaused(true);
    }

    /// <param name="isOnScreen">False while the window manager has yet to show the window again.</param>
    public void OnRestored(bool isOnScreen)
    {
        if (!stage.IsPaused)
            return;
        _restored ??= stage.Clock.GetUtcNow();
        if (isOnScreen)
            Resume();
    }

    public void OnShown()
    {
        if (_restored is not null)
            Resume();
    }

    /// <summary>Plays on, between events, once the window manager has kept the window from sight for too long.</summary>
    public void Check()
    {
        if (_restored is { } restored && stage.Clock.GetUtcNow() - restored >= _longestUnseen)
            Resume();
    }

    private void Resume()
    {
        _restored = null;
        stage.SetPaused(false);
    }
}
