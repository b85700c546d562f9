namespace Tunnoks.Game.Core;

/// <summary>The three files that hold a player's progress.</summary>
public sealed class PlayerSaves
{
    public const string PlayerFileName = "playerSave.json";
    public const string ResourcesFileName = "playerResources.json";
    public const string TutorialFileName = "tutorialInfo.json";

    private readonly SaveFile _player = new(PlayerFileName, JsonKeys.PlayerSave, VerifyPlayer);
    private readonly SaveFile _resources = new(
        ResourcesFileName,
        JsonKeys.PlayerResources,
        root => _ = new PlayerResources(root)
    );
    private readonly SaveFile _tutorial = new(
        TutorialFileName,
        JsonKeys.TutorialInfo,
        root => _ = new TutorialInfo(root[JsonKeys.TutorialInfo])
    );

    public bool Exist => _player.Exists;

    /// <summary>The player's object as it was loaded; absent for a new player.</summary>
    public Json LoadedPlayer { get; private set; } = Json.Absent;

    public SaveDamage Damage => new[] { _player.Damage, _resources.Damage, _tutorial.Damage }.Max();

    public TunnoksPlayer Load()
    {
        // A save that a crash broke off is finished before anything is read, so that its files agree. One that
        // cannot be finished leaves them mixed, and the copies from the last good start are one save. Until the
        // first save writes the three files anew, each write tries again to finish the broken one first.
        var isMixed = !DataFolder.FinishInterruptedWrite();
        if (!Exist)
            return new();

        LoadedPlayer = _player.Load(isMixed)[JsonKeys.PlayerSave];
        var resources = _resources.Load(isMixed);

        // The tutorial's steps belong to the lost mine, so it begins again too. The wallet can stay.
        if (!LoadedPlayer.Exists)
            return new() { PlayerResources = resources.Exists ? new(resources) : new() };

        var tutorial = _tutorial.Load(isMixed)[JsonKeys.TutorialInfo];
        var player = new TunnoksPlayer(LoadedPlayer, resources, tutorial);

        // Its first step would wait for ever in a mine that has been played already.
        if (!tutorial.Exists)
            player.SkipTutorial();
        return player;
    }

    /// <summary>
    /// Writes the player with the wallet, and the tutorial when it is given, as one: a crash part-way through leaves
    /// either all of them as they were or all of them new.
    /// </summary>
    public void SavePlayer(
        Json player,
        PlayerResources wallet,
        TutorialInfo? tutorial,
        bool keepCopies,
        Action onRefused
    )
    {
        // The player's file comes last, because its presence says that there is a saved game.
        var tutorialWrites = tutorial is null ? [] : _tutorial.Writes(tutorial.ToJson(), keepCopies);
        DataFolder.WriteTogether(
            [
                .. tutorialWrites,
                .. _resources.Writes(wallet.ToJson(), keepCopies),
                .. _player.Writes(player, keepCopies),
            ],
            onRefused
        );
    }

    public void SaveTutorial(TutorialInfo tutorial, Action onRefused) => _tutorial.Save(tutorial.ToJson(), onRefused);

    private static void VerifyPlayer(Json root)
    {
        if (
            new TunnoksPlayer(root[JsonKeys.PlayerSave], Json.Absent, Json.Absent)
            is not { LevelIndex: > 0, MapData.IsWholeGrid: true }
        )
            throw new InvalidDataException("It holds no mine.");
    }
}
