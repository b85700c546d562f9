/*
 * Adds the Tutorial drawings to Icons; the guide, its arm and its blink are separate sprites, so
 * that each can be moved or shown on its own.
 */
namespace Tunnoks.Game.Art;

public static partial class Icons
{
    public static Sprite Guide { get; } = Load("Tutorial/Guide");
    public static Sprite GuideArm { get; } = Load("Tutorial/GuideArm");
    public static Sprite GuideBlink { get; } = Load("Tutorial/GuideBlink");
    public static Sprite HandOpen { get; } = Load("Tutorial/HandOpen");
    public static Sprite HandPressed { get; } = Load("Tutorial/HandPressed");
    public static Sprite SpeechTail { get; } = Load("Tutorial/SpeechTail");
    public static Sprite TapRing { get; } = Load("Tutorial/TapRing");
}
