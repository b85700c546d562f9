/*
 * Covers the two cannons that shoot barrels into the mine: the free one with tunnoks and the
 * mystery one with mixed rewards. Tests bring the mine into a state, such as full of tunnoks or
 * without a free cell, then use Charge to fill a cannon's timer and take one step, and look at the
 * barrels and at whether the cannon still runs. A free shot that finds no room is parked in the
 * cannon, while a mystery shot without a cell is dropped. Restarts and crashes in between show
 * which of this is saved.
 */
using Tunnoks.Tests.Rewards;

namespace Tunnoks.Tests.Economy;

public sealed class CannonTests
{
    private const MineObjectType Free = MineObjectType.FreeTunnokCannon;
    private const MineObjectType Mystery = MineObjectType.MysteryBoxCannon;

    [Fact]
    public void Time_away_fills_the_mine_with_barrels_that_all_land_and_open()
    {
        using var game = TestGame.InMine(2, setup: ProductionScenes.WithIdleForge);

        game.Restart(TimeSpan.FromHours(8));
        game.Play(1);
        // Mystery barrels are left out, since they need not hold a tunnok and the count below is
        // of tunnoks.
        foreach (var barrel in game.Barrels.Where(barrel => !IsMystery(barrel)))
        {
            // Full size and no offset from its cell show that the barrel has finished landing
            // instead of hanging in the air.
            Assert.Equal(1, barrel.BarrelModel.Scale);
            Assert.True(barrel.BarrelModel.LocalPosition.Length() < 0.01f);
            game.Tap(barrel);
        }

        Assert.Equal(game.MapController.MaxGnomesCount, game.Tunnoks.Count);
        // The mine is at its limit, so the next shot has to be waiting in the cannon.
        Assert.True(game.Cannon(Free).IntervalRewardMineObjectData.HasExtraReward);
    }

    [Fact]
    public void A_card_that_shortens_the_wait_speeds_up_the_loaded_cannon_at_once()
    {
        const int PocketWatch = 10;
        using var game = TestGame.InMine(6, pots: 1000);
        var card = game.GiveCard(PocketWatch, copies: 2);
        var cannon = game.Cannon(Free);
        // Measured before the card is chosen, as the loaded cannon is to change without a restart.
        var cycle = CycleShownBy(cannon);

        game.ChooseCard(PocketWatch);
        game.Click(game.CardDialog.UpgradeCardButton);

        Assert.Equal(2, card.Level);
        Assert.True(card.Value < 0);
        // The card's value is in minutes and negative, the cycle in seconds: a value of -0.5 would
        // take 30 seconds off.
        Assert.Equal(cycle + card.Value * 60, CycleShownBy(cannon), tolerance: 0.01f);
    }

    [Fact]
    public void A_parked_shot_outlasts_a_restart_and_is_fired_once_when_there_is_room()
    {
        using var game = TestGame.InMine(2);
        FillWithTunnoks(game);
        Charge(game, Free);
        game.Restart();
        Assert.False(game.Cannon(Free).IsActive);

        // Making room fires the parked shot. The crash and the second gap then test that the shot
        // was also saved as spent: firing it again would make two barrels.
        game.MapController.DestroyMineObject(game.Tunnoks[0]);
        game.CrashAndRestart();
        game.MapController.DestroyMineObject(game.Tunnoks[0]);
        game.Play(1);

        Assert.Single(game.Barrels);
        Assert.True(game.Cannon(Free).IsActive);
    }

    [Fact]
    public void A_parked_shot_that_still_finds_no_room_stays_parked()
    {
        using var game = TestGame.InMine(2);
        FillWithTunnoks(game);
        // Goes one tunnok over the limit, so removing one still leaves the mine full and only the
        // second removal makes room.
        ReplaceWithTunnok(game, game.Rocks[0]);
        Charge(game, Free);

        game.MapController.DestroyMineObject(game.Tunnoks[0]);
        Assert.Empty(game.Barrels);
        game.MapController.DestroyMineObject(game.Tunnoks[0]);

        Assert.Single(game.Barrels);
    }

    [Fact]
    public void A_free_tunnok_with_no_cell_to_land_on_waits_in_the_cannon_until_one_is_cleared()
    {
        using var game = TestGame.InMine(2);
        // Here the number of tunnoks is no obstacle, only the lack of a cell.
        FillWithLoot(game);

        Charge(game, Free);
        Assert.Empty(game.Barrels);
        Assert.True(game.Cannon(Free).IntervalRewardMineObjectData.HasExtraReward);

        // Taking the loot frees its cell, which is enough to fire the waiting shot.
        game.Tap(game.Objects<ResourceMineObject>()[0]);
        game.Play(1);
        Assert.Single(game.Barrels);
        Assert.True(game.Cannon(Free).IsActive);
    }

