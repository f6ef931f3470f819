using System.Runtime.InteropServices;
using System.Text;

namespace Brakmoor.Desktop.Tests;

/// <summary>
/// A window's size and pixels, asked of the X server. A request that the server refuses fails the test that made it;
/// Xlib's own handler of errors would end the whole test run.
/// </summary>
static class XWindow
{
    /// <summary>Kept in a field, since Xlib holds on to it and the collector must not take it.</summary>
    static readonly ErrorHandler OnError = Record;

    static readonly Lock Gate = new();

    /// <summary>
    /// One connection for the whole run. A server that loses its last client starts afresh, and a game that starts
    /// meanwhile, as the next test's does when the last one's ends, finds no display.
    /// </summary>
    static readonly nint Display;

    /// <summary>What the server said of the last refused request.</summary>
    static string? refusal;

    static XWindow()
    {
        try
        {
            XSetErrorHandler(Marshal.GetFunctionPointerForDelegate(OnError));
            Display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            // A system without Xlib has no X display either.
        }
    }

    /// <summary>Connects to the X server, if there is one, so that it does not start afresh between games.</summary>
    public static void Join() => _ = Display;

    public static (int Width, int Height) Size(nint window) =>
        Ask(
            "the size of the window",
            display =>
                XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) != 0
                    ? ((int)width, (int)height)
                    : Refused<(int, int)>()
        );

    /// <summary>The pixels of a rectangle of the window, row by row, as 0xRRGGBB.</summary>
    public static int[] Pixels(nint window, int left, int top, int width, int height)
    {
        var size = Size(window);
        return Ask(
            $"the {width}x{height} pixels at ({left}, {top}) of the {size.Width}x{size.Height} window",
            display =>
            {
                const int ZPixmap = 2;
                var image = XGetImage(display, window, left, top, width, height, -1, ZPixmap);
                if (image == 0)
                    return Refused<int[]>();
                var pixels = new int[width * height];
                for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                    pixels[y * width + x] = (int)XGetPixel(image, x, y) & 0xFFFFFF;
                _ = XDestroyImage(image);
                return pixels;
            }
        );
    }

    static T Ask<T>(string what, Func<nint, T> request)
    {
        if (Display == 0)
            Assert.Fail($"Could not read {what}: the X display cannot be opened.");
        lock (Gate)
        {
            refusal = null;
            var answer = request(Display);
            if (refusal is not null)
                Assert.Fail($"Could not read {what}: {refusal}.");
            return answer;
        }
    }

    /// <summary>A request that failed with no word from the server, or after one.</summary>
    static T Refused<T>()
    {
        refusal ??= "Xlib gave no answer";
        return default!;
    }

    static int Record(nint display, nint error)
    {
        // The fields of an XErrorEvent after its type, display, resource and serial number.
        var (code, request) = (Marshal.ReadByte(error, 32), Marshal.ReadByte(error, 33));
        var text = new byte[256];
        _ = XGetErrorText(display, code, text, text.Length);
        var name = new byte[256];
        _ = XGetErrorDatabaseText(display, "XRequest", $"{request}", $"request {request}", name, name.Length);
        refusal = $"the X server answered {Text(text)} to {Text(name)}";
        return 0;
    }

    static string Text(byte[] chars) => Encoding.UTF8.GetString(chars, 0, Math.Max(0, Array.IndexOf(chars, (byte)0)));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int ErrorHandler(nint display, nint error);

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(nint handler);

    [DllImport("libX11.so.6")]
    static extern int XGetErrorText(nint display, int code, byte[] text, int length);

    [DllImport("libX11.so.6")]
    static extern int XGetErrorDatabaseText(
        nint display,
        string name,
        string message,
        string fallback,
        byte[] text,
        int length
    );

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XGetGeometry(
        nint display,
        nint drawable,
        out nint root,
        out int x,
        out int y,
        out uint width,
        out uint height,
        out uint border,
        out uint depth
    );

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        int width,
        int height,
        nint planes,
        int format
    );

    [DllImport("libX11.so.6")]
    static extern nint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    static extern int XDestroyImage(nint image);
}
