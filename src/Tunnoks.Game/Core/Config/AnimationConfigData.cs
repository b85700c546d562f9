/*
 * Holds the gnome and loot animation settings. ConfigAssets makes a new object at each load, so a
 * changed speed reaches only that object's listeners.
 */
namespace Tunnoks.Game.Core;

public sealed class AnimationConfigData
{
    public GnomeAnimationConfigData gnomeAnimationConfig { get; init; } = new();
    public LootAnimationConfigData lootAnimationConfigData { get; init; } = new();
}

public sealed class LootAnimationConfigData
{
    /// <summary>
    /// The starting 1 goes straight into the field and raises nothing; later sets raise even for an
    /// equal value.
    /// </summary>
    public float speedMult
    {
        get;
        set
        {
            field = value;
            valuesChanged.Raise();
        }
    } = 1;

    public Signal valuesChanged { get; } = new();
}
