/*
 * Lets a model drive its tool without knowing the kind. The plain tool only shows or hides its
 * parts, while the laser also plays its beam during work and counts it among the parts to hide.
 */
namespace Tunnoks.Game.Map;

/// <summary>The tool in a Tunnok's hands.</summary>
public class GnomesInstrument(IReadOnlyList<Node> instrumentParts)
{
    public virtual void StartWork() { }

    public virtual void FinishWork() { }

    public virtual void SetInstrumentActive(bool active)
    {
        foreach (var part in instrumentParts)
            part.Active = active;
    }
}

public sealed class LaserInstrument(IReadOnlyList<Node> instrumentParts, ParticleEmitter beam)
    : GnomesInstrument([.. instrumentParts, beam])
{
    public override void StartWork() => beam.Play();

    public override void FinishWork() => beam.Stop();
}
