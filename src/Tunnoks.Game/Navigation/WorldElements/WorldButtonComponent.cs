/*
 * Gives a map object a button of the chosen type; calls made before Init, when there is no
 * element, do nothing.
 */
namespace Tunnoks.Game.Navigation;

public class WorldButtonComponent(IndicatorFactory indicatorFactory, ButtonType buttonType, Node? worldPosition = null)
    : WorldElementComponent<ButtonWorldElement>(worldPosition)
{
    public Button? Button => Element?.Button;

    public void SetWorldButtonImage(Sprite sprite) => Element?.SetButtonImage(sprite);

    public void EnableButtonEffect(bool isEnabled) => Element?.EnableRippleEffect(isEnabled);

    /// <summary>
    /// Each Init replaces the element, so its image, effect and click handlers must be set again.
    /// </summary>
    protected override ButtonWorldElement CreateElement() => indicatorFactory.CreateButton(buttonType);
}
