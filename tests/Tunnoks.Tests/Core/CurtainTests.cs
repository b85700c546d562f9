/*
 * Watches the loading curtain frame by frame during a start and a reload. HoldUp is added to the
 * stage and pushes the clock forward inside one tick, as slow loading would, while the tests read
 * the percentage, opacity and activity after each step. They check that progress does not go back,
 * that the fade keeps its length, and that the screens the HUD opens stay hidden beneath the
 * opaque curtain.
 */
using System.Globalization;

namespace Tunnoks.Tests.Core;

public sealed class CurtainTests
{
    [Theory]
    [InlineData(0.8f)] // While the map is built.
    [InlineData(1f)] // Just as the curtain lifts.
    public void The_curtain_counts_from_0_to_100_and_fades_for_a_second_although_a_load_held_the_game_up(
        float heldAtProgress
    )
    {
        using var game = new TestGame();
        game.Launch();
        var label = game.Curtain.FindAll<Label>().Single(label => label.Text.EndsWith('%'));
        game.Stage.AddTickable(new HoldUp(game, heldAtProgress));
        var shown = new List<int> { Percent(label) };
        // Both stay null until seen, and the null carries through to the fade length, which then
        // fails its range check.
        var (fadeSeen, lifted) = (default(DateTimeOffset?), default(DateTimeOffset?));

        for (var frame = 0; frame < 600 && lifted is null; frame++)
        {
            // Taken before the step, so that the step in which loading ends is still judged as
            // loading.
            var (steps, isLoading) = (Time.StepCount, LoadingCurtain.RealProgress < 1);
            game.Step();
            // After a two-second hold-up the loop must not make up the lost time with extra steps
            // while loading.
            if (isLoading)
                Assert.Equal(1, Time.StepCount - steps);
            shown.Add(Percent(label));
            if (game.Curtain.Opacity < 1)
                fadeSeen ??= game.Clock.GetUtcNow();
            if (!game.Curtain.Active)
                lifted = game.Clock.GetUtcNow();
        }

        Assert.Equal(0, shown[0]);
        Assert.Equal(100, shown[^1]);
        // Equal neighbours are allowed; only a fall in the percentage breaks the order.
        Assert.Equal(shown.Order(), shown);
        // The first frame seen below full opacity has already faded by one step, so that step is
        // added back.
        var fade = (lifted - fadeSeen + GameLoop.StepLength)?.TotalSeconds;
        Assert.InRange(fade ?? 0, 0.95, 1.05);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)] // As long as the services take to build on a slow machine.
    public void A_reload_counts_up_from_0_again_and_uncovers_counters_that_already_show_the_wallet(double heldSeconds)
    {
        using var game = TestGame.InMine(3, gold: 98765, gems: 432, pots: 10);
        ResourceType[] counted = [ResourceType.Golds, ResourceType.Gems, ResourceType.Pots];
        // The lowest amount a counter may show once it can be seen; one that climbed from zero
        // after the reload would fall below it.
        var before = counted.ToDictionary(type => type, InWallet);

        game.App.RestartGame(saveGame: true);
        game.Stage.AddTickable(new HoldUp(game, 0, TimeSpan.FromSeconds(heldSeconds)));
        game.Step();
        var label = game.Curtain.FindAll<Label>().Single(label => label.Text.EndsWith('%'));
        var shown = new List<int>();
        var uncovered = 0;
        for (; game.Curtain.Active; game.Step())
        {
            shown.Add(Percent(label));
            // Beneath an opaque curtain the counters may still be filling, so they are checked
            // only once it begins to fade.
            if (game.Curtain.Opacity == 1)
                continue;
            uncovered++;
            // The forge may pay while the curtain fades, and that counts up as ever.
            foreach (var type in counted)
                Assert.InRange(game.Hud.CounterOf(type).Amount, before[type], InWallet(type));
        }

        Assert.Equal(0, shown[0]);
        Assert.Equal(shown.Order(), shown);
        // Some thirty steps of fading; the lower bound also proves that the counters were in fact
        // checked.
        Assert.InRange(uncovered, 25, 35);

        BigInteger InWallet(ResourceType type) => game.Player.PlayerResources.GetResource(type).Value;
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void The_screens_that_the_hud_opens_are_drawn_once_beneath_the_whole_curtain_and_gone_when_it_lifts(
        Language language
    )
    {
        using var game = new TestGame(new TestSetup { Language = language });
        game.Launch();
        AssertDrawnOnceBeneath(game, "the start");
        game.App.RestartGame(saveGame: true);
        game.Step();
        AssertDrawnOnceBeneath(game, "a reload");
    }

    private static void AssertDrawnOnceBeneath(TestGame game, string load)
    {
        // Counts the steps on which each screen was visible. The keys stand in the order of first
        // appearance, which the comparison below relies on.
        var drawn = new Dictionary<string, int>();
        for (var step = 0; step < 600 && game.Curtain.Active; step++, game.Step())
        {
            foreach (var (name, body) in Screens(game).Where(screen => IsOnScreen(screen.Body)))
            {
                // A screen may be drawn only while the stage loads and the curtain is fully
                // opaque, or the player would see it flash up.
                Assert.True(game.Stage.IsLoading && game.Curtain.Opacity == 1, $"{load} shows the {name} uncovered.");
                if (name == "shop")
                    Assert.NotEmpty(body.FindAll<ChestShopItemView>());
                drawn[name] = drawn.GetValueOrDefault(name) + 1;
            }
        }

        Assert.False(game.Curtain.Active);
        // Each screen must appear for exactly one step, in the order settings, cards, shop; a
        // missing one fails as well.
        Assert.Equal(
            Screens(game).Select(screen => (screen.Name, 1)),
            drawn.Select(screen => (screen.Key, screen.Value))
        );
        // Keeps watching for 60 steps after the curtain has gone, so a screen or a chest camera
        // that comes back late is caught.
        for (var step = 0; step < 60; step++, game.Step())
        {
            Assert.DoesNotContain(Screens(game), screen => IsOnScreen(screen.Body));
            Assert.DoesNotContain(game.UI.ShopUI.FindAll<ChestRenderer>(), chest => chest.Camera.Active);
        }

        // An active body still does not count when it is scaled to zero or lies outside the
        // screen.
        static bool IsOnScreen(UiNode body) =>
            body.IsActiveInTree && body.Scale != 0 && body.ScreenRect.Overlaps(Screen.Bounds);
    }

    /// <summary>
    /// Searches the canvas afresh on each call, so a screen added during the load is seen from that
    /// step on.
    /// </summary>
    private static List<(string Name, UiNode Body)> Screens(TestGame game)
    {
        var canvas = game.Stage.Canvas;
        return
        [
            .. canvas.FindAll<SettingsUI>().Select(screen => ("settings", screen.Panel.Body)),
            .. canvas.FindAll<CardsUI>().Select(screen => ("cards", screen.CardsSectionsPanel.Panel.Body)),
            .. canvas.FindAll<ShopUI>().Select(screen => ("shop", screen.ShopSectionsPanel.Panel.Body)),
        ];
    }

    private static int Percent(Label label) => int.Parse(label.Text.TrimEnd('%'), CultureInfo.InvariantCulture);

    // Reads content or builds the map for two seconds of the wall clock, in one step.
    private sealed class HoldUp(TestGame game, float atProgress, TimeSpan? length = null) : ITickable
    {
        private bool _hasHeld;

        public void Tick()
        {
            // Holds up once only; without the flag each later tick would advance the clock again.
            // A threshold of 0 holds up at the first tick.
            if (_hasHeld || LoadingCurtain.RealProgress < atProgress)
                return;
            _hasHeld = true;
            game.Clock.Advance(length ?? TimeSpan.FromSeconds(2));
        }
    }
}
