namespace Tunnoks.Game.Map;

/// <summary>Gold, gems or potions on the floor, labelled with their amount.</summary>
public sealed class ResourceMineObject : MineObject
{
    private readonly TextIndicatorComponent _rewardIndicator;

    public ResourceMineObject(ResourceType type, IndicatorFactory indicatorFactory, ConfigDataService configs)
        : base(MineObjectType.Resources)
    {
        Body.Add(LootModels.Create(type))
            .AddComponent(new LootAnimator(configs.AnimationConfigData.lootAnimationConfigData));
        CenterTransform = AddAnchor(0, 0.5f, 0);
        AddStandingCollider(width: 0.7f, height: 1.1f);
        _rewardIndicator = AddComponent(
            new TextIndicatorComponent(indicatorFactory, TextIndicatorType.Simple, AddAnchor(0, 0.1f, 0))
        );
    }

    public override void Init(MineObjectData data)
    {
        base.Init(data);
        _rewardIndicator.Init(this);
        _rewardIndicator.SetText(((ResourceMineObjectData)data).Value.FormatWithSuffix());
    }
}
