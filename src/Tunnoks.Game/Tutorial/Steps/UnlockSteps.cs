namespace Tunnoks.Game.Tutorial;

/// <summary>
/// Gives the player something for good. It is saved at once: the tutorial's position has a file of its own, and must
/// never get ahead of what the tutorial has given.
/// </summary>
public abstract class UnlockStep : Step
{
    protected sealed override void Perform()
    {
        Unlock();
        World.Mine.ActiveAvailableUIPanels();
        World.Mine.SaveGame();
    }

    protected abstract void Unlock();
}

public sealed class UnlockShopStep : UnlockStep
{
    protected override void Unlock() => World.Player.UIPanelsInfo.ShopAvailable = true;
}

public sealed class UnlockCardsStep : UnlockStep
{
    protected override void Unlock() => World.Player.UIPanelsInfo.CardsAvailable = true;
}

public sealed class UnlockResourceIndicatorsStep : UnlockStep
{
    protected override void Unlock() => World.Player.UIPanelsInfo.ResourceIndicatorsAvailable = true;
}

public sealed class SetPlayerMysteryRewardsCanBeAdRewards(bool canBeAdRewards) : UnlockStep
{
    protected override void Unlock() => World.Player.CanMysteryRewardBeAdReward = canBeAdRewards;
}

public sealed class ActivateFreeTunnokBarrelStep : UnlockStep
{
    protected override void Unlock()
    {
        World.Cannons.SetFreeTunnokCannonAvailable(true);
        World.Map.SetFreeTunnokCannonActive(true);
    }
}

/// <summary>Lets the mystery cannon run from now on, without firing it.</summary>
public sealed class UnlockMysteryCannonStep : UnlockStep
{
    protected override void Unlock()
    {
        World.Cannons.SetMysteryBarrelCannonAvailable(true);
        World.Cannons.SetIntervalRewardsMineObjectsActive();
    }
}

/// <summary>Lights the forge, which stands cold in the first mine.</summary>
public sealed class ActiveUpgradeForgeButtonStep : UnlockStep
{
    protected override void Unlock()
    {
        if (World.Forge is not { AutoShaftMineObjectData.isActivated: false } forge)
            return;

        forge.ActivateShaft(true);
        World.Map.UnsubscribeMineObject(forge);
        World.Map.SubscribeMineObject(forge);
    }
}

public sealed class FinishTutorialStep : Step
{
    protected override void Perform()
    {
        World.Player.FinishTutorial();
        World.Mine.ActiveAvailableUIPanels();
        World.Mine.SaveGame();
        World.Mine.SaveTutorial();
    }
}
