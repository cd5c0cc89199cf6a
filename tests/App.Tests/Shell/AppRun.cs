using System.Numerics;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.Shell;

/// <summary>
/// One run of the app on a headless host: a scratch data directory, its own services, a fixed 1/60 s step
/// and a pointer to drive the canvases with. An [ERROR] logged by this test's thread during a frame fails
/// that frame, unless <see cref="ErrorsFailSteps"/> is off (then read <see cref="Errors"/>).
/// </summary>
abstract class AppRun : IDisposable
{
    public const float Dt = 1f / 60f;
    public readonly ShellFixtures Dir = new();
    public readonly AppServices Services;
    public readonly SceneHost Host;
    public readonly RecordingRenderer Renderer = new();
    public int Width = 1280, Height = 800;
    public bool ErrorsFailSteps = true;

    readonly int thread = Environment.CurrentManagedThreadId;
    readonly List<string> errors = new();
    Vector2 pointer;
    bool down;

    protected AppRun(Func<string, AppServices> services, Func<AppServices, string, GameScene?> scenes)
    {
        Log.Line += Listen;
        Services = services(Dir.Directory);
        Host = new SceneHost(name => scenes(Services, name));
    }

    void Listen(string line)
    {
        if (Environment.CurrentManagedThreadId != thread || !line.StartsWith("[ERROR]")) return;
        lock (errors) errors.Add(line);
    }

    /// <summary>Error lines logged on this test's thread so far.</summary>
    public IReadOnlyList<string> Errors { get { lock (errors) return errors.ToArray(); } }

    public GameScene Current => Host.Current ?? throw new InvalidOperationException("No scene is current.");

    /// <summary>A node of the current scene by name or slash path (UI first, then the world).</summary>
    public Node Find(string name) => Current.Find(name) ?? throw new InvalidOperationException($"No node '{name}' in scene '{Current.Name}'.");

    /// <summary>A pointer-at-rest frame of the current window size.</summary>
    public InputFrame Input() => new() { WindowWidth = Width, WindowHeight = Height, Pointer = pointer, PrimaryDown = down };

    /// <summary>One frame: update, then draw (the renderer keeps the last frame's draws).</summary>
    public void Frame(InputFrame? input = null)
    {
        var before = Errors.Count;
        Host.Update(input ?? Input(), Dt);
        Renderer.Draws.Clear();
        Host.Render(Renderer);
        var logged = Errors.Skip(before).ToArray();
        if (ErrorsFailSteps && logged.Length > 0) Assert.Fail($"frame {Host.Clock.FrameCount} logged:\n" + string.Join("\n", logged));
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Frame();
    }

    /// <summary>Window pixel (y down) of a node's rectangle centre, plus an offset in the node's units.</summary>
    public Vector2 WindowPointOf(Node node, Vector2 offset = default)
    {
        var world = node.LocalToWorld(UiRect.Of(node).Center + offset);
        return new Vector2(world.X + Width / 2f, Height / 2f - world.Y);
    }

    public void MoveTo(Vector2 window)
    {
        pointer = window;
        Frame();
    }

    public void Press(Vector2 window)
    {
        pointer = window;
        down = true;
        var f = Input();
        f.PrimaryPressed = true;
        Frame(f);
    }

    public void Release()
    {
        down = false;
        var f = Input();
        f.PrimaryReleased = true;
        Frame(f);
    }

    public void Click(string name, Vector2 offset = default)
    {
        Press(WindowPointOf(Find(name), offset));
        Release();
    }

    /// <summary>Presses on a node, moves by window pixels (y down) in even steps and lets go.</summary>
    public void Drag(string name, Vector2 by, int steps = 6)
    {
        var start = WindowPointOf(Find(name));
        Press(start);
        for (var i = 1; i <= steps; i++) MoveTo(start + by * i / steps);
        Release();
    }

    /// <summary>Wheel steps (positive away from the user) over a node.</summary>
    public void Wheel(string name, float steps, bool ctrl = false)
    {
        pointer = WindowPointOf(Find(name));
        var f = Input();
        f.Wheel = steps;
        f.Ctrl = ctrl;
        Frame(f);
    }

    public void Type(string text)
    {
        var f = Input();
        f.TypedText = text;
        Frame(f);
    }

    public void Key(Key key, bool ctrl = false)
    {
        var f = Input();
        f.KeysPressed.Add(key);
        f.Ctrl = ctrl;
        Frame(f);
    }

    public virtual void Dispose()
    {
        Log.Line -= Listen;
        Services.Documents.Destroy();
        Dir.Dispose();
    }
}
