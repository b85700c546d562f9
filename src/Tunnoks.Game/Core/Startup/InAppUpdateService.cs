namespace Tunnoks.Game.Core;

public sealed class InAppUpdateService(IStoreUpdates store)
{
    /// <summary>Installs a newer version if the store has one. Trouble is only logged: the game starts regardless.</summary>
    public async Task Initialize()
    {
        var check = await store.CheckForUpdate();
        if (check.ErrorCode is { } error)
        {
            Log.Error($"Couldn't check Google Store update. Error {error}");
        }
        else
        {
            Log.Info("Google Store update info retrieved.");
            if (check.IsUpdateAvailable)
            {
                Log.Info("Google Store Started updating");
                Log.Error($"Couldn't update the app. Error: {await store.UpdateImmediately()}");
            }
        }
        Log.Info("Google Store no updates detected");
    }
}
