/*
 * Tests the settings screen: copying the user id, changing the language, and whether texts fit in
 * English and Russian. The last test needs no game and checks line breaks in localised texts
 * directly.
 */
namespace Tunnoks.Tests.Navigation;

public class SettingsTests
{
    [Fact]
    public void A_click_on_the_id_copies_it_and_says_so_for_a_second()
    {
        using var game = TestGame.InMine(2);
        var settings = game.UI.SettingsUI;
        game.Click(game.Hud.SettingsButton);

        game.Click(settings.UserIdButton);
        game.Play(0.7);
        // The second click comes at 0.7 seconds and must not prolong the notice, which is gone at
        // 1.0, a second after the first.
        game.Click(settings.UserIdButton);

        Assert.Equal(game.Player.UserId, game.Device.Clipboard);
        Assert.True(settings.CopiedNotice.Active);
        game.Play(0.3);
        Assert.False(settings.CopiedNotice.Active);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void The_texts_of_the_hud_the_world_buttons_and_the_settings_fit(Language language)
    {
        var longest = BigInteger.Parse("888880000000000000");
        using var game = TestGame.InMine(10, longest, longest, longest, setup: new() { Language = language });
        // The price is set by hand, as the amounts given to the mine fill the counters and not
        // this button.
        game.Hud.AddTunnokButton.SetPrice(longest);

        UiNode[] screens = [game.Hud, game.UI.SettingsUI, game.UI.UIRoot.GetParentForType(UIElementType.WorldUI)];

        // Comparing the list of overflowing texts with an empty one makes a failure name them.
        Assert.Empty(
            screens
                .SelectMany(screen => screen.FindAll<Label>())
                .Where(label => label.Overflows)
                .Select(label => label.Text)
        );
    }

    [Fact]
    public void The_language_changes_only_once_confirmed_and_then_stays()
    {
        using var game = TestGame.InMine(2, gems: 12);
        var languages = game.UI.SettingsUI.LocalizationUI;
        var (english, russian) = (languages.LanguageButtons[0], languages.LanguageButtons[1]);
        game.Click(game.Hud.SettingsButton);
        game.Click(game.UI.SettingsUI.ChangeLanguageButton);

        game.Click(russian);
        game.Click(languages.ConfirmPanel.CancelButton);
        game.Play(0.5);
        Assert.Equal(Language.English, game.Player.Language);
        // The button of the language in use takes no clicks, which shows that cancelling kept
        // English.
        Assert.False(english.CanBeClicked);
        Assert.Equal(1, languages.Body.Opacity);

        game.Click(russian);
        game.Click(languages.ConfirmPanel.ConfirmButton);
        // Confirming reloads the scene, so the HUD must be read after the load.
        game.WaitUntilLoaded();
        Assert.Contains("Нанять", game.TextsOn(game.Hud));

        game.CrashAndRestart();
        Assert.Contains("Нанять", game.TextsOn(game.Hud));
        Assert.Equal(12, game.Gems);
    }

    [Theory]
    [InlineData("TwoLines", false, "Two\nlines")]
    [InlineData("TwoLines", true, "TWO\nLINES")]
    [InlineData("", true, "")]
    public void A_written_line_break_stays_a_break_in_capitals(string key, bool uppercase, string shown)
    {
        // The doubled backslash in the JSON yields a backslash and an n, two characters, not a
        // break. They must become a break before the text is put in capitals, since an uppercase N
        // would no longer match.
        Localization.Initialize(Language.English, Json.Parse("""[{"stringId":"TwoLines","en":"Two\\nlines"}]"""));

        Assert.Equal(shown, new TextLocalization(key, TextStyles.Body, uppercase).Text);
    }
}
