namespace Tunnoks.Desktop;

/// <summary>
/// Lets each press and release through once. Under X, every click is reported twice, once for the mouse and once
/// for the pointer that all mice share. SDL pairs the two as long as they come in turn, but when a window manager
/// grabs clicks to raise its windows and then replays them, one kind runs ahead, and a dialog closed as it opened.
/// </summary>
public sealed class ClickCopies
{
    // A report that never gets its twin must not keep the next ones out for long.
    private const int MostAhead = 16;

    // How many more reports came for the mouse itself than for the shared pointer; below zero, the other way round.
    private readonly Dictionary<(int Mouse, bool IsPress, int Button), int> _lead = [];

    /// <param name="isShared">Reported for the shared pointer rather than for the mouse itself.</param>
    public bool IsCopy(int mouse, bool isPress, int button, bool isShared)
    {
        var key = (mouse, isPress, button);
        var lead = _lead.GetValueOrDefault(key);
        var step = isShared ? -1 : 1;
        var isCopy = lead != 0 && Math.Sign(lead) != step;
        _lead[key] = isCopy ? lead + step : Math.Clamp(lead + step, -MostAhead, MostAhead);
        return isCopy;
    }
}
