using System.Diagnostics;
using Tessaloo.App;
using Tessaloo.App.Decoration;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Bench;

/// <summary>
/// The editor's whole frame (update, scene picture with its passes, interface, swap) in a real window,
/// with no effect against every effect on (all weather, every screen effect, a filter, outline and
/// light), in interleaved rounds of the same run. Prints median and 99th-percentile frame times, the
/// ratio, and the app's own update step (the CPU share DESIGN's budget is about).
/// </summary>
static class EffectsBench
{
    const int Warmup = 60, Rounds = 6, FramesPerRound = 100;

    public static int Run(string[] args)
    {
        if (!RaylibWindow.HasDisplay())
        {
            Console.Error.WriteLine(RaylibWindow.NoDisplayMessage);
            return 1;
        }
        var dir = Directory.CreateTempSubdirectory("tessaloo-framebench-").FullName;
        using var window = new RaylibWindow(WindowOptions.Fixed(1280, 800) with { Title = "frame bench" });
        var services = new AppServices(dir, null, random: new SystemRandomSource(new Random(7)));
        var host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        for (int i = 0; i < Warmup; i++) window.RunFrame(host);
        var editor = ((MainScene)host.Current!).Editor;
        var fx = editor.Effects!;

        var plain = new List<double>();
        var full = new List<double>();
        var steps = new List<double>();
        for (int r = 0; r < Rounds; r++)
        {
            Set(fx, editor.Master, on: false);
            Measure(window, host, plain, null);
            Set(fx, editor.Master, on: true);
            Measure(window, host, full, steps);
        }
        Set(fx, editor.Master, on: false);
        double Median(List<double> v) => v.Order().ElementAt(v.Count / 2);
        double P99(List<double> v) => v.Order().ElementAt((int)(v.Count * 0.99));
        Console.WriteLine($"{"",22} {"median ms",10} {"p99 ms",8}");
        Console.WriteLine($"{"no effects",22} {Median(plain),10:F2} {P99(plain),8:F2}");
        Console.WriteLine($"{"every effect on",22} {Median(full),10:F2} {P99(full),8:F2}");
        Console.WriteLine($"every effect / none: {Median(full) / Median(plain):F2}x; update step with every effect {Median(steps):F3} ms ({Median(steps) / Median(full):P1} of the frame)");
        try { Directory.Delete(dir, true); } catch (IOException) { }
        return 0;
    }

    static void Set(fx fx, Master master, bool on)
    {
        for (int i = 0; i < fx.WeatherNames.Length; i++)
            if (fx.WeatherNode(i).Active != on) fx.setweather(fx.WeatherNames[i]);
        for (int i = 0; i < fx.ScreenNames.Length; i++)
            if (master.screen[i] != on) fx.setscreen(fx.ScreenNames[i]);
        fx.setfilter(on ? "dreamy" : "none");
        fx.setoutline(on ? "black" : "none");
        fx.setlight(on ? "screen" : "none");
    }

    static void Measure(RaylibWindow window, SceneHost host, List<double> frames, List<double>? updates)
    {
        var frame = new Stopwatch();
        for (int i = 0; i < FramesPerRound; i++)
        {
            frame.Restart();
            window.RunFrame(host);
            frames.Add(frame.Elapsed.TotalMilliseconds);
        }
        if (updates == null) return;
        var input = new Tessaloo.Engine.Input.InputFrame { WindowWidth = 1280, WindowHeight = 800 };
        for (int i = 0; i < FramesPerRound; i++)
        {
            frame.Restart();
            host.Update(input, 1 / 60f);
            updates.Add(frame.Elapsed.TotalMilliseconds);
        }
    }
}
