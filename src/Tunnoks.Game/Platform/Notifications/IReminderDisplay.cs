namespace Tunnoks.Game.Platform;

/// <summary>Puts a reminder that has fallen due in front of the player.</summary>
public interface IReminderDisplay
{
    void Show(string title, string message);
}
