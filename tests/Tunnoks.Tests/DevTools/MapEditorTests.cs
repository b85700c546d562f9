/*
 * Drives the map editor through its buttons, palette, context menu and dialogs, and checks the map
 * on screen and the files it writes. Small helpers do what a user does: NewMine makes an empty
 * map, Add places an object from the palette, Choose picks from an object's menu, and Open and
 * Save go through a scripted file dialog. That dialog answers from a path set beforehand, so the
 * path must be set before the button is clicked. The helpers build on each other's state: Add
 * needs a map, and Enter needs a dialog with a focused field.
 */
using static Tunnoks.Game.DevTools.MapEditorContextMenuParameter;

namespace Tunnoks.Tests.DevTools;

public sealed class MapEditorTests : IDisposable
{
    private readonly ScriptedDialogs _dialogs = new();
    private readonly TestGame _editor;

    /// <summary>
    /// The same dialogs object is kept by the test and given to the editor, so that changing it
    /// later steers the editor's next question.
    /// </summary>
    public MapEditorTests() => _editor = TestGame.New(new() { IsMapEditor = true, FileDialogs = _dialogs });

    private MapEditorUI UI => _editor.Get<MapEditorUI>();

    /// <summary>
    /// Null while the panel is hidden, so text left over from an earlier notice is not taken for a
    /// new one.
    /// </summary>
    private string? Notice => UI.NotificationPanel.IsShown ? UI.NotificationPanel.Message?.Text : null;

    public void Dispose() => _editor.Dispose();

    [Fact]
    public void Every_shipped_mine_comes_back_the_same_and_nothing_of_the_game_is_touched()
    {
        var config = _editor.Get<ConfigDataService>();
        for (var index = 0; index < config.CountOfLevels(); index++)
        {
            var path = ContentFolder.PathOf(config.ForLevelByIndex(index).LevelJson);
            Open(path);
            _editor.Play(1);

            Assert.Equal(LinesOf(path), LinesOf(Save()));
        }
        // The saved mine is the only file in the editor's folder: no player save, preferences or
        // log were written beside it.
        Assert.Equal([_editor.PathOf("saved.json")], Directory.GetFiles(_editor.Folder));
    }

    [Fact]
    public void A_mine_made_here_plays_in_the_game()
    {
        NewMine("12");
        _editor.Drag(Add("Forge"), _editor.Cell(2, 1));
        _editor.Drag(Add("Exit"), _editor.Cell(3, 10));
        var shaft = (AutoShaftView)Add("AutoShaftFirst");
        _editor.Drag(shaft, _editor.Cell(6, 7));
        Choose(shaft, ChangeOrientation);
        var rock = Add("Gem rock");
        _editor.Drag(rock, _editor.Cell(1, 5));
        Choose(rock, ChangeLevel);
        Enter(UI.SetLevelToMineObjectPanel, "2");
        // Read into memory before the editor is disposed, so the rest does not depend on its
        // folder. Dispose runs again at the end of the test and must bear it.
        var file = File.ReadAllText(Save());
        _editor.Dispose();

        var levelPath = Path.GetTempFileName();
        File.WriteAllText(levelPath, file);
        using var game = new TestGame();
        game.Launch();
        // Stops halfway through loading, when the player can already be changed but the mine is
        // still to be built, so the changes below decide which mine is loaded.
        game.StepUntil(() => LoadingCurtain.RealProgress > 0.5f);
        game.Player.SkipTutorial();
        game.Player.LevelIndex = 5;
        // LevelIndex counts from 1 and ForLevelByIndex from 0, so mine 5 is found at index 4.
        game.Get<ConfigDataService>().ForLevelByIndex(4).LevelJson = levelPath;
        game.WaitUntilLoaded();
        File.Delete(levelPath);

        Assert.Equal(
            AutoShaftOrientation.Right,
            Assert.IsType<ShaftView>(game.Cell(6, 7).CurrentMineObject).AutoShaftOrientation
        );
        Assert.Equal(2, game.Cell(1, 5).CurrentMineObject?.MineObjectData.level);
        // Drops a tunnok on the cell next to the gem rock and waits until it has mined the rock
        // into resources, proving that the made mine can be played.
        game.Drag(game.PutTunnok(level: 4, 4, 4), game.Cell(1, 4));
        game.StepUntil(() => game.Cell(1, 5).MineObjectType == MineObjectType.Resources, withinSeconds: 60);
    }

