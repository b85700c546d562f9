/*
 * Names the channels that CustomLogger switches on and off one by one.
 */
namespace Tunnoks.Game.Core;

public enum LogOrigin
{
    PlayerSave,
    Ads,
    OfflineIncome,
    Firebase,
    IntervalRewards,
    Navigators,
    IAPs,
    Input,
    Tutorial,
    Adjust,
}
