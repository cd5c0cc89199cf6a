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
/// The editor's frame in a real window with no effect against every effect on (all weather, every
/// screen effect, a filter, outline and light), in interleaved rounds of the same run, 600 frames each.
/// Prints median and 99th percentile of the CPU time (update and draw calls, as the frame bench counts
/// it), of the update step alone, of the whole frame with the buffer swap, and the main thread's own
/// CPU time for the whole frame (what the budget is about when a software GL draws on other threads).
/// </summary>
static class EffectsBench
{
    const int Warmup = 120, Rounds = 6, FramesPerRound = 100;

    sealed class Series
    {
        public readonly List<double> Cpu = new(), Update = new(), Whole = new(), Thread = new();
    }

    public static int Run(string[] args)
    {
        if (!RaylibWindow.HasDisplay())
        {
            Console.Error.WriteLine(RaylibWindow.NoDisplayMessage);
            return 1;
        }
        int theme = args.Length > 0 && int.TryParse(args[0], out var t) ? t : 9;
        var dir = Path.Combine(Path.GetTempPath(), "tessaloo-bench-frame");
        var services = new AppServices(dir, null, random: new SystemRandomSource(new Random(7)));
        using var window = new RaylibWindow(WindowOptions.Fixed(1280, 800) with { Title = "effects bench" });
        var host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        var timed = new TimedFrame(host);
        window.RunFrame(timed);
        var editor = ((MainScene)host.Current!).Editor;
        editor.Parts.OfType<App.Character.Customize>().Single().themeselect(theme);
        var fx = editor.Effects!;
        // Both effect sets once before timing, so every pass and picture is made.
        Set(fx, editor.Master, on: true);
        Run(window, timed, null, Warmup);
        Set(fx, editor.Master, on: false);
        Run(window, timed, null, Warmup);

        var plain = new Series();
        var full = new Series();
        for (int r = 0; r < Rounds; r++)
        {
            Set(fx, editor.Master, on: false);
            Run(window, timed, plain, FramesPerRound);
            Set(fx, editor.Master, on: true);
            Run(window, timed, full, FramesPerRound);
        }
        Set(fx, editor.Master, on: false);

        Console.WriteLine($"theme {theme}, {Rounds * FramesPerRound} frames each, ms per frame");
        Console.WriteLine($"{"",16} {"CPU median",11} {"CPU p99",8} {"update med",11} {"update p99",11} {"whole med",10} {"whole p99",10} {"thread med",11} {"thread p99",11}");
        Print("no effects", plain);
        Print("every effect on", full);
        Console.WriteLine($"every effect / none: CPU median {Median(full.Cpu) / Median(plain.Cpu):F2}x, main thread median {Median(full.Thread) / Median(plain.Thread):F2}x");
        return 0;
    }

    static void Print(string label, Series s) =>
        Console.WriteLine($"{label,16} {Median(s.Cpu),11:F2} {P99(s.Cpu),8:F2} {Median(s.Update),11:F3} {P99(s.Update),11:F3} {Median(s.Whole),10:F2} {P99(s.Whole),10:F2} {Median(s.Thread),11:F2} {P99(s.Thread),11:F2}");

    static double Median(List<double> v) => v.Order().ElementAt(v.Count / 2);
    static double P99(List<double> v) => v.Order().ElementAt((int)(v.Count * 0.99));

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

    static void Run(RaylibWindow window, TimedFrame timed, Series? into, int frames)
    {
        timed.Ms.Clear();
        timed.UpdateMs.Clear();
        timed.Recording = into != null;
        var whole = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            whole.Restart();
            double cpu = ThreadCpu.NowMs();
            window.RunFrame(timed);
            timed.EndFrame();
            into?.Whole.Add(whole.Elapsed.TotalMilliseconds);
            into?.Thread.Add(ThreadCpu.NowMs() - cpu);
        }
        timed.Recording = false;
        into?.Cpu.AddRange(timed.Ms);
        into?.Update.AddRange(timed.UpdateMs);
    }
}
