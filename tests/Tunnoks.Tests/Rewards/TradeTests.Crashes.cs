using Tunnoks.Tests.Economy;

namespace Tunnoks.Tests.Rewards;

public sealed partial class TradeTests
{
    private const int RoundsOfEveryTrade = 2;
    private const int PlaySeed = 19;

    // More than one loot pile or barrel of these pays for a Tunnok.
    private const int PileGold = 35;

    private static readonly ResourceType[] Kinds = [ResourceType.Golds, ResourceType.Gems, ResourceType.Pots];

    /// <summary>The trades that the long play makes besides those of the table, each played from the mine.</summary>
    private static readonly Dictionary<string, Action<TestGame>> MoreTrades = new()
    {
        ["hire at the going price"] = game =>
        {
            game.Give(
                ResourceType.Golds,
                game.Get<IMineObjectsInfoProvider>().GetTunnokUpgradePrice(game.Player.TunnokBoughtCount)
            );
            ClickIfShown(game, game.Hud.AddTunnokButton.Button);
        },
        ["merge"] = game => game.Drag(game.PutTunnok(1, 3, 3), game.PutTunnok(1, 4, 3)),
        ["loot"] = game => game.Tap(game.Put(new ResourceMineObjectData(ResourceType.Golds, PileGold), 4, 3)),
        ["mystery barrel"] = game =>
        {
            var loot = new ResourceMineObjectData(ResourceType.Golds, PileGold);
            game.Tap(game.Put(new BarrelMineObjectData(loot, BarrelType.MysteryBarrel, isAdBarrel: false), 4, 3));
            game.Play(SettlingSeconds);
            if (game.Map.MineObjects.FirstOrDefault(IsGoldPile) is { } pile)
                game.Tap(pile);
        },
        ["shaft's wagon"] = game =>
        {
            if (game.Objects<ShaftView>().FirstOrDefault(shaft => shaft.IsWagonOut) is not { } shaft)
                return;
            game.ScrollTo(shaft);
            ClickIfShown(game, shaft.AutoShaftComponent.RewardButton);
        },
        ["time away"] = game =>
        {
            game.Restart(away: TimeSpan.FromHours(2));
            ClickIfShown(game, game.Hud.OfflineIncomePanel.CollectButton);
        },
        ["elixir"] = game =>
        {
            game.Restart(away: TimeSpan.FromHours(1));
            ClickIfShown(game, game.Hud.OfflineIncomePanel.CollectButton);
            game.Click(game.Hud.ShopButton);
            game.Play(0.4);
            ClickIfShown(game, game.Shop.ElixirGenerator.Panel.CollectButton);
        },
        ["checkpoint"] = game =>
        {
            if (game.Objects<BarrierView>().FirstOrDefault(IsCheckpoint) is not { } checkpoint)
                return;
            game.DigOpen(checkpoint);
            ClickIfShown(game, checkpoint.PassBarrierButton);
            ClickIfShown(game, game.UI.CheckpointUI.ClaimButton);
        },
    };

