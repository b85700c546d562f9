/*
 * Adds the Hud drawings to Icons, one shared sprite for each. Every property here bears the name
 * of its file, so a drawing is easy to trace from its use.
 */
namespace Tunnoks.Game.Art;

public static partial class Icons
{
    public static Sprite Automated { get; } = Load("Hud/Automated");
    public static Sprite Bug { get; } = Load("Hud/Bug");
    public static Sprite CardFan { get; } = Load("Hud/CardFan");
    public static Sprite CoinStack { get; } = Load("Hud/CoinStack");
    /// <summary>
    /// The four card backs are picked by property, while CardFrame takes a rarity value, so code
    /// that wants the back for a rarity has to map one to the other itself.
    /// </summary>
    public static Sprite CommonCardBack { get; } = Load("Hud/CommonCardBack");
    public static Sprite Copy { get; } = Load("Hud/Copy");
    public static Sprite EnglishFlag { get; } = Load("Hud/EnglishFlag");
    public static Sprite FortuneWheel { get; } = Load("Hud/FortuneWheel");
    public static Sprite Gear { get; } = Load("Hud/Gear");
    public static Sprite GemPile { get; } = Load("Hud/GemPile");
    public static Sprite Hammer { get; } = Load("Hud/Hammer");
    public static Sprite LegendaryCardBack { get; } = Load("Hud/LegendaryCardBack");
    public static Sprite MineSign { get; } = Load("Hud/MineSign");
    public static Sprite RareCardBack { get; } = Load("Hud/RareCardBack");
    public static Sprite RewardBubble { get; } = Load("Hud/RewardBubble");
    public static Sprite RussianFlag { get; } = Load("Hud/RussianFlag");
    public static Sprite Stall { get; } = Load("Hud/Stall");
    public static Sprite UncommonCardBack { get; } = Load("Hud/UncommonCardBack");
    public static Sprite Wallpaper { get; } = Load("Hud/Wallpaper");
}
