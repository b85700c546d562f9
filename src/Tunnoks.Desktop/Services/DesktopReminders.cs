/*
 * Shows a reminder without making the game wait for it. On Linux, Show queues Notify on the thread
 * pool, which opens a session bus connection for that one call and closes it afterwards; on other
 * systems the window flashes. A reminder that cannot be shown only leaves a line in the log.
 */
using Tmds.DBus.Protocol;

namespace Tunnoks.Desktop;

/// <summary>Shows a reminder through the freedesktop notification service on Linux, and flashes the window elsewhere.</summary>
public sealed class DesktopReminders(GameWindow window) : IReminderDisplay
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const uint ReplacesNothing = 0;
    /// <summary>
    /// Leaves it to the notification service how long the reminder stays.
    /// </summary>
    private const int UsualTimeout = -1;

    public void Show(string title, string message)
    {
        if (!OperatingSystem.IsLinux())
            window.Flash();
        else if (DBusAddress.Session is { } address)
        {
            // Off the game's thread, because that runs no continuations while the window is minimised.
#pragma warning disable RS0030 // The call touches no game state, and its one log line is posted back.
            ThreadPool.QueueUserWorkItem(stage => _ = Notify(stage, address, title, message), Stage.Current, false);
#pragma warning restore RS0030
        }
        else
            Log.Info("No reminder was shown: there is no session bus");
    }

    /// <summary>
    /// Catches its own failures, because Show discards the task and nobody else would see them. The
    /// stage is passed in, as it has to be taken on the caller's thread.
    /// </summary>
    private static async Task Notify(Stage stage, string address, string title, string message)
    {
        try
        {
            using var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            await connection.CallMethodAsync(CreateCall(connection, title, message));
        }
        catch (Exception error)
        {
            // The log's listeners include views, which belong to the game's thread.
            stage.Post(() => Log.Info($"No reminder was shown: {error.Message}"));
        }
    }

    private static MessageBuffer CreateCall(DBusConnection connection, string title, string message)
    {
        using var writer = connection.GetMessageWriter();
        // The signature fixes the order and types of the writes below: name, replaced id, icon,
        // title, message, actions, hints and timeout. Change one only together with the other.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(GameWindow.Title);
        writer.WriteUInt32(ReplacesNothing);
        writer.WriteString((Icons.TunnokFace as SvgSprite)?.FilePath ?? "");
        writer.WriteString(title);
        writer.WriteString(message);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualTimeout);
        return writer.CreateMessage();
    }
}
