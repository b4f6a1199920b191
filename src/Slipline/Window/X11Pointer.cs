/*
 * Listens for the pointer on an X connection of its own, which lasts from Open to Dispose. Open
 * gives an instance only once the libraries, the display, the input extension and the process's
 * own window are found, the events are selected, and the button mapping and the pointer's
 * whereabouts are read. Each call of ReportTo then empties the queue in order: crossings keep
 * isInside up to date, and raw button events go to ReportButton, which needs isInside to tell
 * whether a press was meant for this window.
 */
using System.Runtime.InteropServices;

namespace Slipline.Desktop;

/// <summary>
/// The pointer's moves and its left button's presses and releases over the window, in the order that the X server sent them.
/// The window library keeps only the button's state at each poll, so that a click that went down and up between two polls, as
/// a quick tap does on a busy machine, would be lost. This reads them on a connection of its own: the moves and crossings that
/// the window gets, and the button's raw events, which the server hands to every client that asks without taking them from
/// the window.
/// </summary>
internal sealed unsafe class X11Pointer : IDisposable
{
    // From the X protocol's and its input extension's headers.
    private const int GenericEvent = 35, MotionNotify = 6, EnterNotify = 7, LeaveNotify = 8;
    /// <summary>
    /// These are nint because XSelectInput takes its mask as a C long, which is as wide as a
    /// pointer on Linux.
    /// </summary>
    private const nint EnterWindowMask = 1 << 4, LeaveWindowMask = 1 << 5, PointerMotionMask = 1 << 6;
    /// <summary>
    /// The two event types also serve as bit numbers in the mask that TryListen builds.
    /// </summary>
    private const int RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;
    private const nint Cardinal = 6;
    private const int LeftButton = 1;

    private readonly nint display;
    private readonly nint window;
    private readonly int extension;
    /// <summary>
    /// Indexed by the mouse's own button number less one; the value is the button that it acts as.
    /// </summary>
    private readonly byte[] buttonMap;
    /// <summary>
    /// Raw events name no window, so this stands in for one when a press arrives.
    /// </summary>
    private bool isInside;

    private X11Pointer(nint display, nint window, int extension, byte[] buttonMap, bool isInside) =>
        (this.display, this.window, this.extension, this.buttonMap, this.isInside) = (display, window, extension, buttonMap, isInside);

    /// <summary>Starts listening to the process's window, or gives null where there is no X server or no input extension.</summary>
    public static X11Pointer? Open(string title)
    {
        // Loading both here first turns a missing library into null, where the imports below would
        // throw at their first call.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out _) || !NativeLibrary.TryLoad("libXi.so.6", out _))
            return null;
        nint display = X.XOpenDisplay(0);
        if (display == 0)
            return null;
        // TryListen leaves the connection open when it fails, so it is closed here. On success the
        // new instance owns it.
        var found = TryListen(display, title);
        if (found is null)
            X.XCloseDisplay(display);
        return found;
    }

    private static X11Pointer? TryListen(nint display, string title)
    {
        int major = 2, minor = 2;
        // The two calls report success in opposite ways: the first gives nonzero, the second zero.
        if (X.XQueryExtension(display, "XInputExtension", out int extension, out _, out _) == 0 || X.XIQueryVersion(display, ref major, ref minor) != 0)
            return null;
        nint root = X.XDefaultRootWindow(display);
        // If no client has ever made this atom the result is 0, and FindWindow then matches
        // nothing.
        nint window = FindWindow(display, root, X.XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1), Environment.ProcessId, title);
        if (window == 0)
            return null;

        // Event masks are kept for each client, so this leaves the window library's own choice
        // alone. Plain button presses could not be had this way, as the server lets only one
        // client select them on a window.
        X.XSelectInput(display, window, PointerMotionMask | EnterWindowMask | LeaveWindowMask);
        // One bit for each event type, so four bytes cover types 0 to 31. Type 15 is bit 7 of byte
        // 1, and type 16 is bit 0 of byte 2.
        byte* bits = stackalloc byte[4];
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        var mask = new EventMask { Device = AllMasterDevices, Length = 4, Bits = bits };
        // Raw events are selected on the root window, and so arrive wherever the pointer is.
        if (X.XISelectEvents(display, root, &mask, 1) != 0)
            return null;

