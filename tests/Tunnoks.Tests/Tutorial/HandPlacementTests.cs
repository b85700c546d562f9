namespace Tunnoks.Tests.Tutorial;

/// <summary>Where the tutorial's hand shows: on what it asks for, and not over what the player has to read.</summary>
public sealed class HandPlacementTests
{
    private const int OpenBarrel = 2;
    private const int UpgradeForge = 11;

    [Fact]
    public void The_hand_on_a_hired_tunnoks_barrel_waits_until_the_barrel_has_landed()
    {
        using var game = TestGame.New();
        new Bot(game).PlayUntil(() => game.ScriptIndex == OpenBarrel, 10);
        var barrel = game.Barrels.Single();
        var hand = game.Overlay.FindAll<HandView>().Single();

        Assert.False(barrel.IsClickEnabled);
        game.StepUntil(() =>
        {
            Assert.Equal(0, hand.Opacity);
            return barrel.IsClickEnabled;
        });
        game.Play(0.5);

        Assert.Equal(1, hand.Opacity, precision: 2);
    }

    [Fact]
    public void The_hand_on_the_forges_upgrade_button_presses_it_beside_the_price()
    {
        using var game = TutorialPlay.AtForgeLessonWithGold();
        Assert.Equal(UpgradeForge, game.ScriptIndex);
        game.Play(0.5);

        var button = game.Forge.AutoShaftComponent.UpgradeAutoShaftButton;
        Assert.NotNull(button);
        var fingertip = game.Overlay.HandPoint;
        Assert.True(button.Button.ScreenRect.Contains(fingertip));
        Assert.False(button.UpgradePriceText.ScreenRect.Contains(fingertip));
    }
}
