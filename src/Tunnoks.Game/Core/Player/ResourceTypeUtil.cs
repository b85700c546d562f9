/*
 * Tells which resource types the wallet holds and translates their names. Rewards and currencies
 * use separate lookups: Pots is looked up as "Potions" for a reward but as "Pots" for a currency.
 * Cards have only a reward name, and types outside these four throw in both. Currency keys come
 * from the enum names, so renaming a member changes its key.
 */
namespace Tunnoks.Game.Core;

public static class ResourceTypeUtil
{
    /// <summary>Whether the wallet holds this type.</summary>
    public static bool IsResourceType(this ResourceType resourceType) =>
        resourceType is ResourceType.Golds or ResourceType.Gems or ResourceType.Pots;

    /// <summary>The name of a reward.</summary>
    public static string ToLocalizedString(this ResourceType resourceType) =>
        Localization.GetTranslation(
            resourceType switch
            {
                ResourceType.Golds => "Golds",
                ResourceType.Gems => "Gems",
                ResourceType.Pots => "Potions",
                ResourceType.Cards => "Cards",
                _ => throw new ArgumentOutOfRangeException(nameof(resourceType), resourceType, null),
            }
        );

    /// <summary>The name of a currency.</summary>
    public static string ConvertToLocalizedString(this ResourceType resourceType) =>
        resourceType.IsResourceType()
            ? Localization.GetTranslation(resourceType.ToString())
            : throw new ArgumentException($"localization for {resourceType} is not set");
}
