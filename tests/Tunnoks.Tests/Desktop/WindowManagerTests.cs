/*
 * Checks, in the real program under a window manager, that a click is neither lost nor doubled, by
 * counting pointer lines in its debug output. The data folder is filled by a test game first, then
 * handed to the program.
 */
namespace Tunnoks.Tests.Desktop;

public sealed class WindowManagerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tunnoks-managed-").FullName;
    private readonly VirtualDisplay _display = new(withWindowManager: true);

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [WindowFact]
    public void Under_a_window_manager_each_click_arrives_once()
    {
        const int Clicks = 8;
        var setup = new TestSetup { DataFolder = _folder, StartTime = TimeProvider.System.GetUtcNow() };
        TestGame.InMine(2, setup: setup).Dispose();
        using var program = new RunningProgram(_display, _folder, "--debug");
        int Count(string happening) => program.Output.Count(line => line.Contains(happening));
        var floor = new Vector2(300, 600);

        // Repeated until the program answers. These clicks land at x = 390, so the later counts of
        // "<300," leave them out.
        program.WaitUntil(() => Count("pointer UP") > 0, attempt: () => program.Click(floor + new Vector2(90, 0)));
        for (var click = 0; click < Clicks; click++)
        {
            program.Click(floor);
            Thread.Sleep(300);
        }

        program.WaitUntil(() => Count("pointer UP <300,") >= Clicks);
        // Time for a surplus event to arrive, which the wait above would not notice.
        Thread.Sleep(1000);
        Assert.Equal((Clicks, Clicks), (Count("pointer DOWN <300,"), Count("pointer UP <300,")));
        Assert.Equal(0, program.WaitForExit("TERM"));
    }
}
