namespace Tunnoks.Game.Navigation;

public static class LayoutExtension
{
    /// <summary>Puts the group's children back in their places, after one has been moved by hand.</summary>
    public static void RefreshLayout(this LayoutGroup layoutGroup) => layoutGroup.RebuildLayout();
}
