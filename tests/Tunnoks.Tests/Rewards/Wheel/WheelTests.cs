/*
 * Checks the wheel from the draw of a slot to what the player sees of it. The rules for spins go
 * through WheelInfoService directly, with the clock moved by restarts and skips, while the tests
 * of prizes and of the panel click through the screen. GetReward spends a spin at once, the free
 * one before those for ads, and throws when none is left. A test that needs a certain prize sets
 * the weights with RigWheel before it spins.
 */
namespace Tunnoks.Tests.Rewards;

public sealed class WheelTests
{
    private const int UnlockMine = 7;

    /// <summary>
    /// The draw runs along the summed weights, and a slot keeps its upper edge: with 1, 0, 3 a draw
    /// of 1 falls on slot 0 and 1.5 on slot 2. At the ends, 0 must pass over a weightless first
    /// slot, and 4.001, beyond the total of 4, must fall back to the last slot with weight.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 0, 3 }, 1f, 0)]
    [InlineData(new float[] { 1, 0, 3 }, 1.5f, 2)]
    [InlineData(new float[] { 0, 2, 3 }, 0f, 1)]
    [InlineData(new float[] { 1, 3, 0 }, 4.001f, 1)]
    public void A_draw_falls_on_a_slot_that_has_weight(float[] weights, float draw, int expected)
    {
        var slots = weights.Select((weight, index) => new WheelSlot(index, WheelReward.Gems, 1, weight)).ToList();

        Assert.Equal(expected, WheelInfoService.SlotAt(slots, draw).Index);
    }

    [Theory]
    [InlineData("05:59", 1, false)]
    [InlineData("05:59", 2, true)]
    [InlineData("06:00", 23 * 60 + 59, false)]
    [InlineData("06:00", 24 * 60 + 1, true)]
    public void The_free_spin_returns_at_six_on_the_players_own_clock(string spunAt, int minutesLater, bool hasFree)
    {
        // Five hours off UTC, so that six o'clock here is not six there: 05:59 on this clock is
        // 00:59 UTC.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);
        var start = new DateTimeOffset(new DateOnly(2030, 3, 4), TimeOnly.Parse(spunAt), zone.BaseUtcOffset);
        using var game = TestGame.InMine(
            UnlockMine,
            setup: new() { StartTime = start.ToUniversalTime(), TimeZone = zone }
        );
        game.Get<WheelInfoService>().GetReward();

        // Time already played is taken off by asking the clock. Stopping 20 seconds early leaves
        // room before the full minute: a spin at 05:59 is followed by a start at 05:59:40 or
        // 06:00:40, and one at 06:00 by a start at 05:58:40 or 06:00:40 the next day.
        game.Restart(start.AddMinutes(minutesLater).AddSeconds(-20) - game.Clock.GetUtcNow());

        Assert.Equal(hasFree, game.Get<WheelInfoService>().HasFree);
    }

