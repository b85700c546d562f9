/*
 * Builds the UI root and the screens under it. Init must run first, as the UIRoot getter throws
 * until then, and each CreateUI call instantiates anew, keeping nothing.
 */
namespace Tunnoks.Game.Navigation;

public sealed class UIFactory(ConfigDataService configData, IAssets assets)
{
    private UIRoot? _uiRoot;

    public UIRoot UIRoot => _uiRoot ?? throw new InvalidOperationException("The UI root has not been built yet.");

    public void Init() => _uiRoot = assets.InstantiateTemplateResource<UIRoot>(AssetPath.UIRoot);

    public UiNode CreateUI(UIElementType elementType) =>
        assets.InstantiateTemplate(configData.ForUIElement(elementType).template, UIRoot.GetParentForType(elementType));
}
