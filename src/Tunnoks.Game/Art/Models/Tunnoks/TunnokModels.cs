using static Tunnoks.Game.Map.GnomeAnimationParameter;

namespace Tunnoks.Game.Art;

public static class TunnokModels
{
    public static int Count => TunnokLook.All.Count;

    public static TunnokTool ToolOf(int level) => TunnokLook.All[level - 1].Tool;

    /// <param name="level">From 1 to <see cref="Count"/>.</param>
    /// <param name="cues">Told of the moments in the clips.</param>
    /// <param name="isOnMap">Whether it is only ever seen from the height of the map's camera, and so small.</param>
    public static TunnokRig Create(int level, ITunnokCues cues, bool isOnMap = false)
    {
        var rig = new TunnokRig(TunnokLook.All[level - 1], isOnMap);
        var clips = new TunnokClips(rig, cues);
        rig.AddComponent(new Animator())
            .While(ToolOf(level).IdleParameter().Name(), clips.Idle())
            .While(ToolOf(level).HitParameter().Name(), clips.Hit())
            .While(Win.Name(), clips.Cheer());
        return rig;
    }
}
