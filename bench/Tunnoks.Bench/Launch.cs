using System.Diagnostics;
using Tunnoks.Desktop;

namespace Tunnoks.Bench;

/// <summary>The program as a player runs it: from nothing to a mine that answers, what it holds, and asleep when minimised.</summary>
public static class Launch
{
    private const int Launches = 5;
    private static readonly TimeSpan _longestStart = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan _settling = TimeSpan.FromSeconds(3);

    // The start's methods go on being compiled anew, on a thread of their own, for some seconds after the window opens.
    private static readonly TimeSpan _startSettling = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan _idleSpan = TimeSpan.FromSeconds(10);

    public static void Measure(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("tunnoks-bench-").FullName;
        try
        {
            Save(folder, setup => FullMine.StartInView(FullMine.LateCrowd, setup));
            var starts = Enumerable.Range(0, Launches).Select(_ => StartInChild(folder)).ToList();
            report.Add("Launch to a playable mine", starts, start => start.Playable, "s", 3);
            report.Add("Launch to the curtain", starts, start => start.Shown, "s", 1);
            report.Add(
                "Fade of the curtain, from its first faded frame",
                starts,
                start => start.Playable - start.Fading,
                "s",
                1.1
            );

            var held = RunChild(Child.MemoryOption, folder).Split(' ').Select(double.Parse).ToList();
            report.Add("Memory with the mine in view", held[0], "MB", 300);
            report.Add("Memory after 100 reloads", held[1], "MB", 300, $"{held[1] - held[0]:+0;-0} MB");
            report.Add("Memory after an hour of play", held[2], "MB", 300, $"{held[2] - held[1]:+0;-0} MB");

            // The hour of play left its saves an hour ahead of the clock.
            Save(folder, setup => FullMine.StartInView(FullMine.LateCrowd, setup));
            if (IdleShares(folder) is var (inView, minimised))
            {
                report.Add(
                    "Idle in view, share of one core",
                    inView * 100,
                    "%",
                    53,
                    $"{FullMine.LateCrowd} Tunnoks digging"
                );
                report.Add("Minimised, share of one core", minimised * 100, "%", 1);
            }

            // The share that is not the crowd's: the mine as a player first finds it.
            Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            Save(folder, setup => FullMine.StartEmpty(setup));
            if (IdleShares(folder, minimises: false) is var (firstFound, _))
                report.Add("Idle in view, mine as first found", firstFound * 100, "%", 53, "its 2 Tunnoks standing");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Dated now, as the children's clocks are, so that they find no time away to pay.
    private static void Save(string folder, Func<TestSetup, TestGame> start)
    {
        using var game = start(new() { DataFolder = folder, StartTime = TimeProvider.System.GetUtcNow() });
        game.Quit();
    }

    // In seconds from the moment the child was asked for.
    private static (double Shown, double Fading, double Playable) StartInChild(string folder)
    {
        var asked = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
        var moments = RunChild(Child.LaunchOption, folder).Split(' ').Select(long.Parse).ToList();
        return ((moments[0] - asked) / 1000.0, (moments[1] - asked) / 1000.0, (moments[2] - asked) / 1000.0);
    }

    // Through the host, with the bench's own assembly: the bench may have been started by the host itself, and the
    // host's path alone starts nothing.
    private static string RunChild(string option, string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Child).Assembly.Location, option, folder])
        {
            RedirectStandardOutput = true,
        };
        using var child =
            Process.Start(start) ?? throw new InvalidOperationException("The bench could not start itself.");
        // The game's log comes first; the figures are on the last line.
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The game in {option} did not do its part.");
        return lines.LastOrDefault() ?? "";
    }

    // The real program left alone with the mine in view, then told by the window's state that it is minimised, as a
    // window manager would tell it.
    private static (double InView, double Minimised)? IdleShares(string folder, bool minimises = true)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tunnoks.Desktop.dll");
        if (!OperatingSystem.IsLinux() || !File.Exists(program))
            return null;
        using var game =
            Process.Start("dotnet", [program, "--data-dir", folder, "--size", "540x960"])
            ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            var window = WaitForWindow(game);
            Thread.Sleep(_startSettling);
            var inView = Share(game);
            if (!minimises)
                return (inView, 0);
            Run("xprop", $"-id {window} -f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN");
            Thread.Sleep(_settling);
            return (inView, Share(game));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double Share(Process game)
    {
        var before = CpuTime(game);
        Thread.Sleep(_idleSpan);
        return (CpuTime(game) - before) / _idleSpan;
    }

    // Its own, and not another game's that shares the display.
    private static string WaitForWindow(Process game)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < _longestStart)
        {
            var found = Run("xdotool", $"search --pid {game.Id} --name ^Tunnoks$")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (found.Length > 0)
                return found[0];
            Thread.Sleep(200);
        }
        throw new TimeoutException("The game's window did not appear.");
    }

    private static TimeSpan CpuTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    private static string Run(string program, string arguments)
    {
        using var process =
            Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"{program} did not start.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
