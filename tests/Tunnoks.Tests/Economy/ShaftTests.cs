/*
 * Plays a shaft through its life: preview, digging, activation, collecting by hand, upgrading and
 * automating, and the effect of cards on its reward and cycle. Most scenes idle the forge, so that
 * the gold in the balance comes from the cobalt shaft alone and can be compared with RewardOf
 * exactly. Crashes check that a step was saved when it happened.
 */
namespace Tunnoks.Tests.Economy;

public sealed class ShaftTests
{
    [Fact]
    public void A_shaft_is_previewed_dug_open_and_activated_and_stays_so()
    {
        using var game = TestGame.InMine(2);
        var screen = game.UI.ActivateShaftUI;

        game.Tap(game.Cobalt);
        Assert.True(screen.IsShown);
        // The shaft is not dug open yet, so its screen is a preview and must not let the player
        // claim.
        Assert.False(screen.ClaimButton.Active);
        game.Click(screen.CloseButton);

        game.DigOpen(game.Cobalt);
        game.Restart();
        game.ScrollTo(game.Cobalt);
        game.Click(game.Cobalt.AutoShaftComponent.ActivateAutoShaftButton);
        // The screen is fetched again, since the local one belongs to the game before the restart.
        game.Click(game.UI.ActivateShaftUI.ClaimButton);
        game.TapThroughChest();

        Assert.True(game.Pots > 0);
        // A freshly activated shaft must bring its first reward within one cycle; the extra second
        // leaves room for the steps.
        game.StepUntil(() => game.Cobalt.AutoShaftMineObjectData.isRewardShowing, game.CycleOf(game.Cobalt) + 1);
        game.CrashAndRestart();
        Assert.True(game.Cobalt.IsActivated());
        Assert.False(game.Cobalt.AutoShaftComponent.ActivateAutoShaftButton?.IsActiveInTree);
    }

    [Fact]
    public void A_shafts_chest_reaches_the_disk_in_one_save_with_the_shaft_it_came_from()
    {
        using var game = TestGame.InMine(2);
        game.DigOpen(game.Cobalt);
        game.ScrollTo(game.Cobalt);
        game.Click(game.Cobalt.AutoShaftComponent.ActivateAutoShaftButton);
        // Counted just before the claim, so that any rise in a later save can only be the chest.
        var pots = game.Pots;

        // A test game writes in its own step, so each save holds the game as it is when its draft is written.
        List<(bool IsPaid, bool IsActivated)> saved = [];
        // The hook notes, for each draft of the player file, whether the chest is paid and the
        // shaft activated. It is static, so the finally block has to clear it for the tests that
        // follow.
        DataFolder.Writing = name =>
        {
            if (name == $"{PlayerSaves.PlayerFileName}.tmp")
                saved.Add((game.Pots > pots, game.Cobalt.IsActivated()));
        };
        try
        {
            game.Click(game.UI.ActivateShaftUI.ClaimButton);
        }
        finally
        {
            DataFolder.Writing = null;
        }

        Assert.Contains((true, true), saved);
        // A save with the chest paid and the shaft still idle would let the player claim the same
        // chest again after a crash.
        Assert.DoesNotContain((true, false), saved);
    }

    [Fact]
    public void A_manual_shaft_holds_one_wagon_however_long_it_waits_and_pays_it_once()
    {
        using var game = TestGame.InMine(2, setup: ProductionScenes.WithIdleForge);
        game.ActivateShafts(isAutomatic: false);

        game.Restart(TimeSpan.FromHours(3));
        // Three hours and two more cycles pass without a click. The gold stays at 0 because a
        // manual shaft pays only on collection, and the wagons do not pile up behind the one
        // waiting.
        game.Play(2 * game.CycleOf(game.Cobalt));
        Assert.Equal(0, game.Gold);
        Assert.True(game.Cobalt.IsWagonOut);

        game.ScrollTo(game.Cobalt);
        game.Click(game.Cobalt.AutoShaftComponent.RewardButton);
        Assert.False(game.Cobalt.IsWagonOut);
        game.CrashAndRestart();

        // One reward, not one for each cycle missed, and it survives the crash together with the
        // cleared flag, so the wagon cannot be collected twice.
        Assert.Equal(game.RewardOf(game.Cobalt), game.Gold);
        Assert.False(game.Cobalt.AutoShaftMineObjectData.isRewardShowing);
    }

