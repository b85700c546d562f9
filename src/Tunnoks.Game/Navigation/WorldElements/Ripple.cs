namespace Tunnoks.Game.Navigation;

/// <summary>Waves in the shape of its parent that spread from behind it for as long as it is active.</summary>
public sealed class Ripple : UiNode
{
    private const int WaveCount = 2;
    private const float WaveSeconds = 1.3f;
    private const float Reach = 34;

    private readonly Picture[] _waves;

    public Ripple(Color color, float radius = 34)
    {
        this.Stretched();
        _waves =
        [
            .. Enumerable.Range(0, WaveCount).Select(_ => Add(new Picture(Boxes.Flat(color, radius)).Stretched())),
        ];
    }

    protected override void Update()
    {
        for (var i = 0; i < WaveCount; i++)
        {
            var t = (float)((Time.Elapsed / WaveSeconds + (double)i / WaveCount) % 1);
            _waves[i].LocalScale = new(Vector2.One + new Vector2(2 * Reach * Ease.OutQuad(t)) / Rect.Size, 1);
            _waves[i].Alpha = 0.8f * (1 - t);
        }
    }
}
