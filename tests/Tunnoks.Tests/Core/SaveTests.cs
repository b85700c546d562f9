/*
 * Guards the three save files, for player, wallet and tutorial, through normal restarts, damage,
 * refused writes and crashes. Most tests start from Veteran, change files or the folder through
 * the game's paths, start the game again and compare what came back. Files are altered after Quit,
 * because closing the game saves too and would overwrite the change. A hire serves as the usual
 * trigger for a save, since it touches both the wallet and the crew.
 */
namespace Tunnoks.Tests.Core;

public sealed class SaveTests
{
    private const string PlayerFile = PlayerSaves.PlayerFileName;
    private const string WalletFile = PlayerSaves.ResourcesFileName;
    private const string TutorialFile = PlayerSaves.TutorialFileName;

    [Fact]
    public void The_keys_are_written_in_the_order_of_the_file_format()
    {
        using var game = TestGame.New();

        // Compares the whole list of keys, so one that is added, dropped or moved fails.
        Assert.Equal(
            "Language level prevLevelIndex LastSaveTime MAP_DATA tunnoksBought LastTimerMysteryTimeMysteryTimerActivated "
                + "CurrentLevelRocksCount UserID IntervalRewardsData purchasedProductsIdToCount CardDatas UIPanelsInfo "
                + "IsAdDisabled ActivatingItemQueue barrierIndex NonConsumablePurchasedItems canMysteryRewardBeAdReward "
                + "PlayerItems isFirstPurchaseMade lastLoginDay loginDaysInRow adWatchCounterDate adWatchCounterValue "
                + "RateUsShown FreeChestsData",
            string.Join(' ', Read(game, PlayerFile)["Player"].Pairs.Select(pair => pair.Key))
        );
        // Amounts are stored as text, which keeps them exact at sizes that no built-in number type
        // can hold.
        Assert.StartsWith(
            """{"PlayerResources":{"Golds":"25","Gems":"0","Pots":"0","ElixirGenerator":{""",
            Read(game, WalletFile).ToString()
        );
    }

    [Fact]
    public void A_player_comes_back_as_they_were_saved()
    {
        using var game = Veteran();
        var player = game.Player;
        (player.Language, player.TunnokBoughtCount, player.AdWatchCounterValue) = (Language.Russian, 4, 3);
        player.IsAdDisabled = player.IsFirstPurchaseMade = player.RateUsShown = true;
        player.AddPurchasedProductsCount("gems");
        // Ten to the 40th is far beyond a 64-bit integer, so a detour through one would show.
        player.PlayerResources.AddResources(ResourceType.Pots, BigInteger.Pow(10, 40));
        game.App.SavePlayer();
        var before = Timeless(player);

        // A crash instead of a quit, so the state has to come from the explicit save above.
        game.CrashAndRestart();

        Assert.Equal(before, Timeless(game.Player));
        Assert.Equal(BigInteger.Pow(10, 40), game.Pots);
    }

    [Fact]
    public void Closing_the_game_at_any_step_of_its_start_loses_neither_cards_nor_time_away()
    {
        using var game = Veteran();
        game.Quit();
        // The time away is reckoned from this moment; a save made during loading that renewed it
        // would cost the player two days of earnings.
        var savedAt = Read(game, PlayerFile)["Player"]["LastSaveTime"].Long;

        // By now the free chests have refilled, which asks for a save as soon as they are ticked.
        game.Clock.Advance(TimeSpan.FromDays(2));
        var closings = 0;
        // Each pass launches anew and gets one step further before quitting, until a launch
        // finishes loading.
        for (var steps = 1; LaunchStillLoadsAfter(game, steps); steps++, closings++)
        {
            game.Quit();
            var saved = Read(game, PlayerFile)["Player"];
            // A save written before the cards were loaded would hold none, and this would read 0.
            Assert.Equal((1, savedAt), (saved["CardDatas"].Count, saved["LastSaveTime"].Long));
            Assert.Contains(saved["PlayerItems"].Items, item => item["ShopItemID"].Text == "keepsake");
        }
        // Guards against an empty proof: if loading ended at once, the loop would have checked
        // next to nothing.
        Assert.True(closings > 10);
    }

