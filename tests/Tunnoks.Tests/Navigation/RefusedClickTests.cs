/*
 * Clicks on controls that must refuse, and checks that they move and come back while the game
 * stays as it was. The tests differ in the control and in the reason for refusal;
 * AssertShakesAndNothingElse does the measuring for all of them.
 */
using Tunnoks.Tests.Tutorial;

namespace Tunnoks.Tests.Navigation;

/// <summary>A click on a locked or disabled control answers with a short shake, and nothing else happens.</summary>
public sealed class RefusedClickTests
{
    /// <summary>
    /// The index of the tutorial step in which the barrel is to be opened; it must be the same
    /// after the refused click.
    /// </summary>
    private const int OpenBarrel = 2;

    public static TheoryData<string> LockedControls => ["shop", "cards", "hire without gold"];

    [Theory]
    [MemberData(nameof(LockedControls))]
    public void A_locked_controls_click_shakes_it_and_does_nothing_else(string control)
    {
        // The mine starts without added gold, which is what locks the hire button, while the
        // prepared flags lock the shop and the cards.
        using var game = TestGame.InMine(
            2,
            prepare: player => player.UIPanelsInfo.ShopAvailable = player.UIPanelsInfo.CardsAvailable = false
        );
        var hud = game.Hud;
        UiNode shaken = control switch
        {
            "shop" => hud.ShopButton,
            "cards" => hud.CardsButton,
            _ => hud.AddTunnokButton,
        };

        AssertShakesAndNothingElse(game, shaken, () => game.ClickAt(shaken.ScreenRect.Center));
    }

    [Fact]
    public void Hire_shakes_while_the_tutorial_waits_for_the_barrel()
    {
        using var game = TestGame.New();
        new Bot(game).PlayUntil(() => game.ScriptIndex == OpenBarrel, 10);
        var hire = game.Hud.AddTunnokButton;

        AssertShakesAndNothingElse(game, hire, () => game.ClickAt(hire.ScreenRect.Center));
        Assert.Equal(OpenBarrel, game.ScriptIndex);
    }

    [Fact]
    public void A_sealed_patch_of_floor_shakes_when_clicked()
    {
        using var game = TestGame.InMine(2);
        var seal = (LockView)game.Put(new LockMineObjectData(LockType.Lock_1x1), 3, 3);

        AssertShakesAndNothingElse(game, seal.Body, () => game.Tap(seal));
    }

    [Fact]
    public void The_forges_cannons_shake_when_clicked()
    {
        using var game = TestGame.InMine(2);
        var cannon = game.Forge.FindAll<CannonModel>().First();

        // The tap goes to the forge as a whole, but the movement is measured on one of its
        // cannons.
        AssertShakesAndNothingElse(game, cannon, () => game.Tap(game.Forge));
    }

    private static void AssertShakesAndNothingElse(TestGame game, Node shaken, Action click)
    {
        // Lets movement from the start of the scene settle, so that the position read next is the
        // resting one.
        game.Play(1);
        var rest = shaken.LocalPosition;
        var before = (game.Gold, game.Barrels.Count, game.App.ActiveNavigator);

        click();
        var strayed = 0f;
        for (var step = 0; step < 10; step++)
        {
            // Keeps the largest distance over ten steps, since a shaking node may pass through its
            // resting place at any single one.
            strayed = MathF.Max(strayed, Vector3.Distance(rest, shaken.LocalPosition));
            game.Step();
        }
        // Gives the shake time to end, as the node must return exactly to where it was.
        game.Play(1);

        Assert.True(strayed > 0, "It did not shake.");
        Assert.Equal(rest, shaken.LocalPosition);
        Assert.Equal(before, (game.Gold, game.Barrels.Count, game.App.ActiveNavigator));
    }
}
