using System.Diagnostics;

namespace Tunnoks.Bench;

/// <summary>What the game costs without a window: a step of logic, a save, a month away.</summary>
public static class Headless
{
    private const int WarmUpSteps = 300;

    // Five minutes of play. The runtime compiles hot code a second time, optimised, only once it has run a while,
    // and a player's game runs far longer than the measure does.
    private const int CompilerWarmUpSteps = 5 * 60 * Time.StepsPerSecond;
    private const int MeasuredSteps = 3000;
    private const int Saves = 200;
    private static readonly TimeSpan _monthAway = TimeSpan.FromDays(30);

    public static void Measure(Report report)
    {
        // In a mine of its own: after that long, most of the crowd would have run out of rocks within reach.
        using (var warmUp = FullMine.StartOutOfView())
            warmUp.Step(CompilerWarmUpSteps);

        // Saves go to the disk away from the frame, as in the desktop program.
        using (var game = FullMine.StartOutOfView(setup: new() { WritesOffTheFrame = true }))
        {
            var (milliseconds, _) = StepCost(game);
            report.Add(
                "One logic step, all digging",
                milliseconds,
                "ms",
                0.15,
                $"{StepLength / milliseconds:0}x real time"
            );
            report.Add("Saving the player", SaveCost(game, untilOnDisk: false), "ms", 2);
            report.Add(
                "Saving the player, until it is on the disk",
                SaveCost(game, untilOnDisk: true),
                "ms",
                Math.Floor(StepLength)
            );
            report.Add("Applying 30 days away", MonthAwayCost(game), "ms", 50);
        }

        using (var game = FullMine.StartEmpty())
        {
            // The idle mine still runs its forge, shafts and counters: nothing happens that a player would notice.
            var (_, bytes) = StepCost(game);
            report.Add("Allocated in a step when nothing happens", bytes / 1024, "KB", 1);
        }
    }

    private static double StepLength => 1000.0 / Time.StepsPerSecond;

    private static (double Milliseconds, double Bytes) StepCost(TestGame game)
    {
        game.Step(WarmUpSteps);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        game.Step(MeasuredSteps);
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return (watch.Elapsed.TotalMilliseconds / MeasuredSteps, (double)bytes / MeasuredSteps);
    }

    // A game saves after most things a player does, so it is a warmed save that counts. The frame pays only for
    // the first figure; the second is how long the writer takes to flush a save to the disk and put it in place.
    private static double SaveCost(TestGame game, bool untilOnDisk)
    {
        for (var i = 0; i < Saves; i++)
        {
            game.App.SavePlayer();
            DataFolder.WaitUntilWritten();
        }
        var times = new List<double>();
        for (var i = 0; i < Saves; i++)
        {
            var watch = Stopwatch.StartNew();
            game.App.SavePlayer();
            if (untilOnDisk)
                DataFolder.WaitUntilWritten();
            times.Add(watch.Elapsed.TotalMilliseconds);

            // The next save is measured from an idle writer.
            DataFolder.WaitUntilWritten();
        }
        return Report.Median(times);
    }

    private static double MonthAwayCost(TestGame game)
    {
        var start = game.Clock.GetUtcNow().ToUnixTimeSeconds();
        var watch = Stopwatch.StartNew();
        game.MapController.ApplyTimeInSeconds(_monthAway.TotalSeconds, start);
        return watch.Elapsed.TotalMilliseconds;
    }
}
