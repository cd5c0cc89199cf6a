using System.Diagnostics;
using Raylib_cs;
using Tessaloo.App;
using Tessaloo.App.Editor;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;
using RL = Raylib_cs.Raylib;

namespace Tessaloo.Bench;

/// <summary>
/// The editor's frame with both characters and the longest item list open (66 mouths), over 600 frames,
/// against the same editor with its interface column switched off; the frame step alone; and the time to
/// open the longest list against the shortest (13 heads), whole and as the switch with the update that binds the rows; and the costume list's first opening, its frames while its icons are drawn. Data directory: the first argument, or a scratch one.
/// </summary>
static class UiBench
{
    const int Frames = 600, Warmup = 90;

    public static int Run(string[] args)
    {
        if (!RaylibWindow.HasDisplay())
        {
            Console.Error.WriteLine(RaylibWindow.NoDisplayMessage);
            return 1;
        }
        var dir = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "tessaloo-uibench");
        var services = new AppServices(dir, null);
        using var window = new RaylibWindow(WindowOptions.Fixed(1280, 800) with { Title = "ui bench" });
        var host = new SceneHost(name => ShellScenes.Create(name, services));
        var scene = (MainScene)host.LoadScene(MainScene.SceneName);
        var input = new InputFrame { WindowWidth = 1280, WindowHeight = 800 };
        Frame(host, window, input);
        var tabs2 = scene.Editor.Tabs2;
        var (clothFirst, fill) = FirstCostumes(host, window, input, scene, tabs2);
        scene.Editor.Tabs.Tabbutton("tabface");
        tabs2.uppertabani(2);

        var open = new List<double>();
        var shortest = new List<double>();
        var openStep = new List<double>();
        var shortestStep = new List<double>();
        for (int i = 0; i < 8; i++)
        {
            shortest.Add(Open(host, window, input, tabs2, "Head", shortestStep));
            open.Add(Open(host, window, input, tabs2, "Mouth", openStep));
        }
        var column = scene.Editor.Ui.Column;
        var withList = new List<double>();
        var without = new List<double>();
        var steps = new List<double>();
        for (int i = 0; i < Warmup; i++) Frame(host, window, input);
        // Rounds interleave, so drift on a shared machine hits both sides alike.
        for (int round = 0; round < 6; round++)
        {
            column.Active = true;
            for (int i = 0; i < Frames / 6; i++) withList.Add(Frame(host, window, input, steps));
            column.Active = false;
            for (int i = 0; i < Frames / 6; i++) without.Add(Frame(host, window, input));
        }
        column.Active = true;
        Console.WriteLine($"{"",34} {"median ms",10} {"p99 ms",8}");
        Print("frame, both characters + 66 icons", withList);
        Print("frame without the column", without);
        Print("frame step alone (no drawing)", steps);
        Print("open the 66-mouth list", open);
        Print("open the 13-head list", shortest);
        Print("open 66 mouths, switch + bind only", openStep);
        Print("open 13 heads, switch + bind only", shortestStep);
        Print("costumes opened, first frame", clothFirst);
        Print("costumes opened, drawing frames", fill);
        Console.WriteLine($"costume icons drawn off the main thread: shown after {fill.Count} frames, {fill.Sum():F0} ms");
        Console.WriteLine($"ratios: frame {Percentile(withList, 0.5) / Percentile(without, 0.5):F2} (median), {Percentile(withList, 0.99) / Percentile(without, 0.99):F2} (p99); " +
                          $"open {Percentile(open, 0.5) / Percentile(shortest, 0.5):F2}");
        return 0;
    }

    /// <summary>The switch and the frame that shows the list; <paramref name="steps"/> gets the switch and the update that binds its rows.</summary>
    static double Open(SceneHost host, RaylibWindow window, InputFrame input, App.CommandTabs.Tabs2 tabs2, string list, List<double> steps)
    {
        var watch = Stopwatch.StartNew();
        tabs2.slotchange(list);
        double switched = watch.Elapsed.TotalMilliseconds;
        var step = new List<double>();
        Frame(host, window, input, step);
        steps.Add(switched + step[0]);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The costume list opened for the first time: its first frame, then each frame until the icons in view are drawn.</summary>
    static (List<double> first, List<double> fill) FirstCostumes(SceneHost host, RaylibWindow window, InputFrame input, MainScene scene, App.CommandTabs.Tabs2 tabs2)
    {
        var icons = scene.Editor.Parts.OfType<App.CommandTabs.BodyIcons>().Single();
        while (icons.Waiting > 0) Frame(host, window, input); // the lists bound at start
        var first = new List<double> { Open(host, window, input, tabs2, "Cloth", []) };
        var fill = new List<double>();
        while (icons.Waiting > 0) fill.Add(Frame(host, window, input));
        return (first, fill);
    }

    static double Frame(SceneHost host, RaylibWindow window, InputFrame input, List<double>? steps = null)
    {
        var watch = Stopwatch.StartNew();
        host.Update(input, 1f / 60f);
        steps?.Add(watch.Elapsed.TotalMilliseconds);
        RL.BeginDrawing();
        host.Render(window.Renderer);
        Rlgl.DrawRenderBatchActive();
        RL.EndDrawing();
        window.Renderer.EndFrame();
        return watch.Elapsed.TotalMilliseconds;
    }

    static void Print(string what, List<double> samples) =>
        Console.WriteLine($"{what,34} {Percentile(samples, 0.5),10:F2} {Percentile(samples, 0.99),8:F2}");

    static double Percentile(List<double> samples, double p)
    {
        var sorted = samples.OrderBy(s => s).ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
