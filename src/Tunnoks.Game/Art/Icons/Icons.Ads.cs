/*
 * Adds the drawings in the Ads folder to the shared Icons class, each as one sprite that is made
 * once and reused by all callers.
 */
namespace Tunnoks.Game.Art;

public static partial class Icons
{
    public static Sprite NoNetwork { get; } = Load("Ads/NoNetwork");
    public static Sprite SleepingScreen { get; } = Load("Ads/SleepingScreen");
    public static Sprite RideFar { get; } = Load("Ads/RideFar");
    public static Sprite RideNear { get; } = Load("Ads/RideNear");
    public static Sprite RideCart { get; } = Load("Ads/RideCart");
    public static Sprite RideWheel { get; } = Load("Ads/RideWheel");
}
