/*
 * Covers what surrounds the game in the desktop program: command line options, the game's area
 * within the window, doubled mouse reports and the log file. The command line tests pass a
 * callback in place of the game, so they can see which options arrive or fail if a start is
 * attempted. Printed catches what is written to the console meanwhile.
 */
using Microsoft.Extensions.Time.Testing;
using Tunnoks.Desktop;

namespace Tunnoks.Tests.Desktop;

public sealed class LaunchTests
{
    [Fact]
    public void The_options_reach_the_game()
    {
        LaunchOptions? given = null;

        var exitCode = CommandLine.Run(
            ["--size", "800x600", "--map-editor", "--data-dir", "saves"],
            options => given = options
        );

        Assert.Equal(0, exitCode);
        Assert.Equal(new("saves", new(800, 600), IsDebugMode: false, IsMapEditor: true), given);
    }

    [Theory]
    [InlineData("--size 800", "--size takes a width and a height, such as 540x960, not 800")]
    [InlineData("--size 0x0", "--size 0x0 is too small: the window is at least 180x320")]
    [InlineData("--size 179x320", "--size 179x320 is too small")]
    [InlineData("--size 540x319", "--size 540x319 is too small")]
    [InlineData("--size 540x99999", "--size 540x99999 is too large: the window is at most 8192x8192")]
    [InlineData("--size", "'--size'")]
    [InlineData("--data-dir", "'--data-dir'")]
    public void A_bad_option_starts_nothing_and_says_what_is_wrong(string line, string complaint)
    {
        var (exitCode, said) = Printed(
            Console.Error,
            Console.SetError,
            () => CommandLine.Run(line.Split(' '), _ => Assert.Fail("The game started."))
        );

        Assert.NotEqual(0, exitCode);
        Assert.Contains(complaint, said);
        // Trim removes the line break at the end, so the pointer to the help must be the last
        // thing said.
        Assert.EndsWith("(--help lists the options).", said.Trim());
    }

    [Fact]
    public void The_help_names_the_least_and_the_largest_window() =>
        Assert.Contains(
            "The size of the window, from 180x320 to 8192x8192, such as 540x960",
            Printed(
                Console.Out,
                Console.SetOut,
                () => CommandLine.Run(["--help"], _ => Assert.Fail("The game started."))
            ).Said
        );

    [Theory]
    [InlineData(540, 960, 0, 960)]
    [InlineData(1740, 960, 600, 960)]
    [InlineData(540, 1160, 0, 1060)]
    public void The_game_keeps_its_shape_in_the_middle_of_any_window(int width, int height, int left, int bottom)
    {
        var area = ScreenArea.Within(new(width, height));

        Assert.Equal(Vector2.Zero, area.ToScreen(new(left, bottom)));
        Assert.Equal(Screen.Size, area.ToScreen(new(left + 540, bottom - 960)));
    }

    // Each report is a press (P) or release (R), for the mouse itself (m) or for the shared pointer (s); a second
    // mouse is "2". A dot marks each report that gets through.
    [Theory]
    [InlineData("Pm. Ps Rm. Rs")]
    [InlineData("Ps. Pm Rs. Rm")]
    [InlineData("Pm. Rm. Pm. Rm. Ps Rs Ps Rs Pm. Ps Rm. Rs")]
    [InlineData("Pm. Rm. Pm. Rm.")]
    [InlineData("Ps. Rs. Ps. Rs.")]
    [InlineData("Pm. P2m. Ps P2s Rm. Rs")]
    public void Each_press_and_release_gets_through_once_however_its_two_reports_are_ordered(string reports)
    {
        // One instance sees the whole sequence, because whether a report is a copy depends on
        // those before it.
        var copies = new ClickCopies();
        foreach (var report in reports.Split(' '))
        {
            var isCopy = copies.IsCopy(
                mouse: report.Contains('2') ? 2 : 1,
                isPress: report[0] == 'P',
                button: 1,
                isShared: report.TrimEnd('.').EndsWith('s')
            );
            // A dot means the report gets through, so IsCopy must be true exactly where the dot is
            // missing. In "Pm. Ps" the press from the mouse passes and the shared one is the copy.
            Assert.True(isCopy != report.EndsWith('.'), $"{report} in {reports}");
        }
    }

    [Fact]
    public void The_log_begins_anew_and_keeps_its_first_and_newest_lines_within_its_size()
    {
        var folder = Directory.CreateTempSubdirectory("tunnoks-log-");
        var file = new FileInfo(Path.Combine(folder.FullName, GameLog.FileName));
        // Text from an earlier run, which opening the log must clear.
        File.WriteAllText(file.FullName, "The last run");

        // The block closes the log before its lines and length are read below.
        using (new GameLog(folder.FullName, new FakeTimeProvider(), TextWriter.Null))
        {
            Assert.Empty(File.ReadAllText(file.FullName));
            // Writes some three million characters, enough that lines must be dropped. The "…"
            // line marks the gap between the first lines and the newest.
            for (var i = 1; i <= 3000; i++)
                Log.Info($"{new string('x', 1000)} {i}");
        }

        var lines = File.ReadAllLines(file.FullName);
        // FileInfo reads the length on first use, which is here, after the log has closed. The
        // lower bound makes sure that trimming keeps a fair part of the log.
        Assert.InRange(file.Length, GameLog.MaxBytes / 3, GameLog.MaxBytes);
        // FakeTimeProvider starts at midnight UTC and is not advanced here, so the time is all
        // zeros.
        Assert.StartsWith("00:00:00.000 [Info]", lines[0]);
        Assert.EndsWith(" 1", lines[0]);
        Assert.Contains("…", lines);
        Assert.EndsWith(" 3000", lines[^1]);
        folder.Delete(recursive: true);
    }

    // What the command line printed on one of the console's streams while it ran.
    private static (int ExitCode, string Said) Printed(TextWriter stream, Action<TextWriter> redirect, Func<int> run)
    {
        var said = new StringWriter();
        redirect(said);
        try
        {
            // Tuple parts are evaluated from left to right, so run has finished before the text is
            // collected.
            return (run(), said.ToString());
        }
        finally
        {
            // Console streams are shared by the whole process, so the earlier one is put back even
            // when run throws.
            redirect(stream);
        }
    }
}
