namespace Tunnoks.Harness;

public sealed partial class Bot
{
    // A twentieth of the best shaft's income is not worth scrolling back for; a twentieth of a Tunnok is small change.
    private const int NegligibleDivisor = 20;

    private IEnumerable<AutoShaftView> WorkingShafts => game.Map.CurrentAutoShafts.Where(shaft => shaft.IsActivated());

    /// <summary>Upgrades while that costs less than half a Tunnok, and otherwise saves up to hire.</summary>
    private bool Spend()
    {
        var gold = game.Gold;
        var hire = game.Get<IMineObjectsInfoProvider>().GetTunnokUpgradePrice(game.Player.TunnokBoughtCount);

        // The forge always counts, as its level also raises the gold in every rock.
        var shaft = WorkingShafts
            .Where(shaft =>
                shaft is BarrelShaftView || PullsItsWeight(shaft) || UpgradePriceOf(shaft) * NegligibleDivisor < hire
            )
            .MinBy(UpgradePriceOf);
        var prefersHiring =
            game.MapController.CanAddTunnok && (shaft is null || UpgradePriceOf(shaft) * 2 > hire || gold >= hire * 2);
        if (prefersHiring)
            return gold >= hire && TryClick(game.Hud.AddTunnokButton.Button);

        return shaft is not null
            && gold >= UpgradePriceOf(shaft)
            && TryClick(shaft.AutoShaftComponent.UpgradeAutoShaftButton?.Button, shaft);
    }

    private BigInteger UpgradePriceOf(AutoShaftView shaft) =>
        game.Get<IAutoShaftsInfoProvider>()
            .GetAutoShaftUpgradePrice(shaft.AutoShaftMineObjectData, shaft.MineObjectData.level);

    private bool PullsItsWeight(AutoShaftView shaft) =>
        IncomeOf(shaft) * NegligibleDivisor >= WorkingShafts.Max(IncomeOf);

    private double IncomeOf(AutoShaftView shaft)
    {
        var rules = game.Get<IAutoShaftsInfoProvider>();
        return (double)rules.GetAutoShaftReward(shaft.AutoShaftMineObjectData, long.MaxValue)
            / rules.GetAutoShaftFillSeconds(shaft.MineObjectType);
    }
}
