/*
 * Layers a sunken panel, a sunburst and the subject, in that order, so the subject stands in front
 * of the rays.
 */
namespace Tunnoks.Game.Art;

/// <summary>The window in a dialog where its subject stands in the light.</summary>
public sealed class Showcase : UiNode
{
    private const float Inset = 10;

    public Showcase(UiNode subject, float height = 380, Color? light = null)
    {
        Size = new(DialogFrame.ContentWidth, height);
        Add(
            new Picture(Boxes.VioletPanel with { Radius = 36, Lip = 0, HasShadow = false, IsSunken = true }).Stretched()
        );
        // The rays are 1.9 times the window's height, 722 at 380, so this node clips them inside
        // the panel's border.
        Add(
            new UiNode
            {
                ClipsChildren = true,
                Children = [new Sunburst(height * 1.9f, (light ?? Theme.Gold).WithAlpha(0.6f))],
            }.Stretched(Inset)
        );
        Add(subject);
    }
}
