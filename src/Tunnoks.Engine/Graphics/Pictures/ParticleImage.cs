using SkiaSharp;

namespace Tunnoks.Engine.Graphics;

/// <summary>Particles inside the UI. They start from its pivot, and their sizes and speeds are in UI units.</summary>
public class ParticleImage : Graphic
{
    private const uint SmallestSprite = 32;
    private const uint LargestSprite = 512;

    public ParticleImage(params IEnumerable<ParticleStyle> styles) =>
        Emitter = Add(new ParticleEmitter(styles) { IsFlat = true });

    public ParticleEmitter Emitter { get; }

    protected internal override bool DrawsBeyondRect => true;

    protected internal override void Draw(DrawContext context)
    {
        foreach (var layer in Emitter.Layers)
        {
            // One raster serves the layer's particles at every size that they pass through.
            var style = layer.Style;
            var largest = (uint)(style.Size.Max * Math.Max(1, style.EndSize));
            var side = Math.Clamp(BitOperations.RoundUpToPowerOf2(largest), SmallestSprite, LargestSprite);
            var rect = new Rect(new(side / -2f), new(side / 2f));
            foreach (ref readonly var particle in layer.Particles)
            {
                var (size, color) = layer.LookOf(particle);
                context.Canvas.Save();
                context.Canvas.Translate(particle.Position.X, -particle.Position.Y);
                context.Canvas.RotateRadians(-particle.Angle);
                context.Canvas.Scale(size / side * MeshSprite.Span);
                context.DrawSprite(style.Shape.Sprite, rect, color * Color);
                context.Canvas.Restore();
            }
        }
    }
}

/// <summary>A particle's mesh seen from the front, unlit.</summary>
internal sealed record MeshSprite(Mesh Mesh) : Sprite
{
    /// <summary>The mesh units across the sprite.</summary>
    public const float Span = 1.3f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var vertices = Mesh.Indices.ToArray().Select(index => Mesh.Vertices.Span[index]).ToList();
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(size.Width / Span, -size.Height / Span);
        canvas.DrawVertices(
            SKVertexMode.Triangles,
            [.. vertices.Select(vertex => new SKPoint(vertex.Position.X, vertex.Position.Y))],
            [.. vertices.Select(vertex => Color.White.WithAlpha(vertex.Color.W).ToSkia())],
            paint
        );
    }
}
