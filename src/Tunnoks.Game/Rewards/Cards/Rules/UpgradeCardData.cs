namespace Tunnoks.Game.Rewards;

/// <summary>The player's state of one card. It exists from the first copy received.</summary>
public sealed class UpgradeCardData
{
    private UpgradeCardMetaData? _metaData;

    public UpgradeCardData(UpgradeCardMetaData metaData) => (_metaData, Id, Level) = (metaData, metaData.Id, 1);

    /// <summary>A saved record. The loader then joins it to its <see cref="MetaData"/>.</summary>
    public UpgradeCardData(Json json)
    {
        Id = json[JsonKeys.Id].Int;
        CardsObtained = json[JsonKeys.Obtained].Int;
        Level = json[JsonKeys.Level].Int;
        Value = json[JsonKeys.Value].Float;
    }

    public UpgradeCardMetaData MetaData
    {
        get => _metaData ?? throw new InvalidOperationException($"Card {Id} has not been joined to the catalogue");
        set => _metaData = value;
    }

    public int Id { get; }

    /// <summary>Copies held and not yet spent.</summary>
    public int CardsObtained { get; set; }

    public int Level { get; set; }

    /// <summary>Copies needed for the next level, or 0 at the top. Not saved: it is worked out again after a load.</summary>
    public int CardsToUpgrade { get; set; }

    /// <summary>The effect of the current level; 0 until the first upgrade.</summary>
    public float Value { get; set; }

    public Json ToJson() =>
        new()
        {
            [JsonKeys.Id] = Id,
            [JsonKeys.Obtained] = CardsObtained,
            [JsonKeys.Level] = Level,
            [JsonKeys.Value] = Value,
        };
}