    [Fact]
    public void A_long_play_of_every_trade_comes_back_from_a_crash_at_any_write_as_one_save_that_paid_once()
    {
        using var game = TestGame.InMine(Mine, gems: 1000, setup: new() { Constants = StillMineAndEvenWheel });
        game.ActivateShafts(isAutomatic: false);

        // What the three files would hold if the game saved whole at this moment, leaving out the time of the save.
        List<string> states = [StateOnDisk(game), StateInMemory(game) ?? ""];
        var most = Wallet(game);
        List<CrashPoint> crashes = [];
        var files = new FileStore();
        var doing = new TradeInPlay("the start", Table: null);
        DataFolder.Writing = name =>
        {
            if (StateInMemory(game) is { } state)
            {
                if (state != states[^1])
                    states.Add(state);
                most = [.. most.Zip(Wallet(game), BigInteger.Max)];
            }
            crashes.Add(
                new(files.Keep(game.Snapshot()), game.Clock.GetUtcNow(), states.Count, most, $"{doing.Name}, {name}")
                {
                    Trade = doing.IsUnderWay ? doing : null,
                }
            );
        };
        try
        {
            PlayEveryTrade(game, trade => doing = trade);
        }
        finally
        {
            DataFolder.Writing = null;
        }
        game.Quit();

        // A start pays the time away before it saves, so a crash may come back to what the next save was to hold.
        var had = new BigInteger[crashes.Count][];
        for (var (index, next) = (crashes.Count - 1, most); index >= 0; index--)
        {
            had[index] = next;
            if (index == 0 || crashes[index - 1].StatesSoFar < crashes[index].StatesSoFar)
                next = crashes[index].MostHeld;
        }

        List<string> faults = [];
        HashSet<string> started = [];
        HashSet<string> tried = [];
        foreach (var (index, crash) in crashes.Index())
        {
            // A crash that leaves the save files as an earlier one left them comes back as that one did.
            if (!tried.Add(files.SavesIn(crash.Files)))
                continue;
            game.CrashLeaving(crash.Files);
            DataFolder.FinishInterruptedWrite();
            var onDisk = StateOnDisk(game);
            if (!states.Take(crash.StatesSoFar).Contains(onDisk))
            {
                faults.Add($"{crash.Writing}: the files hold no one save");
                continue;
            }

            // Each state is started from the first crash that left it, when its time of saving is the oldest and
            // the start pays the most time away.
            if (!started.Add(onDisk))
                continue;

            game.Clock.AdjustTime(crash.Time);
            game.Start();
            faults.AddRange(
                Kinds
                    .Zip(Wallet(game), had[index])
                    .Where(kind => kind.Second > kind.Third)
                    .Select(kind => $"{crash.Writing}: {kind.Second} {kind.First}, more than the {kind.Third} it had")
            );

            // Half a trade is no trade: the price and the goods are as they were before it, or as after it.
            if (crash.Trade is { Table: { } table, Before: { } before, After: { } after })
                if (Measure(game, table) is var now && now != before && now != after)
                    faults.Add($"{crash.Writing}: {now} of price and goods, neither {before} nor {after}");
        }
        Assert.True(
            faults.Count == 0,
            string.Join('\n', faults.CountBy(fault => fault).Select(fault => $"{fault.Key} ({fault.Value} writes)"))
        );
        Assert.True(crashes.Count > 500, $"Only {crashes.Count} writes were tried.");
    }

    private static void PlayEveryTrade(TestGame game, Action<TradeInPlay> onTrade)
    {
        var rng = new Rng(PlaySeed);
        List<(TradeInPlay Trade, Action<TradeInPlay> Play)> plays =
        [
            .. Trades.Select(trade =>
                (new TradeInPlay(trade.Key, trade.Value), (Action<TradeInPlay>)(inPlay => MakeTrade(game, inPlay)))
            ),
            .. MoreTrades.Select(trade =>
                (new TradeInPlay(trade.Key, Table: null), (Action<TradeInPlay>)(_ => trade.Value(game)))
            ),
        ];
        var order = Enumerable.Range(0, RoundsOfEveryTrade).SelectMany(_ => plays).OrderBy(_ => rng.NextDouble());
        foreach (var (trade, play) in order)
        {
            var inPlay = trade with { };
            onTrade(inPlay);
            play(inPlay);
            game.Play(SettlingSeconds);
            if (inPlay is { Table: { } table, Before: not null })
                inPlay.After = Measure(game, table);

            // Back in the mine, whatever screen the trade left open, on a new day with the day's free trades.
            game.Restart(away: TimeSpan.FromDays(1));
            ClickIfShown(game, game.Hud.OfflineIncomePanel.CollectButton);
        }
    }

    private static void MakeTrade(TestGame game, TradeInPlay inPlay)
    {
        var trade = inPlay.Table ?? throw new ArgumentException("It is not a trade of the table.", nameof(inPlay));
        var button = trade.Reach(game);
        inPlay.Before = Measure(game, trade);
        if (trade.Point is not null)
            game.ClickAt(trade.Point(game));
        else
            ClickIfShown(game, button);
    }

    // A trade that the play has used up, as the day's free boost, or cannot pay for by now, is passed over.
    private static void ClickIfShown(TestGame game, UiNode? button)
    {
        if (button is not { IsActiveInTree: true })
            return;
        try
        {
            game.Click(button);
        }
        catch (InvalidOperationException refused) when (refused.Message.StartsWith("Cannot click"))
        {
            // Passed over.
        }
    }

