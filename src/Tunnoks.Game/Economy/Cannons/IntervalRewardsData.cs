namespace Tunnoks.Game.Economy;

/// <summary>Which cannons the tutorial has introduced so far. Once it is finished, both always run.</summary>
public sealed class IntervalRewardsData
{
    public IntervalRewardsData() { }

    public IntervalRewardsData(JsonNode json)
    {
        IsMysteryBarrelCannonAvailable = json[JsonKeys.IsMysteryBarrelCannonAvailable].AsBool;
        IsFreeTunnokCannonAvailable = json[JsonKeys.IsFreeTunnokCannonAvailable].AsBool;
    }

    public bool IsMysteryBarrelCannonAvailable { get; set; }
    public bool IsFreeTunnokCannonAvailable { get; set; }

    public JsonNode ToJson() =>
        new JsonObject
        {
            [JsonKeys.IsMysteryBarrelCannonAvailable] = IsMysteryBarrelCannonAvailable,
            [JsonKeys.IsFreeTunnokCannonAvailable] = IsFreeTunnokCannonAvailable,
        };
}
