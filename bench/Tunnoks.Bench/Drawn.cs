/*
 * Times frames of the fullest mine in a window and adds the figures to the report. Measure opens
 * one window and one renderer for all its games: first a game with the crowd below the view, then
 * a new one for each crowd size in view. The times come from Frames.Draw, which steps, draws and
 * presents the game once per frame. The first game's measures depend on their order, as each
 * starts from the screen that the one before it left open.
 */
using System.Diagnostics;
using Tunnoks.Desktop;

namespace Tunnoks.Bench;

/// <summary>What the game costs in a window of a phone's shape, drawn on whatever OpenGL the display offers.</summary>
public static class Drawn
{
    /// <summary>
    /// With 300 frames the 99th percentile is the 297th in rising order, so the three slowest
    /// frames do not count towards it.
    /// </summary>
    private const int FramesMeasured = 300;
    private const int FramesAfterOpening = 30;
    private static readonly Vector2Int _windowSize = new(540, 960);

    // The most that a player's crowd can be is the middle one; the last is more than play allows.
    private static readonly int[] _crowdsInView =
    [
        FullMine.LateCrowd / 2,
        FullMine.LateCrowd,
        2 * FullMine.LateCrowd + 1,
    ];

    public static void Measure(Report report)
    {
        RasterThreads.LeaveRoomForTheGame();
        MemoryReturn.KeepFrameMemory();
        using var window = new GameWindow(_windowSize);
        using var renderer = new FrameRenderer(GameWindow.FindGlFunction);
        var gpu = renderer.Name;
        // As the program draws.
        if (renderer.IsSoftware)
            window.KeepFrames();

        using (var game = FullMine.StartOutOfView())
        {
            var frames = new Frames(game, window, renderer);

            // As in the program, the mine comes up from behind a curtain that the renderer drew: here, that of a reload.
            game.App.RestartGame(saveGame: true);
            // A frame is drawn before each look at the curtain, and the times are dropped, so the
            // fade counts in no figure.
            for (frames.Draw(1); game.Curtain.Active; frames.Draw(1)) { }

            frames.Draw(FramesMeasured);
            // ToList runs the openings here, one after another. Each closes the screen before it,
            // so the shop, being last, is still open for the shop's figures below.
            var slowestOpening = new UiNode[] { game.Hud.SettingsButton, game.Hud.CardsButton, game.Hud.ShopButton }
                .Select(button => OpenFirstTime(game, frames, button))
                .ToList();
            report.Add(
                "Slowest frame on first opening a screen",
                slowestOpening.Max(),
                "ms",
                33,
                "settings, cards, shop"
            );

            var shop = frames.Draw(FramesMeasured);
            report.Add("Shop frame, median", Report.Median(shop), "ms", 15, gpu);
            report.Add("Shop frame, 99th percentile", Report.Percentile(shop, 0.99), "ms", 33);
            Close(game, frames);

            var mine = frames.Draw(FramesMeasured);
            report.Add("Mine frame, crowd out of view, median", Report.Median(mine), "ms", 15, gpu);
            report.Add("Mine frame, crowd out of view, 99th percentile", Report.Percentile(mine, 0.99), "ms", 33);

            // Comes after the mine's own figures, because digging out a shaft changes the mine
            // they are taken in.
            report.Add(
                "Slowest frame as a button first appears in the mine",
                DigOutShaft(game, frames),
                "ms",
                33,
                "a shaft dug out in view"
            );
        }

        foreach (var crowd in _crowdsInView)
        {
            using var game = FullMine.StartInView(crowd);
            var frames = new Frames(game, window, renderer);
            // These times are dropped: the new game's first frames would otherwise weigh on its
            // percentile.
            frames.Draw(FramesMeasured);
            var mine = frames.Draw(FramesMeasured);
            var (median, slowest) = (Report.Median(mine), Report.Percentile(mine, 0.99));
            report.Add($"Mine frame, {crowd} Tunnoks in view, median", median, "ms", 15, gpu);
            report.Add(
                $"Mine frame, {crowd} Tunnoks in view, 99th percentile",
                slowest,
                "ms",
                33,
                $"{slowest / median:0.0}x the median"
            );
        }
    }

    /// <summary>
    /// Returns the slowest of 31 frames: the one drawn with the button held down, then 30 after its
    /// release. Closing the previous screen happens before the timing.
    /// </summary>
    private static double OpenFirstTime(TestGame game, Frames frames, UiNode button)
    {
        Close(game, frames);
        game.Stage.Pointer.Press(button.ScreenRect.Center);
        var press = frames.Draw(1);
        game.Stage.Pointer.Release();
        return press.Concat(frames.Draw(FramesAfterOpening)).Max();
    }

    // The closed shaft nearest the middle of the view is dug out, and its button offers to set it going.
    private static double DigOutShaft(TestGame game, Frames frames)
    {
        var camera = game.Get<CameraController>().Camera;
        var shaft = game
            .Map.CurrentAutoShafts.Where(shaft => !shaft.IsOpen())
            .MinBy(shaft => Vector2.Distance(camera.WorldToScreen(shaft.FirstCell.Position), Screen.Bounds.Center))!;
        // Calls the controller directly, so no Tunnok has to dig there first.
        game.MapController.AutoShaftsController.OnMineObjectFillReachEnd(shaft);
        var slowest = frames.Draw(FramesAfterOpening).Max();
        // The figure only means something if the button was really drawn, so a run without it in
        // view fails instead of reporting.
        var button = shaft.AutoShaftComponent.ActivateAutoShaftButton;
        if (button is null || !button.IsActiveInTree || !button.ScreenRect.Overlaps(Screen.Bounds))
            throw new InvalidOperationException("No shaft's button came up in view.");
        return slowest;
    }

    private static void Close(TestGame game, Frames frames)
    {
        // Takes the first panel whose close button can be clicked now. With none open it returns
        // without drawing a frame.
        var close = game
            .Stage.Canvas.FindAll<RootUIPanel>()
            .Select(panel => panel.CloseButton)
            .FirstOrDefault(button => button is not null && game.CanClick(button));
        if (close is null)
            return;
        game.Click(close);
        frames.Draw(FramesAfterOpening);
    }

    /// <summary>Steps the game and draws it, a frame at a time, as the desktop program does.</summary>
    private sealed class Frames(TestGame game, GameWindow window, FrameRenderer renderer)
    {
        /// <summary>
        /// Returns one time per frame in milliseconds, in the order drawn, covering the logic step
        /// as well as drawing and presenting. Callers that ignore the list use it to let the game
        /// run on.
        /// </summary>
        public List<double> Draw(int count)
        {
            var times = new List<double>(count);
            for (var i = 0; i < count; i++)
            {
                var watch = Stopwatch.StartNew();
                game.Step();
                window.Present(renderer.Draw(game.Stage, window.PixelSize, window.StartFrame()));
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
            return times;
        }
    }
}
