using System.Globalization;
using System.Numerics;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;
using Tessaloo.App.Title;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Tests.Shell;

/// <summary>The title scene on a headless host with a fake window size, stepped a frame at a time.</summary>
sealed class TitleRun : IDisposable
{
    public readonly ShellFixtures Dir = new();
    public readonly AppServices Services;
    public readonly SceneHost Host;
    public readonly RecordingRenderer Renderer = new();
    public int Width = 1280, Height = 800;

    public TitleRun(CultureInfo? culture = null, Action<AppServices>? before = null)
    {
        Services = new AppServices(Dir.Directory, null);
        before?.Invoke(Services);
        DataManager.Destroy();
        ShellScenes.Configure(Services);
        Host = new SceneHost(name => name == TitleScene.SceneName
            ? new TitleScene(Services, new SystemRandomSource(new Random(3)), culture ?? new CultureInfo("en-US"))
            : ShellScenes.Create(name, Services));
        Host.LoadScene(TitleScene.SceneName);
    }

    public TitleScene Title => (TitleScene)Host.Current!;

    public void Frame()
    {
        Host.Update(new InputFrame { WindowWidth = Width, WindowHeight = Height }, 1 / 60f);
        Host.Render(Renderer);
    }

    /// <summary>Steps until the editor is current; returns the simulated seconds it took.</summary>
    public double UntilEditor()
    {
        for (var frame = 0; frame < 60 * 10 && Host.Current is not MainScene; frame++) Frame();
        Assert.IsType<MainScene>(Host.Current);
        return Host.Clock.Time;
    }

    public void Dispose()
    {
        DataManager.Destroy();
        Dir.Dispose();
    }
}
