/*
 * Adds the Wheel drawings to Icons. Disc, rim, lights and pointer are separate sprites, so the
 * disc can turn while the others stay still.
 */
namespace Tunnoks.Game.Art;

public static partial class Icons
{
    public static Sprite WheelDisc { get; } = Load("Wheel/Disc");
    public static Sprite WheelRim { get; } = Load("Wheel/Rim");
    public static Sprite WheelLights { get; } = Load("Wheel/Lights");
    public static Sprite WheelWin { get; } = Load("Wheel/Win");
    public static Sprite WheelPointer { get; } = Load("Wheel/Pointer");
    public static Sprite WheelGems { get; } = Load("Wheel/Gems");
    public static Sprite WheelTime { get; } = Load("Wheel/Time");
}