    [Fact]
    public void Ad_spins_refill_hourly_from_the_moment_the_stock_was_first_touched()
    {
        using var game = TestGame.InMine(UnlockMine);
        var wheel = game.Get<WheelInfoService>();
        int SpinsAfter(int minutes)
        {
            game.SkipAhead(TimeSpan.FromMinutes(minutes));
            game.Play(1);
            return wheel.AdsCount;
        }

        // This takes the free spin, so the ad spins stay at 3 and their hour has not begun. It
        // begins with the next call, 45 minutes on.
        wheel.GetReward();
        Assert.Equal(3, SpinsAfter(45));
        wheel.GetReward();
        Assert.Equal(2, SpinsAfter(30));
        wheel.GetReward();
        wheel.GetReward();
        Assert.Throws<InvalidOperationException>(wheel.GetReward);

        // The calls run from left to right, each going on from the last: 59, 60 and 660 minutes
        // after the first ad spin. The last would bring ten more, but the stock stops at 3.
        Assert.Equal([0, 1, 3], [SpinsAfter(29), SpinsAfter(1), SpinsAfter(600)]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"LastFreeRefillLocal":-99999999999999,"LastAdsRefillUtc":0,"FreeCount":0,"AdsCount":0}""")]
    public void A_damaged_file_counts_as_none(string text)
    {
        // Not started yet, so that the damaged text is in place when the game first reads it.
        using var game = new TestGame();
        File.WriteAllText(game.PathOf(WheelInfoService.FileName), text);

        game.Start();

        Assert.Matches(
            """^{"LastFreeRefillLocal":\d{10},"LastAdsRefillUtc":0,"FreeCount":1,"AdsCount":3}$""",
            File.ReadAllText(game.PathOf(WheelInfoService.FileName))
        );
    }

    [Theory]
    [InlineData(WheelReward.Gems)]
    [InlineData(WheelReward.Time)]
    [InlineData(WheelReward.SuperTunnok)]
    public void A_prize_is_kept_through_a_crash_while_the_wheel_turns(WheelReward prize)
    {
        using var game = TestGame.InMine(UnlockMine);
        var slot = RigWheel(game, prize);
        game.Click(game.Hud.WheelButton.Button);
        var goldBefore = game.Gold;

        game.Click(game.Hud.WheelPanel.FreeButton);
        // A second click while the wheel turns must not spend another spin, which the three ad
        // spins counted below confirm.
        game.ClickAt(game.Hud.WheelPanel.FreeButton.ScreenRect.Center);
        var goldPaid = game.Gold;
        game.CrashAndRestart();

        Assert.Equal((false, 3), (game.Get<WheelInfoService>().HasFree, game.Get<WheelInfoService>().AdsCount));
        Assert.Equal(prize == WheelReward.Gems ? slot.Value : 0, game.Gems);
        Assert.Equal(
            prize == WheelReward.SuperTunnok ? 1 : 0,
            game.Barrels.Count(it => it.InBarrelObjectData.level == 2)
        );
        // Gold was paid at the click, before the crash, and the restart must not have lost any of
        // it.
        if (prize == WheelReward.Time)
            Assert.InRange(goldPaid, goldBefore + 1, game.Gold);
    }

    [Fact]
    public void Every_spin_makes_its_turns_and_stops_on_what_it_paid()
    {
        // With ads disabled the ad button spins at once, so no ad may have been requested by the
        // end.
        using var game = TestGame.InMine(UnlockMine, prepare: player => player.IsAdDisabled = true);
        var panel = game.Hud.WheelPanel;
        game.Click(game.Hud.WheelButton.Button);

        foreach (
            var button in new[]
            {
                panel.FreeButton,
                panel.AdsButton.Button,
                panel.AdsButton.Button,
                panel.AdsButton.Button,
            }
        )
        {
            game.Click(button);
            game.Play(0.1);
            // Turn starts anew with each spin: within the first three turns after a tenth of a
            // second, and between ten and eleven at the stop.
            Assert.InRange(panel.Wheel.Turn, 0, 3 * 360);

            // Neither way out works before the prize has been shown.
            game.ClickAt(new(Screen.Width / 2, 20));
            Assert.False(game.CanClick(panel.CloseButton));
            game.StepUntil(() => game.CanClick(panel.CloseButton));

            // The reported award counts from 1 and the slots from 0.
            var paid = Json.Parse(game.Reported("wheel_award")[^1])["award_type"].Int - 1;
            var topmost = Enumerable.Range(0, 8).MaxBy(i => panel.Wheel.GetObjectByIndex(i).ToWorld(Vector3.UnitY).Y);
            Assert.Equal(paid, topmost);
            Assert.InRange(panel.Wheel.Turn, 10 * 360, 11 * 360);
        }

        Assert.True(panel.NotReadyButton.Active);
        Assert.Contains("Spins left: 0/3", game.TextsOn(panel));
        Assert.Empty(game.Reported("ad_requested"));
    }

    [Fact]
    public void The_wheels_tunnoks_are_drawn_from_the_models_of_their_levels()
    {
        using var game = TestGame.InMine(UnlockMine);
        game.Click(game.Hud.WheelButton.Button);
        var wheel = game.Hud.WheelPanel.Wheel;

        var tunnoks = game.Get<WheelInfoService>().Slots.Where(slot => slot.IsTunnok).ToList();
        Assert.NotEmpty(tunnoks);
        Assert.All(
            tunnoks,
            slot =>
            {
                var portrait = wheel.GetObjectByIndex(slot.Index).FindAll<TunnokPortrait>().Single();
                Assert.True(portrait.IsActiveInTree);
                // A Tunnok slot's value is its level, which counts from 1, while the looks count
                // from 0.
                Assert.Same(TunnokLook.All[slot.Value - 1], portrait.Rig?.Look);
            }
        );
    }

    [Fact]
    public void A_full_mine_wins_no_tunnoks()
    {
        using var game = TestGame.InMine(UnlockMine);
        while (game.MapController.CanAddTunnok)
            game.MapController.AddMineObjectOnMap(new GnomeMineObjectData(1), MapUtil.GetCellForBarrel(game.Map));

        game.Click(game.Hud.WheelButton.Button);

        // Holds both ways: Tunnok slots have lost their weight, and the others have kept theirs.
        Assert.All(game.Get<WheelInfoService>().Slots, slot => Assert.Equal(slot.IsTunnok, slot.Weight == 0));
    }

    /// <summary>
    /// Leaves weight on one slot only, the first with the prize, so that Single finds it even if
    /// several slots offer the same. The weights are changed in the constants, so Initialize has to
    /// read them again before the slot is returned.
    /// </summary>
    private static WheelSlot RigWheel(TestGame game, WheelReward prize)
    {
        var wheel = game.Get<WheelInfoService>();
        foreach (var row in TunnoksApp.GetConstantsJson()["Wheel"]["slots"].Items)
            row["weight"] = row["index"].Int == wheel.Slots.First(slot => slot.Type == prize).Index ? 1 : 0;
        wheel.Initialize();
        return wheel.Slots.Single(slot => slot.Weight > 0);
    }
}
