namespace Tunnoks.Game.Platform;

public enum ReviewOutcome
{
    Success,
    RequestFailed,
    LaunchFailed,
}

/// <summary>The store's rating dialog. The store decides by itself whether a launched dialog really shows.</summary>
public interface IStoreReview
{
    /// <summary>Prepares the dialog ahead of its moment.</summary>
    void RequestFlow(Action<ReviewOutcome> onDone);

    /// <summary>Launches the dialog that was prepared last.</summary>
    void LaunchFlow(Action<ReviewOutcome> onDone);
}
