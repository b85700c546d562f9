/*
 * Runs the real desktop program in its own process on a virtual display, drives it with a mouse
 * and signals, and judges it by its output, service calls, exit code and the files it leaves.
 * Where a test needs a mine to begin with, an in-process test game writes the save into the shared
 * folder and is disposed before the program starts on that folder. Input sent while the program is
 * still starting can be missed, so tests poll with WaitUntil and repeat an attempt until its
 * effect shows. Afterwards some tests open the folder again in a test game to see what was really
 * saved.
 */
using System.Globalization;
using System.Text.Json;
using Tunnoks.Desktop;

namespace Tunnoks.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tunnoks-window-").FullName;

    // As on a desktop: the window manager minimises windows, and grabs their clicks to raise them.
    private readonly VirtualDisplay _display = new(withWindowManager: true);

    /// <summary>
    /// Starts from the system clock rather than a made-up time, so that saves written by the test
    /// game and by the program are dated on one scale.
    /// </summary>
    private TestSetup SameFolder => new() { DataFolder = _folder, StartTime = TimeProvider.System.GetUtcNow() };

    /// <summary>
    /// The display goes first, then the folder. The programs are using-locals of the tests, so they
    /// have already been disposed when the folder is deleted.
    /// </summary>
    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [WindowFact]
    public void No_instant_click_is_lost_and_a_request_to_end_is_an_orderly_exit()
    {
        const int Clicks = 20;
        const int ClicksApart = 3;
        TestGame.InMine(2, setup: SameFolder).Dispose();
        using var program = new RunningProgram(_display, _folder, "--debug");
        int Count(string happening) => program.Output.Count(line => line.Contains(happening));
        var floor = new Vector2(300, 600);

        // Warm-up clicks land at x = 390, so however many are needed until the program answers,
        // their lines never match the "<300," counted below.
        program.WaitUntil(() => Count("pointer UP") > 0, attempt: () => program.Click(floor + new Vector2(90, 0)));
        // The window is raised before the counted clicks, because the window manager grabs clicks
        // in order to raise a window.
        program.Activate();
        program.Click(floor, Clicks);
        for (var i = 0; i < ClicksApart; i++)
            program.Click(floor);

        const int All = Clicks + ClicksApart;
        // Waits for 20 + 3 = 23 releases before asking the program to end; a signal sent earlier
        // could cut off clicks still on their way.
        program.WaitUntil(() => Count("pointer UP <300,") >= All);
        Assert.Equal(0, program.WaitForExit("TERM"));
        // Exact equality catches doubled clicks as well as lost ones, which the "at least" of the
        // wait above would let through.
        Assert.Equal((All, All), (Count("pointer DOWN <300,"), Count("pointer UP <300,")));
        Assert.Contains("Notifications: Send", program.ServiceCalls);
        Assert.Equal(0, Count("[Error]"));
        // Compares line by line, so an exit that drops the last lines of the log file fails here.
        Assert.Equal(program.Output, File.ReadAllLines(Path.Combine(_folder, GameLog.FileName)));
    }

    [WindowFact]
    public void Clicks_that_come_apart_arrive_once_each_although_the_window_manager_replays_them()
    {
        const int Clicks = 8;
        TestGame.InMine(2, setup: SameFolder).Dispose();
        using var program = new RunningProgram(_display, _folder, "--debug");
        int Count(string happening) => program.Output.Count(line => line.Contains(happening));
        var floor = new Vector2(300, 600);

        program.WaitUntil(() => Count("pointer UP") > 0, attempt: () => program.Click(floor + new Vector2(90, 0)));
        for (var click = 0; click < Clicks; click++)
        {
            program.Click(floor);
            // The pause makes these eight separate clicks instead of one burst, and after the last
            // click it is also the time the program has to handle it before the signal.
            Thread.Sleep(300);
        }

        Assert.Equal(0, program.WaitForExit("TERM"));
        Assert.Equal((Clicks, Clicks), (Count("pointer DOWN <300,"), Count("pointer UP <300,")));
    }

    [WindowFact]
    public void The_first_lessons_played_with_the_mouse_are_in_the_save()
    {
        var gestures = RehearseLessons(count: 4);
        using (var program = new RunningProgram(_display, _folder))
        {
            foreach (var (lesson, from, to) in gestures)
            {
                program.WaitUntil(() => program.ServiceCalls.Contains(lesson));
                // Splitting at the lesson's name and dropping the first piece leaves what was
                // reported after that name; a "tutor_step_start" in there means that a further
                // step has begun. Until then the gesture is repeated, as a click when it ends
                // where it began and otherwise as a drag.
                program.WaitUntil(
                    () => program.ServiceCalls.Split(lesson)[1..].Any(later => later.Contains("tutor_step_start")),
                    attempt: from == to ? () => program.Click(from) : () => program.Drag(from, to)
                );
            }
            Assert.Equal(0, program.WaitForExit("TERM"));
        }

        using var game = TestGame.New(SameFolder);
        Assert.Single(game.Tunnoks);
        // The reloaded game must stand at a lesson outside the four played, which holds only if
        // the program saved the progress.
        Assert.DoesNotContain(LessonOf(game), gestures.Select(gesture => gesture.Lesson));
    }

    [WindowFact]
    public void Minimising_saves_and_pauses_the_game_and_bringing_it_back_resumes_it()
    {
        TestGame.InMine(2, setup: SameFolder).Dispose();
        var copy = Path.Combine(_folder, PlayerSaves.PlayerFileName + ".backup");
        // Preparing the mine may have left a copy already. With it gone, the file's return is a
        // signal from the program itself.
        File.Delete(copy);
        var preferences = Path.Combine(_folder, Preferences.FileName);
        // Gives null while the preferences file or its entry is missing, meaning not paused.
        // Milliseconds are cut to whole seconds to compare with the save's date: 12345 gives 12.
        long? PausedAtSecond() =>
            File.Exists(preferences)
            && DataFolderRecord(preferences).GetValueOrDefault(PreferenceKeys.GamePausedTime) is { } milliseconds
                ? long.Parse(milliseconds, CultureInfo.InvariantCulture) / 1000
                : null;
        long SavedAtSecond() =>
            BinaryJson
                .Decode(File.ReadAllBytes(Path.Combine(_folder, PlayerSaves.PlayerFileName)))[JsonKeys.PlayerSave][
                    JsonKeys.LastSaveTime
                ]
                .Long;

        using var program = new RunningProgram(_display, _folder);
        // A copy of the save is kept once the mine is running.
        program.WaitUntil(() => File.Exists(copy));
        var started = SavedAtSecond();
        // Lets the clock pass the second of the first save, so that the save made by minimising
        // gets a later date and cannot be confused with the old one.
        program.WaitUntil(() => TimeProvider.System.GetUtcNow().ToUnixTimeSeconds() > started);
        program.WaitUntil(() => PausedAtSecond() is not null, attempt: program.Minimise);

        // The save is dated at the last step played, which is when the pause began.
        program.WaitUntil(() => SavedAtSecond() == PausedAtSecond());
        program.WaitUntil(() => PausedAtSecond() is null, attempt: program.Activate);
        Assert.Equal(0, program.WaitForExit("TERM"));
        Assert.DoesNotContain(program.Output, line => line.Contains("[Error]"));
    }

    [WindowFact]
    public void Killing_the_program_loses_neither_the_mine_nor_the_wallet()
    {
        TestGame.InMine(3, gems: 77, setup: SameFolder).Dispose();
        // Kills at four moments after the first output, to hit different stages of starting and
        // playing. The folder is not reset in between, so each later start has to cope with what
        // the killed one left.
        foreach (var milliseconds in (int[])[100, 500, 900, 2000])
        {
            using var program = new RunningProgram(_display, _folder);
            program.WaitUntil(() => program.Output.Any());
            Thread.Sleep(milliseconds);
            program.WaitForExit("KILL");
        }

        using var game = TestGame.New(SameFolder);
        Assert.Equal((3, 77), (game.Player.LevelIndex, (int)game.Gems));
    }

    [WindowFact]
    public void A_start_that_cannot_work_says_why_in_one_sentence_and_harms_nothing()
    {
        var file = Path.Combine(_folder, GameLog.FileName);
        File.WriteAllText(file, "The log of the game that is running");
        // A refusal means an exit code other than zero without any signal, exactly one complaint
        // that holds the reason, no normal output, and an untouched log in the shared folder.
        void AssertRefused(string reason, VirtualDisplay? display, string folder, params string[] options)
        {
            using var program = new RunningProgram(display, folder, options);
            Assert.NotEqual(0, program.WaitForExit());
            Assert.Contains(reason, Assert.Single(program.Complaints));
            Assert.Empty(program.Output);
            Assert.Equal("The log of the game that is running", File.ReadAllText(file));
        }

        AssertRefused("--fast", _display, _folder, "--fast");
        AssertRefused("no display", null, _folder);
        // A folder cannot be made below a plain file, whatever rights the user has, so this fails
        // on any account.
        AssertRefused("cannot write", _display, Path.Combine(file, "below a file"));
        // Held from here to the end of the test. Taken earlier, it could hide the reasons expected
        // of the starts above.
        using var running = new DataFolderLock(_folder);
        AssertRefused("already running", _display, _folder);
    }

    /// <summary>
    /// A file holding JSON null gives an empty record, but a missing file throws, so callers check
    /// that it exists.
    /// </summary>
    private static Dictionary<string, string> DataFolderRecord(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];

    /// <summary>
    /// Gives empty text instead of null when no lesson is under way.
    /// </summary>
    private static string LessonOf(TestGame game) =>
        game.Get<ScenarioManager>().CurrentScenario?.CurrentScript?.Name ?? "";

    // The bot plays them without a window first, to show where the mouse must go.
    private static List<(string Lesson, Vector2 From, Vector2 To)> RehearseLessons(int count)
    {
        using var game = TestGame.New();
        var gestures = new List<(string Lesson, Vector2 From, Vector2 To)>();
        var pointer = game.Stage.Pointer;
        game.Stage.AddTickable(
            new EachStep(() =>
            {
                // A press records the lesson and the same point twice; the release then replaces
                // the end point. A click so keeps From equal to To, and a drag does not. The
                // lesson is read at the press, before the release can move the game on.
                if (pointer.WentDown)
                    gestures.Add((LessonOf(game), pointer.Position, pointer.Position));
                if (pointer.WentUp)
                    gestures[^1] = gestures[^1] with { To = pointer.Position };
            })
        );
        new Bot(game).PlayUntil(() => gestures.Count >= count, seconds: 60);
        return gestures;
    }

    private sealed class EachStep(Action tick) : ITickable
    {
        public void Tick() => tick();
    }
}
