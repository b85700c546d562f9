/*
 * Draws the whole of the target's latest image into the graphic's own rectangle, tinted by its
 * colour, or nothing while there is no image.
 */
namespace Tunnoks.Engine.Graphics;

/// <summary>Shows what a camera draws into a target.</summary>
public class RenderPicture : Graphic
{
    public RenderPicture(RenderTarget target) => (Target, Size) = (target, target.Size);

    public RenderTarget Target { get; }

    protected internal override void Draw(DrawContext context)
    {
        if (Target.Image is { } image)
            context.DrawImage(image, new(0, 0, image.Width, image.Height), Rect, Color);
    }
}
