namespace Tunnoks.Game.Map;

/// <summary>A level badge: its value never changes by itself and never ends.</summary>
public sealed class NoFilledIndicatorComponent(
    IndicatorFactory indicatorFactory,
    FilledIndicatorType type,
    Node? worldPosition = null
) : FilledIndicatorComponent(indicatorFactory, type, worldPosition);
