namespace Tunnoks.Game.Map;

/// <summary>Gold, gems or potions on the floor, labelled with their amount.</summary>
public sealed class ResourceMineObject : MineObject
{
    // A cell is about a hundred units wide: the amount keeps to its own, so that those of neighbours never touch.
    private const float AmountWidth = 90;

    public ResourceMineObject(ResourceType type, IndicatorFactory indicatorFactory, ConfigDataService configs)
        : base(MineObjectType.Resources)
    {
        Body.Add(LootModels.Create(type))
            .AddComponent(new LootAnimator(configs.AnimationConfigData.lootAnimationConfigData));
        CenterTransform = AddAnchor(0, 0.5f, 0);
        AddStandingCollider(width: 0.7f, height: 1.1f);
        RewardIndicator = AddComponent(
            new TextIndicatorComponent(indicatorFactory, TextIndicatorType.Simple, AddAnchor(0, 0.1f, 0))
        );
    }

    /// <summary>The amount, over the pickup.</summary>
    public TextIndicatorComponent RewardIndicator { get; }

    public override void Init(MineObjectData data)
    {
        base.Init(data);
        RewardIndicator.Init(this);
        RewardIndicator.SetText(((ResourceMineObjectData)data).Value.FormatWithSuffix());
        RewardIndicator.TextWorldElementIndicator?.TextComponent.MaxWidth = AmountWidth;
    }
}
