namespace Tunnoks.Game.Navigation;

/// <summary>A small studio that draws one model into a picture for the UI. Its camera runs only while it is wanted.</summary>
public sealed class RenderObjectToUIController : Node
{
    private const float ViewWidth = 1.9f;
    private const float EyeHeight = 0.62f;

    private readonly Camera _renderCamera = new()
    {
        Pitch = 14,
        ViewWidth = ViewWidth,
        Active = false,
    };
    private readonly Node _objectPosition = new() { LocalPosition = new(0, -EyeHeight, 0) };
    private Node? _currentObject;

    public RenderObjectToUIController() => Add(_renderCamera).Add(_objectPosition);

    /// <summary>Shows the model in place of the one before it, which is destroyed.</summary>
    public void RenderObjectToRenderTexture(RenderTarget renderTexture, Node viewObject)
    {
        _currentObject?.Destroy();
        _currentObject = _objectPosition.Add(viewObject);
        viewObject.LocalPosition = Vector3.Zero;
        viewObject.LocalRotation = Quaternion.Identity;
        _renderCamera.Target = renderTexture;
        EnableCamera();
    }

    // Without a target the camera would take over the screen.
    public void EnableCamera() => _renderCamera.Active = _renderCamera.Target is not null;

    public void DisableCamera() => _renderCamera.Active = false;
}
