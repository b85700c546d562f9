namespace Tunnoks.Game.Navigation;

/// <summary>Drifts a pattern diagonally, by so many tiles a second.</summary>
public sealed class ImageScroller(PatternPicture image, float speed) : Component
{
    protected override void Update() => image.Offset += new Vector2(speed * Time.Delta);
}
