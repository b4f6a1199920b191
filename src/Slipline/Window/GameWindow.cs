using System.Runtime.InteropServices;
using Raylib_cs;
using Slipline.Content.Theme;
using Slipline.Desktop.Painting;
using Slipline.Desktop.Rendering;

namespace Slipline.Desktop;

/// <summary>The window: shows a running game and feeds it the player's input. A process has one.</summary>
public sealed class GameWindow : IDisposable
{
    private const int IconSize = 64;
    private const string Title = "Slipline";

    private readonly SceneRenderer renderer;
    private readonly InterfacePainter painter;
    private readonly Devices devices = new(Title);
    private Scene? drawnScene;
    private bool hasPointer, isDrawn;

    /// <summary>Without <paramref name="waitsForScreen"/>, pictures are drawn as fast as they can be.</summary>
    public GameWindow(int width = 1280, int height = 720, bool waitsForScreen = true)
    {
        LetDriverTakeCallsOnItsOwnThread();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (waitsForScreen ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(640, 360);
        FitOnScreen(width, height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Images.With(Icons.Emblem.ToTexture(IconSize, IconSize), Raylib.SetWindowIcon);

        int refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        ShortestPicture = TimeSpan.FromSeconds(0.9 / Math.Max(refreshRate, Clock.FramesPerSecond));
        renderer = new SceneRenderer();
        painter = new InterfacePainter(renderer);
    }

    /// <summary>
    /// A window too large for the screen would hang off its edges, or under the desktop's task bar. It shrinks, in the same
    /// shape, and sits in the middle.
    /// </summary>
    private static void FitOnScreen(int width, int height)
    {
        var room = new Vector2(0.95f, 0.9f);
        int monitor = Raylib.GetCurrentMonitor();
        var (screen, wanted) = (new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)), new Vector2(width, height));
        var fits = screen * room / wanted;
        float scale = MathF.Min(fits.X, fits.Y);
        if (scale >= 1 || scale <= 0)
            return;
        var size = Vector2.Round(wanted * scale);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>Whether a window can be opened. Trying without a display would bring the process down.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || CanReachX11();

    /// <summary>A little under the time between two refreshes of the screen.</summary>
    public TimeSpan ShortestPicture { get; }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The size of the picture, in pixels.</summary>
    public static Vector2 Size => Vector2.Max(Vector2.One, new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Tells the game what has happened since the input was last read.</summary>
    public void ReadInput(Engine engine)
    {
        Raylib.PollInputEvents();
        Report(engine);
    }

    public static void AwaitInput() => Thread.Sleep(1);

    /// <summary>
    /// Draws the game between its last frame but one (0) and its last frame (1). The picture appears at the next call or at
    /// <see cref="Show"/>. The work that leaves the graphics card idle comes first, while the card finishes the last picture.
    /// </summary>
    public void Draw(Engine engine, float blend)
    {
        bool beginsScene = engine.Scene != drawnScene;
        if (beginsScene)
            BeginScene(engine.Scene);
        renderer.Prepare(engine, blend);

        // That built the scenery. The garbage of building it is handed back before the driver copies its meshes and textures,
        // so that the two are never held at once either.
        if (beginsScene)
            Housekeeper.Collect();
        Show(engine);
        Compose(engine, blend);
        isDrawn = true;
    }

    /// <summary>Shows the picture that is drawn and not yet shown, if there is one.</summary>
    public void Show(Engine engine)
    {
        if (!isDrawn)
            return;
        isDrawn = false;
        Raylib.EndDrawing();

        // That looked for input too, which has to be read before the next look.
        Report(engine);
    }

    /// <summary>Draws the game's last frame and writes that picture to a PNG file.</summary>
    public void Capture(Engine engine, string path)
    {
        Draw(engine, blend: 1);
        var picture = Raylib.LoadImageFromScreen();
        Show(engine);
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        bool written = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!written)
            throw new IOException($"Cannot write {path}.");
    }

    public void Dispose()
    {
        devices.Dispose();
        painter.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    // Mesa's drivers can queue OpenGL's calls for a thread of their own, so that the game goes on meanwhile: a software rasteriser
    // sets up every triangle there. They would then say on standard error that a setting was changed, which is no news to a player.
    // Both are read when the window opens, and a setting of the player's own stands.
    private static void LetDriverTakeCallsOnItsOwnThread()
    {
        nint setenv = CLibrary.Find("setenv");
        if (setenv == 0)
            return;
        SetDefault(setenv, "mesa_glthread\0"u8, "true\0"u8);
        SetDefault(setenv, "MESA_DEBUG\0"u8, "silent\0"u8);
    }

    /// <summary>Sets a variable of the process's environment, where it has none, for the C libraries that read it.</summary>
    private static unsafe void SetDefault(nint setenv, ReadOnlySpan<byte> name, ReadOnlySpan<byte> value)
    {
        fixed (byte* terminatedName = name, terminatedValue = value)
            ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(terminatedName, terminatedValue, 0);
    }

    private static unsafe bool CanReachX11()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            return false;

        // The connection stays open: an X server may reset when its last client leaves.
        return ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) != 0;
    }

    /// <summary>
    /// A scene's first picture builds its scenery and textures. What the last scene drew is let go of first, and collected, so
    /// that the two scenes are never held at once.
    /// </summary>
    private void BeginScene(Scene scene)
    {
        renderer.ForgetScene();
        painter.ForgetScene();
        Housekeeper.Collect();
        drawnScene = scene;
    }

    private void Report(Engine engine)
    {
        engine.Display.Size = Size;
        devices.ReportTo(engine.Controls, engine.Display.CapturesPointer, onFullScreenKey: Raylib.ToggleBorderlessWindowed);
        if (hasPointer == engine.Display.CapturesPointer)
            return;
        hasPointer = !hasPointer;
        if (hasPointer)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private void Compose(Engine engine, float blend)
    {
        engine.Display.Size = Size;
        painter.Prepare(engine);
        Raylib.BeginDrawing();
        renderer.Draw();
        painter.Paint(engine, blend);
    }
}
