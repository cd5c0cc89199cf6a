/*
 * Measures the bytes allocated on the test thread while warmed-up frames run, first for a small
 * hand-built scene and then for the whole editor. Both tests run enough frames for one-time work
 * and list growth to finish, read the thread's allocation counter, run 20 more Update and Render
 * pairs and expect no difference. Anything that allocates once, such as loading, has to be over
 * before the first reading.
 */
using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Stage;
using Tessaloo.App.Tests.Editor;
using Tessaloo.App.Tests.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.Timing;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.Engine;

/// <summary>Once warm, a frame through the host (timed steps, layout, hit test, widget steps, collect) allocates nothing.</summary>
public class WarmFrameTests
{
    /// <summary>A posed character, a backdrop, and a scrolled list of buttons under the pointer, with steps waiting.</summary>
    sealed class BusyScene : GameScene
    {
        public override string Name => "busy";
        readonly UiCanvas canvas = new();
        readonly SpriteCollector collector = new(DrawLayers.CreateTable());
        public readonly List<DrawCommand> Commands = new();
        public int Clicks;

        protected override IEnumerable<float> Build()
        {
            var sprite = new Sprite("s", new Picture(8, 8));
            var rig = new CharacterRig(1);
            PoseLibrary.AddPoses(rig);
            foreach (var layer in rig.Layers.Values) layer.Sprite = sprite;
            Root.AddChild(rig.Root);
            Root.AddChild("backdrop").AddComponent(new SpriteLayer(DrawLayers.Background, 0) { Sprite = sprite });

            UiRoot.AddChild(canvas.Root);
            var list = canvas.Root.AddChild("list");
            list.AddComponent(RectAnchor.Stretch(400, 100, 400, 100));
            var scroll = list.AddComponent(new ScrollView());
            scroll.Content = list.AddChild("content");
            scroll.Content.Size = new Vector2(400, 1000);
            // Rows sit 50 apart at a height of 40, from 480 for row 0 down to -470 for row 19,
            // which fits the content height of 1000.
            for (int i = 0; i < 20; i++)
            {
                var row = scroll.Content.AddChild($"row{i}");
                row.Size = new Vector2(300, 40);
                row.Position = new Vector2(0, 480 - i * 50);
                var button = row.AddComponent(new Button { Target = row.AddComponent(new Image(sprite)) });
                button.Clicked += () => Clicks++;
            }
            canvas.Root.AddChild("hiddenpanel").LocalPosition = new Vector3(0, 0, Node.HiddenDepth);
            Steps.Start(Idle(), "idle");
            Steps.Start(Watch(), "watch");
            yield return 1f;
        }

        /// <summary>
        /// Never ends, so the step runner still has a live routine during the measured frames.
        /// </summary>
        static IEnumerator<Wait?> Idle() { while (true) yield return null; }

        /// <summary>
        /// The pointer only hovers and is not pressed, so Clicks stays 0 and the condition does not
        /// come true; the wait and its lambda are created once, before the frames are measured.
        /// </summary>
        IEnumerator<Wait?> Watch()
        {
            var clicked = Wait.Until(() => Clicks > 0);
            yield return clicked;
        }

        protected override void Update(InputFrame input) => canvas.Update(input, Clock.DeltaTime);

        public override void Render(IRenderer renderer)
        {
            // Clear keeps the list's capacity, so once the list has grown in the warm-up,
            // refilling it needs no new array.
            Commands.Clear();
            collector.Collect(Root, Commands);
            canvas.Collect(Commands);
            renderer.DrawToScreen(Commands, Color4.Black);
        }
    }


    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        var host = new SceneHost(_ => new BusyScene());
        var scene = (BusyScene)host.LoadScene("busy");
        var renderer = new NullRenderer();
        var rig = scene.Root.Children[0].GetRequired<Tessaloo.Engine.Animation.Animator>();
        rig.Play("A_0_6");
        // The pointer rests on the first row, which is hovered every frame.
        var input = new InputFrame { WindowWidth = 1280, WindowHeight = 800, Pointer = new Vector2(640, 120) };
        void Frame() { host.Update(input, 1 / 60f); host.Render(renderer); }
        for (int i = 0; i < 30; i++) Frame();
        // Guards the measurement: without a hovered button and a filled command list, zero bytes
        // could merely mean that the frames did little.
        Assert.True(scene.Find("row0")!.GetRequired<Button>().Hovered, "the pointer is over a button");
        Assert.True(scene.Commands.Count > 40, $"{scene.Commands.Count} commands");

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) Frame();
        // The counter is read before Assert.Equal runs, so the assertion's own allocations are not
        // counted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_warm_editor_frame_allocates_nothing()
    {
        using var run = new EditorRun();
        run.Step(30);
        // The first music track is made off the main thread; its arrival is a one-off, not a warm frame.
        var sound = run.Editor.Parts.OfType<Tessaloo.App.Sound.soundManager>().Single();
        // Stepping lets the editor pick up the track and the sleep gives the other thread time;
        // the 60-second bound keeps a missing track from hanging the run.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); sound.DumpState()["playing"] is null && waited.Elapsed.TotalSeconds < 60;)
        {
            run.Step();
            Thread.Sleep(5);
        }
        // One input and one renderer are made up front and reused, so that the loops below call
        // only Update and Render on the host.
        var input = run.Input();
        var renderer = new NullRenderer();
        for (int i = 0; i < 10; i++) { run.Host.Update(input, AppRun.Dt); run.Host.Render(renderer); }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) { run.Host.Update(input, AppRun.Dt); run.Host.Render(renderer); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
