/*
 * Sets what the player may tap on the map and which map objects are locked. The tap steps differ
 * just in the strategy they hand to SetTapRuleStep, which installs it in the map's interact
 * controller. No step here undoes its effect in a Release, so a script has to follow a restriction
 * with the step that lifts it.
 */
namespace Tunnoks.Game.Tutorial;

public abstract class SetTapRuleStep(IInteractStrategy rule) : Step
{
    protected override void Perform() => World.Map.MapInteractController.SetInteractStrategy(rule);
}

public sealed class ForbiddenClickOnMineObjectsStep() : SetTapRuleStep(new ForbiddenInteractStrategy());

public sealed class AllowClickOnMineObjectsStep(MineObjectType[] types)
    : SetTapRuleStep(new AvailableTypeInteractStrategy(types));

public sealed class AllowClickOnMysteryBarrelStep() : SetTapRuleStep(new AvailableMysteryBarrelInteractStrategy());

public sealed class AllowClickOnEveryMineObjectStep() : SetTapRuleStep(new MapInteractStrategy());

public sealed class ClearTunnoksTargetsStep : Step
{
    protected override void Perform()
    {
        // Leaves no Tunnok with a rock to dig, until something assigns one again.
        foreach (var tunnok in World.Tunnoks)
            tunnok.SetActiveRock(null);
    }
}

public sealed class SetLockMineObjectStep(MineObject mineObject, bool isLocked) : Step
{
    protected override void Perform() => mineObject.SetMineObjectLocked(isLocked);
}

public sealed class SetLockMineObjectsStep(MineObjectType[] types, bool isLocked) : Step
{
    protected override void Perform()
    {
        foreach (var mineObject in World.Cells.MineObjects.Where(it => types.Contains(it.MineObjectType)))
            mineObject.SetMineObjectLocked(isLocked);
    }
}

public sealed class SetActiveUpgradeAutoShaftStep(bool isActive) : Step
{
    protected override void Perform()
    {
        // Objects without an auto shaft component are passed over.
        foreach (var mineObject in World.Cells.MineObjects)
            mineObject.AutoShaftComponent?.SetUpgradeButtonActive(isActive);
    }
}
