/*
 * Opens each panel of a table by its name, clicks one spot twice and then looks for a way back to
 * the mine. The test starts a game for each spot, reaches the panel through Openers, and lets
 * BackOut press one exit after another until IsLive holds. An entry of the table may run another
 * entry first through Then, so a panel that lies behind a second one is written as one more step.
 */
namespace Tunnoks.Tests.Navigation;

/// <summary>Whatever a player clicks in or beside a panel, even twice, there is a way back to a mine that answers.</summary>
public class WaysOutTests
{
    /// <summary>
    /// BackOut plays half a second before each look, so sixty rounds give the game about thirty
    /// seconds to settle; rounds in which no panel is shown use up the number too.
    /// </summary>
    private const int MostClicksToGetOut = 60;

    private static readonly Vector2 BesideEveryDialog = new(12, 960);

    /// <summary>
    /// Each action starts from a mine with no panel open and must end with its panel shown. Entries
    /// name each other by key, so a renamed key fails only when the test runs.
    /// </summary>
    internal static readonly Dictionary<string, Action<TestGame>> Openers = new()
    {
        ["settings"] = game => game.Click(game.Hud.SettingsButton),
        ["languages"] = game => Then(game, "settings").Click(game.UI.SettingsUI.ChangeLanguageButton),
        ["language question"] = game =>
            Then(game, "languages")
                .Click(game.UI.SettingsUI.LocalizationUI.LanguageButtons.First(other => other.CanBeClicked)),
        ["double income"] = game => game.Click(game.Hud.WatchAdsButton),
        ["wheel"] = game => game.Click(game.Hud.WheelButton.Button),
        ["offline income"] = game => game.Restart(away: TimeSpan.FromHours(2)),
        ["shop"] = game => game.Click(game.Hud.ShopButton.Button),
        ["free chest"] = game => OpenGoods(game, ShopItemType.FreeChests),
        ["sold chest"] = game => OpenGoods(game, ShopItemType.Chests),
        ["potions"] = game => OpenGoods(game, ShopItemType.Pots),
        ["time potion offer"] = game => OpenGoods(game, ShopItemType.TimePotions),
        ["not enough gems"] = game =>
        {
            // Taking away the whole balance leaves no gems to pay with when the buy button is
            // clicked.
            game.Give(ResourceType.Gems, -game.Gems);
            Then(game, "potions").Click(game.UI.ShopUI.BuyResourcePanel.BuyButton);
        },
        ["time potion"] = game => game.Mine.OnTimePotionApply(60, null, ShopItemSpriteType.SmallTimeBooster),
        ["cards"] = game => game.Click(game.Hud.CardsButton.Button),
        ["card"] = game => Then(game, "cards").Click(game.UI.CardsUI.CardsSectionsPanel.Items[0].CardButton),
        ["automation"] = game =>
            game.Mine.OnAutomatizeShaftClick((AutoShaftMineObjectData)FirstShaft(game).MineObjectData),
        ["chest"] = game => game.Mine.OpenChest(new(ChestType.Wooden, ChestSource.ShopItem)),
        ["shaft reward"] = game => game.Mine.ShowActivateAutoShaftsUI(FirstShaft(game).AutoShaftComponent),
        ["shafts reminder"] = game => game.Mine.ShowActivatePreviousAutoShaftsUI(),
        ["checkpoint"] = game =>
            game.Mine.ShowActivateBarrierUI(
                game.Objects<BarrierView>().First(barrier => barrier is not NextLevelBarrierView)
            ),
        ["closed exit"] = game => game.Mine.ShowNextLevelMineUI(isBarrierOpen: false),
        ["open exit"] = game => game.Mine.ShowNextLevelMineUI(isBarrierOpen: true),
        ["mystery reward"] = game => game.Mine.ShowAdRewardPanel(new ResourceMineObjectData(ResourceType.Gems, 5)),
        ["no internet"] = game =>
        {
            // The device must be offline before the claim button is clicked, or the click would
            // meet a working connection.
            game.Device.IsOnline = false;
            Then(game, "double income").Click(game.Hud.DoubleIncomePanel.ClaimButton.Button);
        },
    };

    public static TheoryData<string> Panels => [.. Openers.Keys];

    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_way_of_leaving_a_panel_leads_back_to_a_live_mine(string panel)
    {
        // The list grows during its own loop, which a foreach would not allow. The first pass
        // clicks beside the dialog and adds the centre of each clickable button, so a panel with
        // four buttons takes five passes.
        List<Vector2> targets = [BesideEveryDialog];
        for (var i = 0; i < targets.Count; i++)
        {
            // A new game for each target keeps the effects of one click out of the next, and equal
            // settings let the positions found in the first pass serve the later ones.
            using var game = TestGame.InMine(7, gems: 100_000, pots: 100_000);
            Then(game, panel).Play(1);
            // An opener that opened nothing would otherwise let the test pass without a panel.
            Assert.False(IsLive(game));
            if (i == 0)
                targets.AddRange(ClickableButtons(game).Select(button => button.ScreenRect.Center));

            game.ClickAt(targets[i]);
            game.ClickAt(targets[i]);
            BackOut(game);

            Assert.True(IsLive(game), $"A click at {targets[i]} left the game in {game.App.ActiveNavigator}.");
        }
    }

    internal static TestGame Then(TestGame game, string panel)
    {
        Openers[panel](game);
        return game;
    }

    private static void OpenGoods(TestGame game, ShopItemType type) =>
        Then(game, "shop").Click(game.UI.ShopUI.ShopSectionsPanel.GetSectionOfType(type).Items[0]);

    private static ShaftView FirstShaft(TestGame game) => game.Objects<ShaftView>()[0];

    // The goods and cards of a list have rows of their own in the table.
    private static List<Button> ClickableButtons(TestGame game) =>
        game
            .Stage.Canvas.FindAll<Button>()
            .FindAll(button => button.FindInParents<ScrollView>() is null && game.CanClick(button));

    private static void BackOut(TestGame game)
    {
        for (var i = 0; i < MostClicksToGetOut; i++)
        {
            game.Play(0.5);
            if (IsLive(game))
                return;

            // Opening and closing another screen would revive a dead mine, and hide the fault.
            if (!IsAnyPanelShown(game))
                continue;

            // A close icon is the first choice, then the first clickable button; with no button at
            // all, a click in the middle of the screen is tried.
            var buttons = ClickableButtons(game);
            var exit =
                buttons.Find(button => button is IconButton icon && icon.Icon.Sprite == Icons.Close)
                ?? buttons.FirstOrDefault();
            game.ClickAt(exit?.ScreenRect.Center ?? Screen.Size / 2);
        }
    }

    private static bool IsAnyPanelShown(TestGame game) =>
        game.Stage.Canvas.FindAll<UIPanel>().Exists(panel => panel.IsShown);

    /// <summary>
    /// The conditions cover different failures: the settings button may answer while the camera is
    /// still switched off, and a mine that can be seen may still lie under a panel.
    /// </summary>
    private static bool IsLive(TestGame game) =>
        !IsAnyPanelShown(game)
        && game.App.ActiveNavigator is MineNavigator { IsSetUp: true }
        && game.CanClick(game.Hud.SettingsButton)
        && game.Get<CameraController>().Camera is { Enabled: true, DrawsWorld: true };
}