    /// <summary>What the game would save now, but for the time of the save; null while it can save nothing.</summary>
    private static string? StateInMemory(TestGame game)
    {
        try
        {
            if (!game.App.CanSavePlayer)
                return null;
        }
        catch (InvalidOperationException)
        {
            // Between two runs of the game there is none to ask.
            return null;
        }
        var player = game.Player.ToJson();
        player[JsonKeys.FreeChestData] = game.App.FreeChestsController.ToJson();
        return State(player, game.Player.PlayerResources.ToJson(), game.Player.TutorialInfo.ToJson());
    }

    private static string StateOnDisk(TestGame game) =>
        State(
            Read(game, PlayerSaves.PlayerFileName)[JsonKeys.PlayerSave],
            Read(game, PlayerSaves.ResourcesFileName)[JsonKeys.PlayerResources],
            Read(game, PlayerSaves.TutorialFileName)[JsonKeys.TutorialInfo]
        );

    // The time of the save moves on with every save, and a start pays for the time since.
    private static string State(Json player, Json wallet, Json tutorial)
    {
        if (player.Exists)
            player.Remove(JsonKeys.LastSaveTime);
        return $"{player}\n{wallet}\n{tutorial}";
    }

    private static Json Read(TestGame game, string name) =>
        File.Exists(game.PathOf(name)) ? BinaryJson.Decode(File.ReadAllBytes(game.PathOf(name))) : new Json();

    private static BigInteger[] Wallet(TestGame game) =>
        [.. Kinds.Select(kind => game.Player.PlayerResources.GetResource(kind).Value)];

    private static bool IsGoldPile(MineObject thing) =>
        thing.MineObjectData is ResourceMineObjectData { ResourceType: ResourceType.Golds };

    private static bool IsCheckpoint(BarrierView barrier) =>
        barrier is not NextLevelBarrierView && !barrier.IsOpen && barrier.IsActiveInTree;

    /// <param name="StatesSoFar">How many of the states that the game held had been seen by then.</param>
    /// <param name="MostHeld">The most that the player had held of each kind by then.</param>
    /// <param name="Writing">The trade under way, and the file that was about to change.</param>
    private sealed record CrashPoint(
        Dictionary<string, byte[]> Files,
        DateTimeOffset Time,
        int StatesSoFar,
        BigInteger[] MostHeld,
        string Writing
    )
    {
        /// <summary>The trade of the table whose click this crash came after, until it settled.</summary>
        public TradeInPlay? Trade { get; init; }
    }

    /// <param name="Table">The trade's row in the table, for one that has its price and goods.</param>
    private sealed record TradeInPlay(string Name, Trade? Table)
    {
        public (BigInteger Price, BigInteger Goods)? Before { get; set; }
        public (BigInteger Price, BigInteger Goods)? After { get; set; }
        public bool IsUnderWay => Before is not null && After is null;
    }

    private static (BigInteger Price, BigInteger Goods) Measure(TestGame game, Trade trade) =>
        (trade.Price(game), trade.Goods(game));

    // Thousands of copies of the folder share the bytes of each file that did not change.
    private sealed class FileStore
    {
        private static readonly string[] SaveNames =
        [
            PlayerSaves.PlayerFileName,
            PlayerSaves.ResourcesFileName,
            PlayerSaves.TutorialFileName,
            DataFolder.UnfinishedName,
        ];

        private readonly Dictionary<string, byte[]> _last = [];
        private readonly Dictionary<byte[], int> _numbers = new(ReferenceEqualityComparer.Instance);

        /// <summary>Names the contents of the save files, their copies, drafts and list, among the kept files.</summary>
        public string SavesIn(Dictionary<string, byte[]> files) =>
            string.Join(
                ' ',
                files
                    .Where(file => SaveNames.Any(Path.GetFileName(file.Key).StartsWith))
                    .Select(file => $"{Path.GetFileName(file.Key)}#{NumberOf(file.Value)}")
                    .Order()
            );

        private int NumberOf(byte[] bytes) =>
            _numbers.TryGetValue(bytes, out var number) ? number : _numbers[bytes] = _numbers.Count;

        public Dictionary<string, byte[]> Keep(Dictionary<string, byte[]> files) =>
            files.ToDictionary(
                file => file.Key,
                file =>
                    _last.TryGetValue(file.Key, out var kept) && kept.AsSpan().SequenceEqual(file.Value)
                        ? kept
                        : _last[file.Key] = file.Value
            );
    }
}
