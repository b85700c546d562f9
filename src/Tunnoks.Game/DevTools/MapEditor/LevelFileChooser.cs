using System.Reflection;

namespace Tunnoks.Game.DevTools;

/// <summary>Asks for a level file with the system's dialog or, where there is none, with a list of the level folder.</summary>
public sealed class LevelFileChooser(IFileDialogs? dialogs, LevelListPanel list)
{
    private const string LevelsFolder = "Levels";

    // A build of the game knows where its content came from. A shipped game has only its own copy.
    private static string Folder =>
        typeof(LevelFileChooser)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(attribute => attribute.Key == "ContentSource")
            ?.Value
            is { } source
        && Directory.Exists(Path.Combine(source, LevelsFolder))
            ? Path.Combine(source, LevelsFolder)
            : ContentFolder.PathOf(LevelsFolder);

    // The list of levels lies in the same folder, under a name that starts with an underscore.
    private static IEnumerable<string> Levels =>
        Directory.GetFiles(Folder, "*.json").Where(path => !Path.GetFileName(path).StartsWith('_')).Order();

    public Task ChooseToOpen(Action<string> onChosen) =>
        Choose(dialogs?.ChooseFileToOpen(Folder), "EditorMines", Levels, onChosen, isSaving: false);

    public Task ChooseToSave(string? currentPath, Action<string> onChosen)
    {
        var newPath = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(Folder, $"Mine{number:00}.json"))
            .First(path => !File.Exists(path));
        return Choose(
            dialogs?.ChooseFileToSave(currentPath ?? newPath),
            "EditorSaveAs",
            Levels.Prepend(newPath),
            onChosen,
            isSaving: true
        );
    }

    private async Task Choose(
        Task<FileChoice>? dialog,
        string titleId,
        IEnumerable<string> listed,
        Action<string> onChosen,
        bool isSaving
    )
    {
        // A system dialog asks before it overwrites a file by itself.
        if (dialog is null || await dialog is not { WasShown: true } choice)
            list.Show(titleId, listed, onChosen, asksBeforeOverwriting: isSaving);
        else if (choice.Path is { } path)
            onChosen(path);
    }
}