    [Fact]
    public void A_drop_warns_of_what_it_will_cover_and_then_destroys_it()
    {
        NewMine("8");
        var small = Add("Rock_1");
        _editor.Drag(small, _editor.Cell(1, 1));
        var large = Add("Lock_2x2");
        _editor.Drag(large, _editor.Cell(2, 2));
        var dropped = Add("Lock_2x2");

        _editor.Press(_editor.PointOf(dropped));
        _editor.MoveTo(_editor.PointOf(_editor.Cell(1, 1)));
        // Held over (1,1), the 2x2 lock covers four cells, one holding the small rock and one the
        // corner of the large lock. The large lock's other three cells would be lost too, so 4 + 3
        // = 7 are lit.
        Assert.Equal(7, _editor.Map.Cells.Count(cell => cell.IsHighlighted));
        _editor.Release();

        Assert.Same(dropped, Assert.Single(_editor.Map.MineObjects));
        Assert.Equal(4, _editor.Map.Cells.Count(cell => !cell.IsEmpty));
        // An update without a drag must not bring the highlight back.
        _editor.Map.UpdateDragResultAction();
        Assert.DoesNotContain(_editor.Map.Cells, cell => cell.IsHighlighted);
    }

    [Fact]
    public void Copying_can_be_repeated_until_the_map_is_full_and_deleting_makes_room()
    {
        // Five rows of nine cells hold three 3x3 locks side by side, and the two rows left over
        // are too low for a fourth.
        NewMine("5");
        var first = Add("Lock_3x3");
        _editor.Drag(first, _editor.Cell(0, 0));
        // Adding and dragging do not count as actions to repeat; only the copy below makes the
        // button usable.
        Assert.False(_editor.CanClick(UI.RepeatLastActionButton.Button));

        Choose(first, Copy);
        _editor.Click(UI.RepeatLastActionButton.Button);
        // The original, the copy and one repeat make three, without any notice.
        Assert.Equal((3, null), (_editor.Map.MineObjects.Count, Notice));

        _editor.Click(UI.RepeatLastActionButton.Button);
        Assert.Equal("There are no space on the map for this object!", Notice);
        _editor.Click(UI.NotificationPanel.OkButton);
        Choose(first, Delete);
        Assert.Equal(2, _editor.Map.MineObjects.Count);
    }

    [Theory]
    [InlineData("Forge", Delete | Copy | ChangeLevel | ChangeOrientation)]
    [InlineData("Checkpoint", Delete | Copy | ChangeLevel)]
    [InlineData("Lock_1x1", Delete | Copy)]
    public void The_menu_offers_what_the_object_can_do_and_stays_on_screen(
        string name,
        MapEditorContextMenuParameter offered
    )
    {
        NewMine("8");
        var mineObject = Add(name);
        // Puts the object against the right edge of the nine columns, where a menu opening beside
        // it could leave the screen: one that is two cells wide starts at column 7.
        _editor.Drag(mineObject, _editor.Cell(9 - mineObject.SizeOnMap.X, 2));

        _editor.Tap(mineObject);
        _editor.Play(1);

        Assert.Equal(mineObject.OccupiedCellViews, _editor.Map.Cells.Where(cell => cell.IsHighlighted));
        // Joins the flags of the buttons that can really be clicked, so an option too many, one
        // missing and one out of reach all fail.
        Assert.Equal(
            offered,
            UI.ContextMenu.Buttons.Where(_editor.CanClick)
                .Aggregate(None, (all, button) => all | button.ContextMenuParameter)
        );
    }

