namespace Tunnoks.Game.Core;

/// <summary>One row of a configuration list: what to use for an enumeration value.</summary>
public record EnumBasedObject<TEnum, TObject>(TEnum Type, TObject Object)
    where TEnum : struct, Enum;
