/*
 * Keeps a single picture over a point of the mine; the base class does the following.
 */
namespace Tunnoks.Game.Navigation;

public sealed class ImageWorldElement : CanvasElementConnectedToWorld
{
    public ImageWorldElement(CameraController cameraController, Picture image)
        : base(cameraController) => Image = Add(image);

    public Picture Image { get; }
}
