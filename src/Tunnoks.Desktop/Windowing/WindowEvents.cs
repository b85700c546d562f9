using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tunnoks.Desktop;

/// <summary>Hands the window's events to the stage. SDL reports a touch as the mouse, and captures the mouse in a drag.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    private const float ClickSlopPoints = 5;

    private readonly MinimisedPause _pause = new(stage);
    private bool _isTyping;
    private int _exposuresWhenMinimised;

    public bool IsCloseRequested { get; private set; }

    /// <summary>The window has come back on the screen, or out from under another, since the last wait.</summary>
    public bool IsRedrawDue { get; private set; }

    private ScreenArea Area => ScreenArea.Within(window.PixelSize);

    // SDL tells of an exposure as the window is restored, before the window manager has shown it; X does not.
    private bool IsOnScreen => !X11Events.AreInUse || X11Events.Exposures > _exposuresWhenMinimised;

    /// <summary>Sleeps until an event comes or the time is up, then delivers all that there are.</summary>
    public void WaitAndDeliver(TimeSpan longest)
    {
        FollowTextFocus();
        IsRedrawDue = false;
        _pause.Check();
        SDL_Event next;
        var hasEvent = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(longest.TotalMilliseconds));
        for (; hasEvent; hasEvent = SDL_PollEvent(&next))
            Deliver(next);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                _exposuresWhenMinimised = X11Events.Exposures;
                _pause.OnMinimised();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _pause.OnRestored(IsOnScreen);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                IsRedrawDue = true;
                if (IsOnScreen)
                    _pause.OnShown();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Canvas.FocusedInput?.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                stage.Canvas.FocusedInput?.Backspace();
                break;
        }
    }

    // The backdrop beside the game takes no presses: the map goes on underneath it, out of sight.
    private void Press(Vector2 position)
    {
        if (!Screen.Bounds.Contains(position))
            return;
        stage.Pointer.Slop = ClickSlopPoints * window.PixelDensity * Area.UnitsPerPixel;
        stage.Pointer.Press(position);
    }

    private Vector2 ToScreen(float x, float y) => Area.ToScreen(new Vector2(x, y) * window.PixelDensity);

    // Text input brings up the keyboard of a touch screen, so it is on only while a field wants it.
    private void FollowTextFocus()
    {
        var isTyping = stage.Canvas.FocusedInput is not null;
        if (isTyping == _isTyping)
            return;
        _isTyping = isTyping;
        if (isTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
