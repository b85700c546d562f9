namespace Tunnoks.Game.Core;

public sealed partial class TunnoksApp
{
    private static readonly TimeSpan FailureNoticeInterval = TimeSpan.FromMinutes(1);

    // For the process, so that a reload does not tell the player again at once.
    private static DateTimeOffset? _failureToldAt;

    private readonly PlayerSaves _saves = new();
    private bool _isPlayerComplete;
    private (bool IsFinished, int Script)? _tutorialInCopies;

    // Saves asked for inside a change that is to be saved once; the held one says whether the time is paid up to now.
    private int _heldSaves;
    private bool? _heldSave;

    // A save in the step that a restart waits for would stamp the time of return, and the time away would pay nothing.
    private bool _isRestarting;

    public static string PersistentDataPath => DataFolder.Root;

    public static string PlayerSavePath => DataFolder.PathOf(PlayerSaves.PlayerFileName);

    public bool IsSaveFileExist => _saves.Exist;

    /// <summary>
    /// Whether a save of the player would be written now. Any earlier, it would write the cards and items that are
    /// still to be loaded as empty.
    /// </summary>
    public bool CanSavePlayer => _isPlayerComplete && Player.MapData is not null && !_isRestarting;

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

    /// <summary>
    /// Writes the player, and the wallet with it, so that a price and what it bought are never apart. Every change of
    /// the wallet goes to the disk this way: before the player is complete nothing can be written, and a wallet that
    /// changed then waits in memory for the mine's first save.
    /// </summary>
    public void SavePlayer() => SavePlayer(isPaidUntilNow: _mineNavigator.Value.IsSetUp);

    /// <summary>Writes the player with the time away that was just paid, so that no later start pays it again.</summary>
    public void SavePlayerWithTimeAwayPaid() => SavePlayer(isPaidUntilNow: true);

    /// <summary>
    /// Makes the change with the saves that it asks for held back, and then saves once, so that a trade of several
    /// parts that each save reaches the disk whole.
    /// </summary>
    public void SaveOnce(Action change)
    {
        _heldSaves++;
        try
        {
            change();
        }
        finally
        {
            _heldSaves--;
        }
        if (_heldSaves == 0 && _heldSave is { } isPaidUntilNow)
        {
            _heldSave = null;
            SavePlayer(isPaidUntilNow);
        }
    }

    private void SavePlayer(bool isPaidUntilNow)
    {
        if (!CanSavePlayer)
            return;
        if (_heldSaves > 0)
        {
            _heldSave = isPaidUntilNow || _heldSave == true;
            return;
        }

        // Only seconds that were played or paid may be put behind the save time: the time away is paid when the mine
        // is set up, and no steps run during a pause.
        var isPlaying = _mineNavigator.Value.IsSetUp;
        if (isPaidUntilNow)
            Player.LastTimeSaved = Stage.Current.SteppedUntil.ToUnixTimeSeconds();

        var saved = Player.ToJson();
        saved[JsonKeys.FreeChestData] = FreeChestsController.ToJson();

        var keepCopies = isPlaying && AreCopiesDue;
        var tutorial = AreCopiesDue ? Player.TutorialInfo : null;
        _saves.SavePlayer(
            saved,
            Player.PlayerResources,
            tutorial,
            keepCopies,
            keepCopies ? OnCopiesRefused : OnRefused
        );
        if (keepCopies)
            _tutorialInCopies = TutorialProgress;
    }

    public void SaveTutorial()
    {
        if (CanSavePlayer && AreCopiesDue)
            SavePlayer();
        else if (!_isRestarting)
            _saves.SaveTutorial(Player.TutorialInfo, OnRefused);
    }

    // A save that the disk refused is tried again at the next change, which may be a second away: the player hears of
    // it, but not at every change.
    private static void OnRefused()
    {
        var now = Stage.Current.SteppedUntil;
        if (_failureToldAt is { } told && now - told < FailureNoticeInterval)
            return;
        _failureToldAt = now;
        Stage.Current.Canvas.Add(new SaveNotice("SaveFailedNotice"));
    }

    private void OnCopiesRefused()
    {
        _tutorialInCopies = null;
        OnRefused();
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
