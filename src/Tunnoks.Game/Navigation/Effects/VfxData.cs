namespace Tunnoks.Game.Navigation;

/// <summary>An effect's template, and how many copies of it are made at start-up.</summary>
public sealed record VfxData(VfxType type, Template<PoolingParticle> template, int count = 1);
