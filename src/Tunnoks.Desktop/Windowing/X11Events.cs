using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tunnoks.Desktop;

/// <summary>
/// Reads X's events before SDL does. It keeps the second copy of a replayed click from SDL, which would otherwise close a
/// dialog as it opens, and counts the exposures that show the window on the screen.
/// </summary>
internal static unsafe partial class X11Events
{
    private const int Expose = 12;
    private const int GenericEvent = 35;
    private const int DeviceButtonPress = 4;
    private const int DeviceButtonRelease = 5;

    private static readonly ClickCopies _copies = new();
    private static int? _inputOpcode;

    /// <summary>
    /// How many times X has asked for the window to be drawn. None come while it is minimised, nor while the window
    /// manager still draws it coming back, although SDL reports the restore then.
    /// </summary>
    public static int Exposures { get; private set; }

    public static bool AreInUse => SDL_GetCurrentVideoDriver() == "x11";

    /// <summary>Does nothing where there is no X.</summary>
    public static void Install() => SDL_SetX11EventHook(&Filter, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Filter(nint userData, nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        var header = cookie->Header;
        if (header.Type == Expose)
            Exposures++;
        if (
            header.Type != GenericEvent
            || header.EventType is not (DeviceButtonPress or DeviceButtonRelease)
            || cookie->Data is null
            || header.Extension != InputOpcode(header.Display)
        )
            return true;

        var click = cookie->Data;
        return !_copies.IsCopy(
            click->SourceId,
            header.EventType == DeviceButtonPress,
            click->Detail,
            isShared: click->DeviceId != click->SourceId
        );
    }

    private static int InputOpcode(nint display)
    {
        if (_inputOpcode is null)
            _inputOpcode = XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0 ? opcode : -1;
        return _inputOpcode.Value;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int majorOpcode,
        out int firstEvent,
        out int firstError
    );

    // What the extension's events begin with, in the queue and in full.
    [StructLayout(LayoutKind.Sequential)]
    private struct EventHeader
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public EventHeader Header;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    // The start of the device event, as far as the button.
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public EventHeader Header;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
