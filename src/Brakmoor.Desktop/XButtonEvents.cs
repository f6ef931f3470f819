using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brakmoor.Desktop;

/// <summary>
/// Every press and release of a mouse button on an X display, over whichever window, as the server's input extension
/// reports them to any client that asks on the root window. The window library reads its buttons once a poll, so a
/// click that begins and ends between two polls is seen only here.
/// </summary>
sealed unsafe class XButtonEvents : IDisposable
{
    const string X = "libX11.so.6";
    const string Xi = "libXi.so.6";

    /// <summary>The type of an event that belongs to an extension and carries its data apart.</summary>
    const int GenericEvent = 35;

    /// <summary>One report for each press, whichever mouse made it.</summary>
    const int AllMasterDevices = 1;
    const int RawButtonPress = 15;
    const int RawButtonRelease = 16;

    /// <summary>The server answered the last request with an error.</summary>
    static bool wasRefused;

    readonly nint display;
    readonly int extension;

    XButtonEvents(nint display, int extension) => (this.display, this.extension) = (display, extension);

    /// <returns>Null where there is no X display, or it or its libraries lack the extension.</returns>
    public static XButtonEvents? TryOpen()
    {
        var isPossible =
            OperatingSystem.IsLinux()
            && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && NativeLibrary.TryLoad(X, out _)
            && NativeLibrary.TryLoad(Xi, out _);
        if (!isPossible)
            return null;
        try
        {
            return Open();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static XButtonEvents? Open()
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            return null;

        // From version 2.1 on, raw events reach every client that asks, also while another one holds the pointer.
        int extension,
            firstEvent,
            firstError,
            major = 2,
            minor = 2;
        var mask = stackalloc byte[4];
        mask[RawButtonPress / 8] |= 1 << RawButtonPress % 8;
        mask[RawButtonRelease / 8] |= 1 << RawButtonRelease % 8;
        var selection = new EventMask
        {
            Device = AllMasterDevices,
            Length = 4,
            Bits = mask,
        };
        fixed (byte* name = "XInputExtension"u8)
            if (
                XQueryExtension(display, name, &extension, &firstEvent, &firstError)
                && XIQueryVersion(display, &major, &minor) == 0
                && (major, minor) is (> 2, _) or (2, >= 1)
            )
            {
                // The server answers an error later, and by default the program would end on it.
                wasRefused = false;
                var previous = XSetErrorHandler(&OnError);
                var isSelected = XISelectEvents(display, XDefaultRootWindow(display), &selection, 1) == 0;
                XSync(display, discard: false);
                XSetErrorHandler(previous);
                if (isSelected && !wasRefused)
                    return new XButtonEvents(display, extension);
            }

        XCloseDisplay(display);
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, nint error)
    {
        wasRefused = true;
        return 0;
    }

    /// <summary>Takes the next press or release that has arrived, without waiting for one.</summary>
    /// <param name="button">X's number: 1 is the left button, 2 the middle one, 3 the right one.</param>
    public bool TryRead(out int button, out bool isPress)
    {
        XEvent received;
        var cookie = (EventCookie*)&received;
        while (XPending(display) > 0)
        {
            XNextEvent(display, &received);
            if (cookie->Type != GenericEvent || cookie->Extension != extension || !XGetEventData(display, cookie))
                continue;
            var kind = cookie->Kind;
            button = ((RawEvent*)cookie->Data)->Detail;
            XFreeEventData(display, cookie);
            if (kind is RawButtonPress or RawButtonRelease)
            {
                isPress = kind == RawButtonPress;
                return true;
            }
        }

        (button, isPress) = (0, false);
        return false;
    }

    public void Dispose() => XCloseDisplay(display);

    /// <summary>Room for any event of the display.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct XEvent
    {
        public fixed long Words[24];
    }

    /// <summary>The head of an extension's event, through which its data is fetched.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct EventCookie
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public int Extension;

        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public void* Data;
    }

    /// <summary>The data of a raw event, as far as it is read here.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct RawEvent
    {
        /// <summary>The button, for a button's event.</summary>
        [FieldOffset(56)]
        public int Detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int Device;
        public int Length;
        public byte* Bits;
    }

    [DllImport(X)]
    static extern nint XOpenDisplay(byte* name);

    [DllImport(X)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X)]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport(X)]
    static extern bool XQueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);

    [DllImport(X)]
    static extern int XSync(nint display, bool discard);

    [DllImport(X)]
    static extern delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler
    );

    [DllImport(X)]
    static extern int XPending(nint display);

    [DllImport(X)]
    static extern int XNextEvent(nint display, XEvent* received);

    [DllImport(X)]
    static extern bool XGetEventData(nint display, EventCookie* cookie);

    [DllImport(X)]
    static extern void XFreeEventData(nint display, EventCookie* cookie);

    [DllImport(Xi)]
    static extern int XIQueryVersion(nint display, int* major, int* minor);

    [DllImport(Xi)]
    static extern int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