    [Theory]
    [InlineData(PlayerFile)]
    [InlineData(WalletFile)]
    [InlineData(TutorialFile)]
    public void A_damaged_file_is_set_aside_and_its_last_good_copy_is_used(string name)
    {
        using var game = Veteran();
        game.Restart();
        // An empty file, one cut short, one with a stray first byte, and one that decodes well but
        // holds nothing. The last shows that decoding without an error is not enough to accept a
        // file.
        Func<byte[], byte[]>[] damages =
        [
            _ => [],
            bytes => bytes[..^9],
            bytes => [7, .. bytes],
            _ => BinaryJson.Encode(new Json()),
        ];

        foreach (var (index, damage) in damages.Index())
        {
            game.Quit();
            var damaged = damage(File.ReadAllBytes(game.PathOf(name)));
            File.WriteAllBytes(game.PathOf(name), damaged);
            game.Start();

            Assert.Equal((3, 40, 1), (game.Player.LevelIndex, game.Gems, game.Player.UpgradeCards.Count));
            Assert.True(game.Player.TutorialInfo.IsFinished);
            // The damaged bytes are kept unchanged under a rising number, so a later case does not
            // overwrite an earlier one.
            Assert.Equal(damaged, File.ReadAllBytes(game.PathOf($"{name}.damaged-{index + 1}")));
            Assert.Contains(Localization.GetTranslation("SaveRestored"), game.TextsOn());
        }

        // The notice is shown for a while only and must be gone after twelve seconds.
        game.Play(12);
        Assert.DoesNotContain(Localization.GetTranslation("SaveRestored"), game.TextsOn());
    }

    [Theory]
    [InlineData(PlayerFile)]
    [InlineData(TutorialFile)]
    public void The_tutorial_goes_on_from_a_copy(string name)
    {
        using var game = TestGame.New();
        var bot = new Bot(game);
        bot.PlayUntil(() => game.Player.LevelIndex == 2, seconds: 900);
        var script = game.Player.TutorialInfo.ScriptStage;
        game.Quit();
        File.WriteAllBytes(game.PathOf(name), []);

        game.Start();

        // The copy may not lag behind, though the start itself may move the script on by one
        // stage.
        Assert.InRange(game.Player.TutorialInfo.ScriptStage, script, script + 1);
        // Reaching later stages shows that the restored tutorial can be played on, not just that
        // its number came back.
        bot.PlayUntil(() => game.Player.TutorialInfo.ScriptStage > script + 2, seconds: 900);
    }

    /// <summary>
    /// Losing the player file costs the mine and the tutorial but not the gems; losing the wallet
    /// costs only the gems. Without the tutorial file a player in mine 3 still counts as having
    /// finished it.
    /// </summary>
    [Theory]
    [InlineData(PlayerFile, 1, 40, false)]
    [InlineData(WalletFile, 3, 0, true)]
    [InlineData(TutorialFile, 3, 40, true)]
    public void Without_a_copy_only_what_the_file_held_begins_anew(string name, int mine, int gems, bool isTutorialOver)
    {
        using var game = Veteran();
        game.Quit();
        File.WriteAllText(game.PathOf(name), "not a save");
        // With this copy left in place the file would be restored instead.
        File.Delete(game.PathOf($"{name}.backup"));

        game.Start();

        Assert.Equal(
            (mine, gems, isTutorialOver),
            (game.Player.LevelIndex, game.Gems, game.Player.TutorialInfo.IsFinished)
        );
        Assert.Contains(Localization.GetTranslation("SaveLost"), game.TextsOn());
    }

