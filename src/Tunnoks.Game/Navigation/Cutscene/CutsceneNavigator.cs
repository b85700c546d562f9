/*
 * Hides the controls, starts the flight of the next level barrier's CutsceneView and waits for its
 * finishing signal. It then restores the controls, hands control to the parent navigator and tells
 * its own listeners.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The flight into the next mine. It is a navigator so that no other screen reacts meanwhile.</summary>
public sealed class CutsceneNavigator(TunnoksApp app, UIService uiService, Lazy<MineNavigator> mineNavigator)
    : Navigator(app, uiService)
{
    private CutsceneView? _cutsceneView;

    public Signal onCutsceneStarted { get; } = new();
    public Signal onFinish { get; } = new();

    public override void Go()
    {
        base.Go();
        var objects = mineNavigator.Value.MapController.TunnoksCellMap.MineObjects;
        // The map must hold a next level barrier, since First throws without one.
        _cutsceneView = objects.OfType<NextLevelBarrierView>().First().CutsceneView;
        _cutsceneView.onCutsceneFinished.Connect(FinishCutscene);

        SetControlsShown(false);
        _cutsceneView.MoveCameraToMineEntrance();
        onCutsceneStarted.Raise();
    }

    public override void ExitNavigator()
    {
        // Go connects anew each time, so this keeps handlers from piling up.
        _cutsceneView?.onCutsceneFinished.Disconnect(FinishCutscene);
        SetControlsShown(true);
        base.ExitNavigator();
    }

    private void FinishCutscene()
    {
        // The parent is active again before onFinish is raised.
        ExitNavigator();
        onFinish.Raise();
    }

    private void SetControlsShown(bool isShown)
    {
        UIService.UIRoot.SetCinematic(!isShown);
        UIService.MineUI.SetBarsShown(isShown);
    }
}
