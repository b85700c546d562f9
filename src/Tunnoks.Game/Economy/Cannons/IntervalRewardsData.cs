namespace Tunnoks.Game.Economy;

/// <summary>Which cannons the tutorial has introduced so far. Once it is finished, both always run.</summary>
public sealed class IntervalRewardsData
{
    public IntervalRewardsData() { }

    public IntervalRewardsData(Json json)
    {
        IsMysteryBarrelCannonAvailable = json[JsonKeys.IsMysteryBarrelCannonAvailable].Bool;
        IsFreeTunnokCannonAvailable = json[JsonKeys.IsFreeTunnokCannonAvailable].Bool;
    }

    public bool IsMysteryBarrelCannonAvailable { get; set; }
    public bool IsFreeTunnokCannonAvailable { get; set; }

    public Json ToJson() =>
        new Json
        {
            [JsonKeys.IsMysteryBarrelCannonAvailable] = IsMysteryBarrelCannonAvailable,
            [JsonKeys.IsFreeTunnokCannonAvailable] = IsFreeTunnokCannonAvailable,
        };
}
