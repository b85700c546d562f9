using Tunnoks.Bench;

switch (args)
{
    case [Child.LaunchOption, var folder]:
        return Child.Launch(folder);
    case [Child.MemoryOption, var folder]:
        return Child.HoldMemory(folder);
}

// Measures the fullest mine, crowded with Tunnoks that all dig, against the figures the game must reach. The drawn
// figures need a display with OpenGL: without DISPLAY, a virtual one is started for the run.
// Name some of the groups (headless, drawn, launch) to measure only those.
(string Name, string Measures, Action<Report> Measure)[] groups =
[
    (
        "headless",
        "a logic step with every Tunnok digging, saves, a month away, what an idle step allocates",
        Headless.Measure
    ),
    (
        "drawn",
        "mine 10 at 540x960: frames with the crowd out of view, then 14, 28 and 57 in view; the shop; first openings; a button popping up",
        Drawn.Measure
    ),
    (
        "launch",
        "the program on a saved crowd: launch, memory after reloads and an hour, share of a core in view and minimised",
        Launch.Measure
    ),
];
if (args is ["--help" or "-h"])
{
    Console.WriteLine(
        "Tunnoks.Bench [GROUP...]: measures every group, or only those named, and prints each figure beside its goal."
    );
    foreach (var (name, measures, _) in groups)
        Console.WriteLine($"  {name, -9} {measures}");
    return 0;
}
if (args.FirstOrDefault(name => !groups.Any(group => group.Name == name)) is { } unknown)
{
    Console.Error.WriteLine(
        $"No group of figures is called {unknown}; there are {string.Join(", ", groups.Select(group => group.Name))}."
    );
    return 1;
}

using var display = VirtualDisplay.UnlessThereIsOne();
var report = new Report();
foreach (var (name, _, measure) in groups)
{
    if (args.Length == 0 || args.Contains(name))
        measure(report);
}

report.Print();
return 0;
