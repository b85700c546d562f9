namespace Tunnoks.Game.Navigation;

/// <summary>A flat element that keeps itself over a point of the mine. While it is inactive it costs nothing.</summary>
public abstract class CanvasElementConnectedToWorld(CameraController cameraController) : UiNode
{
    public Node? WorldTarget
    {
        get;
        set
        {
            field = value;
            UpdatePosition();
        }
    }

    public void SetActive(bool active) => Active = active;

    public void MultiplyScale(float multiplier) => LocalScale *= multiplier;

    /// <summary>Places it once. The offset applies to a world position only.</summary>
    public void UpdatePosition(Vector3 position, PositionType positionType, Vector3 offset)
    {
        var point = positionType == PositionType.World ? position + offset : position;
        LocalPosition = UIRoot.PointAt(cameraController.Camera.ViewportPointOf(point, positionType));
    }

    protected void UpdatePosition()
    {
        if (WorldTarget.IsAlive())
            UpdatePosition(WorldTarget.Position, PositionType.World, Vector3.Zero);
    }

    protected override void OnEnable() => UpdatePosition();

    // By now the camera has moved; any earlier, the element would trail its object while the map scrolls.
    protected override void LateUpdate() => UpdatePosition();
}
