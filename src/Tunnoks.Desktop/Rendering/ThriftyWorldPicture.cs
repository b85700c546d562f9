using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tunnoks.Desktop;

/// <summary>
/// For a computer without a graphics card. Most of a mine stands still, so its picture is kept and only what moves is
/// drawn over it; and edges are smoothed afterwards, as multisampling would triple the time that a frame takes. The
/// still picture is kept smoothed too, and only where something was drawn over it is the smoothing done again. The
/// picture drawn over is kept as well, and only the squares that the last frame drew over are laid back. Where the
/// window keeps its frames, only the squares that changed are drawn into it.
/// </summary>
internal sealed class ThriftyWorldPicture(
    GL gl,
    GRContext skia,
    SKSizeI size,
    ShaderProgram smoothing,
    ShaderProgram copying,
    bool smoothsEveryPixel
) : IWorldPicture
{
    // Any larger, and the steps of an edge are too fine to be worth the time.
    private const int TallestSmoothed = 1300;

    private readonly Framebuffer _scenery = new(gl, skia, size, samples: 0);
    private readonly Framebuffer _picture = new(gl, skia, size, samples: 0);
    private readonly Framebuffer _smoothScenery = new(gl, skia, size, samples: 0, hasDepth: false);
    private readonly SceneryChanges _changes = new();
    private readonly CoveredTiles _tiles = new(size);
    private readonly CoveredTiles _drawnOver = CoveredTiles.All(size);
    private readonly CoveredTiles _shown = new(size);
    private readonly CoveredTiles _copied = new(size);
    private readonly PictureRects _rects = new(gl);
    private readonly List<SKRectI> _covered = [];
    private readonly List<SKRectI> _uncovered = [];
    private readonly List<SKRectI> _laidBack = [];
    private readonly List<SKRectI> _keptAsDrawn = [];
    private readonly List<SKRectI> _shownRects = [];
    private readonly SKRectI[] _whole = [SKRectI.Create(size)];

    private bool IsSmoothed => size.Height <= TallestSmoothed;

    public IReadOnlyList<SKRectI> DrawIntoWindow(
        SceneRenderer scene,
        DrawList list,
        SKPointI corner,
        IReadOnlyList<SKRectI>? alsoAnew
    )
    {
        // Where a rock breaks, only the pixels of the rock and its shadow need drawing again.
        _changes.Update(list);
        if (_changes.Regions.Length > 0)
            _scenery.Begin();
        foreach (var region in _changes.Regions)
            scene.DrawScenery(list, region, size, Vector2.Zero);
        if (IsSmoothed)
            SmoothScenery();

        // A shake slides the kept picture by whole pixels, and only the edges that it bares are drawn.
        var (offset, shake) = InWholePixels(list.Shake);
        LayBack(offset);
        _picture.Begin();
        if (shake.X != 0)
            scene.DrawScenery(list, BaredSide(shake.X, Vector2.UnitX), size, shake);
        if (shake.Y != 0)
            scene.DrawScenery(list, BaredSide(shake.Y, Vector2.UnitY), size, shake);
        scene.DrawOverScenery(list, size, shake);
        FindCovered(list, shake);
        var isWhole = FindShown(alsoAnew);
        _drawnOver.CopyFrom(_tiles);
        if (!IsSmoothed)
        {
            _picture.CopyToWindow(corner);
            return _whole;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(corner.X, corner.Y, (uint)size.Width, (uint)size.Height);
        _rects.Draw(copying, _smoothScenery.Texture, _uncovered, size);
        _rects.Draw(smoothing, _picture.Texture, _covered, size);
        // The driver fills in the window's squares on its other threads while the UI is sent.
        gl.Flush();
        if (isWhole)
            return _whole;
        _shown.Join(_shownRects);
        return _shownRects;
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _picture.Dispose();
        _smoothScenery.Dispose();
        _rects.Dispose();
    }

    // The smoothing of a pixel reads those beside it, so it changes a little beyond what was drawn anew.
    private void SmoothScenery()
    {
        if (_changes.Regions.Length == 0)
            return;
        _tiles.Clear();
        foreach (var region in _changes.Regions)
            _tiles.Cover(region);
        _tiles.Split(_covered, _uncovered);
        _smoothScenery.Begin();
        _rects.Draw(smoothing, _scenery.Texture, _covered, size);
    }

    // The kept picture, where the last frame drew over it or the scenery has changed since; all of it, slid, in a shake.
    private void LayBack(SKPointI offset)
    {
        if (offset != SKPointI.Empty)
        {
            _scenery.CopyTo(_picture, offset);
            return;
        }
        foreach (var region in _changes.Regions)
            _drawnOver.Cover(region);
        _drawnOver.Split(_laidBack, _keptAsDrawn);
        _scenery.CopyTo(_picture, _laidBack);
    }

    // Everything that is drawn over the kept picture, with its shadow; a shake moves every pixel.
    private void FindCovered(DrawList list, Vector2 shake)
    {
        _tiles.Clear();
        if (shake != Vector2.Zero || smoothsEveryPixel)
            _tiles.CoverAll();
        else
            CoverDrawnOver(list);
        _tiles.Split(_covered, _uncovered);
    }

    // What the window shows changes where something is drawn over the picture now or was in the last frame, where the
    // scenery changed, and where the caller asks; the squares drawn over are smoothed, the rest copied.
    private bool FindShown(IReadOnlyList<SKRectI>? alsoAnew)
    {
        var isWhole = alsoAnew is null || smoothsEveryPixel || !IsSmoothed;
        if (isWhole)
            return true;
        _shown.CopyFrom(_tiles);
        _shown.Cover(_drawnOver);
        foreach (var region in _changes.Regions)
            _shown.Cover(region);
        foreach (var rect in alsoAnew!)
            _shown.Cover(rect);
        _copied.CopyFrom(_shown);
        _copied.Uncover(_tiles);
        _copied.Join(_uncovered);
        return false;
    }

    private void CoverDrawnOver(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Pass.IsStill())
                continue;
            foreach (var instance in batch.Instances)
                _tiles.Cover(list.ReachOf(batch.Mesh.Bounds.Transformed(instance.World), batch.CastsShadow));
        }
    }

    private (SKPointI Pixels, Vector2 InView) InWholePixels(Vector2 shake)
    {
        var half = new Vector2(size.Width, size.Height) / 2;
        var pixels = Vector2.Round(shake * half);
        return (new((int)pixels.X, (int)pixels.Y), pixels / half);
    }

    // The strip along the edge of the view that the picture has slid away from, on one axis.
    private static Rect BaredSide(float slide, Vector2 axis)
    {
        var across = Vector2.One - axis;
        return slide > 0
            ? new(-Vector2.One, axis * (slide - 1) + across)
            : new(axis * (1 + slide) - across, Vector2.One);
    }
}
