namespace Tunnoks.Game.Art;

/// <summary>
/// A Tunnok of one level inside the UI, drawn from its own model, so that no screen can give it another hat, beard,
/// colour or tool than it has in the mine.
/// </summary>
public sealed class TunnokPortrait : ModelView
{
    private const int Resolution = 256;
    private const float ViewWidth = 1.2f;
    private const float FocusHeight = 0.56f;
    private const float Pitch = 14;

    // Turned to the camera, and a little to the side that holds the tool.
    private static readonly Vector3 _facing = new(0, 200, 0);

    public TunnokPortrait(int level, float size)
        : base(Resolution, Resolution, ViewWidth, FocusHeight, Pitch)
    {
        Size = new(size);
        Level = level;
    }

    /// <summary>From 1 up; a level past the last shows the last.</summary>
    public int Level
    {
        get;
        set
        {
            value = Math.Clamp(value, 1, TunnokModels.Count);
            if (value == field)
                return;
            field = value;
            Rig = Show(TunnokModels.Create(value, Cues.None));
            Rig.LocalAngles = _facing;
            Rig.Find<Animator>()?.SetBool(TunnokModels.ToolOf(value).IdleParameter().Name(), true);
        }
    }

    public TunnokRig? Rig { get; private set; }

    private sealed class Cues : ITunnokCues
    {
        public static readonly Cues None = new();

        public void OnHit() { }

        public void OnInstrumentStartWork() { }

        public void OnInstrumentFinishWork() { }

        public void OnIdleStart() { }

        public void OnWinStart() { }
    }
}
