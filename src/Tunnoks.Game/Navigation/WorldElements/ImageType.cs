/*
 * Tells a WorldImageComponent which picture to request from its IndicatorFactory.
 */
namespace Tunnoks.Game.Navigation;

public enum ImageType
{
    Check = 0,
}
