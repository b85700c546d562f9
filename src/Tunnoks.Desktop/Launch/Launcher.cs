namespace Tunnoks.Desktop;

/// <summary>Puts the game together with the desktop's window and services, and plays until it is told to end.</summary>
public static class Launcher
{
    public static void Play(LaunchOptions options)
    {
        RasterThreads.LeaveRoomForTheGame();
        var clock = TimeProvider.System;
        // The editor keeps out of the game's files, so the two can run side by side on one data folder.
        var (lockName, logName, profileName) = options.IsMapEditor
            ? ("editor.lock", "editor.log", CompiledAhead.EditorProfile)
            : ("game.lock", GameLog.FileName, CompiledAhead.GameProfile);
        using var quitSignals = new QuitSignals();
        using var dataFolder = new DataFolderLock(options.DataFolder, lockName);
        CompiledAhead.Begin(dataFolder.Folder, profileName);
        MemoryReturn.KeepFrameMemory();
        // The drawings and models are read while the window opens.
        ReadAhead.Begin();
        using var window = new GameWindow(options.WindowSize);
        using var renderer = new FrameRenderer(GameWindow.FindGlFunction);
        using var log = new GameLog(dataFolder.Folder, clock, Console.Out, logName);
        using var stage = new Stage(clock);
        Log.Info(window.Placement.ToString());
        Log.Info($"Drawing with {renderer.Name}");
        window.SetIcon(Icons.TunnokFace);

        var game = new TunnoksGame(
            stage,
            new GameOptions(dataFolder.Folder, new DesktopDevice())
            {
                IsDebugMode = options.IsDebugMode,
                IsMapEditor = options.IsMapEditor,
                WritesOffTheFrame = true,
                ReminderDisplay = new DesktopReminders(window),
                FileDialogs = new SystemFileDialogs(window),
            }
        );
        CustomLogger.SetLogOriginActive(LogOrigin.Input, options.IsDebugMode);
        game.Start();
        var reminders = options.IsMapEditor ? null : game.Platform.Notifications;

        var loop = new GameLoop(stage);
        var events = new WindowEvents(window, stage);
        var memory = new MemoryReturn(stage, renderer);
        if (renderer.IsSoftware)
            window.KeepFrames();
        // The first steps of a start take a while each: the window opens on the curtain, before any of them.
        Draw();
        while (!events.IsCloseRequested && !quitSignals.WasReceived)
        {
            if (loop.Advance() > 0 || events.IsRedrawDue)
                Draw();
            memory.AfterFrame();
            if (reminders is not null)
                Log.Guard(reminders.ShowDue);
            events.WaitAndDeliver(stage.IsPaused ? TimeSpan.FromSeconds(0.5) : loop.UntilNextStep);
        }
        stage.Quit();

        // The folder is another game's to take once its lock is gone, so the last saves must be on the disk by then.
        DataFolder.WaitUntilWritten();

        // A window that comes back on the screen shows the whole frame again, though little of it changed.
        void Draw()
        {
            var changed = renderer.Draw(stage, window.PixelSize, window.StartFrame());
            window.Present(events.IsRedrawDue ? null : changed);
        }
    }
}
