using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brakmoor.Desktop;

/// <summary>The native window, and the drawing of the engine's pictures into it.</summary>
public sealed unsafe class Window : IDisposable
{
    public static readonly Vector2 Portrait = new(540, 960);
    public static readonly Vector2 Landscape = new(1440, 810);

    /// <summary>The share of the monitor's height that the window may take, leaving room for bars and its title.</summary>
    const float MonitorShare = 0.9f;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    static bool isSoftwareRenderer;

    /// <summary>What the window system last complained of, said when no window can be opened.</summary>
    static string windowSystemError = "";

    readonly WorldPicture world = new();
    readonly UiPicture ui = new();
    readonly WorldRenderer worldRenderer = new();
    readonly QuadRenderer quads;
    readonly UiRenderer uiRenderer;

    /// <summary>The files of the typefaces, in the order of <see cref="Typeface"/>.</summary>
    internal static readonly string[] FontFiles = ["Roboto-Black.ttf", "Roboto-BlackItalic.ttf"];

    internal static string FontPath(string file) => Path.Combine(AppContext.BaseDirectory, "fonts", file);

    Window(FontAtlas[] fonts)
    {
        quads = new QuadRenderer(fonts);
        uiRenderer = new UiRenderer(quads, new TextPainter(fonts, quads), new PictureCache(worldRenderer));
        Measure();
    }

    /// <summary>Of the last picture.</summary>
    public int DrawCalls => worldRenderer.DrawCalls + quads.DrawCalls;

    /// <param name="smoothEdges">Without an answer, edges are smoothed unless the processor has to do the drawing.</param>
    public static Window Open(Vector2 size, bool? smoothEdges = null)
    {
        Raylib.SetTraceLogCallback(&OnLibraryLog);
        var fonts = Task.WhenAll(FontFiles.Select(file => Task.Run(() => new FontAtlas(FontPath(file)))));

        // Only an open window can say who draws and how large the monitor is, so a hidden one asks first.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, "Brakmoor");
        var monitor = new Vector2(Raylib.GetMonitorWidth(0), Raylib.GetMonitorHeight(0));
        var fitted = FitTo(size, monitor / Raylib.GetWindowScaleDPI());
        var isSmooth = smoothEdges ?? !isSoftwareRenderer;
        if (isSmooth || fitted != size)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(isSmooth ? ConfigFlags.Msaa4xHint : 0);
            Raylib.InitWindow((int)fitted.X, (int)fitted.Y, "Brakmoor");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(200, 200);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return new Window(fonts.Result);
    }

    /// <summary>The size that a window asked for opens at on a monitor of this size, in the same units.</summary>
    public static Vector2 FitTo(Vector2 size, Vector2 monitor)
    {
        var room = monitor * MonitorShare / size;
        return size * Math.Clamp(MathF.Min(room.X, room.Y), 0.4f, 1);
    }

    /// <summary>Tells the engine how large the window is now.</summary>
    public void Measure() =>
        Screen.Size = Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    /// <param name="screenshot">A PNG file to save the picture in.</param>
    public void Draw(string? screenshot = null)
    {
        world.Capture();
        ui.Capture();
        uiRenderer.Prepare(ui);
        (worldRenderer.DrawCalls, quads.DrawCalls) = (0, 0);

        Raylib.BeginDrawing();
        Gl.Viewport(0, 0, (int)Screen.Width, (int)Screen.Height);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        worldRenderer.Draw(world, withSky: true);
        uiRenderer.DrawLabels(world);
        uiRenderer.Draw(ui);
        if (screenshot is not null)
            Save(screenshot);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();

    static void Save(string file)
    {
        var image = Raylib.LoadImageFromScreen();
        bool isSaved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"{file} could not be written.");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryLog(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Error"))
            windowSystemError = message;
        if (message.Contains("Renderer:"))
            isSoftwareRenderer = SoftwareRenderers.Any(message.Contains);
        else if (
            message.StartsWith("SHADER:")
            && level >= (int)TraceLogLevel.Warning
            && !message.Contains("Failed to find")
        )
            Log.Error(message);

        // The library would carry on with no window and crash, and an exception cannot cross it.
        if (message.StartsWith("GLFW: Failed to initialize"))
            Environment.Exit(
                CommandLine.Fail(
                    $"No window can be opened: there is no display, or it lacks OpenGL 3.3. {windowSystemError}".TrimEnd()
                )
            );
    }
}
