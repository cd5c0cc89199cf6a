using Tessaloo.App;
using Tessaloo.App.Decoration;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Render.Tests.Decoration;

/// <summary>The editor in a scratch folder with a seeded look, whose scene picture the decoration tests read back.</summary>
sealed class DecorationScene : IDisposable
{
    readonly WindowFixture window;

    public string Dir { get; } = Directory.CreateTempSubdirectory("tessaloo-decor-").FullName;
    public MainScene Scene { get; }
    public fx Fx => Scene.Editor.Effects!;
    public BGsystem Bg => Scene.Editor.Background!;

    public DecorationScene(WindowFixture window, int seed)
    {
        this.window = window;
        var services = new AppServices(Dir, null, random: new SystemRandomSource(new Random(seed)));
        var host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        for (int i = 0; i < 3; i++) host.Update(new InputFrame { WindowWidth = 1280, WindowHeight = 800 }, 1 / 60f);
        Scene = (MainScene)host.Current!;
    }

    /// <summary>The scene picture as it is now, through every pass.</summary>
    public Picture Shot() => window.Run(w => Scene.Editor.Stage!.Picture.Capture(w.Renderer));

    public void Dispose()
    {
        window.Run(w => { Scene.Editor.Stage?.Picture.Release(); return 0; });
        try { Directory.Delete(Dir, true); } catch (IOException) { }
    }
}
