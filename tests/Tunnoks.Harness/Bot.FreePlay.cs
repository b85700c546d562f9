namespace Tunnoks.Harness;

// An attentive player who watches no ads and spends no gems. It may read the game's state, but acts only by pointer.
public sealed partial class Bot
{
    private const float SecondsToThink = 0.5f;

    private double _idleSeconds;

    /// <summary>The longest stretch in the mine with nothing worth doing, since this was last set to zero.</summary>
    public double LongestIdleSeconds { get; set; }

    /// <summary>Switched off to measure what cards are worth. Without them, nothing can be automated either.</summary>
    public bool UpgradesCards { get; init; } = true;

    public bool AutomatesShafts { get; init; } = true;

    /// <summary>Makes the one move that seems best, or waits a moment for something to happen.</summary>
    public void PlayFreely()
    {
        if (!game.Mine.IsActive || game.Hud.OfflineIncomePanel.IsShown)
            AnswerScreen();
        else if (MoveOn() || Improve() || Merge() || SendDiggers() || Spend() || Gather())
            _idleSeconds = 0;
        else
            LongestIdleSeconds = Math.Max(LongestIdleSeconds, _idleSeconds += SecondsToThink);

        game.Play(SecondsToThink);
    }

    private bool MoveOn()
    {
        if (
            game.Map.CurrentAutoShafts.FirstOrDefault(shaft =>
                shaft is ShaftView && shaft.IsOpen() && !shaft.IsActivated()
            ) is
            { } dugOut
        )
            return TryClick(dugOut.AutoShaftComponent.ActivateAutoShaftButton, dugOut);

        return Wall is { IsOpen: true } wall
            && game.MapController.AllAutoShaftsInFrontOfLastBarrierAreActive()
            && TryClick(wall.PassBarrierButton, wall);
    }

    private bool Improve()
    {
        var (hud, unlocked) = (game.Hud, game.Player.UIPanelsInfo);
        var ready = WorkingShafts.FirstOrDefault(shaft =>
            !shaft.AutoShaftMineObjectData.isAutomatic
            && game.Mine.CanAutomatizeAutoshaft(shaft.AutoShaftMineObjectData)
        );
        return (AutomatesShafts && ready is not null && TryClick(ready.AutoShaftComponent.AutomatizeShaftButton, ready))
            || (
                unlocked.CardsAvailable
                && game.Player.UpgradeCards.Values.Any(IsWorthUpgrading)
                && TryClick(hud.CardsButton.Button)
            )
            || (unlocked.ShopAvailable && HasFreeChest && TryClick(hud.ShopButton.Button));
    }

    private bool Merge()
    {
        // The idle one is carried to the one at work, and the one left behind to the one ahead.
        var crew = game
            .Tunnoks.OrderBy(tunnok => (tunnok.ActiveRock is not null, tunnok.FirstCell.CellPosition.Y))
            .ToList();
        return crew.Any(tunnok =>
                crew.FindLast(other => other != tunnok && other.MineObjectData.MergesWith(tunnok.MineObjectData))
                    is { } twin
                && TryDrag(tunnok, twin.FirstCell)
            ) || game.Barrels.Any(TryTap);
    }

    private bool Gather() =>
        All(MineObjectType.Chest).Concat(All(MineObjectType.Resources)).OrderBy(DistanceFromView).Any(TryTap)
        || WorkingShafts
            .Where(shaft => shaft.AutoShaftMineObjectData.isRewardShowing && PullsItsWeight(shaft))
            .Any(shaft => TryClick(shaft.AutoShaftComponent.RewardButton, shaft));

    private List<MineObject> All(MineObjectType type) => [.. game.Map.GetMineObjectsListByMineObjectType(type)];
}
