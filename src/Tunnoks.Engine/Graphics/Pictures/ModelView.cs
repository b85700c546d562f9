namespace Tunnoks.Engine.Graphics;

/// <summary>A living 3D model inside the UI. It has a camera of its own, which works only while it is shown.</summary>
public class ModelView : RenderPicture
{
    /// <param name="viewWidth">The world units across the picture.</param>
    /// <param name="focusHeight">The height on the model that appears in the middle.</param>
    public ModelView(int width, int height, float viewWidth, float focusHeight = 0, float pitch = 20)
        : base(new(width, height))
    {
        Camera = new()
        {
            Active = false,
            Target = Target,
            ViewWidth = viewWidth,
            Pitch = pitch,
            LocalPosition = new(0, focusHeight, 0),
        };
        Stand = Camera.Add(new Node { LocalPosition = new(0, -focusHeight, 0) });
        Stage.Current.World.Add(Camera);
    }

    public Camera Camera { get; }

    /// <summary>Everything under this node is in the picture and nowhere else. It stands at the world's origin.</summary>
    public Node Stand { get; }

    /// <summary>Puts a model on the stand, and destroys what stood there.</summary>
    public T Show<T>(T model)
        where T : Node
    {
        Stand.DestroyChildren();
        return Stand.Add(model);
    }

    protected override void OnEnable() => Camera.Active = true;

    // Scrolled out of sight, it is not worth a picture.
    protected internal override void LateUpdate() => Camera.Active = ScreenRect.Overlaps(Screen.Bounds);

    protected override void OnDisable() => Camera.Active = false;

    protected internal override void OnDestroy() => Camera.Destroy();
}
