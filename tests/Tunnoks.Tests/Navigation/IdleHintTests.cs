/*
 * Times the hand that hints at the next purchase in an idle mine. The tests start with ample gold,
 * let game time pass with Play or StepUntil, and read ShownHint.
 */
namespace Tunnoks.Tests.Navigation;

public class IdleHintTests
{
    private static readonly BigInteger Plenty = BigInteger.Pow(10, 15);

    [Theory]
    [InlineData(5, HintType.BuyTunnok)]
    [InlineData(6, HintType.None)]
    public void The_hand_comes_after_seven_seconds_in_the_first_five_mines(int mine, HintType expected)
    {
        using var game = TestGame.InMine(mine, gold: Plenty);
        game.Mine.Go();

        // The two waits add up to 7.1 seconds, just past the seven that the hand takes; in mine 6
        // the same wait brings nothing.
        game.Play(5);
        Assert.Equal(HintType.None, game.Mine.ShownHint);
        game.Play(2.1);
        Assert.Equal(expected, game.Mine.ShownHint);
    }

    [Fact]
    public void Another_screen_takes_the_hand_away_and_the_wait_begins_anew_after_it()
    {
        using var game = TestGame.InMine(2, gold: Plenty);
        game.StepUntil(() => game.Mine.ShownHint != HintType.None);

        game.Click(game.Hud.SettingsButton);
        game.Play(8);
        Assert.Equal(HintType.None, game.Mine.ShownHint);

        game.Click(game.UI.SettingsUI.CloseButton);
        // A wait carried over from before the settings would have ended by now. Counted from the
        // closing click, 6.8 seconds is too short and 7.2 is enough.
        game.Play(6.8);
        Assert.Equal(HintType.None, game.Mine.ShownHint);
        game.Play(0.4);
        Assert.Equal(HintType.BuyTunnok, game.Mine.ShownHint);
    }

    [Fact]
    public void With_a_full_crew_the_hand_moves_on_to_the_forge_and_leaves_when_it_is_upgraded()
    {
        using var game = TestGame.InMine(2, gold: Plenty);
        game.StepUntil(() => game.Mine.ShownHint == HintType.BuyTunnok);
        // Hiring until the crew is full takes away the reason for the first hint.
        while (game.MapController.CanAddTunnok)
            game.Click(game.Hud.AddTunnokButton.Button);
        Assert.Equal(HintType.None, game.Mine.ShownHint);

        game.StepUntil(() => game.Mine.ShownHint == HintType.UpgradeAutoShaft);
        game.Click(game.Forge.AutoShaftComponent.UpgradeAutoShaftButton?.Button);

        Assert.Equal(HintType.None, game.Mine.ShownHint);
    }
}
