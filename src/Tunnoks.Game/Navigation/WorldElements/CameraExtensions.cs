namespace Tunnoks.Game.Navigation;

public static class CameraExtensions
{
    /// <summary>Where a position lies on the screen, from 0 to 1 on both axes.</summary>
    public static Vector2 ViewportPointOf(this Camera camera, Vector3 position, PositionType positionType) =>
        positionType == PositionType.World ? camera.WorldToViewport(position) : position.AsVector2();

    /// <summary>The middle of a piece of UI as a viewport position, for rewards to fly from.</summary>
    public static Vector3 GetCenter(this UiNode node) => new(node.ScreenRect.Center / Screen.Size, 0);
}
