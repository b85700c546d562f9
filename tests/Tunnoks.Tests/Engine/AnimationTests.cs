/*
 * Checks that an Animator plays clips by flag, by trigger and as a default loop, and that a
 * ParticleEmitter knows when it is playing. Each test gets its own BareStage with one lid resting
 * at height 1 and an Animator on it, and moves time only by stepping that stage. Disposing the
 * stage also fails the test if an error was logged.
 */
namespace Tunnoks.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private readonly BareStage _stage = new();
    private readonly Node _lid;
    private readonly Animator _animator;

    public AnimationTests()
    {
        _lid = _stage.World.Add(new Node { LocalPosition = Vector3.UnitY });
        _animator = _lid.AddComponent(new Animator { SkipFlag = "at once" });
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_flag_holds_its_clip_at_the_last_pose_and_clearing_it_returns_to_rest()
    {
        // The clip's move is added to the rest pose: the lid rests at 1, so it is at 2 halfway
        // through and at 3 in the end.
        _animator.While("open", new Clip(1).Move(_lid, (0, 0), (1, 0, 2, 0)));

        _animator.SetBool("open", true);
        _stage.Play(0.5f);
        Assert.Equal(2, _lid.LocalPosition.Y, tolerance: 0.01f);
        _stage.Play(2);
        Assert.Equal(3, _lid.LocalPosition.Y);

        _animator.SetBool("open", false);
        _stage.Play(0.5f);
        Assert.Equal(1, _lid.LocalPosition.Y);

        // With the flag named by SkipFlag set, one step is enough to reach the last pose.
        _animator.SetBool("at once", true);
        _animator.SetBool("open", true);
        _stage.Step();
        Assert.Equal(3, _lid.LocalPosition.Y);
    }

    [Theory]
    [InlineData(1, 0, 4)]
    [InlineData(2, 0, 8)]
    [InlineData(1, 0.4f, 5)]
    public void A_loop_raises_its_event_once_a_round(float speed, float offset, int expected)
    {
        var blows = 0;
        _animator.Default(
            new Clip(1)
            {
                Loops = true,
                SpeedParameter = "speed",
                OffsetParameter = "offset",
            }.At(0.5f, () => blows++)
        );
        _animator.SetFloat("speed", speed);
        _animator.SetFloat("offset", offset);

        // The event sits at 0.5 of a round. In 4.2 seconds, speed 1 passes 0.5 to 3.5, so 4 times;
        // speed 2 runs 8.4 rounds, so 8 times; an offset of 0.4 ends at 4.6 and passes 4.5 as
        // well, so 5 times.
        _stage.Play(4.2f);

        Assert.Equal(expected, blows);
    }

    [Fact]
    public void A_trigger_plays_its_clip_through_once_each_time()
    {
        var heard = new List<string>();
        _animator.OnTrigger("fly", new Clip(1).At(0, () => heard.Add("start")).At(1, () => heard.Add("end")));

        for (var i = 0; i < 2; i++)
        {
            _animator.SetTrigger("fly");
            // Longer than the clip, so that a second round would show in the list.
            _stage.Play(3);
        }

        Assert.Equal(["start", "end", "start", "end"], heard);
    }

    [Fact]
    public void Particles_play_only_when_told_and_until_the_last_has_died()
    {
        var sparks = _stage.World.Add(
            new ParticleEmitter(new ParticleStyle(ParticleShape.Dot) { Burst = 3, Life = 1 })
        );
        _stage.Step();
        Assert.False(sparks.IsPlaying);

        sparks.Play();
        Assert.True(sparks.IsPlaying);
        _stage.Play(1.2f);
        Assert.False(sparks.IsPlaying);

        sparks.Loops = true;
        sparks.Play();
        _stage.Play(5.5f);
        // Particles already out keep IsPlaying true after Stop, while switching the node off ends
        // it at once.
        sparks.Stop();
        Assert.True(sparks.IsPlaying);

        sparks.Active = false;
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void Clips_and_particles_allocate_nothing_once_they_run()
    {
        _animator.Default(new Clip(1) { Loops = true, SpeedParameter = "speed" }.Turn(_lid, (0, 0), (1, 90)));
        _stage.World.Add(new ParticleEmitter(new ParticleStyle(ParticleShape.Chip) { Rate = 40 }) { IsAmbient = true });
        // What is allocated only at the start has to be over before the count begins.
        _stage.Play(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Play(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
