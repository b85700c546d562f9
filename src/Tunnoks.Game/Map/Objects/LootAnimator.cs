namespace Tunnoks.Game.Map;

/// <summary>Keeps the animator of its node at the speed that the settings give to loot.</summary>
public sealed class LootAnimator(LootAnimationConfigData settings) : Component
{
    protected override void OnStart()
    {
        UpdateSpeed();
        settings.valuesChanged.Connect(UpdateSpeed);
    }

    protected override void OnDestroy() => settings.valuesChanged.Disconnect(UpdateSpeed);

    private void UpdateSpeed() => Node.Find<Animator>()?.SetFloat(LootModels.SpeedParameter, settings.speedMult);
}
