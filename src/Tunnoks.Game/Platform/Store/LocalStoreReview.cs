namespace Tunnoks.Game.Platform;

/// <summary>Without a store there is nothing to show, so this only logs.</summary>
public sealed class LocalStoreReview(ServiceLog log) : IStoreReview
{
    public void RequestFlow(Action<ReviewOutcome> onDone) => Succeed(nameof(RequestFlow), onDone);

    public void LaunchFlow(Action<ReviewOutcome> onDone) => Succeed(nameof(LaunchFlow), onDone);

    private void Succeed(string call, Action<ReviewOutcome> onDone)
    {
        log.Write("StoreReview", $"{call}()");
        onDone(ReviewOutcome.Success);
    }
}
