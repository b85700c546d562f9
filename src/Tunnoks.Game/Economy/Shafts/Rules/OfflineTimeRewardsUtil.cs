namespace Tunnoks.Game.Economy;

/// <summary>Turns seconds that were not played into fill.</summary>
public sealed class OfflineTimeRewardsUtil(IAutoShaftsInfoProvider rules)
{
    public float GetFillPerSecond(AutoShaftMineObjectData shaft) => rules.GetFillPerSecond(shaft.mineObjectType);

    /// <summary>The stored fill plus what the seconds add; every whole 1 is a finished cycle.</summary>
    public float GetFillPerTime(double seconds, AutoShaftMineObjectData shaft) =>
        (float)(shaft.FillValue + GetFillPerSecond(shaft) * seconds);

    public long GetFilledTimes(double seconds, AutoShaftMineObjectData shaft) => (long)GetFillPerTime(seconds, shaft);
}
