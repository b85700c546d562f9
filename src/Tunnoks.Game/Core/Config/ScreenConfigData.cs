namespace Tunnoks.Game.Core;

/// <summary>Width over height, for layouts that depend on the screen's shape.</summary>
public sealed class ScreenConfigData
{
    public float DefaultScreenAspectRatio { get; init; } = Screen.Width / Screen.Height;
    public float WideScreenAspectRatio { get; init; } = 2f / 3;
    public float NarrowScreenAspectRatio { get; init; } = 1f / 2;
}
