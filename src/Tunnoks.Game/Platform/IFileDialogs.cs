namespace Tunnoks.Game.Platform;

/// <summary>The system's dialogs for choosing a JSON file. The answer comes on the game's thread.</summary>
public interface IFileDialogs
{
    Task<FileChoice> ChooseFileToOpen(string startFolder);

    Task<FileChoice> ChooseFileToSave(string suggestedPath);
}

/// <param name="Path">Null when nothing was chosen.</param>
/// <param name="WasShown">False when this system turned out to have no dialog to show.</param>
public readonly record struct FileChoice(string? Path, bool WasShown = true);
