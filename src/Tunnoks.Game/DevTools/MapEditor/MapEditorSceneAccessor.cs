namespace Tunnoks.Game.DevTools;

/// <summary>The driver's way into the editor's scene.</summary>
public sealed record MapEditorSceneAccessor(
    MapEditorUI MapEditorUI,
    TunnoksCellMap TunnoksCellMap,
    CameraController CameraController,
    InputController InputController,
    UIFactory UIFactory,
    IndicatorFactory IndicatorFactory,
    VfxFactory VfxFactory
)
{
    /// <summary>Builds what the game's views stand on. Their bars and buttons are for playing, so they stay hidden.</summary>
    public void PrepareForViews()
    {
        VfxFactory.Init();
        IndicatorFactory.Init();
        UIFactory.Init();
        UIFactory.UIRoot.Active = false;
    }
}