    [Fact]
    public void The_wheel_scrolls_the_map_only_while_neither_the_palette_nor_a_dialog_lies_over_it()
    {
        // Forty rows make the map taller than the view, so there is something to scroll.
        NewMine("40");
        var camera = _editor.Get<CameraController>().Camera;
        var start = camera.Position;

        _editor.Click(UI.OpenAddObjectsButton);
        TurnWheel();
        Assert.Equal(start, camera.Position);

        _editor.Click(UI.AddObjectsPanel.CloseButton);
        // Gives the palette time to leave, since it blocks the wheel while it lies over the map.
        _editor.Play(1);
        TurnWheel();
        Assert.NotEqual(start, camera.Position);
    }

    [Fact]
    public void The_palette_shows_a_template_s_own_picture_or_else_its_model_from_above()
    {
        var factory = _editor.Get<MineObjectsFactory>();
        var rock = factory.GetTemplatesForMapEditor().First(template => template.Name == "Rock_1");

        var drawn = new MapEditorItemPickButton(rock, factory);
        var pictured = new MapEditorItemPickButton(rock with { PreviewSprite = Icons.Plus }, factory);

        Assert.Single(drawn.FindAll<ModelView>());
        Assert.Empty(pictured.FindAll<ModelView>());
        Assert.Contains(pictured.FindAll<Picture>(), picture => picture.Sprite == Icons.Plus);
    }

