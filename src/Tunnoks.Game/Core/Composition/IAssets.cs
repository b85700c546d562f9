namespace Tunnoks.Game.Core;

/// <summary>Makes views with their services. Without a parent, a view goes to the scene's root.</summary>
public interface IAssets
{
    T InstantiateTemplate<T>(Template<T> template, Node? parent = null)
        where T : Node;

    /// <param name="path">One of <see cref="AssetPath"/>.</param>
    T InstantiateTemplateResource<T>(string path, Node? parent = null)
        where T : Node;
}
