/*
 * Shows a pickup whose model depends on the resource and whose label depends on its record. The
 * constructor builds the model, the pointer box and an empty label; Init then fills in the amount.
 */
namespace Tunnoks.Game.Map;

/// <summary>Gold, gems or potions on the floor, labelled with their amount.</summary>
public sealed class ResourceMineObject : MineObject
{
    public ResourceMineObject(ResourceType type, IndicatorFactory indicatorFactory, ConfigDataService configs)
        : base(MineObjectType.Resources)
    {
        // The animator component goes on the model's own node, since it searches from the node
        // that it sits on.
        Body.Add(LootModels.Create(type))
            .AddComponent(new LootAnimator(configs.AnimationConfigData.lootAnimationConfigData));
        CenterTransform = AddAnchor(0, 0.5f, 0);
        AddStandingCollider(width: 0.7f, height: 1.1f);
        RewardIndicator = AddComponent(
            new TextIndicatorComponent(indicatorFactory, TextIndicatorType.Simple, AddLabelAnchor(LabelPlaces.Amount))
            {
                MaxWidth = LabelPlaces.Width,
            }
        );
    }

    /// <summary>The amount, over the pickup.</summary>
    public TextIndicatorComponent RewardIndicator { get; }

    /// <summary>
    /// The record has to be a ResourceMineObjectData, or the cast for the label throws.
    /// </summary>
    public override void Init(MineObjectData data)
    {
        base.Init(data);
        RewardIndicator.Init(this);
        RewardIndicator.SetText(((ResourceMineObjectData)data).Value.FormatWithSuffix());
    }
}
