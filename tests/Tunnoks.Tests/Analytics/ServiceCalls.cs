namespace Tunnoks.Tests.Analytics;

/// <summary>Reads the stand-ins' log.</summary>
internal static class ServiceCalls
{
    private const string Reported = "AppMetrica: ReportEvent(";

    /// <summary>The lines without their times.</summary>
    public static List<string> In(IEnumerable<string> lines) =>
        [.. lines.Select(line => line[(line.IndexOf(' ') + 1)..])];

    /// <summary>The calls to one service, as "Send(...)".</summary>
    public static List<string> CallsTo(this TestGame game, string service) =>
        [
            .. In(game.ServiceCalls)
                .Where(call => call.StartsWith($"{service}: "))
                .Select(call => call[(service.Length + 2)..]),
        ];

    /// <summary>The events sent since the start whose names begin so, as "name, {parameters}".</summary>
    public static List<string> Events(this TestGame game, string prefix) =>
        [
            .. In(game.ServiceCalls)
                .Where(call => call.StartsWith(Reported + prefix))
                .Select(call => call[Reported.Length..^1]),
        ];
}
