/*
 * Looks up a dynamite's damage by the level in its record and hands it to the view. On a level-up
 * it shows an indicator with the level that the record holds by then.
 */
namespace Tunnoks.Game.Map;

public sealed class DynamiteController(MapController mapController, IMineObjectsInfoProvider mineObjectsInfoProvider)
    : MineObjectController(mapController)
{
    public override void InitMineObjectValues(MineObject mineObject) =>
        ((DynamiteView)mineObject).SetDamage(
            mineObjectsInfoProvider.GetDynamiteDamage(mineObject.MineObjectData.level)
        );

    public override void OnMineObjectLevelUp(MineObject mineObject) =>
        mineObject.ShowLevelUpIndicator(mineObject.MineObjectData.level);
}
