namespace Tunnoks.Game.Rewards;

/// <summary>Describes a card that can be shown or credited. Two descriptions are equal only when they are the same object.</summary>
public abstract class CardMetaData(CardType cardType)
{
    public CardType CardType { get; } = cardType;
}

/// <summary>An amount of a wallet resource inside a chest.</summary>
public sealed class ResourcesCardMetaData(ResourceType resourceType) : CardMetaData(CardType.Resources)
{
    public ResourceType ResourceType { get; } = resourceType;
}
