namespace Tunnoks.Game.Core;

public sealed partial class TunnoksApp
{
    private readonly PlayerSaves _saves = new();
    private bool _isPlayerComplete;
    private (bool IsFinished, int Script)? _tutorialInCopies;

    // A save in the step that a restart waits for would stamp the time of return, and the time away would pay nothing.
    private bool _isRestarting;

    public static string PersistentDataPath => DataFolder.Root;

    public static string PlayerSavePath => DataFolder.PathOf(PlayerSaves.PlayerFileName);

    public bool IsSaveFileExist => _saves.Exist;

    // Any earlier, a save would write the cards and items that are still to be loaded as empty.
    private bool CanSavePlayer => _isPlayerComplete && Player.MapData is not null && !_isRestarting;

    private (bool IsFinished, int Script) TutorialProgress =>
        (Player.TutorialInfo.IsFinished, Player.TutorialInfo.ScriptStage);

    // Copies are kept once a load has proved good, and again at each script of the tutorial: a mine and a tutorial
    // from different scripts would wait for each other for ever.
    private bool AreCopiesDue => _tutorialInCopies != TutorialProgress;

    public TunnoksPlayer LoadPlayer()
    {
        _player = _saves.Load();
        _player.LastTimeVisited = _player.LastTimeSaved;
        return _player;
    }

    /// <summary>Writes the player, and the wallet with it, so that a price and what it bought are never apart.</summary>
    public void SavePlayer()
    {
        if (!CanSavePlayer)
            return;

        // Only seconds that were played or paid may be put behind the save time: the time away is paid when the mine
        // is set up, and no steps run during a pause.
        var isPlaying = _mineNavigator.Value.IsSetUp;
        if (isPlaying)
            Player.LastTimeSaved = Stage.Current.SteppedUntil.ToUnixTimeSeconds();

        var saved = Player.ToJson();
        saved[JsonKeys.FreeChestData] = FreeChestsController.ToJson();

        // The player's file comes last, because its presence says that there is a saved game.
        var keepCopies = isPlaying && AreCopiesDue;
        if (AreCopiesDue)
            _saves.SaveTutorial(Player.TutorialInfo, keepCopies);
        _saves.SaveResources(Player.PlayerResources, keepCopies);
        _saves.SavePlayer(saved, keepCopies);
        if (keepCopies)
            _tutorialInCopies = TutorialProgress;
    }

    public void SaveResources()
    {
        if (!_isRestarting)
            _saves.SaveResources(Player.PlayerResources);
    }

    public void SaveTutorial()
    {
        if (CanSavePlayer && AreCopiesDue)
            SavePlayer();
        else if (!_isRestarting)
            _saves.SaveTutorial(Player.TutorialInfo);
    }

    // Before the mine runs there is nothing new to keep, and a start that failed half-way must not be written down.
    private void SaveEverything()
    {
        if (!CanSavePlayer || !_mineNavigator.Value.IsSetUp)
            return;
        SaveTutorial();
        SavePlayer();
    }
}
