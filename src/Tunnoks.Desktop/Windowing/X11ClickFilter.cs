/*
 * Drops a mouse press or release that X's input extension reports a second time, before SDL sees
 * it. Install gives SDL the hook, and Filter then looks at each X event, passing on whatever is
 * not such a click and asking the one shared ClickCopies about the rest. That tally lives across
 * calls, since the two reports of a click arrive as separate events.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tunnoks.Desktop;

/// <summary>Keeps the second copy of a replayed click from SDL, which would otherwise close a dialog as it opens.</summary>
internal static unsafe partial class X11ClickFilter
{
    private const int GenericEvent = 35;
    private const int DeviceButtonPress = 4;
    private const int DeviceButtonRelease = 5;

    private static readonly ClickCopies _copies = new();
    private static int? _inputOpcode;

    /// <summary>Does nothing where there is no X.</summary>
    public static void Install() => SDL_SetX11EventHook(&Filter, 0);

    /// <summary>
    /// Called from native code, so no exception may leave it. True hands the event on to SDL, false
    /// drops it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Filter(nint userData, nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        // The type comes first, because the cookie's later fields mean something only in a generic
        // event. Other extensions number their events too, so 4 or 5 counts only with the right
        // opcode.
        if (
            cookie->Type != GenericEvent
            || cookie->EventType is not (DeviceButtonPress or DeviceButtonRelease)
            || cookie->Data is null
            || cookie->Extension != InputOpcode(cookie->Display)
        )
            return true;

        var click = cookie->Data;
        // With source 11, a report from device 2 is shared and passes, leaving the lead at -1;
        // device 11 then brings it back to 0 and is dropped.
        return !_copies.IsCopy(
            click->SourceId,
            cookie->EventType == DeviceButtonPress,
            click->Detail,
            isShared: click->DeviceId != click->SourceId
        );
    }

    private static int InputOpcode(nint display)
    {
        // Asked of the server once; -1 stands for a missing extension and matches no event.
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

    /// <summary>
    /// Field order and widths must follow Xlib's own struct, with nuint for a C unsigned long.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    // The start of the extension's device event, as far as the button.
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        /// <summary>
        /// The unread fields keep DeviceId, SourceId and Detail at their offsets.
        /// </summary>
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
