using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;
using Taborix.Engine.Graphics;

namespace Taborix.Desktop.Windowing;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Taborix";
    private const float MonitorShare = 0.88f;
    private const int SmallestHeight = 320;
    private const int IconSide = 128;
    private const string NoDisplayWarning = "GLFW: Failed to initialize GLFW";

    // The codes say that the interface, the version or the pixel format is unavailable.
    private static readonly string[] NoOpenGlWarnings =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    // Only a static method can hear the library, and there is one window at a time.
    private static Func<string, int>? _refuse;

    /// <summary>Opens the window, or ends the process with one sentence if this machine cannot show one.</summary>
    /// <param name="height">The height in pixels; by default as much as fits the monitor.</param>
    /// <param name="refuse">
    /// Tells the player why, in the sentence it is given, and returns the exit code: the moment to let go of what the
    /// process holds, as the process ends straight after. By default the player is only told.
    /// </param>
    public GameWindow(int? height = null, Func<string, int>? refuse = null)
    {
        _refuse = refuse;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(WidthFor(height ?? SmallestHeight), height ?? SmallestHeight, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        if (height is null)
        {
            FitMonitor();
        }
    }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Gives the window a picture to be known by in task bars.</summary>
    public void SetIcon(Sprite sprite)
    {
        using var svg = SKSvg.CreateFromFile(sprite.FilePath);
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / sprite.Size.X);
        canvas.DrawPicture(svg.Picture);
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = IconSide,
            Height = IconSide,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Saves what has been drawn and not yet presented.</summary>
    public void SavePicture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved)
        {
            throw new IOException($"The picture {path} could not be written.");
        }
    }

    public void Dispose()
    {
        Raylib.CloseWindow();
        _refuse = null;
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * DesignSpace.Width / DesignSpace.Height);

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = Math.Min(screen.X / DesignSpace.Width, screen.Y / DesignSpace.Height) * MonitorShare;
        var height = Math.Max(SmallestHeight, (int)(DesignSpace.Height * scale));
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - new Vector2(WidthFor(height), height)) / 2f;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // After these warnings the library carries on into a segmentation fault, so this is the last chance to speak.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning == NoDisplayWarning)
        {
            Refuse("there is no display to open its window on");
        }
        else if (!Raylib.IsWindowReady() && NoOpenGlWarnings.Any(warning.StartsWith))
        {
            Refuse("it needs OpenGL 3.3, which this display does not offer");
        }
    }

    private static void Refuse(string reason)
    {
        var sentence = $"{Title} cannot start: {reason}.";
        Environment.Exit(_refuse?.Invoke(sentence) ?? PlayerAlert.Refusal(sentence).Show());
    }
}
