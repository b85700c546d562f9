namespace Tunnoks.Game.Map;

/// <summary>What the player picks up and merges: it has a level badge, and glows when its twin is held over it.</summary>
public abstract class MergeableMineObject : MineObject
{
    private const float GripWidth = 0.8f;

    private readonly MergeEffect _mergeEffect;

    protected MergeableMineObject(
        MineObjectType type,
        float height,
        IndicatorFactory indicatorFactory,
        IVfxService vfxService
    )
        : base(type)
    {
        VfxService = vfxService;
        _mergeEffect = new(vfxService);
        AddStandingCollider(GripWidth, height);
        CenterTransform = AddAnchor(0, height / 3, 0);
        DragAndDropComponent = AddComponent(new DragAndDropComponent());
        AddComponent(new CarryMotion(this));
        FilledIndicatorComponent = AddComponent(
            new NoFilledIndicatorComponent(indicatorFactory, FilledIndicatorType.Gnome, AddAnchor(-0.33f, 0, -0.26f))
        );
        LevelUpIndicatorComponent = AddComponent(
            new TextIndicatorComponent(indicatorFactory, TextIndicatorType.GnomeLevelUp, AddAnchor(0, height + 0.5f, 0))
        );
    }

    protected IVfxService VfxService { get; }

    public override void OnMergeShow() => _mergeEffect.Show(Position);

    public override void OnMergeHide() => _mergeEffect.Hide();

    public override void ShowLevelUpIndicator(int level) => FloatNumber(level);

    public override void LevelUp(int upgradeDataLevel)
    {
        base.LevelUp(upgradeDataLevel);
        PopIn();
    }

    protected override void OnDestroy() => _mergeEffect.Stop();
}
