namespace Tunnoks.Game.Core;

/// <summary>Marks the member of a configuration asset that holds its icon.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetIconDisplayAttribute : Attribute;
