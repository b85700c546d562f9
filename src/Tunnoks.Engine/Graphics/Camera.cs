namespace Tunnoks.Engine.Graphics;

/// <summary>
/// An orthographic camera. Its position is the point in the middle of its view. Of the active cameras in the world,
/// the one with the highest priority draws the screen; one with a target draws its own children into that instead.
/// </summary>
public sealed class Camera : Node
{
    // Nothing further than this from the middle of the view, towards the eye or away, is drawn.
    private const float Reach = 60;

    private Quaternion _orientation;
    private (float Pitch, float Yaw) _orientedBy = (float.NaN, float.NaN);

    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; set; } = 50;

    /// <summary>Degrees to the right of +z.</summary>
    public float Yaw { get; set; }

    /// <summary>The world units across the view.</summary>
    public float ViewWidth { get; set; } = 10.4f;

    public float ViewHeight => ViewWidth * Resolution.Y / Resolution.X;

    /// <summary>Half the depth of the ground in view.</summary>
    public float OrthographicSize => ViewHeight / 2 / float.SinPi(Pitch / 180);

    /// <summary>Shifts the picture, but neither rays nor projected points.</summary>
    public Vector3 ShakeOffset { get; set; }

    /// <summary>
    /// The shake as a slide of the whole picture, from -1 to 1 across the view. It is left out of
    /// <see cref="ViewProjection"/>, so that a picture of what stands still can be kept through a shake.
    /// </summary>
    public Vector2 ShakeInView =>
        -Vector3.Transform(ShakeOffset, Quaternion.Conjugate(Orientation)).AsVector2()
        * new Vector2(2 / ViewWidth, 2 / ViewHeight);

    public int Priority { get; set; }

    /// <summary>Switch it off while a screen covers the world. Rays and projection go on working.</summary>
    public bool DrawsWorld { get; set; } = true;

    public RenderTarget? Target { get; set; }

    /// <summary>From the world to the cube between -1 and 1 that is drawn, before the shake.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Orientation))
        * Matrix4x4.CreateScale(2 / ViewWidth, 2 / ViewHeight, 1 / Reach);

    /// <summary>Turns +z to where the camera looks.</summary>
    public Quaternion Orientation
    {
        get
        {
            // Every label that follows something in the world asks for it every step.
            if (_orientedBy != (Pitch, Yaw))
                (_orientation, _orientedBy) = (Rotations.FromAngles(new(Pitch, Yaw, 0)), (Pitch, Yaw));
            return _orientation;
        }
    }

    private Vector2 Resolution => Target?.Size ?? Screen.Size;

    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var inView = (screenPoint / Screen.Size - new Vector2(0.5f)) * new Vector2(ViewWidth, ViewHeight);
        var orientation = Orientation;
        return new(
            Position + Vector3.Transform(new Vector3(inView, -Reach), orientation),
            Vector3.Transform(Vector3.UnitZ, orientation)
        );
    }

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector3 point)
    {
        var inView = Vector3.Transform(point - Position, Quaternion.Conjugate(Orientation));
        return new(inView.X / ViewWidth + 0.5f, inView.Y / ViewHeight + 0.5f);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size;

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    /// <summary>Takes the place, angles and width of another camera, to cut to this one unnoticed.</summary>
    public void Match(Camera other) =>
        (Position, Pitch, Yaw, ViewWidth) = (other.Position, other.Pitch, other.Yaw, other.ViewWidth);
}
