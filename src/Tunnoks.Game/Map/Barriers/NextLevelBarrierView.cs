namespace Tunnoks.Game.Map;

/// <summary>The exit at the top of the mine.</summary>
public sealed class NextLevelBarrierView : BarrierView
{
    public NextLevelBarrierView(IndicatorFactory indicatorFactory, CameraController cameraController)
        : base(
            MineObjectType.NextLevelBarrier,
            Footprints.Exit,
            BarrierModels.Exit(),
            ButtonType.NextMine,
            indicatorFactory
        ) => CutsceneView = Body.Add(new CutsceneView(cameraController));

    public CutsceneView CutsceneView { get; }

    protected override AnalyticsEventInfo AnalyticsEvent(string happening) =>
        new($"portal_{happening}") { ["level"] = MineNumber };
}
