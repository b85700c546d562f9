namespace Tunnoks.Game.Core;

internal static class SceneRoot
{
    /// <summary>Where a view hangs when nobody names a parent for it.</summary>
    public static Node For(Node view) => view is UiNode ? Stage.Current.Canvas : Stage.Current.World;
}
