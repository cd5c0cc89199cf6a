using System.Numerics;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.Tests.UI;

namespace Tessaloo.App.Tests.Shell;

/// <summary>
/// One run of the app on a headless host: a scratch data directory, its own services, a fixed 1/60 s step
/// and the user's input by node name (<see cref="InputDriver"/>). An [ERROR] logged by this test's thread
/// during a frame fails that frame, unless <see cref="ErrorsFailSteps"/> is off (then read <see cref="Errors"/>).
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
    readonly InputDriver input;

    protected AppRun(Func<string, AppServices> services, Func<AppServices, string, GameScene?> scenes)
    {
        Log.Line += Listen;
        Services = services(Dir.Directory);
        Host = new SceneHost(name => scenes(Services, name));
        input = new InputDriver(() => (Width, Height), f => Frame(f));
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
    public InputFrame Input() => input.Frame();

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
    public Vector2 WindowPointOf(Node node, Vector2 offset = default) => input.WindowPointOf(node, offset);

    public void MoveTo(Vector2 window) => input.MoveTo(window);

    public void Press(Vector2 window) => input.Press(window);

    public void Release() => input.Release();

    public void Click(string name, Vector2 offset = default) => input.Click(Find(name), offset);

    /// <summary>Presses on a node, moves by window pixels (y down) in even steps and lets go.</summary>
    public void Drag(string name, Vector2 by, int steps = 6) => input.Drag(Find(name), by, steps);

    /// <summary>Wheel steps (positive away from the user) over a node.</summary>
    public void Wheel(string name, float steps, bool ctrl = false) => input.Wheel(WindowPointOf(Find(name)), steps, ctrl);

    public void Type(string text) => input.Type(text);

    public void Key(Key key, bool ctrl = false) => input.Key(key, ctrl);

    public virtual void Dispose()
    {
        Log.Line -= Listen;
        Services.Documents.Destroy();
        Dir.Dispose();
    }
}
