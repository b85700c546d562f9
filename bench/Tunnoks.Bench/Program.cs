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
// Name some of the groups (headless, drawn, launch) to measure only those.
(string Name, Action<Report> Measure)[] groups =
[
    ("headless", Headless.Measure),
    ("drawn", Drawn.Measure),
    ("launch", Launch.Measure),
];
if (args.FirstOrDefault(name => !groups.Any(group => group.Name == name)) is { } unknown)
{
    Console.Error.WriteLine(
        $"No group of figures is called {unknown}; there are {string.Join(", ", groups.Select(group => group.Name))}."
    );
    return 1;
}

using var display = VirtualDisplay.UnlessThereIsOne();
var report = new Report();
foreach (var (name, measure) in groups)
{
    if (args.Length == 0 || args.Contains(name))
        measure(report);
}

report.Print();
return 0;
