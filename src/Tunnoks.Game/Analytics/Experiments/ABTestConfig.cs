namespace Tunnoks.Game.Analytics;

public enum ABTestName
{
    Elixir,
}

public enum ABTestGroup
{
    A,
    B,
    C,
}

/// <summary>A group's weight in the draw. Weights are relative.</summary>
public readonly record struct ABGroupDistribution(ABTestGroup Group, int Value);

public sealed class ABTestConfig
{
    public ABTestName[] ActiveTests { get; init; } = [];

    public List<ABGroupDistribution> Distribution { get; init; } = [];
}
