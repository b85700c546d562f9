/*
 * Keeps its lasting state, the open flag and the index, in the LevelBarrierData record, so both
 * live in the map's data. Init attaches the pass button and hides it, and OpenBarrier switches the
 * view and the record to the open state together. A click on the button only reports the view
 * through the signal; removing the checkpoint is left to the listener. Subclasses supply their own
 * model, footprint, button type and analytics event.
 */
namespace Tunnoks.Game.Map;

/// <summary>A checkpoint. Dug open, it shows its pass button and stays in the way until it is activated.</summary>
public class BarrierView : DestructibleMineObject
{
    private const float BarHeight = 1;
    private const float ButtonHeight = 1.3f;

    private readonly BarrierRig _rig;
    private readonly WorldButtonComponent _passButton;

    public BarrierView(IndicatorFactory indicatorFactory)
        : this(
            MineObjectType.Barrier,
            Footprints.Checkpoint,
            BarrierModels.Checkpoint(),
            ButtonType.Activate,
            indicatorFactory
        ) { }

    protected BarrierView(
        MineObjectType type,
        Vector2Int sizeOnMap,
        BarrierRig rig,
        ButtonType buttonType,
        IndicatorFactory indicatorFactory
    )
        : base(type, sizeOnMap, barPoint: new(0, BarHeight, FrontRow(sizeOnMap)), indicatorFactory)
    {
        _rig = rig;
        Body.Add(rig.Root);
        _passButton = AddComponent(
            new WorldButtonComponent(indicatorFactory, buttonType, AddAnchor(0, ButtonHeight, FrontRow(sizeOnMap)))
        );
    }

    public Signal<BarrierView> onPassBarrierButtonClicked { get; } = new();

    public Button? PassBarrierButton => _passButton.Button;
    public Node PassBarrierButtonTransform => _passButton.Anchor;
    public bool IsOpen => Record.IsOpen;

    public int BarrierIndex
    {
        get => Record.BarrierIndex;
        set => Record.BarrierIndex = value;
    }

    protected static int MineNumber => TunnoksApp.Instance.Player.LevelIndex;

    private LevelBarrierData Record => (LevelBarrierData)MineObjectData;

    /// <summary>
    /// The cast rejects a record of another type here, before Record relies on it.
    /// </summary>
    public override void SetData(MineObjectData data) => base.SetData((LevelBarrierData)data);

    public override void Init(MineObjectData data)
    {
        base.Init(data);
        _passButton.Init(this);
        // Must come before the IsOpen check, because OpenBarrier shows the button again for a
        // record that was saved open.
        _passButton.Element?.SetActive(false);
        PassBarrierButton?.onClick.Connect(OnPassClick);
        if (IsOpen)
            OpenBarrier();
    }

    public void OpenBarrier()
    {
        FilledIndicatorComponent?.SetActive(false);
        // Ends the digging: the map's searches for diggable or blastable objects skip a record
        // without this flag.
        Record.isDestructible = false;
        Record.IsOpen = true;
        _rig.Gate.Active = false;
        _passButton.Element?.SetActive(true);
        AnalyticsEvent("open").Send();
    }

    public void ShowOpenBarrierPSEffect() => _rig.OpenEffect.Play();

    protected virtual AnalyticsEventInfo AnalyticsEvent(string happening) =>
        new($"wall_{happening}") { ["wall_id"] = $"{MineNumber}_{BarrierIndex}" };

    /// <summary>
    /// Z offset of the lowest row from the middle of the footprint, in cells. A depth of 3 gives
    /// -1, a depth of 2 gives -0.5 and a single row gives 0.
    /// </summary>
    private static float FrontRow(Vector2Int sizeOnMap) => -(sizeOnMap.Y - 1) / 2f;

    private void OnPassClick()
    {
        AnalyticsEvent("activated").Send();
        onPassBarrierButtonClicked.Raise(this);
    }
}
