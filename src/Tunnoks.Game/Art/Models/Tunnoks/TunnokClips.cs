/*
 * Builds the idle, work and cheer clips for one figure from the nodes of its rig. All of them
 * start from Loop, which ties the clip to its speed and offset parameters and sets rig.IsWorking
 * as the clip begins. Hit picks a movement by tool: Swing for a struck blow, Brace for a machine
 * held at the hip, with extra tracks on top. The cues passed in are called at set moments, so
 * sounds or effects hung on them keep time with the movement.
 */
using static Tunnoks.Engine.Animation.Clip;
using static Tunnoks.Game.Map.GnomeAnimationParameter;

namespace Tunnoks.Game.Art;

/// <summary>How one figure rests, works and cheers.</summary>
internal sealed class TunnokClips(TunnokRig rig, ITunnokCues cues)
{
    public Clip Idle()
    {
        // Key times are fractions of the 4.4 seconds. The eyes shut to a tenth of their height
        // twice, at 0.36 while the head swings across and at 0.9; a blink from 0.34 to 0.385 lasts
        // about 0.2 seconds.
        var clip = Loop(4.4f, IdleSpeedMult, isWork: false)
            .At(0, cues.OnIdleStart)
            .Scale(rig.Body, t => Squash(0.022f * Wave(t, 3)))
            .Turn(
                rig.Head,
                (0, 0),
                (0.12f, 0, 20, 4),
                (0.3f, 0, 20, 4),
                (0.45f, -4, -18, -5),
                (0.62f, -4, -18, -5),
                (0.74f, 0)
            )
            .Scale(rig.Eyes, (0.34f, 1), (0.36f, 1, 0.1f, 1), (0.385f, 1), (0.88f, 1), (0.9f, 1, 0.1f, 1), (0.925f, 1))
            .Turn(rig.LeftArm, t => new(-10, 0, -32 - 5 * Wave(t, 3)));

        // A swung tool rests differently in the hand from a machine. Its two turns are separate
        // tracks on one node and need to add up, the first tilting it and the second turning it
        // about y.
        return rig.Look.Swings
            ? clip.Turn(rig.RightArm, t => new(-30, 0, 62 + 3 * Wave(t, 3)))
                .Turn(rig.Tool, (0, -80, 0, -72))
                .Turn(rig.Tool, (0, 0, 70, 0))
            : clip.Turn(rig.RightArm, t => new(-20, 0, 58 + 3 * Wave(t, 3)))
                .Move(rig.Tool, t => new(0.42f, -0.02f + 0.01f * Wave(t, 3), -0.1f))
                .Turn(rig.Tool, (0, -74, 62, -62));
    }

    /// <summary>
    /// The pickaxe is the one tool that falls to the last case. Tracks here add to those Brace has
    /// already put on the same node, such as the drill's push on the body. Spinning bits make whole
    /// turns per loop, 1080 degrees being three and 720 two, so that the loop closes without a
    /// jump. The start cue is added to whichever clip was chosen.
    /// </summary>
    public Clip Hit() =>
        (
            rig.Look.Tool switch
            {
                TunnokTool.Hammer => Swing(0.95f, windUp: 16),
                TunnokTool.SmallSaw => Brace(0.8f, shudder: 0.008f)
                    .Turn(rig.Bit, t => new(0, t * 1080, 0))
                    .Turn(rig.Body, t => new(0, 14 * Wave(t), 0)),
                TunnokTool.BigSaw => Brace(1, shudder: 0.016f)
                    .Turn(rig.Tool, t => new(16 * Wave(t), 0, 0))
                    .Move(rig.Bit, t => new(0, 0, 0.025f * Wave(t, 11))),
                TunnokTool.Perforator => Brace(0.6f, shudder: 0.035f).Move(rig.Bit, t => new(0, 0, 0.07f * Wave(t, 5))),
                TunnokTool.Drill => Brace(0.7f, shudder: 0.014f)
                    .Turn(rig.Bit, t => new(0, 0, t * 720))
                    .Move(rig.Body, t => new(0, 0, 0.04f * Wave(t))),
                TunnokTool.Laser => Brace(0.9f, shudder: 0.005f)
                    .Turn(rig.Tool, t => new(5 * Wave(t, 2), 8 * Wave(t), 0))
                    .Move(rig.Body, (0, 0, 0, -0.14f)),
                _ => Swing(0.72f, windUp: 9),
            }
        ).At(0, cues.OnInstrumentStartWork);

