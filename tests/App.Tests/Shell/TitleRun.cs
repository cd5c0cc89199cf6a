using System.Globalization;
using Tessaloo.App.Shell;
using Tessaloo.App.Title;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Tests.Shell;

/// <summary>The title scene from its start, with a seeded random and a fixed system language; the editor follows it.</summary>
sealed class TitleRun : AppRun
{
    public TitleRun(CultureInfo? culture = null, Action<AppServices>? before = null)
        : base(dir => new AppServices(dir, null, random: new SystemRandomSource(new Random(3))), (services, name) => name == TitleScene.SceneName
            ? new TitleScene(services, culture ?? new CultureInfo("en-US"))
            : ShellScenes.Create(name, services))
    {
        before?.Invoke(Services);
        Host.LoadScene(TitleScene.SceneName);
    }

    /// <summary>
    /// The cast fails once the editor has replaced the title.
    /// </summary>
    public TitleScene Title => (TitleScene)Host.Current!;

    /// <summary>Steps until the editor is current; returns the simulated seconds it took.</summary>
    public double UntilEditor()
    {
        // Gives up after 600 frames, or 10 simulated seconds, so a stuck title fails the check
        // below instead of hanging.
        for (var frame = 0; frame < 60 * 10 && Host.Current is not MainScene; frame++) Frame();
        Assert.IsType<MainScene>(Host.Current);
        return Host.Clock.Time;
    }
}
