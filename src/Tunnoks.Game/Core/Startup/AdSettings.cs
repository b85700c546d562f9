/*
 * Reads the ad SDK's key, which Preloader sets before initializing the SDK.
 */
namespace Tunnoks.Game.Core;

internal sealed record AdSettings(string SdkKey = "")
{
    public static AdSettings Load() => ContentFolder.ReadRecord<AdSettings>("AdsConfig.json");
}
