/*
 * Declares the options, parses the arguments, calls play with the resulting LaunchOptions and
 * returns an exit code. Errors found in parsing, including those that ParseSize adds, end the run
 * before play is called. A LaunchException from play becomes a message on the error stream and,
 * when there is no terminal to show it, in a window too. Other exceptions leave Run as they are.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tunnoks.Desktop;

/// <param name="WindowSize">Null for a portrait window that fits the display.</param>
public sealed record LaunchOptions(string DataFolder, Vector2Int? WindowSize, bool IsDebugMode, bool IsMapEditor);

/// <summary>Reads the options, runs the game with them and turns a failure to start into a sentence and an exit code.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static readonly Vector2Int _largestWindow = new(8192, 8192);

    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves and logs are kept",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = new Option<Vector2Int?>("--size")
        {
            HelpName = "WxH",
            Description =
                $"The size of the window, from {Written(GameWindow.MinimumSize)} to {Written(_largestWindow)}, such as 540x960",
            CustomParser = ParseSize,
        };
        var debug = new Option<bool>("--debug") { Description = "Switch on the debug menu and the detailed log" };
        var mapEditor = new Option<bool>("--map-editor") { Description = "Open the map editor instead of the game" };
        var command = new RootCommand("Tunnoks, an idle and merge mining game") { dataDir, size, debug, mapEditor };
        command.SetAction(given =>
            play(
                new(
                    given.GetRequiredValue(dataDir),
                    given.GetValue(size),
                    given.GetValue(debug),
                    given.GetValue(mapEditor)
                )
            )
        );

        var parsed = command.Parse(args);
        // Only the first error is shown. Its full stop goes, so that the hint in brackets can
        // close the sentence.
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message.TrimEnd('.')} (--help lists the options).");
            return BadUsage;
        }

        try
        {
            // The library's own handler would deal with a LaunchException before the catch below
            // could, so it is switched off. A plain --help also ends here, without calling play.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // A start from a desktop icon can look like this: no arguments, and all three streams
            // redirected.
            if (args.Length == 0 && !HasTerminal)
                GameWindow.ShowError(failure.Message);
            return CannotStart;
        }
    }

    private static bool HasTerminal =>
        !(Console.IsInputRedirected && Console.IsOutputRedirected && Console.IsErrorRedirected);

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; DataFolderLock creates it
    /// later.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title
        );

    private static Vector2Int? ParseSize(ArgumentResult argument)
    {
        var given = argument.Tokens[0].Value;
        var (least, largest) = (GameWindow.MinimumSize, _largestWindow);
        // 540x960 and 540X960 both split into two numbers. 540, 540x960x2 and a number too big for
        // an int all end in the first message.
        if (
            given.Split('x', 'X') is not [var first, var second]
            || !int.TryParse(first, out var width)
            || !int.TryParse(second, out var height)
        )
            argument.AddError($"--size takes a width and a height, such as 540x960, not {given}");
        else if (width < least.X || height < least.Y)
            argument.AddError($"--size {given} is too small: the window is at least {Written(least)}");
        else if (width > largest.X || height > largest.Y)
            argument.AddError($"--size {given} is too large: the window is at most {Written(largest)}");
        else
            return new(width, height);
        // Null comes with an error here, so Run stops before play could take it for a missing
        // --size.
        return null;
    }

    private static string Written(Vector2Int size) => $"{size.X}x{size.Y}";
}
