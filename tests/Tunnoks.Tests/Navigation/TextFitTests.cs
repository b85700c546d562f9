/*
 * Opens one screen after another in each language and gathers complaints about texts that are hard
 * to read. The screens come from the openers in WaysOutTests and from MoreScreens, and the debug
 * menu and the tutorial are added separately because they need a different start. OverflowsOn
 * opens a screen, lets it settle and returns one line per problem. The test fails at the end with
 * the whole list.
 */
using Tunnoks.Tests.Rewards;

namespace Tunnoks.Tests.Navigation;

/// <summary>
/// Russian runs about a third longer than English: every text of every screen still fits its box, and none is drawn
/// too small to read.
/// </summary>
public sealed class TextFitTests
{
    // The longest amounts that the counters and prices are expected to show.
    private static readonly BigInteger Longest = BigInteger.Parse("888880000000000000");

    // The smallest letters that read at a glance on a phone, in UI units.
    private const float SmallestReadable = 30;

    // The screens that the ways-out table does not reach, or reaches in another state.
    private static readonly Dictionary<string, Action<TestGame>> MoreScreens = new()
    {
        ["mine"] = _ => { },
        ["gems"] = game => game.Choose(ShopItemType.Gems),
        ["special offer"] = game => game.Choose(ShopItemType.Special),
        ["card upgraded"] = game =>
        {
            // Gives far more copies than one, so that the card can be upgraded by the click below.
            game.GiveCard(ShopPlay.ForgeCard, copies: 1000);
            game.ChooseCard(ShopPlay.ForgeCard);
            game.Click(game.CardDialog.UpgradeCardButton);
        },
        ["chest prize"] = game =>
        {
            game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.ShopItem));
            game.PressChest();
            game.PressChest();
        },
        ["loot summary"] = game =>
        {
            game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.ShopItem));
            // Stops at the first card on the summary grid, or when the opening is over, so that it
            // cannot go on pressing a chest that is no longer there.
            while (game.UI.OpenChestUI.CardsOnGrid.Count == 0 && game.Mine.OpenChestNavigator.IsOpeningChest)
            {
                game.PressChest();
                game.Play(1);
            }
        },
        ["ad not ready"] = game =>
        {
            // Must be set before the claim, which then meets an ad that has not loaded.
            game.Ads.HasFill = false;
            WaysOutTests.Then(game, "double income").Click(game.Hud.DoubleIncomePanel.ClaimButton.Button);
        },
        ["ad playing"] = game =>
            WaysOutTests.Then(game, "double income").Click(game.Hud.DoubleIncomePanel.ClaimButton.Button),
        ["free chest ad"] = game =>
        {
            // Uses up the free chests that are ready, so that the screen opens in the state where
            // none is left.
            while (game.App.FreeChestsController.IsAnyFreeChestReady)
                game.App.FreeChestsController.OnFreeChestOpen(ChestType.Wooden);
            WaysOutTests.Then(game, "free chest");
        },
    };

    public static TheoryData<Language> Languages => [Language.English, Language.Russian];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_box_at_a_readable_size(Language language)
    {
        var overflows = new List<string>();
        foreach (var (screen, open) in WaysOutTests.Openers.Concat(MoreScreens))
        {
            // A fresh game for each screen, since the openers leave dialogs, chests or ads behind
            // that would cover the next one.
            using var game = TestGame.InMine(7, Longest, Longest, Longest, setup: new() { Language = language });
            game.Hud.AddTunnokButton.SetPrice(Longest);
            overflows.AddRange(OverflowsOn(game, screen, open));
        }

        using (var game = TestGame.InMine(7, setup: new() { Language = language, IsDebugMode = true }))
            overflows.AddRange(OverflowsOn(game, "debug menu", OpenDebugMenu));
        // The tutorial needs a new player, so the long amounts are not used here.
        using (var game = TestGame.New(new() { Language = language }))
            overflows.AddRange(OverflowsOn(game, "tutorial", game => game.Play(2)));

        // Distinct drops repeated lines, such as the same label found twice on one screen.
        Assert.True(overflows.Count == 0, $"Hard to read:\n{string.Join('\n', overflows.Distinct())}");
    }

    private static void OpenDebugMenu(TestGame game)
    {
        game.Click(game.Hud.DebugMenuButton.Button);
        game.Click(game.UI.DebugMenuUI.SelectLevelButton);
    }

    /// <summary>
    /// Prefixes each complaint with the screen's name, as the texts alone would not tell where they
    /// were seen.
    /// </summary>
    private static IEnumerable<string> OverflowsOn(TestGame game, string screen, Action<TestGame> open)
    {
        open(game);
        // Lets opening animations pass, because sizes and positions are measured on the screen as
        // it is drawn.
        game.Play(1);
        // Four checks share the list: texts that overflow, texts below the readable size, active
        // progress bars with too thin an outline, and level badges that come too near the coins in
        // the card's picture.
        return
        [
            .. game.OverflowingTexts().Select(text => $"{screen}: \"{text}\" is too long for its box"),
            .. game.TextsSmallerThan(SmallestReadable)
                .Select(text => $"{screen}: \"{text.Text}\" is drawn at {text.Size:F1} units"),
            .. game
                .Stage.Canvas.FindAll<ProgressBar>()
                .Where(bar => bar.IsActiveInTree && bar.Label.Style.OutlineWidth < ProgressBar.TextOutlineWidth)
                .Select(bar => $"{screen}: the bar of \"{bar.Label.Text}\" has a thin outline"),
            .. game
                .Stage.Canvas.FindAll<UpgradeCardView>()
                .Where(card => card.LevelBadge.IsActiveInTree && RoomBeforeCoins(card) < UpgradeCardView.LevelClearance)
                .Select(card => $"{screen}: \"{card.LevelBadge.Text}\" runs up to the coins of its card's picture"),
        ];
    }

    // In the card's own units, as a card may be shown larger than it is.
    private static float RoomBeforeCoins(UpgradeCardView card)
    {
        var window = card.CardImage.ScreenRect;
        // Screen units per unit of the card: a picture 100 wide that is shown 200 wide gives 2.
        var scale = window.Width / card.CardImage.Size.X;
        // The gap is negative when the badge reaches into the picture. At scale 2, a badge 30
        // screen units inside gives -15, and the room left is PictureCoinsLeft less 15.
        return (window.Min.X - card.LevelBadge.ScreenRect.Max.X) / scale + UpgradeCardView.PictureCoinsLeft;
    }
}
