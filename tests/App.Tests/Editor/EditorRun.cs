using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.App.Tests.Shell;

namespace Tessaloo.App.Tests.Editor;

/// <summary>
/// The editor entered directly, without the title: a scratch data directory, a document owner the test
/// can make (<paramref name="documents"/>, given the data directory) and read (<see cref="Documents"/>),
/// a seeded random source and the fixed 1/60 s clock. <paramref name="before"/> runs before the editor
/// is built (place a document, set the window size); the editor has woken and run its first frame when
/// the constructor returns.
/// </summary>
sealed class EditorRun : AppRun
{
    public EditorRun(int seed = 1, Action<EditorRun>? before = null, Func<string, DataManager>? documents = null)
        : base(dir => new AppServices(dir, Path.Combine(dir, "gallery"), new SharedDataManager(() => documents?.Invoke(dir) ?? new DataManager(dir)), new SystemRandomSource(new Random(seed))),
            (services, name) => ShellScenes.Create(name, services))
    {
        before?.Invoke(this);
        Host.LoadScene(MainScene.SceneName);
        Frame();
    }

    /// <summary>The document owner the editor reads and writes.</summary>
    public DataManager Documents => Services.Documents.Instance;

    public MainScene Scene => Assert.IsType<MainScene>(Host.Current);
    public EditorComposition Editor => Scene.Editor;
    public Master Master => Scene.Master;
}
