/*
 * Starts a review routine when a level loads or the navigator is initialised, provided the player
 * is on level index 3 and RateUsShown is false. The routine requests a review flow, waits for the
 * answer, waits for a happy moment and launches the flow. RateUsShown is set and saved only after
 * a successful launch, so after a failure the next level load can try again.
 */
namespace Tunnoks.Game.Notifications;

/// <summary>Asks for a store rating once, at a happy moment: in the third mine, with a shaft automated and a good forge.</summary>
public sealed class RateUsService(MineNavigator mineNavigator, MapController mapController, IStoreReview storeReview)
    : IInitializable,
        IDisposable
{
    private const int ReviewLevel = 3;
    private const int MinForgeLevel = 10;

    private Routine? _review;

    /// <summary>
    /// A missing map or a forge below level 10 fails the pattern, so the shafts are not searched.
    /// </summary>
    private bool IsHappyMoment =>
        mapController.TunnoksCellMap is { BarrelShaftView.MineObjectData.level: >= MinForgeLevel } map
        && map.GetMineObjectsListByMineObjectType(MineObjectType.AutoShafts)
            .Any(shaft => shaft is ShaftView { AutoShaftMineObjectData.isAutomatic: true });

    public void Initialize()
    {
        mineNavigator.onLevelLoaded.Connect(TryShowRateUs);
        mineNavigator.Initialised.Connect(TryShowRateUs);
    }

    public void Dispose()
    {
        _review?.Stop();
        mineNavigator.onLevelLoaded.Disconnect(TryShowRateUs);
        mineNavigator.Initialised.Disconnect(TryShowRateUs);
    }

    private void TryShowRateUs()
    {
        // Stopping the earlier routine first leaves at most one waiting, and loading another level
        // ends the wait.
        _review?.Stop();
        if (mineNavigator.Player is { LevelIndex: ReviewLevel, RateUsShown: false })
            _review = Routine.Start(RateUsTask());
    }

    private IEnumerator<Wait> RateUsTask()
    {
        // Null means no answer yet: the callback fills this captured variable and the wait below
        // polls it.
        var outcome = default(ReviewOutcome?);
        storeReview.RequestFlow(result => outcome = result);
        yield return Wait.Until(() => outcome is not null);
        if (outcome != ReviewOutcome.Success)
        {
            Log.Error($"Couldn't get review flow. {outcome}");
            yield break;
        }

        yield return Wait.Until(() => IsHappyMoment);
        storeReview.LaunchFlow(OnLaunched);
    }

    private void OnLaunched(ReviewOutcome outcome)
    {
        if (outcome != ReviewOutcome.Success)
        {
            Log.Error($"Error when showing Rate Us window. {outcome}");
            return;
        }

        Log.Info("!!!RATE US SHOW!!!");
        mineNavigator.Player.RateUsShown = true;
        mineNavigator.SaveGame();
    }
}