    /// <summary>
    /// The body is squashed at 0 and again at 1, so landing runs straight into the next jump. It
    /// peaks at 0.52 and the hat only at 0.7, which makes the hat seem to fly off and lag behind.
    /// </summary>
    public Clip Cheer() =>
        Loop(0.62f, WinSpeedMult, isWork: false)
            .At(0, cues.OnWinStart)
            .Move(rig.Body, (0.12f, 0), (0.52f, 0, 0.42f, 0, Ease.OutQuad), (0.92f, 0, 0, 0, Ease.InQuad))
            .Scale(
                rig.Body,
                (0, 1.12f, 0.84f, 1.12f),
                (0.26f, 0.94f, 1.1f, 0.94f),
                (0.6f, 1),
                (0.9f, 1),
                (1, 1.12f, 0.84f, 1.12f)
            )
            .Move(rig.Hat, (0.35f, 0), (0.7f, 0, 0.16f, 0), (0.98f, 0))
            .Turn(rig.Head, t => new(0, 0, 6 * Wave(t)))
            .Scale(rig.Eyes, (0, 1, 1.15f, 1))
            .Move(rig.LeftArm, (0, -0.08f, 0.02f, 0.08f))
            .Move(rig.RightArm, (0, 0.08f, 0.02f, 0.08f))
            .Turn(rig.LeftArm, t => new(0, 0, -125 - 20 * Wave(t - 0.2f)))
            .Turn(rig.RightArm, t => new(0, 0, 125 + 20 * Wave(t - 0.2f)));

    // A slow wind-up, a quick blow, and a moment's rest on the rock.
    private Clip Swing(float seconds, float windUp)
    {
        // Top ends the wind-up and Blow is the moment of contact, as fractions of the clip. For
        // the hammer's 0.95 seconds the blow lands at about 0.61, only 0.13 after the top.
        const float Top = 0.5f;
        // The hit cue and the arm, body and hat tracks share this moment, so moving it keeps them
        // together. It must stay above Top and below 0.76, the arm's next fixed key.
        const float Blow = 0.64f;
        // Arms and body end in the pose they start from, to close the loop. The body flattens 0.04
        // after contact and the hat hops at 0.1 after it, as if the shock travelled upwards.
        return Loop(seconds, HitSpeedMult, isWork: true)
            .At(Blow, cues.OnHit)
            .Move(
                rig.RightArm,
                (0, 0.08f, 0, 0),
                (Top, 0.2f, 0.04f, -0.04f),
                (Blow, 0.12f, 0.08f, 0.08f),
                (1, 0.08f, 0, 0)
            )
            .Turn(
                rig.RightArm,
                (0, -55, 0, 0),
                (Top, -135, -30, 0),
                (Blow, -30, -12, 0, Ease.InQuad),
                (0.76f, -38, -12, 0),
                (1, -55, 0, 0)
            )
            .Turn(rig.LeftArm, (0, -20, 0, -30), (Top, -60, 0, -50), (Blow, 35, 0, -45), (1, -20, 0, -30))
            .Turn(rig.Body, (0, 0), (Top, -windUp, 14, 0), (Blow, 8, -6, 0, Ease.InQuad), (1, 0))
            .Move(rig.Body, (0, 0, 0, 0.08f), (Top, 0, 0.05f, 0), (Blow, 0, 0, 0.14f, Ease.InQuad), (1, 0, 0, 0.08f))
            .Scale(rig.Body, (0, 1), (Top, 0.96f, 1.07f, 0.96f), (Blow + 0.04f, 1.07f, 0.9f, 1.07f), (1, 1))
            .Move(rig.Hat, (Blow, 0), (Blow + 0.1f, 0, 0.05f, 0), (0.92f, 0));
    }

    // The machine is held at the hip, where the head does not hide it from behind.
    private Clip Brace(float seconds, float shudder) =>
        Loop(seconds, HitSpeedMult, isWork: true)
            .At(0.5f, cues.OnHit)
            .Move(
                rig.Body,
                t => new(shudder / 2 * Wave(t, 7), shudder * Math.Abs(Wave(t, 4)), 0.06f + shudder * Wave(t, 5))
            )
            .Move(rig.Tool, (0, 0.24f, 0.06f, -0.06f))
            .Turn(rig.Tool, (0, -14, -14, 0))
            .Turn(rig.RightArm, (0, -62, 50, 0))
            .Turn(rig.LeftArm, (0, -75, 45, 0))
            .Move(rig.Hat, t => new(0, shudder * (1 + Wave(t + 0.05f, 5)), 0));

    /// <summary>
    /// Work clips pass true, idle and cheer false. The flag is set when the clip passes 0 and keeps
    /// its value until another clip sets it.
    /// </summary>
    private Clip Loop(float seconds, GnomeAnimationParameter speed, bool isWork) =>
        new Clip(seconds)
        {
            Loops = true,
            SpeedParameter = speed.Name(),
            OffsetParameter = AnimationOffset.Name(),
        }.At(0, () => rig.IsWorking = isWork);

    /// <summary>
    /// Widens as it flattens, so the volume hardly changes: 0.022 gives 0.989 * 1.022 * 0.989,
    /// about 0.9996.
    /// </summary>
    private static Vector3 Squash(float amount) => new(1 - amount / 2, 1 + amount, 1 - amount / 2);
}
