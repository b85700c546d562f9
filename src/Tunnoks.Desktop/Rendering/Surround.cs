/*
 * Paints a rock picture as large as the window once, in the constructor, and on each Draw copies
 * only the margins around the game from it. Picture and margins are fixed to the window size and
 * colour given, so a change of either needs a new instance.
 */
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>The quiet rock face that fills a window wider or taller than the game.</summary>
internal sealed class Surround : IDisposable
{
    private const int FacetsDown = 11;
    private const int Seed = 7;

    private readonly SKImage _image;
    private readonly SKRectI[] _margins;

    public Surround(Vector2Int window, Color color)
    {
        var game = ScreenArea.Within(window).Pixels;
        // The sides take the full height and the other two only the width between them, so none
        // overlap. A game from 100 to 900 across a window 1000 wide leaves sides of 100 each.
        _margins =
        [
            new(0, 0, game.Left, window.Y),
            new(game.Right, 0, window.X, window.Y),
            new(game.Left, 0, game.Right, game.Top),
            new(game.Left, game.Bottom, game.Right, window.Y),
        ];

        using var surface = SKSurface.Create(new SKImageInfo(window.X, window.Y, SKColorType.Rgba8888));
        surface.Canvas.Clear(color.ToSkia());
        PaintFacets(surface.Canvas, window, color);
        PaintEdge(surface.Canvas, game, color);
        _image = surface.Snapshot();
    }

    public void Draw(SKCanvas canvas)
    {
        foreach (var margin in _margins)
            canvas.DrawImage(_image, margin, margin, SKSamplingOptions.Default);
    }

    public void Dispose() => _image.Dispose();

    private static void PaintFacets(SKCanvas canvas, Vector2Int window, Color color)
    {
        // The fixed seed gives the same rock for the same window. Columns and facets draw from one
        // sequence, so reordering the calls changes the pattern.
        var (random, side) = (new Rng(Seed), (float)window.Y / FacetsDown);
        // Rows run from -1 to 12, so that corners shifted by up to 0.38 of a side still lie beyond
        // the top and bottom.
        SKPoint[] Column(int x) =>
            [
                .. Enumerable
                    .Range(-1, FacetsDown + 3)
                    .Select(y => (new Vector2(x, y) + random.InUnitCircle() * 0.38f) * side)
                    .Select(corner => new SKPoint(corner.X, corner.Y)),
            ];

        using var paint = new SKPaint();
        void Facet(params SKPoint[] corners)
        {
            // Rock brightens downwards, from about 0.85 at the top to 1.45 at the bottom, give or
            // take 0.13.
            var brightness = 0.85f + 0.6f * corners[0].Y / window.Y + random.Range(-0.13f, 0.13f);
            paint.Color = (color * new Color(brightness, brightness, brightness)).ToSkia();
            canvas.DrawVertices(SKVertexMode.Triangles, corners, null, paint);
        }

        var left = Column(-1);
        // Runs until a column lies past the right edge even when shifted: with a side of 100 and a
        // width of 1000, the last stands at 1100.
        for (var x = 0; (x - 2) * side < window.X; x++)
        {
            var right = Column(x);
            for (var y = 1; y < left.Length; y++)
            {
                Facet(left[y - 1], right[y - 1], left[y]);
                Facet(right[y - 1], right[y], left[y]);
            }
            // Neighbouring strips share these corners, which leaves no gaps between them.
            left = right;
        }
    }

    // A dark halo sets the game off, and the rock fades into it.
    private static void PaintEdge(SKCanvas canvas, SKRectI game, Color color)
    {
        var reach = game.Height / 30f;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach);
        using var paint = new SKPaint { Color = color.Darken(0.75f).ToSkia(), MaskFilter = blur };
        canvas.DrawRect(SKRect.Inflate(game, reach / 2, reach / 2), paint);
    }
}
