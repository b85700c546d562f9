/*
 * Gives a map object a picture of the chosen type, made in Init; until then Image is null.
 */
namespace Tunnoks.Game.Navigation;

public sealed class WorldImageComponent(
    IndicatorFactory indicatorFactory,
    ImageType imageType,
    Node? worldPosition = null
) : WorldElementComponent<ImageWorldElement>(worldPosition)
{
    public Picture? Image => Element?.Image;

    protected override ImageWorldElement CreateElement() => indicatorFactory.CreateImage(imageType);
}
