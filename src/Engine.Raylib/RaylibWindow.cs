using Raylib_cs;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Storage;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// The native window: opens it, runs <see cref="IFrameContent"/> one frame at a time
/// (input → update → render), takes screenshots of the back buffer. raylib allows one per process.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    public const string NoDisplayMessage =
        "Tessaloo needs a graphical display: no DISPLAY or WAYLAND_DISPLAY is set (run it from a desktop session, or under xvfb-run).";

    static bool isOpen;

    readonly List<string> pendingScreenshots = new();
    readonly FrameErrorLog errors = new();
    CursorShape cursor = CursorShape.Default;
    bool disposed;

    public RaylibRenderer Renderer { get; }
    public RaylibInputSource Input { get; } = new();
    public bool AudioReady { get; }

    /// <summary>Whether a window can open at all: on Linux an X11 or Wayland display must be named.</summary>
    public static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public RaylibWindow(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        if (isOpen) throw new InvalidOperationException("A window is already open: raylib allows one per process.");
        if (!HasDisplay()) throw new InvalidOperationException(NoDisplayMessage);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // No vsync and no MSAA: the frame cap paces us, and sprites are anti-aliased in their pictures.
        RL.SetConfigFlags(options.Resizable ? ConfigFlags.ResizableWindow : 0);
        RL.InitWindow(options.Width, options.Height, options.Title);
        if (!RL.IsWindowReady()) throw new InvalidOperationException("The window could not be opened: OpenGL 3.3 is needed.");
        isOpen = true;
        if (options.Resizable) RL.SetWindowMinSize(options.MinWidth, options.MinHeight);
        RL.SetTargetFPS(options.TargetFps);
        RL.SetExitKey(KeyboardKey.Null); // Escape is the app's back key, not quit
        if (options.Audio) AudioReady = OpenAudio();
        Renderer = new RaylibRenderer();
    }

    static bool OpenAudio()
    {
        RL.InitAudioDevice();
        if (RL.IsAudioDeviceReady()) return true;
        Log.Info("No audio device: running without sound.");
        return false;
    }

    /// <summary>Runs frames until the content asks to quit.</summary>
    public void Run(IFrameContent content)
    {
        while (RunFrame(content)) { }
    }

    /// <summary>One frame. Errors in the content are logged and the frame goes on. False once the content quits.</summary>
    public bool RunFrame(IFrameContent content)
    {
        var input = Input.Poll();
        try { content.Update(input, RL.GetFrameTime()); }
        catch (Exception e) { errors.Report("update", e); }
        RL.BeginDrawing();
        try
        {
            content.Render(Renderer);
            TakePendingScreenshots();
        }
        catch (Exception e) { errors.Report("render", e); }
        finally { RL.EndDrawing(); }
        Renderer.EndFrame();
        SetCursor(content.Cursor);
        return !content.QuitRequested;
    }

    public void Resize(int width, int height) => RL.SetWindowSize(width, height);

    /// <summary>Saves the window as PNG at the end of the next frame's drawing.</summary>
    public void Screenshot(string path) => pendingScreenshots.Add(path);

    /// <summary>The back buffer as an opaque picture; only while a frame is being drawn.</summary>
    public static unsafe Picture CaptureScreen()
    {
        Rlgl.DrawRenderBatchActive();
        int w = RL.GetRenderWidth(), h = RL.GetRenderHeight();
        var data = Rlgl.ReadScreenPixels(w, h); // rows come back top-down, alpha set to opaque
        try
        {
            var picture = new Picture(w, h);
            new ReadOnlySpan<byte>(data, picture.Pixels.Length).CopyTo(picture.Pixels);
            return picture;
        }
        finally { RL.MemFree(data); }
    }

    void TakePendingScreenshots()
    {
        if (pendingScreenshots.Count == 0) return;
        var png = CaptureScreen().EncodePng();
        foreach (var path in pendingScreenshots)
        {
            try
            {
                var folder = Path.GetDirectoryName(Path.GetFullPath(path));
                if (folder != null) Directory.CreateDirectory(folder);
                AtomicFile.WriteAllBytes(path, png);
                Log.Info($"Screenshot: {path}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Log.Error($"Screenshot {path} could not be written: {e.Message}");
            }
        }
        pendingScreenshots.Clear();
    }

    void SetCursor(CursorShape wanted)
    {
        if (wanted == cursor) return;
        cursor = wanted;
        RL.SetMouseCursor(wanted switch
        {
            CursorShape.Hand => MouseCursor.PointingHand,
            CursorShape.Text => MouseCursor.IBeam,
            CursorShape.Move => MouseCursor.ResizeAll,
            CursorShape.Crosshair => MouseCursor.Crosshair,
            _ => MouseCursor.Default,
        });
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Renderer.Dispose();
        if (AudioReady) RL.CloseAudioDevice();
        RL.CloseWindow();
        isOpen = false;
    }
}
