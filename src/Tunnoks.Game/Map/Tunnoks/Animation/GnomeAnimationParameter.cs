/*
 * Lists the animator's states and number parameters; Unknown means no state yet and has no
 * animator name.
 */
namespace Tunnoks.Game.Map;

public enum GnomeAnimationParameter
{
    IdleDefault,
    IdleSmallSaw,
    IdleBigSaw,
    IdlePerforator,
    IdleDrill,
    IdleLaser,
    HitHammer,
    HitAxeAndPickaxe,
    HitSmallSaw,
    HitBigSaw,
    HitPerforator,
    HitDrill,
    HitLaser,
    Win,
    Unknown,
    AnimationOffset,
    IdleSpeedMult,
    HitSpeedMult,
    WinSpeedMult,
}
