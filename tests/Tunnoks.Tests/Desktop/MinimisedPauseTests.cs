/*
 * Checks when a game paused by minimising starts to step again after its window is restored. A
 * restore that is not yet on the screen keeps the pause, which ends either through OnShown or
 * through Check once a second has passed. The tests move the game's own clock by hand, so neither
 * waits in real time.
 */
using System.Globalization;
using Tunnoks.Desktop;

namespace Tunnoks.Tests.Desktop;

public sealed class MinimisedPauseTests
{
    // As long as a window manager may take to draw the window growing back out of the task bar.
    private const double UnseenSeconds = 0.3;

    [Fact]
    public void After_a_long_time_minimised_the_curtain_counts_from_0_on_the_screen()
    {
        using var game = TestGame.InMine(2);
        var pause = new MinimisedPause(game.Stage);
        pause.OnMinimised();
        game.Clock.Advance(TimeSpan.FromSeconds(HiddenAppTimeChecker.SecondsInPauseToReloadGame + 1));

        pause.OnRestored(isOnScreen: false);
        var steps = Time.StepCount;
        game.Play(UnseenSeconds);
        // An unchanged step count proves that the curtain could not advance while unseen.
        Assert.Equal(steps, Time.StepCount);
        pause.OnShown();
        var shown = new List<int>();
        // Ends when the curtain has been seen and has gone again; 600 frames bound the loop if it
        // never does.
        for (var frame = 0; frame < 600 && (shown.Count == 0 || game.Curtain.Active); frame++)
        {
            game.Step();
            if (game.Curtain.Active)
                shown.Add(Percent(game.Curtain));
        }

        Assert.Equal(0, shown[0]);
        Assert.Equal(100, shown[^1]);
        // Equal to its sorted self means the count never falls, though a number may repeat.
        Assert.Equal(shown.Order(), shown);
    }

    [Fact]
    public void A_window_that_is_never_said_to_be_on_the_screen_plays_on_a_second_after_its_restore()
    {
        using var game = TestGame.InMine(2);
        var pause = new MinimisedPause(game.Stage);
        pause.OnMinimised();
        game.Clock.Advance(TimeSpan.FromSeconds(10));

        pause.OnRestored(isOnScreen: false);
        game.Clock.Advance(TimeSpan.FromSeconds(0.9));
        pause.Check();
        Assert.True(game.Stage.IsPaused);
        game.Clock.Advance(TimeSpan.FromSeconds(0.1));
        // The clock now stands at 0.9 + 0.1 = 1 second exactly, so the limit itself already ends
        // the pause.
        pause.Check();
        Assert.False(game.Stage.IsPaused);
    }

    private static int Percent(LoadingCurtain curtain) =>
        int.Parse(
            curtain.FindAll<Label>().Single(label => label.Text.EndsWith('%')).Text.TrimEnd('%'),
            CultureInfo.InvariantCulture
        );
}
