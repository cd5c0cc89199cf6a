using System.Diagnostics;
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Bench;

/// <summary>
/// Time and allocation per frame of the editor-sized <see cref="CollectScene"/> run headless through the
/// scene host: the frame step (timed steps, UI layout, hit test, widget steps) and the collect pass (world
/// sprites sorted, UI quads clipped). The last line is the collect figure.
/// </summary>
static class CollectBench
{
    const int Nodes = 2000, Sprites = 800, Warmup = 300, Frames = 3000;


    static int visited;

    static void Visit(Node node)
    {
        visited++;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i]);
    }

    public static int Run(string[] args)
    {
        var host = new SceneHost(_ => new CollectScene(Nodes, Sprites));
        var scene = (CollectScene)host.LoadScene("collect");
        var renderer = new NullRenderer();
        // The pointer rests over a cell of the browser, so the hit test finds a button every frame.
        var input = new InputFrame { WindowWidth = 1280, WindowHeight = 800, Pointer = new Vector2(1000, 200) };
        for (int i = 0; i < Warmup; i++) { host.Update(input, 1 / 60f); host.Render(renderer); }

        long stepTicks = 0, collectTicks = 0, stepBytes = 0, collectBytes = 0;
        for (int i = 0; i < Frames; i++)
        {
            long b0 = GC.GetAllocatedBytesForCurrentThread(), t0 = Stopwatch.GetTimestamp();
            host.Update(input, 1 / 60f);
            long b1 = GC.GetAllocatedBytesForCurrentThread(), t1 = Stopwatch.GetTimestamp();
            host.Render(renderer);
            long b2 = GC.GetAllocatedBytesForCurrentThread(), t2 = Stopwatch.GetTimestamp();
            stepTicks += t1 - t0; collectTicks += t2 - t1;
            stepBytes += b1 - b0; collectBytes += b2 - b1;
        }
        // The reference: a bare recursive visit of the same nodes, measured in the same run.
        long walkTicks = 0;
        for (int i = 0; i < Frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            Visit(scene.Root);
            Visit(scene.UiRoot);
            walkTicks += Stopwatch.GetTimestamp() - t0;
        }
        double Us(long ticks) => ticks * 1e6 / Stopwatch.Frequency / Frames;
        Console.WriteLine($"scene: {scene.Nodes} nodes, {scene.Sprites} sprites, {scene.Commands} draw commands, {host.Current!.Steps.Count} timed steps");
        Console.WriteLine($"frame step: {Us(stepTicks):F0} us per frame, {stepBytes / Frames} bytes allocated per frame");
        Console.WriteLine($"bare walk of the tree: {Us(walkTicks):F0} us per frame; frame step {(double)stepTicks / walkTicks:F1}x, collect {(double)collectTicks / walkTicks:F1}x of it");
        Console.WriteLine($"collect: {Us(collectTicks):F0} us per frame, {collectBytes / Frames} bytes allocated per frame");
        return 0;
    }
}
