using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>
/// The squares of a picture that something was drawn over, with room for the smoothing of edges, which blends each
/// pixel with those beside it.
/// </summary>
internal sealed class CoveredTiles(SKSizeI size)
{
    public const int Side = 32;

    // One for a reach that ends inside a pixel, one for the neighbours that the smoothing reads.
    private const int Margin = 2;

    private readonly int _across = TilesAlong(size.Width);
    private readonly int _down = TilesAlong(size.Height);
    private readonly bool[] _covered = new bool[TilesAlong(size.Width) * TilesAlong(size.Height)];

    public static CoveredTiles All(SKSizeI size)
    {
        var tiles = new CoveredTiles(size);
        tiles.CoverAll();
        return tiles;
    }

    public void Clear() => Array.Clear(_covered);

    /// <param name="other">Of a picture of the same size.</param>
    public void CopyFrom(CoveredTiles other) => other._covered.CopyTo(_covered);

    public void CoverAll() => Array.Fill(_covered, true);

    /// <summary>Covers what the other covers too.</summary>
    /// <param name="other">Of a picture of the same size.</param>
    public void Cover(CoveredTiles other)
    {
        for (var i = 0; i < _covered.Length; i++)
            _covered[i] |= other._covered[i];
    }

    /// <summary>Uncovers what the other covers.</summary>
    /// <param name="other">Of a picture of the same size.</param>
    public void Uncover(CoveredTiles other)
    {
        for (var i = 0; i < _covered.Length; i++)
            _covered[i] &= !other._covered[i];
    }

    /// <param name="pixels">From the bottom left.</param>
    public void Cover(SKRectI pixels)
    {
        pixels = SKRectI.Intersect(pixels, SKRectI.Create(size));
        if (pixels.IsEmpty)
            return;
        var (left, right) = (pixels.Left / Side, (pixels.Right - 1) / Side);
        for (var y = pixels.Top / Side; y <= (pixels.Bottom - 1) / Side; y++)
            Array.Fill(_covered, true, y * _across + left, right - left + 1);
    }

    /// <param name="reach">From -1 to 1 across the picture, as a draw list measures it.</param>
    public void Cover(Rect reach)
    {
        // A reach that cannot be measured could be anywhere.
        if (float.IsNaN(reach.Min.X + reach.Min.Y + reach.Max.X + reach.Max.Y))
        {
            CoverAll();
            return;
        }
        var (min, max) = (ToPixels(reach.Min), ToPixels(reach.Max));
        var (left, bottom) = (Tile(MathF.Floor(min.X) - Margin, _across), Tile(MathF.Floor(min.Y) - Margin, _down));
        var (right, top) = (Tile(MathF.Ceiling(max.X) + Margin, _across), Tile(MathF.Ceiling(max.Y) + Margin, _down));
        for (var y = bottom; y <= top; y++)
            Array.Fill(_covered, true, y * _across + left, right - left + 1);
    }

    /// <summary>Every pixel of the picture once, in rows of squares that are all covered or all not.</summary>
    /// <remarks>In pixels from the bottom left.</remarks>
    public void Split(List<SKRectI> covered, List<SKRectI> uncovered)
    {
        covered.Clear();
        uncovered.Clear();
        for (var y = 0; y < _down; y++)
        {
            for (var x = 0; x < _across; )
            {
                var isCovered = _covered[y * _across + x];
                var start = x;
                while (x < _across && _covered[y * _across + x] == isCovered)
                    x++;
                var run = SKRectI.Intersect(
                    SKRectI.Create(size),
                    new(start * Side, y * Side, x * Side, (y + 1) * Side)
                );
                (isCovered ? covered : uncovered).Add(run);
            }
        }
    }

    /// <summary>The covered pixels, as few rectangles as rows of squares alike can be joined into.</summary>
    /// <remarks>In pixels from the bottom left.</remarks>
    public void Join(List<SKRectI> covered)
    {
        covered.Clear();
        for (var y = 0; y < _down; y++)
        {
            for (var x = 0; x < _across; x++)
            {
                if (!_covered[y * _across + x])
                    continue;
                var start = x;
                while (x < _across && _covered[y * _across + x])
                    x++;
                var run = SKRectI.Intersect(
                    SKRectI.Create(size),
                    new(start * Side, y * Side, x * Side, (y + 1) * Side)
                );
                // A rectangle that ends at the row below with the same sides grows up into this one.
                var below = covered.Count - 1;
                while (
                    below >= 0
                    && covered[below] is var kept
                    && (kept.Left, kept.Right, kept.Bottom) != (run.Left, run.Right, run.Top)
                )
                    below--;
                if (below >= 0)
                    covered[below] = covered[below] with { Bottom = run.Bottom };
                else
                    covered.Add(run);
            }
        }
    }

    private Vector2 ToPixels(Vector2 inView) => (inView + Vector2.One) / 2 * new Vector2(size.Width, size.Height);

    private static int TilesAlong(int pixels) => (pixels + Side - 1) / Side;

    private static int Tile(float pixel, int count) => (int)Math.Clamp(MathF.Floor(pixel / Side), 0, count - 1);
}