    /// <summary>
    /// One row below the minimum, and text that is no number; both get the same notice.
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("many")]
    public void Too_few_rows_make_no_mine(string rows)
    {
        NewMine(rows);

        Assert.Equal("Level rows number must be at least 5", Notice);
        Assert.Empty(_editor.Map.Cells);
    }

    /// <summary>
    /// Broken in turn: no JSON at all, JSON without map data, a height of 99999999 without cells,
    /// and a cell with object type 77. The last two can be parsed, so the content has to be checked
    /// before the open map is given up.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"LevelsData":[]}""")]
    [InlineData("""{"MAP_DATA":{"x":9,"y":99999999,"CellDatas":[]}}""")]
    [InlineData("""{"MAP_DATA":{"x":1,"y":1,"CellDatas":[{"MineObjectData":{"MineObjectType":77}}]}}""")]
    public void A_file_that_is_no_map_changes_nothing(string text)
    {
        NewMine("6");
        var rock = Add("Rock_1");
        File.WriteAllText(_editor.PathOf("other.json"), text);

        Open(_editor.PathOf("other.json"));

        Assert.Equal("This file is not a map of a mine.", Notice);
        // The very same rock object must still be there, not one rebuilt from a copy.
        Assert.Same(rock, Assert.Single(_editor.Map.MineObjects));
    }

    [Fact]
    public void The_save_as_list_asks_before_it_writes_over_a_shipped_mine()
    {
        NewMine("6");
        // Without a system dialog the editor falls back on its own list of mines.
        _dialogs.IsShown = false;
        var list = UI.LevelListPanel;

        _editor.Click(UI.SaveLevelButton.Button);
        _editor.Click(list.FileButtons.Single(button => button.Label.Text == "Mine01"));
        Assert.True(list.OverwritePanel.IsShown);

        // The question is only ever cancelled here, because confirming would write over the real
        // Mine01.
        _editor.Click(list.OverwritePanel.CancelButton);
        _editor.Play(1);
        Assert.Equal((true, false), (list.IsShown, list.OverwritePanel.IsShown));
        Assert.DoesNotContain(_editor.TextsOn(), text => text.StartsWith("Saved as"));
    }

    [Fact]
    public void A_file_that_exists_is_written_once_confirmed_and_a_new_one_at_once()
    {
        var (existing, fresh) = (_editor.PathOf("Mine01.json"), _editor.PathOf("Mine02.json"));
        File.WriteAllText(existing, "a mine");
        var list = UI.LevelListPanel;
        var chosen = new List<string>();
        // Shows the list anew for each choice. The new file is at index 0 and the existing one at
        // 1, as in the list passed; choosing only records the path, so nothing is written.
        void Choose(string path)
        {
            list.Show("EditorSaveAs", [fresh, existing], chosen.Add, asksBeforeOverwriting: true);
            _editor.Play(1);
            _editor.Click(list.FileButtons.ElementAt(path == fresh ? 0 : 1));
        }

        Choose(existing);
        // The path is handed on only after the confirmation, not when the button is clicked.
        Assert.Empty(chosen);
        _editor.Click(list.OverwritePanel.ConfirmButton);
        _editor.Play(1);
        Assert.Equal((false, false), (list.IsShown, list.OverwritePanel.IsShown));

        Choose(fresh);
        Assert.Equal([existing, fresh], chosen);
    }

    // 4.0 and 4 are the same number.
    private static string[] LinesOf(string path) =>
        File.ReadAllText(path).Replace(".0,", ",").Replace(".0}", "}").Split('\n');

    /// <summary>
    /// Turns the wheel at the middle of the screen, where the map lies and where an open palette or
    /// dialog would cover it.
    /// </summary>
    private void TurnWheel()
    {
        _editor.Stage.Pointer.Move(Screen.Size / 2);
        _editor.Stage.Pointer.TurnWheel(5);
        _editor.Play(1);
    }

    private void NewMine(string rows)
    {
        _editor.Click(UI.NewLevelButton);
        Enter(UI.NewLevelSettingsPanel, rows);
    }

    /// <summary>
    /// Types into whichever field has the focus, so the panel must have just been opened. Without a
    /// focused field the text is dropped and OK is still clicked.
    /// </summary>
    private void Enter(InputNotificationPanel panel, string text)
    {
        _editor.Stage.Canvas.FocusedInput?.Type(text);
        _editor.Click(panel.OkButton);
    }

    /// <summary>
    /// The template name must fit exactly one button, or Single throws. The new object is the last
    /// one that occupies cells, so objects without a place on the map are passed over.
    /// </summary>
    private MineObject Add(string name)
    {
        _editor.Click(UI.OpenAddObjectsButton);
        _editor.Click(UI.FindAll<MapEditorItemPickButton>().Single(button => button.Template.Name == name));
        _editor.Play(1);
        return _editor.Map.MineObjects.Last(placed => placed.OccupiedCellViews.Count > 0);
    }

    /// <summary>
    /// The tap opens the object's menu, which must offer the action exactly once.
    /// </summary>
    private void Choose(MineObject mineObject, MapEditorContextMenuParameter action)
    {
        _editor.Tap(mineObject);
        _editor.Click(UI.ContextMenu.Buttons.Single(button => button.ContextMenuParameter == action));
    }

    private void Open(string path)
    {
        _dialogs.Path = path;
        _editor.Click(UI.OpenLevelButton);
    }

    /// <summary>
    /// Writes to the same file at each call, so read the result before saving again.
    /// </summary>
    private string Save()
    {
        _dialogs.Path = _editor.PathOf("saved.json");
        _editor.Click(UI.SaveLevelButton.Button);
        return _dialogs.Path;
    }

    private sealed class ScriptedDialogs : IFileDialogs
    {
        public string? Path { get; set; }

        /// <summary>Off, as on a system that has no file dialog.</summary>
        public bool IsShown { get; set; } = true;

        /// <summary>
        /// The task is already complete, so the editor goes on without waiting, and the suggested
        /// folder is ignored.
        /// </summary>
        public Task<FileChoice> ChooseFileToOpen(string startFolder) => Task.FromResult(new FileChoice(Path, IsShown));

        public Task<FileChoice> ChooseFileToSave(string suggestedPath) => ChooseFileToOpen(suggestedPath);
    }
}