    /// <summary>
    /// Here files are missing rather than damaged. A missing wallet still comes back with its 40
    /// gems, but without a player file the game starts over and the old wallet is not used, hence
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(PlayerFile, 1, 0)]
    [InlineData(WalletFile, 3, 40)]
    [InlineData(TutorialFile, 3, 40)]
    public void Only_a_missing_player_file_means_a_new_game(string name, int mine, int gems)
    {
        using var game = Veteran();
        game.Quit();
        File.Delete(game.PathOf(name));

        game.Start();

        Assert.Equal((mine, gems), (game.Player.LevelIndex, game.Gems));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_whole_and_play_goes_on()
    {
        using var game = Veteran();
        var saved = File.ReadAllBytes(game.PathOf(PlayerFile));
        // A folder occupying the draft's name makes writing the draft fail before the real file is
        // touched.
        Directory.CreateDirectory(game.PathOf($"{PlayerFile}.tmp"));
        game.Log.ExpectError("Could not write");

        game.Click(game.Hud.AddTunnokButton.Button);

        // The hire took effect in the game even though it could not be saved.
        Assert.Single(game.Barrels);
        Assert.NotEmpty(game.Log.Errors);
        Assert.Equal(saved, File.ReadAllBytes(game.PathOf(PlayerFile)));
    }

    [Fact]
    public void A_save_the_disk_refuses_is_told_at_most_once_a_minute_and_tried_again_at_each_change()
    {
        using var game = Veteran();
        game.Log.ExpectError("Could not write");
        var notice = Localization.GetTranslation("SaveFailedNotice");
        int Notices() => game.TextsOn().Count(text => text == notice);
        void Hire() => game.Click(game.Hud.AddTunnokButton.Button);
        // A hired Tunnok may still be in his barrel, so both are counted.
        int Crew() => game.Tunnoks.Count + game.Barrels.Count;
        var crew = Crew();

        game.MakeFolderReadOnly();
        Hire();
        Assert.Equal(1, Notices());
        Assert.Empty(game.OverflowingTexts());

        // After 30 seconds the first notice has gone, and a further refusal within the minute
        // brings up no new one.
        game.Play(30);
        Hire();
        Assert.Equal(0, Notices());

        // Now 61 seconds have passed since the first notice, so the next refusal may show one
        // again.
        game.Play(31);
        Hire();
        Assert.Equal(1, Notices());

        game.MakeFolderWritable();
        Hire();
        game.CrashAndRestart();
        // All four hires are there after the crash: the three refused ones stayed in memory and
        // went out with the fourth save.
        Assert.Equal((crew + 4, 0), (Crew(), Notices()));
    }

    [Fact]
    public void Saves_written_off_the_frame_keep_their_order_and_the_last_one_and_tell_of_a_refusal()
    {
        using var game = TestGame.InMine(3, gold: 1_000_000, setup: new() { WritesOffTheFrame = true });
        game.Log.ExpectError("Could not write");
        void Hire() => game.Click(game.Hud.AddTunnokButton.Button);
        int Crew() => game.Tunnoks.Count + game.Barrels.Count;

        // Five saves in quick succession, written apart from the frame; if an older one landed
        // last, the crew would come back smaller.
        for (var i = 0; i < 5; i++)
            Hire();
        var crew = Crew();
        game.Restart();
        Assert.Equal(crew, Crew());

        game.MakeFolderReadOnly();
        Hire();
        // The refusal happens outside the frame, so the notice may take some steps to appear.
        game.StepUntil(() => game.TextsOn().Contains(Localization.GetTranslation("SaveFailedNotice")));
        game.MakeFolderWritable();

        // Closing the game saves again, and that one is let through.
        game.Restart();
        Assert.Equal(crew + 1, Crew());
    }

    [Fact]
    public void A_save_the_disk_refuses_as_the_game_quits_is_logged_on_the_way_out()
    {
        using var game = TestGame.InMine(3, setup: new() { WritesOffTheFrame = true });
        game.Log.ExpectError("Could not write");

        game.MakeFolderReadOnly();
        // Quitting has to wait for the pending write, or its error would come too late for the
        // log.
        game.Quit();
        game.MakeFolderWritable();

        Assert.Contains(game.Log.Errors, error => error.StartsWith("Could not write"));
    }

    [Fact]
    public void A_write_that_throws_what_no_disk_throws_is_logged_and_the_writes_after_it_go_on()
    {
        using var game = TestGame.InMine(3, gold: 1_000_000, setup: new() { WritesOffTheFrame = true });
        const string Fault = "Not a fault of the disk";
        game.Log.ExpectError(Fault);
        void Hire() => game.Click(game.Hud.AddTunnokButton.Button);
        int Crew() => game.Tunnoks.Count + game.Barrels.Count;

        DataFolder.Writing = _ => throw new InvalidOperationException(Fault);
        Hire();
        // The write runs apart from the frame, so the hook may be removed only after it has met
        // the fault.
        DataFolder.WaitUntilWritten();
        DataFolder.Writing = null;
        Hire();
        var crew = Crew();
        // Makes sure the second save is on the disk before the crash. It holds both hires, so the
        // failed write loses nothing.
        DataFolder.WaitUntilWritten();
        game.CrashAndRestart();

        Assert.Equal(crew, Crew());
        Assert.Contains(game.Log.Errors, error => error.Contains(Fault));
    }

    [Fact]
    public void A_start_that_cannot_finish_the_save_a_crash_broke_off_plays_on_from_the_last_good_copies()
    {
        using var game = Veteran();
        void Hire() => game.Click(game.Hud.AddTunnokButton.Button);
        int Crew() => game.Tunnoks.Count + game.Barrels.Count;
        // Taken before the hire: the expected outcome is that it never happened, neither in the
        // gold nor in the crew.
        var (gold, crew) = (game.Gold, Crew());

        // The wallet has paid for the Tunnok on the disk, and the player's file that holds him is still a draft.
        game.CrashOnReplacing(PlayerFile, () => true, Hire, withinSeconds: 1);
        game.Log.ExpectError("Could not");
        // In a folder that cannot be written, the start is unable to put the draft in place.
        game.MakeFolderReadOnly();
        game.Start();
        // Both values must come from the same save; the new wallet with the old crew would mean
        // gold paid for nobody.
        Assert.Equal((gold, crew), (game.Gold, Crew()));
        Assert.Contains(Localization.GetTranslation("SaveRestored"), game.TextsOn());

        game.MakeFolderWritable();
        // Once the folder can be written again, the abandoned draft must not be picked up after
        // all.
        game.Restart();
        Assert.Equal((gold, crew), (game.Gold, Crew()));
    }

    [Fact]
    public void A_save_from_another_version_loads_without_what_this_one_does_not_know()
    {
        using var game = Veteran();
        game.Quit();
        var root = Read(game, PlayerFile);
        var cards = root["Player"]["CardDatas"];
        // A second card with the same id and then one with an unknown id: both are skipped, which
        // makes the two warnings expected below.
        cards.Add(cards[0]);
        cards.Add(Json.Parse("""{"id":9999}"""));
        // An unknown language falls back to English, and the key removed next must not stop the
        // load.
        root["Player"]["Language"] = "Klingon";
        root["Player"].Remove("CurrentLevelRocksCount");
        File.WriteAllBytes(game.PathOf(PlayerFile), BinaryJson.Encode(root));

        game.Start();

        Assert.Equal(
            (3, 1, Language.English),
            (game.Player.LevelIndex, game.Player.UpgradeCards.Count, game.Player.Language)
        );
        Assert.Equal(2, game.Log.Warnings.Count(warning => warning.Contains("Skipping the saved card")));
    }

    /// <summary>
    /// A player in mine 3 with a card, a stored item and 40 gems, values that differ from a new
    /// game's so that a loss in any file can be seen.
    /// </summary>
    private static TestGame Veteran() =>
        TestGame.InMine(
            3,
            gold: 1_000_000,
            gems: 40,
            prepare: player =>
            {
                var card = TunnoksApp.Instance.CardsInfoProvider.GetPossibleCards(false).Values.First();
                player.UpgradeCards.Add(card.Id, new UpgradeCardData(card) { Level = 2 });
                player.PlayerShopItems.Add("keepsake", new("keepsake", 2, showInStore: false));
            }
        );

    /// <summary>
    /// Leaves the launched game running in either case, so the caller has to quit before the next
    /// launch.
    /// </summary>
    private static bool LaunchStillLoadsAfter(TestGame game, int steps)
    {
        game.Launch();
        game.Step(steps);
        return LoadingCurtain.RealProgress < 1;
    }

    private static Json Read(TestGame game, string name) => BinaryJson.Decode(File.ReadAllBytes(game.PathOf(name)));

    // The forge has worked on a little by the time a restarted game can be asked.
    private static string Timeless(TunnoksPlayer player)
    {
        // Drops what changes with time or work in the mine, so that two texts can be compared as a
        // whole, key order included.
        var json = player.ToJson();
        json.Remove(JsonKeys.LastSaveTime);
        json.Remove(JsonKeys.MapData);

        // In a first run a free chest is listed here with its timer; later ones read it from its own block.
        json[JsonKeys.PlayerItems] = player.PlayerShopItems["keepsake"].ToJson();
        return json.ToString();
    }
}
