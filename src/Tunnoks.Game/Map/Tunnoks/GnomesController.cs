/*
 * Keeps the digging strength of the Tunnoks in step with their targets, and plays back time that
 * passed without frames. When a GnomeView changes its rock, the signal is passed on to outside
 * listeners, then the damage is recalculated and the timers are refreshed. For time away, the
 * controller picks target after target through the map controller and wears each down from one
 * damage budget.
 */
namespace Tunnoks.Game.Map;

public sealed class GnomesController(
    MapController mapController,
    IMineObjectsInfoProvider mineObjectsInfoProvider,
    GnomesFactory gnomesFactory
) : MineObjectController(mapController)
{
    public Signal<GnomeView, MineObject?> onGnomeActiveObjectChanged { get; } = new();

    public override void SubscribeMineObject(MineObject mineObject) =>
        ((GnomeView)mineObject).onActiveRockChanged.Connect(OnActiveRockChanged);

    public override void UnsubscribeMineObject(MineObject mineObject) =>
        ((GnomeView)mineObject).onActiveRockChanged.Disconnect(OnActiveRockChanged);

    // A new Tunnok picks its rock as it is placed, before anybody listens to it.
    public override void InitMineObjectValues(MineObject mineObject)
    {
        // The damage depends on the level of the rock as well as the Tunnok's own, so it is worked
        // out anew here and on every change of rock.
        UpdateTunnokDamage((GnomeView)mineObject);
        MapController.TimersController.RefreshTimers();
    }

    public override void OnDestroyMineObject(MineObject mineObject) => MapController.TimersController.RefreshTimers();

    public override void OnMineObjectLevelUp(MineObject mineObject)
    {
        var tunnok = (GnomeView)mineObject;
        // The view destroys the old model and plays the upgrade effect while it takes the new one.
        tunnok.SetTunnokModel(gnomesFactory.GetTunnokModel(tunnok.GnomeMineObjectData));
        tunnok.ShowLevelUpIndicator(tunnok.MineObjectData.level);
    }

    /// <summary>Digs through one neighbour after another for as long as the time lasts.</summary>
    public override BigInteger ApplyTimeToMineObject(MineObject mineObject, double seconds, long startTime)
    {
        var tunnok = (GnomeView)mineObject;
        if (!tunnok.GnomeMineObjectData.CanHit)
            return BigInteger.Zero;

        var level = tunnok.MineObjectData.level;
        // The budget is counted against a rock of the Tunnok's own level. The gap to the real
        // target's level is applied in the loop.
        var budget = (float)(mineObjectsInfoProvider.GetTunnokDamage(level, level) * seconds);

        // The target comes first, so that a Tunnok whose time ends with a rock still turns to the next.
        while (FindTarget(tunnok) is { FilledIndicatorComponent: { } hitPoints } target && budget > 0)
        {
            var remaining = hitPoints.Value;
            // A modifier of 0.2 would turn a budget of 50 into 60 damage. A rock with 80 left then
            // takes 60, and the loop ends, as the time is used up.
            var damage = budget * (DamageModifiers.AtExactly(level - target.MineObjectData.level) + 1);
            hitPoints.AddValue(Math.Min(damage, remaining));
            if (damage < remaining)
                break;
            // Letting go of the spent rock makes FindTarget look for another neighbour on the next
            // pass.
            tunnok.SetActiveRock(null);
            budget -= remaining;
        }
        return BigInteger.Zero;
    }

    /// <summary>
    /// Without a rock, the Tunnok's own level stands in for the target's.
    /// </summary>
    public void UpdateTunnokDamage(GnomeView tunnok) =>
        tunnok.SetDamagePerSecond(
            mineObjectsInfoProvider.GetTunnokDamage(
                tunnok.MineObjectData.level,
                (tunnok.ActiveRock ?? tunnok).MineObjectData.level
            )
        );

    /// <summary>
    /// Keeps the present rock while it is destructible, and otherwise asks the map for a near one.
    /// The result is null if the Tunnok still has none.
    /// </summary>
    private MineObject? FindTarget(GnomeView tunnok)
    {
        if (tunnok.ActiveRock is not { MineObjectData.isDestructible: true })
            MapController.SetNearRockActiveIfExists(tunnok);
        return tunnok.ActiveRock;
    }

    private void OnActiveRockChanged(GnomeView tunnok, MineObject? rock)
    {
        onGnomeActiveObjectChanged.Raise(tunnok, rock);
        InitMineObjectValues(tunnok);
    }
}
