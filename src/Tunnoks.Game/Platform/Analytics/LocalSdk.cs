namespace Tunnoks.Game.Platform;

/// <summary>A stand-in for an analytics service: it writes each call to the service log.</summary>
internal abstract class LocalSdk(ServiceLog log, string service)
{
    protected void Record(string call, params object?[] arguments) =>
        log.Write(service, $"{call}({string.Join(", ", arguments.Select(Describe))})");

    private static string Describe(object? argument) =>
        argument switch
        {
            null => "null",
            IEnumerable<(string Name, string Value)> pairs =>
                $"[{string.Join(", ", pairs.Select(pair => $"{pair.Name}={pair.Value}"))}]",
            _ => FormattableString.Invariant($"{argument}"),
        };
}
