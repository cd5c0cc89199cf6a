namespace Tessaloo.Engine.Scenes;

/// <summary>A scene being built in the background; it becomes active once built and allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(GameScene scene, IEnumerator<float> build)
    {
        Scene = scene;
        BuildSteps = build;
    }

    public GameScene Scene { get; }
    internal IEnumerator<float> BuildSteps { get; }

    public float Progress { get; internal set; }
    public bool IsBuilt { get; internal set; }

    /// <summary>Held back until the caller is ready (an exit animation has finished).</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }
}
