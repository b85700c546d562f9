namespace Tunnoks.Game.Platform;

/// <summary>A notification to show after a delay; at once when the delay is not positive.</summary>
public sealed record DeviceNotification(int Id, TimeSpan Delay, string Title, string Message);

/// <summary>The device's service for timed notifications.</summary>
public interface IDeviceNotifications
{
    void Send(DeviceNotification notification);

    void Cancel(int id);

    void CancelAll();
}
