/*
 * Checks that finished effects are used again instead of adding more to the world, and that an
 * effect handed out by Get stays with its taker until it is stopped. Both tests look at the effect
 * objects themselves, by count or by identity.
 */
namespace Tunnoks.Tests.Navigation;

public class VfxTests
{
    [Fact]
    public void Every_effect_plays_and_returns_to_a_pool_that_grows_only_when_it_must()
    {
        using var game = TestGame.InMine(7);

        PlayEach(times: 12);
        // Finished effects stay in the world inactive, so this count covers all that the first
        // round made; the second must find enough of them to add none.
        var pooled = Effects().Count;
        PlayEach(times: 12);

        Assert.Equal(12 * Enum.GetValues<VfxType>().Length, pooled);
        Assert.Equal(pooled, Effects().Count);

        void PlayEach(int times)
        {
            foreach (var type in Enum.GetValues<VfxType>())
            {
                for (var i = 0; i < times; i++)
                    game.Get<IVfxService>().Play(type, Vector3.Zero);
            }
            game.Step(2);
            Assert.All(Effects(), effect => Assert.True(effect.IsPlaying));
            game.StepUntil(() => !Effects().Exists(effect => effect.Active));
        }

        List<PoolingParticle> Effects() => game.Stage.World.FindAll<PoolingParticle>();
    }

    [Fact]
    public void A_taken_effect_is_kept_until_it_is_stopped_and_does_not_loop_for_the_next_taker()
    {
        using var game = TestGame.InMine(7);
        var vfx = game.Get<IVfxService>();
        var effect = vfx.Get(VfxType.ClosedChest, Vector3.Zero);
        game.Play(1);
        Assert.False(effect.IsAlive());

        effect.IsLooping = true;
        effect.Play();
        game.Play(10);
        Assert.True(effect.IsAlive());

        // Stopping gives the effect back once it has died down, so the next Get must return the
        // same object with its looping cleared.
        effect.Stop();
        game.Play(4);
        Assert.Same(effect, vfx.Get(VfxType.ClosedChest, Vector3.Zero));
        Assert.False(effect.IsLooping);
    }
}
