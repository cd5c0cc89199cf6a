using System.Diagnostics;
using Tessaloo.App;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Bench;

/// <summary>
/// CPU time of the editor's frame (update, then the scene picture and the window drawn, draw calls
/// included) over 600 frames in a real window: both characters in front of the theme's world, against
/// the world alone in the same run. Prints median and 99th percentile of each and their ratio.
/// </summary>
static class FrameBench
{
    const int Warmup = 120, Frames = 600;

    public static int Run(string[] args)
    {
        if (!RaylibWindow.HasDisplay())
        {
            Console.Error.WriteLine(RaylibWindow.NoDisplayMessage);
            return 1;
        }
        int theme = args.Length > 0 && int.TryParse(args[0], out var t) ? t : 0;
        // A kept data folder: the art cache is warm from the second run on, as on a user's machine.
        var dir = Path.Combine(Path.GetTempPath(), "tessaloo-bench-frame");
        var services = new AppServices(dir, null, random: new SystemRandomSource(new Random(1)));
        using var window = new RaylibWindow(WindowOptions.Fixed(1280, 800) with { Title = "frame bench" });
        var host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        var timed = new TimedFrame(host);
        void Frames_(int n) { for (int i = 0; i < n; i++) { window.RunFrame(timed); timed.EndFrame(); } }
        Frames_(3);
        var editor = ((MainScene)host.Current!).Editor;
        editor.Parts.OfType<App.Character.Customize>().Single().themeselect(theme);
        Frames_(Warmup);

        var both = Measure(timed, Frames_);
        var characters = editor.Stage.Characters;
        characters.char1.Root.Active = false;
        editor.Master.Charnum = 1; // the stage hides character 2 while one is shown
        var world = Measure(timed, Frames_);
        Console.WriteLine($"theme {theme}, {Frames} frames, CPU ms per frame (update + draw calls)");
        Console.WriteLine($"{"",24} {"median",8} {"p99",8} {"update median",14} {"update p99",11}");
        Console.WriteLine($"{"both characters + world",24} {both.median,8:F2} {both.p99,8:F2} {both.update,14:F2} {both.updateP99,11:F2}");
        Console.WriteLine($"{"world alone",24} {world.median,8:F2} {world.p99,8:F2} {world.update,14:F2} {world.updateP99,11:F2}");
        Console.WriteLine($"{"ratio",24} {both.median / world.median,8:F2} {both.p99 / world.p99,8:F2}");
        return 0;
    }

    static (double median, double p99, double update, double updateP99) Measure(TimedFrame timed, Action<int> frames)
    {
        timed.Ms.Clear();
        timed.UpdateMs.Clear();
        timed.Recording = true;
        frames(Frames);
        timed.Recording = false;
        var (median, p99) = Percentiles(timed.Ms);
        var (update, updateP99) = Percentiles(timed.UpdateMs);
        return (median, p99, update, updateP99);
    }

    static (double median, double p99) Percentiles(List<double> ms)
    {
        var sorted = ms.OrderBy(x => x).ToArray();
        return (sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.99)]);
    }
}
