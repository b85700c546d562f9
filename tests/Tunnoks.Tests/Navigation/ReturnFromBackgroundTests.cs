/*
 * Minimises the game for various times and checks whether the player is paid and whether the scene
 * is reloaded. A HUD reference taken beforehand tells a reload from a plain return: it is
 * destroyed in the first case and still current in the second. The last test reloads many times
 * and looks for scene objects and handlers left behind.
 */
using System.Runtime.CompilerServices;

namespace Tunnoks.Tests.Navigation;

public class ReturnFromBackgroundTests
{
    [Fact]
    public void A_short_pause_is_paid_and_saved_behind_a_cover_that_fades()
    {
        using var game = TestGame.InMine(2);
        var hud = game.Hud;

        // One second below the 300 at which the scene reloads.
        game.Minimise(TimeSpan.FromSeconds(299));
        var gold = game.Gold;

        Assert.Same(hud, game.Hud);
        Assert.True(gold > 100);
        Assert.True(hud.AfterPausePanel.Opacity > 0.8f);
        // The cover is still nearly opaque, yet the controls beneath it must take clicks.
        Assert.True(game.CanClick(hud.SettingsButton));
        game.CrashAndRestart();
        game.AssertGoldIsAbout(gold);
    }

    /// <summary>
    /// At 300 seconds the scene reloads and pays, but during an ad it does neither. The 120-second
    /// case shows that a shorter pause in an ad is not paid either.
    /// </summary>
    [Theory]
    [InlineData(300, true, true)]
    [InlineData(300, false, false)]
    [InlineData(120, false, false)]
    public void A_long_pause_reloads_the_scene_and_no_pause_counts_during_an_ad(
        int seconds,
        bool isOutsideAd,
        bool reloads
    )
    {
        using var game = TestGame.InMine(2);
        var hud = game.Hud;
        game.App.IsResetGameOnLongPause = isOutsideAd;

        game.Minimise(TimeSpan.FromSeconds(seconds));

        Assert.Equal(reloads, hud.IsDestroyed);
        Assert.Equal(reloads, game.Gold > 100);
    }

    [Fact]
    public void Switching_windows_is_no_pause()
    {
        using var game = TestGame.InMine(2);
        var hud = game.Hud;

        // Only focus is lost here, without a pause, so there is no payment cover to show.
        game.Stage.SetFocus(false);
        game.Play(1);
        game.Stage.SetFocus(true);
        game.Step();

        Assert.Same(hud, game.Hud);
        Assert.Equal(0, hud.AfterPausePanel.Opacity);
    }

    [Fact]
    public void A_hundred_reloads_leave_nothing_of_their_scenes_behind()
    {
        using var game = TestGame.InMine(2, gold: 1000, setup: new() { IsDebugMode = true });
        // The first round runs before the count, so that whatever is created once and kept does
        // not look like a leak.
        var remains = PlayAndReload(game);
        var before = Census(game);

        // Starts at 1 because one reload is already done, which makes a hundred in all.
        for (var i = 1; i < 100; i++)
            remains.AddRange(PlayAndReload(game));
        GC.Collect();

        Assert.Equal(before, Census(game));
        Assert.DoesNotContain(remains, reference => reference.IsAlive);
    }

    // Leaves tweens, routines, effects and an open dialog running as the scene ends.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayAndReload(TestGame game)
    {
        game.Mine.SetUILogsActive(true);
        game.Mine.AddResourcesVisual(new(ResourceType.Gems, 5), Vector3.Zero);
        game.Get<IVfxService>().Play(VfxType.Explosion, Vector3.Zero);
        game.Click(game.Hud.SettingsButton);
        // Weak references do not keep the scene alive, and as the method is not inlined, its
        // locals are gone when the collector runs.
        List<WeakReference> scene =
        [
            new(game.App),
            new(game.Mine),
            new(game.Hud),
            new(game.Map),
            new(game.Get<UILogStrategy>()),
        ];

        game.App.RestartGame(saveGame: false);
        game.WaitUntilLoaded();
        return scene;
    }

    /// <summary>
    /// The counts are compared place by place, so one extra child or forgotten handler fails the
    /// test.
    /// </summary>
    private static int[] Census(TestGame game) =>
        [
            game.Stage.Canvas.Children.Count,
            game.Stage.World.Children.Count,
            game.Stage.FocusChanged.HandlerCount,
            game.Stage.PauseChanged.HandlerCount,
            game.Stage.Quitting.HandlerCount,
            Log.Written.HandlerCount,
        ];
}
