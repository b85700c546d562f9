/*
 * Holds the speed multipliers for a Tunnok's animations and signals when one is set.
 */
namespace Tunnoks.Game.Map;

public sealed class GnomeAnimationConfigData
{
    public float idleSpeedMult
    {
        get;
        set => Change(ref field, value);
    } = 1;
    public float hitSpeedMult
    {
        get;
        set => Change(ref field, value);
    } = 1;
    public float winSpeedMult
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public Signal valuesChanged { get; } = new();

    private void Change(ref float speed, float value)
    {
        // Stored before the signal, so listeners read the new value; setting an equal value
        // signals too.
        speed = value;
        valuesChanged.Raise();
    }
}
