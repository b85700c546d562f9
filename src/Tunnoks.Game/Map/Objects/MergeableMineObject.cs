namespace Tunnoks.Game.Map;

/// <summary>What the player picks up and merges: it has a level badge, and glows when its twin is held over it.</summary>
public abstract class MergeableMineObject : MineObject
{
    private const float GripWidth = 0.8f;
    private const float BadgeReturnSeconds = 0.2f;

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
            new NoFilledIndicatorComponent(
                indicatorFactory,
                FilledIndicatorType.Gnome,
                AddLabelAnchor(LabelPlaces.Badge)
            )
        );
        LevelUpIndicatorComponent = AddComponent(
            new TextIndicatorComponent(
                indicatorFactory,
                TextIndicatorType.GnomeLevelUp,
                AddLabelAnchor(LabelPlaces.MergedLevel)
            )
        );
    }

    protected IVfxService VfxService { get; }

    public override void OnMergeShow() => _mergeEffect.Show(Position);

    public override void OnMergeHide() => _mergeEffect.Hide();

    // The new level floats where the badge is and says the same, so the badge keeps out of sight until it has gone.
    public override void ShowLevelUpIndicator(int level)
    {
        FloatNumber(level);
        if (FilledIndicatorComponent?.Bar is not { } badge)
            return;
        badge.KillTweens();
        badge.Opacity = 0;
        Tween
            .Sequence(badge)
            .AppendInterval(LevelUpTextWorldElement.Seconds)
            .Append(badge.TweenOpacity(1, BadgeReturnSeconds));
    }

    public override void LevelUp(int upgradeDataLevel)
    {
        base.LevelUp(upgradeDataLevel);
        PopIn();
    }

    protected override void OnDestroy() => _mergeEffect.Stop();
}
