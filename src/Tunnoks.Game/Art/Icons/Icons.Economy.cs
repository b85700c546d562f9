/*
 * Adds the Economy drawings to Icons. The strings are file names that the compiler can't check, so
 * a drawing and its string must be renamed together.
 */
namespace Tunnoks.Game.Art;

public static partial class Icons
{
    /// <summary>
    /// The two states have a drawing each, not one drawing with two tints.
    /// </summary>
    public static Sprite CanAutomate { get; } = Load("Economy/CanAutomate");
    public static Sprite CannotAutomate { get; } = Load("Economy/CannotAutomate");
    public static Sprite DoubleGold { get; } = Load("Economy/DoubleGold");
    public static Sprite GoldWagon { get; } = Load("Economy/GoldWagon");
    public static Sprite ElixirStill { get; } = Load("Economy/ElixirStill");
    public static Sprite NewCard { get; } = Load("Economy/NewCard");
    public static Sprite Discount { get; } = Load("Economy/Discount");
    public static Sprite MysteryBarrel { get; } = Load("Economy/MysteryBarrel");
    public static Sprite Info { get; } = Load("Economy/Info");
}
