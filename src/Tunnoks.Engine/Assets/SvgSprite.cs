using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tunnoks.Engine.Assets;

/// <summary>A drawing in an SVG file, read when it is first needed and fitted into its rectangle.</summary>
public sealed record SvgSprite(string FilePath) : Sprite
{
    // Only the recorded drawing is kept: the parsed document behind it is many times its size.
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _drawings = [];

    /// <summary>Reads the file ahead of its first showing. Any thread may call this.</summary>
    public SKPicture Load() =>
        _drawings
            .GetOrAdd(Path.GetFullPath(FilePath), static path => new(() => SKSvg.CreateFromFile(path).Picture))
            .Value
        ?? throw new InvalidDataException($"{FilePath} holds no drawing.");

    /// <summary>
    /// Reads every drawing in the folder and below it on a worker thread, so that a screen opened for the first time
    /// need not stop to read its files. Those in the subfolder named <paramref name="first"/> come first.
    /// </summary>
    public static void ReadAhead(string folder, string first = "")
    {
        if (!Directory.Exists(folder))
            return;
        var firstFolder = Path.Combine(folder, first) + Path.DirectorySeparatorChar;
        var paths = Directory
            .GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .OrderBy(path => !path.StartsWith(firstFolder, StringComparison.Ordinal))
            .ToList();
#pragma warning disable RS0030 // Reading ahead touches only the drawings' own cache, which is safe across threads.
        ThreadPool.QueueUserWorkItem(_ =>
        {
            foreach (var path in paths)
            {
                // A damaged file is left to fail where it is shown, which names it in the log; here, it must not take
                // the game down with it.
                try
                {
                    new SvgSprite(path).Load();
                }
                catch (Exception)
                {
                    continue;
                }
            }
        });
#pragma warning restore RS0030
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var drawing = Load();
        var bounds = drawing.CullRect;
        canvas.Save();
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(MathF.Min(size.Width / bounds.Width, size.Height / bounds.Height));
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }
}
