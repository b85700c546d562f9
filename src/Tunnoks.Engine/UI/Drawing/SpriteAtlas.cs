using SkiaSharp;

namespace Tunnoks.Engine.UI;

/// <summary>
/// Copies of the sprites that last, side by side on a few large images. Skia draws a run of images from one texture
/// in one call, where each image of its own costs a call; and the labels over a crowd are a run of a few hundred.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    /// <summary>Larger sprites are few, and stay images of their own.</summary>
    public const int LargestSide = 256;

    private const int PageSide = 1024;
    private const int MostPages = 4;

    // Around each sprite its edge is repeated once, as a texture of its own repeats it when smoothing reaches past
    // the edge; and a transparent texel keeps the next sprite out of reach.
    private const int Border = 1;
    private const int Gap = 1;

    private static readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Page> _pages = [];
    private readonly List<SpriteImage> _waiting = [];
    private GRRecordingContext? _context;

    /// <summary>Copies the sprite in at the start of the next frame, if there is room.</summary>
    public void Add(SpriteImage sprite)
    {
        if (sprite.Place is null && sprite.Image.Width <= LargestSide && sprite.Image.Height <= LargestSide)
            _waiting.Add(sprite);
    }

    public void Remove(SpriteImage sprite)
    {
        _waiting.Remove(sprite);
        if (sprite.Place is not { Page: var page })
            return;
        page.Sprites.Remove(sprite);
        sprite.Place = null;
    }

    /// <summary>
    /// Copies in what waits, before anything of the frame is drawn: a page drawn from in the frame before is then
    /// no longer read, and is written without being copied first.
    /// </summary>
    /// <param name="context">Where the pages are kept: the target's GPU, or none for a canvas in memory.</param>
    public void BeginFrame(GRRecordingContext? context)
    {
        if (context?.Handle != _context?.Handle)
        {
            foreach (var page in _pages)
                page.Dispose();
            _pages.Clear();
            _context = context;
        }
        foreach (var page in _pages)
        {
            if (page.Sprites.Count == 0)
                page.Clear();
        }
        if (_waiting.Count == 0)
            return;

        var touched = new HashSet<Page>();
        var hasMadeRoom = false;
        foreach (var sprite in _waiting.OrderByDescending(sprite => sprite.Image.Height))
        {
            var room = FindRoom(sprite.Image);
            if (room is null && !hasMadeRoom && _pages.Count > 0)
            {
                // The page that its sprites use least is emptied; they come back as they go on lasting.
                var emptied = _pages.MinBy(page => page.UsedArea)!;
                emptied.Clear();
                (hasMadeRoom, room) = (true, FindRoom(sprite.Image));
            }
            if (room is not var (page, place))
                break;
            page.Open();
            CopyWithBorder(sprite.Image, page.Surface.Canvas, place);
            page.Sprites.Add(sprite);
            sprite.Place = (page, place);
            touched.Add(page);
        }
        _waiting.Clear();
        foreach (var page in touched)
            page.Close();
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            page.Dispose();
        _pages.Clear();
    }

    private static void CopyWithBorder(SKImage image, SKCanvas page, SKRectI place)
    {
        var (width, height) = (image.Width, image.Height);
        // Each texel of the outline is stretched over the border beside it: the sides, then the corners.
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                var source = SKRectI.Create(
                    column < 0 ? 0
                        : column > 0 ? width - 1
                        : 0,
                    row < 0 ? 0
                        : row > 0 ? height - 1
                        : 0,
                    column == 0 ? width : 1,
                    row == 0 ? height : 1
                );
                var target = SKRect.Create(
                    place.Left
                        + (
                            column < 0 ? -Border
                            : column > 0 ? width
                            : 0
                        ),
                    place.Top
                        + (
                            row < 0 ? -Border
                            : row > 0 ? height
                            : 0
                        ),
                    column == 0 ? width : Border,
                    row == 0 ? height : Border
                );
                page.DrawImage(image, source, target, SKSamplingOptions.Default, _copy);
            }
        }
    }

    private (Page, SKRectI)? FindRoom(SKImage image)
    {
        foreach (var page in _pages)
        {
            if (page.Reserve(image.Width, image.Height) is { } place)
                return (page, place);
        }
        // Sprites let go leave their room unused until their page is emptied. One that its sprites use no more than
        // half of is emptied and used again before another is made; else each load, with its labels in another
        // language, would add a page of 4 MB.
        if (_pages.Count == MostPages || _pages.Exists(page => page.UsedArea <= PageSide * PageSide / 2))
            return null;
        var info = new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = _context is null ? SKSurface.Create(info) : SKSurface.Create(_context, true, info);
        if (surface is null)
            return null;
        var added = new Page(surface);
        _pages.Add(added);
        return added.Reserve(image.Width, image.Height) is { } first ? (added, first) : null;
    }

    /// <summary>One large image, filled shelf by shelf from the top.</summary>
    public sealed class Page(SKSurface surface) : IDisposable
    {
        private SKPointI _next;
        private int _shelfHeight;

        public SKSurface Surface { get; } = surface;

        /// <summary>A picture of the page as it stands, between frames that copy sprites in.</summary>
        public SKImage? Image { get; private set; }

        public List<SpriteImage> Sprites { get; } = [];

        /// <summary>The texels that its sprites take with their borders.</summary>
        public int UsedArea => Sprites.Sum(sprite => Outer(sprite.Image.Width) * Outer(sprite.Image.Height));

        /// <summary>Room for a sprite with its border, or none.</summary>
        public SKRectI? Reserve(int width, int height)
        {
            var (outerWidth, outerHeight) = (Outer(width), Outer(height));
            if (_next.X + outerWidth > PageSide)
                (_next, _shelfHeight) = (new(0, _next.Y + _shelfHeight), 0);
            if (_next.Y + outerHeight > PageSide || outerWidth > PageSide)
                return null;
            var place = SKRectI.Create(_next.X + Border, _next.Y + Border, width, height);
            (_next.X, _shelfHeight) = (_next.X + outerWidth, Math.Max(_shelfHeight, outerHeight));
            return place;
        }

        /// <summary>Lets go of the picture, so that writing to the page does not copy it.</summary>
        public void Open()
        {
            Image?.Dispose();
            Image = null;
        }

        public void Close() => Image ??= Surface.Snapshot();

        /// <summary>Empties the page, so that its room is used again.</summary>
        public void Clear()
        {
            if (_next == default && Sprites.Count == 0)
                return;
            foreach (var sprite in Sprites)
                sprite.Place = null;
            Sprites.Clear();
            Open();
            Surface.Canvas.Clear(SKColors.Transparent);
            (_next, _shelfHeight) = (default, 0);
            Close();
        }

        public void Dispose()
        {
            foreach (var sprite in Sprites)
                sprite.Place = null;
            Image?.Dispose();
            Surface.Dispose();
        }

        private static int Outer(int side) => side + 2 * Border + Gap;
    }
}

/// <summary>A sprite rasterised at one size, and where the atlas holds a copy of it.</summary>
internal sealed class SpriteImage(SKImage image, long firstUsed) : IDisposable
{
    public SKImage Image { get; } = image;
    public long FirstUsed { get; } = firstUsed;
    public long LastUsed { get; set; }
    public (SpriteAtlas.Page Page, SKRectI Rect)? Place { get; set; }

    /// <summary>The image to draw, and the texels in it that show the sprite.</summary>
    public (SKImage Image, SKRectI Source) Drawn =>
        Place is ({ Image: { } page }, var rect) ? (page, rect) : (Image, SKRectI.Create(Image.Width, Image.Height));

    public void Dispose() => Image.Dispose();
}
