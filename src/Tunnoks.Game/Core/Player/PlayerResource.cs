namespace Tunnoks.Game.Core;

/// <summary>An amount of one resource: an entry of the wallet, a price or a reward.</summary>
public sealed class PlayerResource(ResourceType resourceType, BigInteger value)
{
    public ResourceType ResourceType { get; } = resourceType;

    public BigInteger Value { get; set; } = value;
}
