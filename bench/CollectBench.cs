using System.Diagnostics;
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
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

    sealed class NoRenderer : IRenderer
    {
        public RenderTarget CreateTarget(int width, int height, float viewWidth, float viewHeight) => new(width, height, viewWidth, viewHeight);
        public void DrawToTarget(RenderTarget target, IReadOnlyList<DrawCommand> commands, Color4 clear) { }
        public void PostPass(RenderTarget source, RenderTarget destination, Material material) { }
        public void DrawToScreen(IReadOnlyList<DrawCommand> commands, Color4 clear) { }
        public Picture ReadPixels(RenderTarget target) => new(target.Width, target.Height);
        public void Release(RenderTarget target) { }
    }

    public static int Run(string[] args)
    {
        var host = new SceneHost(_ => new CollectScene(Nodes, Sprites));
        var scene = (CollectScene)host.LoadScene("collect");
        var renderer = new NoRenderer();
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
        double Us(long ticks) => ticks * 1e6 / Stopwatch.Frequency / Frames;
        Console.WriteLine($"scene: {scene.Nodes} nodes, {scene.Sprites} sprites, {scene.Commands} draw commands, {host.Current!.Steps.Count} timed steps");
        Console.WriteLine($"frame step: {Us(stepTicks):F0} us per frame, {stepBytes / Frames} bytes allocated per frame");
        Console.WriteLine($"collect: {Us(collectTicks):F0} us per frame, {collectBytes / Frames} bytes allocated per frame");
        return 0;
    }
}
