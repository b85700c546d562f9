/*
 * Sets up the map editor as a scene of its own. Load prepares the texts, then runs a context built
 * from MapInstaller and MapEditorInstaller, the latter of which registers the editor's map,
 * screen, file chooser and driver.
 */
namespace Tunnoks.Game.DevTools;

/// <summary>The map editor. It has no app object and no player, so it cannot touch a saved game.</summary>
public sealed class MapEditorScene(GameOptions options) : ServiceScene
{
    public override string Name => "MapEditor";

    public override void Load()
    {
        // Has to come before the context runs, because the palette looks up its title while it is
        // constructed.
        TunnoksApp.InitializeTexts(options.Device.Language);
        Context = new(new MapInstaller(), new MapEditorInstaller(options));
        Context.Run();
    }
}

public sealed class MapEditorInstaller(GameOptions options) : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<MineObjectsConfigDataService, EditorMineObjectsConfigDataService>();
        bindings.Single<IMineObjectsInfoProvider, ResourcesMineObjectsInfoProvider>();
        bindings.View<TunnoksCellMap>();
        bindings.View<MapEditorItemPickPanel>();
        bindings.View<MapEditorUI>();
        bindings.Single<MapEditorSceneAccessor>();
        bindings.Single<EditedMap>();
        // Built by hand, since its list panel belongs to MapEditorUI and its dialogs come from the
        // options. Where those are null, the chooser falls back to the list.
        bindings.Single(services => new LevelFileChooser(
            options.FileDialogs,
            services.Get<MapEditorUI>().LevelListPanel
        ));
        bindings.Single<MapEditorDriver>();
    }
}

public sealed class EditorMineObjectsConfigDataService : MineObjectsConfigDataService
{
    protected override string GetMineObjectsConfigDataAddress() => ConfigDataPaths.EditorMineObjectsConfigData;
}
