using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tunnoks.Desktop;

public sealed unsafe class SystemFileDialogs(GameWindow window) : IFileDialogs
{
    // SDL reads the filter for as long as a dialog is open, so it stays in place for good.
    private static readonly SDL_DialogFileFilter* _jsonFilter = CreateFilter("Maps", "json");

    public Task<FileChoice> ChooseFileToOpen(string startFolder)
    {
        var (choice, handle) = Expect();
        SDL_ShowOpenFileDialog(
            &Answer,
            handle,
            window.Handle,
            _jsonFilter,
            1,
            startFolder + Path.DirectorySeparatorChar,
            false
        );
        return choice;
    }

    public Task<FileChoice> ChooseFileToSave(string suggestedPath)
    {
        var (choice, handle) = Expect();
        SDL_ShowSaveFileDialog(&Answer, handle, window.Handle, _jsonFilter, 1, suggestedPath);
        return choice;
    }

    private static (Task<FileChoice> Choice, nint Handle) Expect()
    {
        var (answer, stage) = (new TaskCompletionSource<FileChoice>(), Stage.Current);
        Action<FileChoice> deliver = choice => stage.Post(() => answer.SetResult(choice));
        return (answer.Task, GCHandle.ToIntPtr(GCHandle.Alloc(deliver)));
    }

    // Comes on any thread, with no list when there is no dialog to show and an empty one when it was cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answer(nint expected, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(expected);
        var choice = files is null ? new FileChoice(null, WasShown: false) : new(PtrToStringUTF8(files[0]));
        (handle.Target as Action<FileChoice>)?.Invoke(choice);
        handle.Free();
    }

    private static SDL_DialogFileFilter* CreateFilter(string name, string extension)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extension);
        return filter;
    }
}
