/*
 * Opens the debug menu of a game in mine 2 and works it mostly through its own buttons, checking
 * the mine, the wallet, the save and the on-screen log. The constructor clicks the menu open, so
 * tests begin with it shown but its lists folded, and must unfold a list before using what is in
 * it. Loading runs over many steps, which is why tests play on or wait before looking at the new
 * mine. Two tests call the navigator directly, past the buttons.
 */
using Tunnoks.Tests.Navigation;

namespace Tunnoks.Tests.DevTools;

public sealed class DebugMenuTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMine(2, setup: new() { IsDebugMode = true });

    public DebugMenuTests() => _game.Click(_game.Hud.DebugMenuButton.Button);

    /// <summary>
    /// Read from the game at each use, so after a restart it is the menu of the reloaded interface.
    /// </summary>
    private DebugMenuUI Menu => _game.UI.DebugMenuUI;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Numbers outside 1 to 10 go to the nearest end: -3 gives 1 and 999 gives 10. Text that is no
    /// number loads nothing, so the counter keeps the 2 the game began with.
    /// </summary>
    [Theory]
    [InlineData("4", 4)]
    [InlineData("-3", 1)]
    [InlineData("999", 10)]
    [InlineData("four", 2)]
    public void It_loads_the_nearest_mine_to_a_whole_number(string text, int expected)
    {
        _game.Click(Menu.SelectLevelButton);
        _game.Click(Menu.LevelInput);
        _game.Stage.Canvas.FocusedInput?.Type(text);

        _game.Click(Menu.LevelGoButton);
        _game.Play(1);

        Assert.Equal($"{expected}", _game.Hud.LevelCounter.Text);
    }

    [Fact]
    public void Resources_triple_from_one()
    {
        _game.Click(Menu.AddResourcesButton);

        // The first click gives 1 gem to an empty wallet and later ones triple it: 1, 3, 9.
        for (var i = 0; i < 3; i++)
            _game.Click(Menu.AddGemsButton);

        Assert.Equal(9, _game.Gems);
    }

    [Fact]
    public void A_spawned_tunnok_is_saved()
    {
        _game.Click(Menu.SpawnTunnokButton);

        // The buttons start at level 1, so index 3 spawns level 4.
        _game.Click(Menu.SpawnTunnokButtons[3]);
        // A crash gives the game no orderly exit to save in, so the spawn has to be saved by
        // itself.
        _game.CrashAndRestart();

        Assert.Equal(4, _game.MapController.GetMaxTunnokLevel());
    }

    [Fact]
    public void Nothing_is_loaded_or_spawned_during_a_load_nor_spawned_into_a_full_mine()
    {
        var navigator = _game.Get<DebugMenuNavigator>();

        navigator.LoadLevel(3);
        // Mine 3 is still loading here, so both this jump and the spawn after it must be refused.
        navigator.LoadLevel(5);
        navigator.SpawnTunnok(9);
        _game.Play(1);
        _game.FillEveryFreeCell();
        navigator.SpawnTunnok(9);

        Assert.Equal(3, _game.Player.LevelIndex);
        Assert.DoesNotContain(_game.Tunnoks, tunnok => tunnok.MineObjectData.level == 9);
        // One refused load and two refused spawns, the second of them because the mine was full.
        Assert.Equal(
            3,
            _game.Log.Entries.Count(entry => entry.Message.Contains("not loaded") || entry.Message.Contains("spawned"))
        );
    }

    [Fact]
    public void A_jump_loads_its_mine_or_says_why_not_and_the_list_stays_unfolded_after_any_reload()
    {
        // Sets the text directly, without focusing the field and typing.
        void Jump(string text)
        {
            Menu.LevelInput.Text = text;
            _game.Click(Menu.LevelGoButton);
        }

        _game.Click(Menu.SelectLevelButton);
        Jump("four");
        Assert.Equal("No mine was loaded: \"four\" is not a whole number.", Menu.LevelStatus.Text);

        Jump("5");
        Jump("6");
        Assert.Equal("Mine 6 was not loaded: mine 5 is still loading.", Menu.LevelStatus.Text);
        // The message and counter are read only once the load has ended and the interface has had
        // a second to follow.
        _game.StepUntil(() => !_game.Mine.IsLoadingMap);
        _game.Play(1);
        Assert.Equal(("5", "Mine 5 is loaded."), (_game.Hud.LevelCounter.Text, Menu.LevelStatus.Text));
        Assert.True(_game.CanClick(Menu.LevelGoButton));

        _game.Click(Menu.CloseButton);
        _game.App.RestartGame(saveGame: true);
        _game.WaitUntilLoaded();
        // The list is not unfolded again here: the reloaded menu must remember it.
        _game.Click(_game.Hud.DebugMenuButton.Button);
        Assert.True(_game.CanClick(Menu.LevelGoButton));
    }

    [Fact]
    public void The_log_keeps_ten_messages_each_with_its_trace_skips_warnings_and_shows_only_exceptions_in_red()
    {
        var log = _game.Get<UILogStrategy>();
        // Both errors are caused on purpose, so they are announced to the test log beforehand.
        _game.Log.ExpectError("Debug exception");
        _game.Log.ExpectError("a plain error");
        _game.Click(Menu.DisplayLogsButton);
        var test =
            $"   at {GetType().FullName}.{nameof(The_log_keeps_ten_messages_each_with_its_trace_skips_warnings_and_shows_only_exceptions_in_red)}()";
        var writer = $"   at {GetType().FullName}.{nameof(Write)}(Int32 number)";

        // As a click would, through the guard that keeps its failure from ending the step.
        for (var i = 1; i <= 11; i++)
            Log.Guard(i, Write);
        Log.Warning("unheard");
        // The log breaks long lines, so the breaks are taken out before comparing.
        var held = log.Messages.Select(message => message.Replace("\n", "")).ToList();
        Assert.Equal(10, held.Count);
        Assert.All(held.Index(), message => Assert.StartsWith($"{message.Index + 2} {writer}", message.Item));

        _game.Click(Menu.ClearLogsButton);
        Log.Error("a plain error");
        Assert.StartsWith($"a plain error {test}", Assert.Single(log.Messages).Replace("\n", ""));

        _game.Click(Menu.ClearLogsButton);
        _game.Click(Menu.ThrowExceptionButton);
        Assert.StartsWith("\n <color=\"red\">System.InvalidOperationException: Debug exception", log.Text);
    }

    /// <summary>
    /// A method of its own, so that the trace of these messages has a known first line, with this
    /// exact parameter list.
    /// </summary>
    private static void Write(int number) => Log.Info($"{number}");

    [Fact]
    public void Clicks_in_the_mine_stay_in_the_log_without_damage_working_nor_pointer_traces_unless_asked_for()
    {
        var log = _game.Get<UILogStrategy>();
        // Switches pointer messages on at the source, so their absence below shows that the log
        // view itself holds them back.
        CustomLogger.SetLogOriginActive(LogOrigin.Input, true);
        _game.Click(Menu.DisplayLogsButton);
        _game.Click(Menu.CloseButton);
        var rock = _game.Map.MineObjects.First(thing => thing.MineObjectType == MineObjectType.Rock);
        int Lines(string text) => log.Messages.Count(message => message.Contains(text));

        _game.Tap(rock);
        _game.Get<DebugMenuNavigator>().SpawnTunnok(1);
        _game.Play(1);
        Assert.Equal((1, 0, 0), (Lines("> clicked Rock"), Lines("On pointer"), Lines("DAMAGE")));

        log.ShowsPointerTraces = true;
        _game.Tap(rock);
        // The clicks add up over both taps, while the two pointer lines come from the second tap
        // alone; those held back earlier do not reappear.
        Assert.Equal((2, 2), (Lines("> clicked Rock"), Lines("On pointer")));
    }

    [Fact]
    public void A_long_path_in_the_log_wraps_rather_than_running_off_the_edge()
    {
        var log = _game.Get<UILogStrategy>();
        _game.Click(Menu.DisplayLogsButton);
        // Has 184 characters and no space, so breaking between words would not be enough to fit
        // it.
        var path = "/home/player/.local/share/" + string.Concat(Enumerable.Repeat("a_long_folder_name/", 8)) + "a.json";

        Log.Info(path);
        _game.Step();

        Assert.False(log.FindAll<Label>().Single().Overflows);
        Assert.StartsWith($"{path} ", log.Text.Replace("\n", "").Trim());
    }

    [Fact]
    public void With_everything_unfolded_each_button_can_be_reached_and_the_menu_returns_after_a_reload()
    {
        // Unfolds all three lists at once, the longest the menu gets, and then requires even its
        // last button to be within reach.
        foreach (var fold in (Button[])[Menu.SelectLevelButton, Menu.AddResourcesButton, Menu.SpawnTunnokButton])
            _game.Click(fold);
        Assert.All(Menu.FindAll<Button>(), button => Assert.True(_game.CanClick(button)));

        _game.Click(Menu.CloseButton);
        Assert.True(_game.Mine.IsActive);
        _game.App.RestartGame(saveGame: true);
        _game.WaitUntilLoaded();
        _game.Click(_game.Hud.DebugMenuButton.Button);
        Assert.True(Menu.IsShown);
    }
}
