namespace Tunnoks.Game.DevTools;

/// <summary>One template of the palette, with its model seen from above.</summary>
public sealed class MapEditorItemPickButton : TileButton
{
    private const int PreviewSize = 170;
    private const float StraightDown = 90;
    private const float Margin = 1.25f;

    public MapEditorItemPickButton(MineObjectTemplate template, MineObjectsFactory factory)
    {
        Template = template;
        Size = new(246, 264);
        Face.WithBackground(Boxes.CreamPanel);
        Face.Add(
            new Label(TextStyles.InkSmall with { Size = 30 }, template.Name) { Wraps = true }
                .Sized(226, 66)
                .At(Anchor.Bottom, y: 18)
        );

        if (template.PreviewSprite is { } picture)
        {
            Face.Add(new Picture(picture).Sized(PreviewSize, PreviewSize).At(Anchor.Top, y: -10));
            return;
        }

        if (
            factory.GetMineObject(MineObjectDataFactory.GetMineObjectDataForTemplate(template, level: 1))
            is not { } sample
        )
            return;

        var span = Math.Max(sample.SizeOnMap.X, sample.SizeOnMap.Y) * Margin;
        var preview = Face.Add(
            new ModelView(PreviewSize, PreviewSize, span, pitch: StraightDown).At(Anchor.Top, y: -10)
        );

        // Only the model goes on the stand: the rest of the object would show bars and take clicks.
        preview.Show(sample.Body).LocalPosition = Vector3.Zero;
        sample.DestroyObject();
    }

    public MineObjectTemplate Template { get; }
}
