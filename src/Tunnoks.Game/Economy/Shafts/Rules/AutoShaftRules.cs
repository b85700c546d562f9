namespace Tunnoks.Game.Economy;

public static class AutoShaftRules
{
    /// <summary>The rules that play sees: the constants, then cards, then checkpoints, then double income.</summary>
    public static IAutoShaftsInfoProvider Create(DoubleIncomeInfoService doubleIncome) =>
        new DoubleIncomeAutoShaftProviderBuffDecorator(
            new AutoShaftsInfoProviderBarrierBuffDecorator(
                new AutoShaftsInfoProviderUpgradeCardDecorator(
                    new ResourcesAutoShaftInfoProvider(TunnoksApp.GetConstantsJson())
                )
            ),
            doubleIncome
        );

    /// <summary>The share of a cycle that one second adds, with every boost.</summary>
    public static float GetFillPerSecond(this IAutoShaftsInfoProvider rules, MineObjectType kind) =>
        rules.GetAutoShaftFillSpeed(kind, rules.GetAutoShaftFillSeconds(kind));
}
