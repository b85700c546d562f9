/*
 * Fills its parent with a plain colour and lays over it a tiled pattern, which an ImageScroller
 * keeps moving. It takes hits itself, so clicks between the items stop here.
 */
namespace Tunnoks.Game.Navigation;

/// <summary>The wallpaper behind a list of sections.</summary>
public sealed class SectionsBackdrop : Picture
{
    private const float TileSize = 360;
    private const float TilesPerSecond = 0.035f;

    public SectionsBackdrop()
    {
        this.Stretched();
        Color = Color.Hex(0x2e2152);
        TakesHits = true;
        var pattern = Add(new PatternPicture(Icons.Wallpaper, TileSize).Stretched());
        pattern.AddComponent(new ImageScroller(pattern, TilesPerSecond));
    }
}
