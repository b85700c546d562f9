/*
 * Turns the screen's signals and the taps on the map into changes to the edited level. Initialize
 * does the wiring; new and opened levels both pass through Edit, added and copied objects both
 * through Place. The context menu's actions and the level dialog apply to _selected, which a press
 * clears and a release sets. The repeat button copies _lastCopy, and _path is the file proposed
 * when saving.
 */
namespace Tunnoks.Game.DevTools;

public enum MapEditorActionType
{
    None,
    CopyMineObject,
}

/// <summary>Does what the editor's screen and the taps on its map ask for.</summary>
public sealed class MapEditorDriver(
    MapEditorSceneAccessor scene,
    EditedMap map,
    LevelFileChooser chooser,
    IMineObjectsInfoProvider rules
) : IInitializable, IInteractStrategy
{
    private const float SelectedScale = 1.2f;

    private readonly MapEditorUI _ui = scene.MapEditorUI;

    // The game's levels all come from files, so only the made-up mines know how wide an empty one is.
    private readonly ManualMapProvider _emptyMaps = new(rules);
    private MineObject? _selected;
    /// <summary>
    /// Each successful copy becomes the source of the next, so repeated copies gather round the
    /// latest one and not round the first.
    /// </summary>
    private MineObject? _lastCopy;
    /// <summary>
    /// Null for a new level until it is first saved; the chooser then proposes an unused name.
    /// </summary>
    private string? _path;

    /// <summary>
    /// Worked out from whether the last copy still lives, so no code has to reset it when that
    /// object is destroyed.
    /// </summary>
    public MapEditorActionType LastAction =>
        _lastCopy.IsAlive() ? MapEditorActionType.CopyMineObject : MapEditorActionType.None;

    public void Initialize()
    {
        // The factories have to be ready before _ui.Init, which fills the palette and creates
        // sample objects for it.
        scene.PrepareForViews();
        var taps = new MapInteractController(scene.InputController, scene.CameraController)
        {
            IsMapInFront = () => _ui.IsMapInFront,
        };
        taps.SetInteractStrategy(this);
        taps.SubscribeEvents();
        scene.TunnoksCellMap.onMapPointerDown.Connect(Deselect);
        scene.TunnoksCellMap.onMapEdited.Connect(RefreshRepeatButton);
        scene.InputController.onWheelTurned.Connect(_ => Deselect());

        _ui.Init();
        _ui.onCreateNewLevelClick.Connect(rows => Edit(_emptyMaps.GetEmptyMapData(rows), path: null));
        _ui.onOpenLevelClick.Connect(() => chooser.ChooseToOpen(Open).Forget());
        _ui.onSaveButtonClick.Connect(() => chooser.ChooseToSave(_path, Save).Forget());
        _ui.onAddItemClick.Connect(Add);
        _ui.onContextButtonClick.Connect(OnContextButtonClick);
        _ui.onChangeLevelClick.Connect(ChangeLevel);
        _ui.RepeatLastActionButton.OnClick.Connect(() => Copy(_lastCopy));

        // There is nothing to save or add to yet. Edit brings both buttons back once a level is
        // loaded.
        _ui.SaveLevelButton.Hide();
        _ui.OpenAddObjectsButton.Active = false;
        RefreshRepeatButton();
        _ui.ShowTutorialText(Localization.GetTranslation("EditorHintStart"));
    }

    public void OnPointerDown(MineObject mineObject) => Deselect();

    public void OnPointerUp(MineObject mineObject)
    {
        // An object that occupies no cells gets no menu. EditedMap leaves it undraggable by the
        // same test.
        if (mineObject.OccupiedCellViews.Count == 0)
            return;
        Select(mineObject);
        _ui.ShowContextMenu(mineObject);
    }

    private void Open(string path) => Edit(LevelFile.Read(path), path);

    private void Edit(MapData? level, string? path)
    {
        // An unreadable file arrives here as null. The check comes before Load, so a refused level
        // leaves the current map, path and selection as they were.
        if (level is null || !map.CanShow(level))
        {
            _ui.ShowNotification(MapEditorNotificationType.NotAMap);
            return;
        }

        map.Load(level);
        _path = path;
        _ui.Cover.Active = false;
        _ui.SaveLevelButton.Show();
        _ui.OpenAddObjectsButton.Active = true;
        // Comes after Load, because the edit hint appears only when the map has cells.
        Deselect();
        RefreshRepeatButton();
    }

    private void Save(string path)
    {
        if (!LevelFile.Write(path, map.ToLevel()))
        {
            _ui.ShowNotification(MapEditorNotificationType.CouldNotSave);
            return;
        }

        // The path changes only after a successful write, so a failed save keeps the earlier file
        // as the proposal.
        _path = path;
        _ui.ShowTutorialText(Localization.Format("EditorSaved", path));
    }

    private void Add(MineObjectTemplate template) =>
        Place(MineObjectDataFactory.GetMineObjectDataForTemplate(template, level: 1), map.MiddleOfView);

    private void Copy(MineObject? original)
    {
        if (!original.IsAlive())
            return;
        // The round trip through JSON builds a separate record, so that the original and its copy
        // do not share one.
        var record = MineObjectDataFactory.GetMineObjectData(original.MineObjectData.ToJson());
        // When there is no room Place gives null, and the earlier copy stays the one to repeat.
        _lastCopy = Place(record, original.Body.Position) ?? _lastCopy;
        RefreshRepeatButton();
    }

    private MineObject? Place(MineObjectData record, Vector3 near)
    {
        Deselect();
        if (map.Place(record, near) is not { } placed)
        {
            _ui.ShowNotification(MapEditorNotificationType.NoSpaceOnMap);
            return null;
        }

        placed.PopIn();
        scene.CameraController.ScrollTo(placed.Position);
        return placed;
    }

    private void OnContextButtonClick(MapEditorContextMenuParameter action)
    {
        _ui.HideContextMenu();
        if (!_selected.IsAlive())
            return;

        switch (action)
        {
            case MapEditorContextMenuParameter.Delete:
                // Deselect clears _selected, so the object is kept in a local. Deselecting first
                // also turns the light off while the object still holds its cells.
                var deleted = _selected;
                Deselect();
                scene.TunnoksCellMap.DestroyMineObject(deleted);
                RefreshRepeatButton();
                break;
            case MapEditorContextMenuParameter.Copy:
                Copy(_selected);
                break;
            case MapEditorContextMenuParameter.ChangeLevel:
                // This only opens the dialog. The number comes back later through ChangeLevel,
                // which needs the selection to be still there.
                _ui.OnChangeMineObjectLevelClick();
                break;
            case MapEditorContextMenuParameter.ChangeOrientation:
                (_selected as AutoShaftView)?.ChangeOrientation();
                break;
        }
    }

    // Hit points need no update: the game works them out from the level when it loads a mine.
    private void ChangeLevel(int level)
    {
        if (!_selected.IsAlive())
            return;
        // LevelUp is given the difference and not the target: going from level 3 to 7 passes 4,
        // and going back passes -4.
        _selected.LevelUp(level - _selected.MineObjectData.level);
        Select(_selected);
    }

    private void Select(MineObject mineObject)
    {
        // The old outline goes first. ChangeLevel selects the same object again, and the reverse
        // order would leave it small and unlit.
        Outline(_selected, isShown: false);
        _selected = mineObject;
        Outline(mineObject, isShown: true);
        if (mineObject.MineObjectData.level > 0)
            _ui.ShowTutorialText(Localization.Format("EditorHintLevel", mineObject.MineObjectData.level));
    }

    private void Deselect()
    {
        Outline(_selected, isShown: false);
        _selected = null;
        _ui.HideContextMenu();
        if (scene.TunnoksCellMap.Cells.Count > 0)
            _ui.ShowTutorialText(Localization.GetTranslation("EditorHintEdit"));
    }

    // The menu's actions apply to this object, so it stands out from its neighbours: a little larger, on lit cells.
    private static void Outline(MineObject? mineObject, bool isShown)
    {
        if (!mineObject.IsAlive())
            return;
        mineObject.Body.Scale = isShown ? SelectedScale : 1;
        foreach (var cell in mineObject.OccupiedCellViews)
            cell.SetHighlight(isShown, Theme.Gem);
    }

    /// <summary>
    /// LastAction raises no signal of its own, so this has to run after whatever may create or
    /// destroy the last copy: a load, a copy, a deletion or an edit on the map.
    /// </summary>
    private void RefreshRepeatButton()
    {
        if (LastAction == MapEditorActionType.None)
            _ui.RepeatLastActionButton.Hide();
        else
            _ui.RepeatLastActionButton.Show();
    }
}