    [Fact]
    public void The_mystery_cannon_always_finds_something_for_a_full_mine_and_waits_until_it_is_taken()
    {
        using var game = TestGame.InMine(2);
        FillWithTunnoks(game);

        // The content is drawn by chance, so many shots are needed to trust that a full mine is
        // never sent a tunnok.
        for (var shot = 0; shot < 25; shot++)
        {
            Charge(game, Mystery);
            Assert.IsNotType<GnomeMineObjectData>(Assert.Single(game.Barrels).InBarrelObjectData);
            // One crash is enough to show that the cannon still waits for its barrel after
            // loading.
            if (shot == 0)
                game.CrashAndRestart();
            Assert.False(game.Cannon(Mystery).IsActive);

            game.MapController.DestroyMineObject(game.Barrels[0]);
            Assert.True(game.Cannon(Mystery).IsActive);
        }
    }

    [Fact]
    public void The_mystery_cannon_keeps_running_when_no_cell_is_free()
    {
        using var game = TestGame.InMine(2);
        FillWithLoot(game);

        Charge(game, Mystery);

        Assert.Empty(game.Barrels);
        // Unlike the free cannon, this one does not wait for a cell but starts its next cycle.
        Assert.True(game.Cannon(Mystery).IsActive);
    }

    [Theory]
    [MemberData(nameof(EveryMine))]
    public void A_mystery_barrel_always_holds_something_also_while_no_shaft_earns(int mine, bool isEarning)
    {
        using var game = TestGame.InMine(mine);
        if (!isEarning)
        {
            game.Objects<AutoShaftView>().ForEach(shaft => shaft.AutoShaftMineObjectData.isActivated = false);
            // The restart makes the game load the mine with its shafts at rest, instead of working
            // on from figures of earning ones.
            game.Restart();
        }
        // Confirms the starting condition, as the test would prove nothing if the shafts were in
        // the other state.
        Assert.Equal(isEarning, game.MapController.AutoShaftsController.GetActivatedAutoShaftsRewardsForTime(60) > 0);

        var barrels = new List<BarrelMineObjectData>();
        for (var shot = 0; shot < 40; shot++)
        {
            Charge(game, Mystery);
            // Counts mystery barrels only, since the free cannon can shoot in the meantime. Each
            // is removed before the next shot because the cannon waits while its barrel lies
            // there.
            var barrel = Assert.Single(game.Barrels, IsMystery);
            barrels.Add(barrel.BarrelMineObjectData);
            game.MapController.DestroyMineObject(barrel);
        }

        Assert.All(
            barrels.Select(barrel => barrel.insideObjectData),
            inside => Assert.True(inside is ResourceMineObjectData pile ? pile.Value > 0 : inside.level > 0)
        );
        Assert.Contains(barrels, barrel => barrel.isAdBarrel);
    }

    [Fact]
    public void A_cannon_with_nothing_worth_packing_shoots_nothing_until_a_shaft_earns()
    {
        // Leaves gold as the only reward. With no shaft earning in mine 1 its amount would be
        // zero, so there is nothing to pack until the shafts are started.
        using var game = TestGame.InMine(
            1,
            setup: ShopPlay.With(
                """{"MysteryRewardsChances": [{"rewardType": "Golds", "chanceInHour1": 1, "adRewardChance": 50}]}"""
            )
        );

        Charge(game, Mystery);
        Assert.Empty(game.Barrels);
        Assert.True(game.Cannon(Mystery).IsActive);

        game.ActivateShafts(isAutomatic: true);
        Charge(game, Mystery);
        var gold = Assert.IsType<ResourceMineObjectData>(Assert.Single(game.Barrels).InBarrelObjectData);
        Assert.True(gold.Value > 0);
    }

    [Fact]
    public void A_saved_mystery_barrel_that_holds_nothing_is_cleared_at_the_next_start()
    {
        using var game = TestGame.InMine(2);
        var cell = game.Map.Cells.First(cell => cell.CurrentMineObject is null);
        var nothing = new ResourceMineObjectData(ResourceType.Golds, 0);
        game.MapController.AddMineObjectOnMap(new BarrelMineObjectData(nothing, BarrelType.MysteryBarrel, true), cell);
        // Puts the cannon into the state it has while its barrel lies in the mine. If only the
        // barrel were cleared at the start, the cannon would wait for good.
        game.MapController.SetMysteryCannonActive(false);
        game.App.SavePlayer();

        game.Restart();

        Assert.Empty(game.Barrels);
        Assert.True(game.Cannon(Mystery).IsActive);
        // A second restart shows that the clearing itself was saved.
        game.Restart();
        Assert.Empty(game.Barrels);
    }

