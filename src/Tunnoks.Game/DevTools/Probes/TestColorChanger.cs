using SkiaSharp;

namespace Tunnoks.Game.DevTools;

/// <summary>Put it on a mesh to tell that copy from the others.</summary>
public sealed class TestColorChanger : Component
{
    private const float Brightness = 1.2f;

    protected override void OnStart()
    {
        var rng = Rng.Cosmetic;
        var color = SKColorF.FromHsv(rng.Range(0f, 360), rng.Range(0f, 100), rng.Range(0f, 100));
        Node.Find<MeshNode>()?.Tint = new(color.Red * Brightness, color.Green * Brightness, color.Blue * Brightness);
    }
}
