namespace Tunnoks.Engine.Graphics;

/// <summary>
/// An effect made of layers of particles, which draws in the world or, under a <see cref="ParticleImage"/>, in the UI.
/// It never starts by itself, and switching it off clears it.
/// </summary>
public class ParticleEmitter(params IEnumerable<ParticleStyle> styles) : Node
{
    public bool Loops { get; set; }

    /// <summary>Keeps it looping whenever it is active: a torch, a chimney, the glint on a gem.</summary>
    public bool IsAmbient { get; set; }

    /// <summary>True from <see cref="Play"/> until it has stopped emitting and its last particle has died.</summary>
    public bool IsPlaying => Array.Exists(Layers, static layer => layer.IsEmitting || layer.Particles.Length > 0);

    public bool IsEmitting => Array.Exists(Layers, static layer => layer.IsEmitting);

    internal ParticleLayer[] Layers { get; } = [.. styles.Select(style => new ParticleLayer(style))];

    /// <summary>Set for the UI, where particles keep to the plane and to their emitter.</summary>
    internal bool IsFlat { get; init; }

    /// <summary>Begins emitting anew. Particles that still live carry on.</summary>
    public void Play() => Array.ForEach(Layers, static layer => layer.Play());

    /// <summary>Ends the emitting and lets the particles die out.</summary>
    public void Stop() => Array.ForEach(Layers, static layer => layer.Stop());

    /// <summary>Ends the emitting and removes the particles.</summary>
    public void Clear()
    {
        Stop();
        Array.ForEach(Layers, static layer => layer.Clear());
    }

    protected override void OnEnable()
    {
        if (IsAmbient)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        foreach (var layer in Layers)
        {
            if (!layer.IsEmitting && layer.Particles.IsEmpty)
                continue;
            var birthplace = IsFlat || layer.Style.FollowsEmitter ? Matrix4x4.Identity : WorldMatrix;
            layer.Advance(Time.Delta, Loops || IsAmbient, birthplace, IsFlat);
        }
    }
}
