namespace Tunnoks.Game.Map;

/// <summary>Reads the stage's pointer, which is the mouse or a finger alike.</summary>
public sealed class DeviceInputController : InputController
{
    private static Pointer Pointer => Stage.Current.Pointer;

    protected override bool IsPointerUp() => Pointer.WentUp;

    protected override bool IsPointerDown() => Pointer.WentDown;

    protected override Vector2 GetCurrentPosition() => Pointer.Position;

    protected override float GetWheelNotches() => Pointer.Wheel;
}
