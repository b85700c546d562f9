using System.Runtime;

namespace Tunnoks.Desktop;

/// <summary>
/// Notes in the data folder which methods a start compiles, and at the next start compiles them on the other cores
/// before the start comes to need them: without it, compiling the game's code takes a third of the start's first
/// second.
/// </summary>
public static class CompiledAhead
{
    public const string GameProfile = "game.jitprofile";
    public const string EditorProfile = "editor.jitprofile";

    /// <summary>Once for each process, before the start's work, with a profile of its own for each kind of program.</summary>
    public static void Begin(string folder, string profileName)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(profileName);
    }
}
