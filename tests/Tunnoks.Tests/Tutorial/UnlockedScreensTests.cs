/*
 * Edits a saved player file between two runs and checks that shop, cards and gems open only where
 * the saved flags say so. A missing entry, or a missing flag within it, counts as locked.
 */
namespace Tunnoks.Tests.Tutorial;

public class UnlockedScreensTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("""{"ShopAvailable":true}""", true)]
    public void What_an_older_save_does_not_say_is_unlocked_stays_locked(string? savedFlags, bool isShopOpen)
    {
        using var game = TestGame.InMine(7);
        // Quit before touching the file, so that the running game and the edit do not compete for
        // it.
        game.Quit();
        var path = game.PathOf(PlayerSaves.PlayerFileName);
        var root = BinaryJson.Decode(File.ReadAllBytes(path));
        if (savedFlags is null)
            root["Player"].Remove("UIPanelsInfo");
        else
            root["Player"]["UIPanelsInfo"] = Json.Parse(savedFlags);
        File.WriteAllBytes(path, BinaryJson.Encode(root));

        game.Start();

        var hud = game.Hud;
        Assert.Equal(
            (isShopOpen, false, false),
            (
                game.CanClick(hud.ShopButton.Button),
                game.CanClick(hud.CardsButton.Button),
                hud.AddGemsButton.IsActiveInTree
            )
        );
    }
}
