namespace Tunnoks.Game.Navigation;

/// <summary>Turns its node once to stand square to the camera, which never turns afterwards.</summary>
public sealed class LookAtCameraOnStart(Camera camera) : Component
{
    protected override void OnStart() => Node.Rotation = camera.Orientation;
}
