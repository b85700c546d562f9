namespace Tunnoks.Game.Tutorial;

/// <summary>Gives nothing once the player has a record of the item, so that restarts cannot farm it.</summary>
public sealed class AddItemsToPlayerStep(Func<string?> getItemId, int itemCount) : Step
{
    protected override void Perform()
    {
        var items = World.Mine.PlayerItemsController;
        if (getItemId() is { } id && items.GetItemData(id) is null)
            items.AddItem(id, itemCount);
    }
}

/// <summary>Switches the mystery cannon on and fires it, unless its barrel is on the map already.</summary>
public sealed class SpawnMysteryBarrelStep : Step
{
    /// <summary>Answers whether a mystery barrel is on the map afterwards: it needs a free cell.</summary>
    public static bool EnsureBarrel(TutorialWorld world)
    {
        if (world.MysteryBarrel is not null)
            return true;

        var cannon = world.Forge?.GetChildMineObject(MineObjectType.MysteryBoxCannon);
        if (cannon is null || MapUtil.GetCellForBarrel(world.Cells) is null)
            return false;

        // The cannon itself leaves Tunnoks out of a mine that has no room for another.
        world.Map.SetMysteryCannonActive(true);
        world.Cannons.OnMineObjectFillReachEnd(cannon);
        return world.MysteryBarrel is not null;
    }

    protected override void Perform()
    {
        World.Cannons.SetMysteryBarrelCannonAvailable(true);
        EnsureBarrel(World);
        World.Mine.SaveGame();
    }
}
