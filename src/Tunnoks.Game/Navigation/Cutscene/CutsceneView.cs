/*
 * Flies a camera of its own from the game camera's view to a shot over the crew, and on into the
 * entrance. MoveCameraToMineEntrance records the take-off shot and fires the trigger; the clip
 * then calls Fly with its progress, starts the screen fade near the end and finally reports the
 * finish. All shots are relative to this node.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The camera's flight into the next mine. It stands in the entrance, facing +z.</summary>
public sealed class CutsceneView : Node
{
    private const string FlightTrigger = "fly_to_mine_entrance";
    private const float FlightSeconds = 3.6f;

    // Shares of the flight: it lingers on the cheering crew, then dives, and ends under the fade's cover.
    private const float DiveStart = 0.32f;
    private const float DiveEnd = 0.92f;
    /// <summary>
    /// The fade starts its Duration plus half its IntervalDelay before the clip ends. With 0.5 and
    /// 0.4 seconds, that would be 0.7 seconds before the end, at a share of about 0.81.
    /// </summary>
    private const float FadeStart = 1 - (FadeScreenUI.Duration + FadeScreenUI.IntervalDelay / 2) / FlightSeconds;

    private static readonly Shot OverTheCrew = new(new(0, 0, -1.8f), Pitch: 44, ViewWidth: 8.2f);
    private static readonly Shot InTheEntrance = new(new(0, 0.5f, 0.1f), Pitch: 32, ViewWidth: 0.6f);

    private readonly CameraController _cameraController;
    private readonly Camera _camera = new() { Priority = 1, Active = false };
    private readonly Animator _animator = new();
    private Shot _takeOff;

    public CutsceneView(CameraController cameraController)
    {
        _cameraController = cameraController;
        Add(_camera);
        var flight = new Clip(FlightSeconds).Drive(Fly).At(FadeStart, DoFadeTransition).At(1, OnFlightEnded);
        AddComponent(_animator.OnTrigger(FlightTrigger, flight));
    }

    public Signal onCutsceneFinished { get; } = new();

    public void MoveCameraToMineEntrance()
    {
        // Matching the game camera before switching over avoids a jump in the picture. The
        // take-off shot is read afterwards, in this node's space.
        _camera.Match(_cameraController.Camera);
        _takeOff = new(_camera.LocalPosition, _camera.Pitch, _camera.ViewWidth);
        _camera.Active = true;
        _animator.SetTrigger(FlightTrigger);
    }

    private void Fly(float t)
    {
        // Each leg has its own progress from 0. At t = 0.16 the first leg is half done; at t =
        // 0.62 the second is, which InQuad eases to a quarter of the way. Both legs give
        // OverTheCrew at DiveStart.
        var shot =
            t < DiveStart
                ? Shot.Lerp(_takeOff, OverTheCrew, Ease.InOutSine(t / DiveStart))
                : Shot.Lerp(OverTheCrew, InTheEntrance, Ease.InQuad((t - DiveStart) / (DiveEnd - DiveStart)));
        (_camera.LocalPosition, _camera.Pitch, _camera.ViewWidth) = shot;
    }

    private static void DoFadeTransition() => FadeScreenUI.Instance?.SoFadeTransition();

    private void OnFlightEnded()
    {
        // The flight camera goes off first, so listeners no longer find it active.
        _camera.Active = false;
        onCutsceneFinished.Raise();
    }

    /// <summary>
    /// Widths must be above zero, as they are divided. Half way from 8.2 to 0.6 the width is about
    /// 2.2, where a straight blend would give 4.4.
    /// </summary>
    private readonly record struct Shot(Vector3 Position, float Pitch, float ViewWidth)
    {
        // The width shrinks by a ratio, which is what a steady approach looks like.
        public static Shot Lerp(Shot from, Shot to, float t) =>
            new(
                Vector3.Lerp(from.Position, to.Position, t),
                float.Lerp(from.Pitch, to.Pitch, t),
                from.ViewWidth * MathF.Pow(to.ViewWidth / from.ViewWidth, t)
            );
    }
}
