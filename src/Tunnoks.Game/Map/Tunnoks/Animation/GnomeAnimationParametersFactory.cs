/*
 * Translates between tools, animation parameters and the names that the animator uses. A tool
 * gives a pair of idle and hit states, and a parameter gives a name, from which its hash is made.
 */
using static Tunnoks.Game.Map.GnomeAnimationParameter;

namespace Tunnoks.Game.Map;

/// <summary>The names by which a Tunnok's animator knows its parameters, and which of them each tool uses.</summary>
public static class GnomeAnimationParametersFactory
{
    /// <summary>
    /// Throws for Unknown, because Name does, so callers must test for it first.
    /// </summary>
    public static int GetAnimationParameterHash(GnomeAnimationParameter parameter) => Animator.Hash(parameter.Name());

    /// <summary>
    /// The names cannot be derived from the enum: IdleSmallSaw is "idle_small_saw", but HitSmallSaw
    /// is "hit_saw_small". A changed name here must match the one in the animator.
    /// </summary>
    public static string Name(this GnomeAnimationParameter parameter) =>
        parameter switch
        {
            IdleDefault => "idle_default",
            IdleSmallSaw => "idle_small_saw",
            IdleBigSaw => "idle_big_saw",
            IdlePerforator => "idle_perforator",
            IdleDrill => "idle_drill",
            IdleLaser => "idle_laser",
            HitHammer => "hit_hammer",
            HitAxeAndPickaxe => "hit_axe_pickaxe",
            HitSmallSaw => "hit_saw_small",
            HitBigSaw => "hit_saw_big",
            HitPerforator => "hit_perforator",
            HitDrill => "hit_drill",
            HitLaser => "hit_laser",
            Win => "win",
            AnimationOffset => "animation_offset",
            IdleSpeedMult => "idle_speed_mult",
            HitSpeedMult => "hit_speed_mult",
            WinSpeedMult => "win_speed_mult",
            _ => throw new KeyNotFoundException($"Key {parameter} is not found"),
        };

    public static GnomeAnimationParameter IdleParameter(this TunnokTool tool) => StatesOf(tool).Idle;

    public static GnomeAnimationParameter HitParameter(this TunnokTool tool) => StatesOf(tool).Hit;

    /// <summary>
    /// A tool without an arm of its own gets the default idle and the axe and pickaxe hit. The
    /// hammer shares that idle but has its own hit.
    /// </summary>
    private static (GnomeAnimationParameter Idle, GnomeAnimationParameter Hit) StatesOf(TunnokTool tool) =>
        tool switch
        {
            TunnokTool.Hammer => (IdleDefault, HitHammer),
            TunnokTool.SmallSaw => (IdleSmallSaw, HitSmallSaw),
            TunnokTool.BigSaw => (IdleBigSaw, HitBigSaw),
            TunnokTool.Perforator => (IdlePerforator, HitPerforator),
            TunnokTool.Drill => (IdleDrill, HitDrill),
            TunnokTool.Laser => (IdleLaser, HitLaser),
            _ => (IdleDefault, HitAxeAndPickaxe),
        };
}