    [Theory]
    [InlineData(MysteryRewardType.Gnomes, true)]
    [InlineData(MysteryRewardType.Golds, true)]
    [InlineData(MysteryRewardType.Potions, true)]
    [InlineData(MysteryRewardType.Dynamite, false)]
    public void A_barrel_asks_for_an_ad_only_if_it_has_something_for_it(MysteryRewardType type, bool asksForAd)
    {
        using var game = TestGame.InMine(2);
        var loader = new CannonLoader(
            game.MapController,
            game.Get<IIntervalRewardsInfoProvider>(),
            game.Get<IMineObjectsInfoProvider>()
        );

        // An ad is requested in all cases; dynamite has no better version to offer for one, so its
        // barrel must drop the request.
        var barrel = Assert.IsType<BarrelMineObjectData>(
            loader.GetMineObjectDataForMysteryReward(type, isAdReward: true)
        );

        Assert.Equal(asksForAd, barrel.isAdBarrel);
        Assert.True(
            barrel.insideObjectData is ResourceMineObjectData pile ? pile.Value > 0 : barrel.insideObjectData.level > 0
        );
    }

    /// <summary>
    /// Half an hour is still within the period, 1000 hours are past it, and -3 puts the start three
    /// hours into the future, as after a clock set back.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1000, true)]
    [InlineData(-3, true)]
    public void The_mystery_hours_begin_anew_when_they_run_out_or_the_clock_goes_back(double hoursAgo, bool beginsAnew)
    {
        using var game = TestGame.InMine(2);
        var now = DateTimeUtils.GetCurrentInstant();
        game.Player.LastTimerMysteryTimeMysteryTimerActivated = now.AddHours(-hoursAgo);

        // Called for its side effect on the stored time; the reward it picks does not matter. The
        // game takes no step here, so a new start equals "now" exactly.
        game.Get<IIntervalRewardsInfoProvider>().GetNextMysteryRewardType([]);

        Assert.Equal(beginsAnew, game.Player.LastTimerMysteryTimeMysteryTimerActivated == now);
    }

    // Every mine with its shafts at rest, and as the player arrives, when all but the first earn already.
    public static TheoryData<int, bool> EveryMine
    {
        get
        {
            TheoryData<int, bool> cases = [];
            foreach (var mine in Enumerable.Range(1, 10))
            {
                // Ten mines at rest and nine earning make 19 cases; mine 1 has no earning case
                // because its only shaft has yet to be started.
                cases.Add(mine, false);
                if (mine > 1)
                    cases.Add(mine, true);
            }
            return cases;
        }
    }

    private static bool IsMystery(BarrelView barrel) =>
        barrel.BarrelMineObjectData.barrelType == BarrelType.MysteryBarrel;

    /// <summary>
    /// Fills the timer at once instead of playing through the wait. The step is needed for the
    /// cannon to notice and shoot, or to park the shot.
    /// </summary>
    private static void Charge(TestGame game, MineObjectType cannon)
    {
        game.Cannon(cannon).FilledIndicatorComponent?.SetFillValue(1, instantly: true);
        game.Step();
    }

    private static void FillWithTunnoks(TestGame game)
    {
        // The limit is asked again before each rock, as every replacement adds a tunnok, so this
        // stops exactly at the limit and the remaining rocks stay.
        foreach (var rock in game.Rocks.TakeWhile(_ => game.MapController.CanAddTunnok))
            ReplaceWithTunnok(game, rock);
    }

    private static void FillWithLoot(TestGame game)
    {
        // Only cells without an object get a piece of gold, so rocks and shafts stay and no free
        // cell is left.
        foreach (var cell in game.Map.Cells.Where(cell => cell.CurrentMineObject is null))
            game.MapController.AddMineObjectOnMap(new ResourceMineObjectData(ResourceType.Golds, 1), cell);
    }

    private static void ReplaceWithTunnok(TestGame game, MineObject rock)
    {
        // The position is read first, while the rock still stands on its cell.
        var cell = rock.FirstCell.CellPosition;
        game.PutTunnok(1, cell.X, cell.Y);
    }

    /// <summary>
    /// Turns the fill per second into seconds for a full cycle: 0.05 per second gives 20. Without a
    /// timer the result is 0.
    /// </summary>
    private static float CycleShownBy(IntervalRewardsMineObject cannon) =>
        1 / cannon.TimerComponent?.FillPerSecond ?? 0;
}
