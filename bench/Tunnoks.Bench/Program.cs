using Tunnoks.Bench;

switch (args)
{
    case [Child.LaunchOption, var folder]:
        return Child.Launch(folder);
    case [Child.MemoryOption, var folder]:
        return Child.HoldMemory(folder);
}

// Measures the fullest mine, with Tunnoks at the limit and all of them digging, against the figures the game must
// reach. The drawn figures need a display with OpenGL: without DISPLAY, a virtual one is started for the run.
using var display = VirtualDisplay.UnlessThereIsOne();
var report = new Report();

Headless.Measure(report);
Drawn.Measure(report);
Launch.Measure(report);

report.Print();
return 0;