    [Fact]
    public void An_upgrade_needs_the_gold_and_keeps_the_running_cycle()
    {
        using var game = TestGame.InMine(2, setup: ProductionScenes.WithIdleForge);
        game.ActivateShafts(isAutomatic: false);
        game.ScrollTo(game.Cobalt);
        var shaft = game.Cobalt.AutoShaftMineObjectData;
        var upgrade = Assert.IsType<UpgradeAutoShaftButton>(game.Cobalt.AutoShaftComponent.UpgradeAutoShaftButton);
        var button = upgrade.Button;
        var (level, price) = (shaft.level, game.ShaftRules.GetAutoShaftUpgradePrice(shaft, shaft.level));

        // Short of the price, the button greys and its price turns red, as Hire's does.
        game.Give(ResourceType.Golds, price - 1);
        // The balance was empty, so the player is exactly one gold short. The short play gives the
        // button time to notice the change.
        game.Play(0.1);
        Assert.False(game.CanClick(button));
        Assert.Equal(Theme.Unaffordable, upgrade.UpgradePriceText.Color);
        game.Give(ResourceType.Golds, 1);
        game.Play(0.1);
        Assert.Equal(Color.White, upgrade.UpgradePriceText.Color);
        // Read just before the click: the fill has to go on from here, as an upgrade that
        // restarted the cycle would drop it towards 0.
        var fill = shaft.FillValue;
        game.Click(button);

        Assert.Equal((level + 1, 0), (shaft.level, (int)game.Gold));
        Assert.True(shaft.FillValue > fill);
        // The balance matched the price exactly and is now 0, so the next level is out of reach.
        Assert.False(game.CanClick(button));
    }

    [Fact]
    public void Automating_pays_the_waiting_wagon_and_every_later_one()
    {
        using var game = TestGame.InMine(
            3,
            prepare: player => GiveCard(player, "CobaltIncome", level: 5, value: 1),
            setup: ProductionScenes.WithIdleForge
        );
        game.ActivateShafts(isAutomatic: false);
        game.ScrollTo(game.Cobalt);
        // Cycles start half full after ActivateShafts, so a full cycle is more than enough to have
        // a wagon waiting.
        game.Play(game.CycleOf(game.Cobalt));

        game.Click(game.Cobalt.AutoShaftComponent.AutomatizeShaftButton);
        game.Click(game.UI.UpgradeCardsUI.AutoShaftUpgradeRequirementsPanel.AutomatizeButton);
        Assert.Equal(game.RewardOf(game.Cobalt), game.Gold);

        game.Play(2.5 * game.CycleOf(game.Cobalt));
        // Two and a half cycles finish two more wagons, which with the waiting one makes three.
        // The half keeps the check away from the moment a wagon arrives.
        Assert.Equal(3 * game.RewardOf(game.Cobalt), game.Gold);
    }

    [Theory]
    [InlineData("CobaltIncome", 1, 2.5f, 1, 1, 0)]
    [InlineData("CobaltIncome", 2, 2.5f, 2, 1, 0)]
    [InlineData("ForgeIncome", 2, 2.5f, 1, 1, 0)]
    [InlineData("GoldenCart", 2, 3, 3, 1, 0)]
    [InlineData("RocketCart", 1, 25, 1, 1.25f, 0)]
    [InlineData("PocketWatch", 1, -0.5f, 1, 1, -30)]
    public void A_card_changes_only_what_it_names(
        string card,
        int level,
        float value,
        int income,
        float speed,
        float wait
    )
    {
        using var game = TestGame.InMine(2);
        var (cobalt, cannon) = (game.Cobalt, game.Cannon(MineObjectType.FreeTunnokCannon));
        // The baseline is read before the card is given, and the checks follow without a restart,
        // so the card has to work at once.
        var (reward, cycle, cannonCycle) = (game.RewardOf(cobalt), game.CycleOf(cobalt), game.CycleOf(cannon));

        GiveCard(game.Player, card, level, value);

        // An income card pays nothing extra at level 1, and from level 2 its value is cut to a
        // whole number, 2.5 to 2. Speed is a percentage, so 25 divides the cycle by 1.25, and the
        // cannon's wait is in minutes, so -0.5 takes off 30 seconds.
        Assert.Equal(reward * income, game.RewardOf(cobalt));
        Assert.Equal(cycle / speed, game.CycleOf(cobalt), tolerance: 0.01f);
        Assert.Equal(cannonCycle + wait, game.CycleOf(cannon), tolerance: 0.01f);
    }

    private static void GiveCard(TunnoksPlayer player, string picture, int level, float value)
    {
        // Cards are found by the name of their picture, and Single fails the test if none or
        // several match. The lookup goes through the running app, so that must exist before a card
        // is given.
        var card = TunnoksApp
            .Instance.CardsInfoProvider.GetPossibleCards(excludeMaxLevel: false)
            .Values.Single(card => card.CardSpriteType.ToString() == picture);
        player.UpgradeCards[card.Id] = new UpgradeCardData(card) { Level = level, Value = value };
    }
}
