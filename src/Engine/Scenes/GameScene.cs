using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Timing;

namespace Tessaloo.Engine.Scenes;

/// <summary>
/// A scene: a world tree, a UI tree, its timed steps. Built in steps (<see cref="Build"/> yields progress
/// 0..1) so a loader can spread the work over frames and show progress; started when activated.
/// </summary>
public abstract class GameScene
{
    public abstract string Name { get; }

    public Node Root { get; } = new("world");
    public Node UiRoot { get; } = new("ui");

    public SceneHost Host { get; private set; } = null!;
    public Scheduler Steps { get; private set; } = null!;
    public IClock Clock => Host.Clock;

    internal void Attach(SceneHost host)
    {
        Host = host;
        Steps = new Scheduler(host.Clock);
    }

    /// <summary>Creates the scene's objects; yields progress. Runs on the main thread, a slice per frame.</summary>
    protected virtual IEnumerable<float> Build() { yield return 1f; }

    /// <summary>Called once, on the first frame the scene is active.</summary>
    protected virtual void Start() { }

    /// <summary>The controllers' per-frame step, after input and timed steps.</summary>
    protected virtual void Update(InputFrame input) { }

    /// <summary>After animators: layout that depends on the window size.</summary>
    protected virtual void Layout(int windowWidth, int windowHeight) { }

    public abstract void Render(IRenderer renderer);

    protected virtual void Unload() { }

    internal IEnumerable<float> RunBuild() => Build();
    internal void RunStart() => Start();
    internal void RunUpdate(InputFrame input) => Update(input);
    internal void RunLayout(int width, int height) => Layout(width, height);
    internal void RunUnload() => Unload();

    /// <summary>Finds a node by name or slash path in the UI tree first, then the world.</summary>
    public Node? Find(string nameOrPath) => UiRoot.Find(nameOrPath) ?? Root.Find(nameOrPath);

    internal void UpdateAnimators(float dt)
    {
        UpdateAnimators(Root, dt);
        UpdateAnimators(UiRoot, dt);
    }

    static void UpdateAnimators(Node node, float dt)
    {
        if (!node.Active) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Animator a) a.Update(dt);
        for (int i = 0; i < node.Children.Count; i++) UpdateAnimators(node.Children[i], dt);
    }
}
