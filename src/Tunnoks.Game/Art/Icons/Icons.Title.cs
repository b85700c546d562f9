/*
 * Adds the Title drawings to Icons, as separate sprites that can be placed and moved one by one.
 */
namespace Tunnoks.Game.Art;

public static partial class Icons
{
    public static Sprite TitleCave { get; } = Load("Title/Cave");
    public static Sprite TitleMine { get; } = Load("Title/Mine");
    public static Sprite TitleCrew { get; } = Load("Title/Crew");
    public static Sprite TitleLogo { get; } = Load("Title/Logo");
    public static Sprite LoadingCart { get; } = Load("Title/Cart");
}
