using System.Diagnostics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Timing;

namespace Tessaloo.Engine.Scenes;

/// <summary>
/// Owns the active scene and runs the frame: input → timed steps → controllers → animators → layout.
/// Scenes are made by name through a factory; one background load at a time.
/// No exception escapes a frame: a failing step is logged and the app goes on.
/// </summary>
public sealed class SceneHost : IFrameContent
{
    readonly Func<string, GameScene?> factory;
    readonly FrameClock clock = new();
    SceneLoad? pending;
    bool started;

    /// <summary>Build time allowed per frame for a background load, so the current scene keeps animating.</summary>
    public TimeSpan BuildSlice { get; set; } = TimeSpan.FromMilliseconds(12);

    public SceneHost(Func<string, GameScene?> sceneFactory) => factory = sceneFactory;

    public IClock Clock => clock;
    public GameScene? Current { get; private set; }
    public bool QuitRequested { get; private set; }
    public CursorShape Cursor { get; set; }
    public int WindowWidth { get; private set; } = 1280;
    public int WindowHeight { get; private set; } = 800;

    /// <summary>Runs before the scene's own frame step each frame (the automation script hooks in here).</summary>
    public event Action<InputFrame>? BeforeUpdate;

    public void Quit() => QuitRequested = true;

    /// <summary>Builds the scene at once and makes it current.</summary>
    public GameScene LoadScene(string name)
    {
        var scene = Create(name);
        foreach (var _ in scene.RunBuild()) { }
        Activate(scene);
        return scene;
    }

    /// <summary>Starts building a scene a slice per frame; it becomes current when built and allowed.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        var scene = Create(name);
        pending = new SceneLoad(scene, scene.RunBuild().GetEnumerator());
        return pending;
    }

    GameScene Create(string name)
    {
        var scene = factory(name) ?? throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        scene.Attach(this);
        return scene;
    }

    void Activate(GameScene scene)
    {
        if (Current != null)
        {
            Current.Steps.StopAll();
            Current.RunUnload();
        }
        Current = scene;
        started = false;
    }

    /// <summary>The stages of a frame, in order; each is guarded on its own.</summary>
    enum Stage { BackgroundLoad, SceneStart, InputHook, TimedSteps, FrameStep, Animators, Layout }

    static readonly string[] StageNames = ["background load", "scene start", "input hook", "timed steps", "frame step", "animators", "layout"];

    public void Update(InputFrame input, float deltaSeconds)
    {
        clock.Advance(deltaSeconds);
        WindowWidth = input.WindowWidth > 0 ? input.WindowWidth : WindowWidth;
        WindowHeight = input.WindowHeight > 0 ? input.WindowHeight : WindowHeight;
        Run(Stage.BackgroundLoad, null, input);
        // The scene of this frame, even if a stage switches scenes.
        var scene = Current;
        if (scene == null) return;
        for (var stage = Stage.SceneStart; stage <= Stage.Layout; stage++) Run(stage, scene, input);
    }

    // A switch instead of a delegate per stage, so a frame makes no closures.
    void Run(Stage stage, GameScene? scene, InputFrame input)
    {
        try
        {
            switch (stage)
            {
                case Stage.BackgroundLoad: AdvancePending(); break;
                case Stage.SceneStart: if (!started) { started = true; scene!.RunStart(); } break;
                case Stage.InputHook: BeforeUpdate?.Invoke(input); break;
                case Stage.TimedSteps: scene!.Steps.Tick(); break;
                case Stage.FrameStep: scene!.RunUpdate(input); break;
                case Stage.Animators: scene!.UpdateAnimators(clock.DeltaTime); break;
                case Stage.Layout: scene!.RunLayout(WindowWidth, WindowHeight); break;
            }
        }
        catch (Exception e) { Log.Error($"{StageNames[(int)stage]} failed: {e}"); }
    }

    void AdvancePending()
    {
        var load = pending;
        if (load == null) return;
        if (!load.IsBuilt)
        {
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < BuildSlice)
            {
                if (!load.BuildSteps.MoveNext()) { load.IsBuilt = true; load.Progress = 1f; break; }
                load.Progress = Math.Clamp(load.BuildSteps.Current, load.Progress, 1f);
            }
        }
        if (load.IsBuilt && load.AllowActivation)
        {
            pending = null;
            load.IsDone = true;
            Activate(load.Scene);
        }
    }

    public void Render(IRenderer renderer)
    {
        try { Current?.Render(renderer); }
        catch (Exception e) { Log.Error($"render failed: {e}"); }
    }
}
