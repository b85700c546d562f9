namespace Tunnoks.Game.Platform;

/// <summary>Without a store there is nothing to show, so this only logs.</summary>
public sealed class LocalStoreReview(ServiceLog log) : IStoreReview
{
    public Task<ReviewOutcome> RequestFlow() => Succeed(nameof(RequestFlow));

    public Task<ReviewOutcome> LaunchFlow() => Succeed(nameof(LaunchFlow));

    private Task<ReviewOutcome> Succeed(string call)
    {
        log.Write("StoreReview", $"{call}()");
        return Task.FromResult(ReviewOutcome.Success);
    }
}
