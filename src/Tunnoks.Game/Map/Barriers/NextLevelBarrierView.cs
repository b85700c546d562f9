namespace Tunnoks.Game.Map;

/// <summary>The exit at the top of the mine.</summary>
public sealed class NextLevelBarrierView : BarrierView
{
    // Onto the rock above the lintel, where the button leaves the open tunnel in view.
    private static readonly Vector3 ButtonLift = new(0, 2, 0);

    public NextLevelBarrierView(IndicatorFactory indicatorFactory, CameraController cameraController)
        : base(
            MineObjectType.NextLevelBarrier,
            Footprints.Exit,
            BarrierModels.Exit(),
            ButtonType.NextMine,
            indicatorFactory
        )
    {
        CutsceneView = Body.Add(new CutsceneView(cameraController));
        PassBarrierButtonTransform.LocalPosition += ButtonLift;
    }

    public CutsceneView CutsceneView { get; }

    protected override AnalyticsEventInfo AnalyticsEvent(string happening) =>
        new($"portal_{happening}") { ["level"] = MineNumber };
}
