/*
 * Requests to scroll move only the target node, held within a range of Z, and Move then closes
 * part of the gap between camera and target on each step. An immediate jump sets both at once, so
 * nothing is left to glide.
 */
namespace Tunnoks.Game.Map;

/// <summary>Scrolling moves a target along the mine, and the camera glides after it.</summary>
public sealed class FollowTargetCameraMoveStrategy(CameraController cameraController) : ICameraMoveStrategy
{
    private const float StopDistance = 0.01f;

    private float _minTargetZPosition;
    private float _maxTargetZPosition = 20;

    private Camera Camera => cameraController.Camera;
    private Node Target => cameraController.TargetMoveTransform;

    public void Move()
    {
        // Inside StopDistance the camera stays put, so CameraController raises no onMoved. At a
        // speed of 15, a step of 0.02 seconds covers 0.3 of the gap; the cap of 1 prevents
        // overshooting on long steps.
        if (Vector3.Distance(Camera.Position, Target.Position) >= StopDistance)
            Camera.Position = Vector3.Lerp(
                Camera.Position,
                Target.Position,
                Math.Min(1, CameraController.CameraLerpSpeed * Time.Delta)
            );
    }

    public void MoveInDirection(Vector3 direction) =>
        GoToPosition(Target.Position + direction * Time.Delta, immediately: false);

    public void GoToPosition(Vector3 position, bool immediately)
    {
        // A map too short to scroll keeps its lower end in view.
        Target.Position = position with
        {
            Z = Math.Max(_minTargetZPosition, Math.Min(position.Z, _maxTargetZPosition)),
        };
        if (immediately)
            Camera.Position = Target.Position;
    }

    public void SetTargetMinMaxPositions(float min, float max) =>
        (_minTargetZPosition, _maxTargetZPosition) = (min, max);
}
