namespace Tunnoks.Game.Platform;

/// <summary>The app store's in-app updates.</summary>
public interface IStoreUpdates
{
    Task<UpdateCheck> CheckForUpdate();

    /// <summary>A successful update replaces the running game, so this only ever comes back with an error code.</summary>
    Task<string> UpdateImmediately();
}

/// <param name="ErrorCode">Null when the store answered.</param>
public readonly record struct UpdateCheck(bool IsUpdateAvailable, string? ErrorCode = null);

/// <summary>A store that never has anything newer.</summary>
public sealed class LocalStoreUpdates(ServiceLog log) : IStoreUpdates
{
    private const string Service = "StoreUpdates";

    public Task<UpdateCheck> CheckForUpdate()
    {
        log.Write(Service, nameof(CheckForUpdate));
        return Task.FromResult(new UpdateCheck(IsUpdateAvailable: false));
    }

    public Task<string> UpdateImmediately()
    {
        log.Write(Service, nameof(UpdateImmediately));
        return Task.FromResult("UpdateUnavailable");
    }
}