        // A left-handed player's buttons are swapped: the raw events name the mouse's own buttons.
        var buttonMap = new byte[256];
        fixed (byte* map = buttonMap)
            X.XGetPointerMapping(display, map, buttonMap.Length);
        // Crossings tell only of changes, so a pointer that already rests on the window has to be
        // found by asking. In a window 1280 wide, x counts as inside from 0 to 1279.
        bool isInside = X.XQueryPointer(display, window, out _, out _, out _, out _, out int x, out int y, out _) != 0
            && X.XGetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) != 0
            && x >= 0 && y >= 0 && x < width && y < height;
        X.XFlush(display);
        return new X11Pointer(display, window, extension, buttonMap, isInside);
    }

    /// <summary>The process's own window with this title, searched for from a window down.</summary>
    private static nint FindWindow(nint display, nint from, nint pidAtom, int pid, string title)
    {
        // The title alone could belong to another program, and the process may have other windows,
        // so both must match. A window that fails either test still has its children searched.
        if (pidAtom != 0 && OwnPid(display, from, pidAtom) == pid && X.XFetchName(display, from, out nint name) != 0)
        {
            bool isOurs = Marshal.PtrToStringUTF8(name) == title;
            X.XFree(name);
            if (isOurs)
                return from;
        }
        if (X.XQueryTree(display, from, out _, out _, out nint children, out uint count) == 0)
            return 0;
        nint found = 0;
        // The loop ends at the first match instead of returning, so that the list of children is
        // still freed.
        for (int i = 0; i < count && found == 0; i++)
            found = FindWindow(display, ((nint*)children)[i], pidAtom, pid, title);
        if (children != 0)
            X.XFree(children);
        return found;
    }

    /// <summary>
    /// Gives -1, which equals no process id, where the property is missing or of another shape.
    /// </summary>
    private static long OwnPid(nint display, nint window, nint pidAtom)
    {
        if (X.XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out _, out int format, out nuint items, out _, out nint data) != 0)
            return -1;
        // Xlib hands over 32-bit items as C longs, so each takes eight bytes in a 64-bit process.
        long pid = format == 32 && items == 1 ? *(long*)data : -1;
        if (data != 0)
            X.XFree(data);
        return pid;
    }

    /// <summary>Reports what happened since the last call. Without <paramref name="withMoves"/>, only the button.</summary>
    public void ReportTo(Controls controls, bool withMoves)
    {
        // Xlib's event union is 24 longs in size, and XNextEvent may fill all of it.
        var happened = stackalloc nint[24];
        // XNextEvent waits when the queue is empty, so it is called only while something is
        // pending.
        while (X.XPending(display) > 0)
        {
            X.XNextEvent(display, happened);
            int type = *(int*)happened;
            // Moves and crossings share their layout up to here: in a 64-bit process x lies at
            // byte 64 and y at 68, both relative to the window.
            if (type is MotionNotify or EnterNotify or LeaveNotify && withMoves)
                controls.ReportPointer(new(*(int*)((byte*)happened + 64), *(int*)((byte*)happened + 68)));
            // Done even without moves, or a later press would be judged by an outdated place.
            if (type is EnterNotify or LeaveNotify)
                isInside = type == EnterNotify;
            else if (type == GenericEvent)
                ReportButton(controls, happened);
        }
    }

    private void ReportButton(Controls controls, nint* happened)
    {
        var cookie = (EventCookie*)happened;
        // The data is fetched last, only for events that are wanted, so the early return never
        // leaves any to be freed.
        if (cookie->Event.Extension != extension || cookie->Event.Type is not (RawButtonPress or RawButtonRelease) || X.XGetEventData(display, cookie) == 0)
            return;
        int button = ((RawEvent*)cookie->Data)->Detail;
        // With a mapping that starts 3, 2, 1, the mouse's button 3 is looked up at index 2 and
        // acts as the left one.
        bool isLeft = button is > 0 and < 256 && buttonMap[button - 1] == LeftButton;
        // A release counts anywhere: a button pressed inside and let go outside would otherwise
        // stay down.
        if (isLeft && cookie->Event.Type == RawButtonRelease)
            controls.ReportUp(Key.Pointer);
        else if (isLeft && isInside)
            controls.ReportDown(Key.Pointer);
        X.XFreeEventData(display, cookie);
    }

    public void Dispose() => X.XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int Device;
        public int Length;
        public byte* Bits;
    }

    // The start of every event that an extension sends.
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionEvent
    {
        public int Kind;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Type;
    }

    /// <summary>
    /// Laid over the buffer that XNextEvent filled. Data may be read only between XGetEventData and
    /// XFreeEventData.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public ExtensionEvent Event;
        public uint Cookie;
        public nint Data;
    }

    /// <summary>
    /// Only the beginning of the native structure, which is enough because it is read through a
    /// pointer and never allocated here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public ExtensionEvent Event;
        public nuint Time;
        public int Device;
        public int Source;
        public int Detail;
    }

    /// <summary>
    /// Signatures must match the C ones in width: nint stands for pointers, C longs and X
    /// identifiers alike.
    /// </summary>
    private static class X
    {
        private const string Xlib = "libX11.so.6", Xi = "libXi.so.6";

        [DllImport(Xlib)] public static extern nint XOpenDisplay(nint name);
        [DllImport(Xlib)] public static extern int XCloseDisplay(nint display);
        [DllImport(Xlib)] public static extern nint XDefaultRootWindow(nint display);
        [DllImport(Xlib)] public static extern nint XInternAtom(nint display, string name, int onlyIfExists);
        [DllImport(Xlib)] public static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
        [DllImport(Xlib)] public static extern int XSelectInput(nint display, nint window, nint mask);
        [DllImport(Xlib)] public static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);
        [DllImport(Xlib)] public static extern int XFetchName(nint display, nint window, out nint name);
        [DllImport(Xlib)]
        public static extern int XGetWindowProperty(
            nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
            out nint actualType, out int format, out nuint items, out nuint bytesAfter, out nint data);
        [DllImport(Xlib)] public static extern int XGetPointerMapping(nint display, byte* map, int count);
        [DllImport(Xlib)]
        public static extern int XQueryPointer(
            nint display, nint window, out nint root, out nint child, out int rootX, out int rootY, out int x, out int y, out uint buttons);
        [DllImport(Xlib)]
        public static extern int XGetGeometry(
            nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
        [DllImport(Xlib)] public static extern int XFlush(nint display);
        [DllImport(Xlib)] public static extern int XPending(nint display);
        [DllImport(Xlib)] public static extern int XNextEvent(nint display, nint* happened);
        [DllImport(Xlib)] public static extern int XGetEventData(nint display, EventCookie* cookie);
        [DllImport(Xlib)] public static extern void XFreeEventData(nint display, EventCookie* cookie);
        [DllImport(Xlib)] public static extern int XFree(nint data);
        [DllImport(Xi)] public static extern int XIQueryVersion(nint display, ref int major, ref int minor);
        [DllImport(Xi)] public static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);
    }
}
