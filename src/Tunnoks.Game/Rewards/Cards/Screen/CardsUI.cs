/*
 * Forms the root node of the cards screen, holding one sections panel and exposing that panel's
 * own close and click signals to CardsNavigator.
 */
namespace Tunnoks.Game.Rewards;

public sealed class CardsUI : UiNode
{
    public CardsUI(CameraController cameraController)
    {
        this.Stretched();
        CardsSectionsPanel = Add(new CardsSectionsPanel(cameraController));
    }

    public CardsSectionsPanel CardsSectionsPanel { get; }

    public Signal onCloseButtonClick => CardsSectionsPanel.onCloseButtonClick;

    public Signal<UpgradeCardView> onCardClick => CardsSectionsPanel.onCardClick;
}
