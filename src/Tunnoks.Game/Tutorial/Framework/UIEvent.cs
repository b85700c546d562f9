namespace Tunnoks.Game.Tutorial;

/// <summary>The texts that travel over the app's <see cref="EventProcessor"/>.</summary>
public static class UIEvent
{
    public const string FirstLaunch = "firstLaunch";
    public const string ScreenPressed = "ui_screenPressed";
    public const string ButtonPressed = "ui_buttonPressed";
    public const string AddTunnokButtonPressed = "ui_addTunnokButtonPressed";
}
