/*
 * Builds views from templates with the scene's services and hangs them in the node tree.
 */
namespace Tunnoks.Game.Core;

public sealed class AssetProvider(IServiceProvider services) : IAssets
{
    /// <summary>
    /// Static, since a template holds no services: they are handed over at each build.
    /// </summary>
    private static readonly Dictionary<string, Template<Node>> Resources = new()
    {
        [AssetPath.UIRoot] = Template<Node>.Of<UIRoot>(),
        [AssetPath.GnomeView] = Template<Node>.Of<GnomeView>(),
        [AssetPath.GnomeADRewardView] = Template<Node>.Of<GnomeForAdRewardView>(),
        [AssetPath.CellView] = Template<Node>.Of<CellView>(),
    };

    public T InstantiateTemplate<T>(Template<T> template, Node? parent = null)
        where T : Node
    {
        var view = template.Build(services);
        return (parent ?? SceneRoot.For(view)).Add(view);
    }

    /// <summary>
    /// An unknown path throws before anything is built. The cast to T comes last, when the view
    /// already hangs in the tree.
    /// </summary>
    public T InstantiateTemplateResource<T>(string path, Node? parent = null)
        where T : Node => (T)InstantiateTemplate(Resources[path], parent);
}
