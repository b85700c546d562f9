namespace Tunnoks.Game.Core;

/// <summary>Saved by name. A device in any other language plays in English.</summary>
public enum Language
{
    English,
    Russian,
}
