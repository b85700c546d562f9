/*
 * Lets CameraController leave the way its camera moves to a replaceable strategy.
 */
namespace Tunnoks.Game.Map;

public interface ICameraMoveStrategy
{
    /// <summary>Called every step.</summary>
    void Move();

    void MoveInDirection(Vector3 direction);

    void GoToPosition(Vector3 position, bool immediately);
}
