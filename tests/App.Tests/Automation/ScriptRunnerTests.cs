/*
 * Runs automation scripts through ScriptRunner without a window and checks what reaches the scene,
 * what is printed and the exit code. The Run helpers put a scene in a SceneHost and feed the
 * runner frames of 1/60 s until it asks to quit or the frame limit is reached. PadScene records
 * raw input, while MenuScene has real buttons behind a lid and sliding panels, so that a click has
 * something to wait for. A line that fails ends the script with code 3, and the tests place a
 * further click after it to prove that it did not run.
 */
using System.Numerics;
using Tessaloo.App.Automation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.Automation;

public class ScriptRunnerTests
{
    /// <summary>
    /// Records input as it arrives. Its "button" is a bare node with a size, so a click here tests
    /// where the pointer goes and not whether a Button reacts.
    /// </summary>
    sealed class PadScene : GameScene
    {
        public override string Name => "pad";
        public readonly List<Vector2> Presses = new();
        public string Typed = "";
        public readonly List<Key> Keys = new();

        protected override IEnumerable<float> Build()
        {
            var pad = UiRoot.AddChild("pad");
            // UI y grows upwards and pointer y downwards, so -50 lies below the middle of the
            // window.
            pad.Position = new Vector2(100, -50);
            pad.AddChild("button").Size = new Vector2(80, 30);
            yield return 1f;
        }

        protected override void Update(InputFrame input)
        {
            if (input.PrimaryPressed) Presses.Add(input.Pointer);
            Typed += input.TypedText;
            Keys.AddRange(input.KeysPressed);
        }

        public override void Render(IRenderer renderer) { }
    }

    /// <summary>
    /// A menu as the editor has them: "open" raises a lid over the window for a moment and slides a panel in,
    /// whose "next" opens a second panel the same way; "off" is a button that takes no presses.
    /// </summary>
    sealed class MenuScene : GameScene
    {
        /// <summary>
        /// The lid outlasts the slide, so a panel stands still for about ten frames while still
        /// covered. A click that waited for stillness alone would hit the lid.
        /// </summary>
        const int LidFrames = 20, SlideFrames = 10;
        public override string Name => "menu";
        public readonly UiCanvas Canvas = new();
        public readonly List<string> Clicked = new();
        Node lid = null!;
        /// <summary>
        /// Each opened panel with its own frame count. Entries stay in the list after the slide has
        /// ended.
        /// </summary>
        readonly List<(Node panel, int frame)> sliding = new();

        protected override IEnumerable<float> Build()
        {
            UiRoot.AddChild(Canvas.Root);
            var second = Panel("second");
            // "done" spans x 60 to 140 and "next" -40 to 40, so the two do not overlap although
            // both panels come to rest in the same place.
            AddButton(second, "done", new Vector2(100, 0));
            var first = Panel("first");
            AddButton(first, "next", Vector2.Zero).Clicked += () => Open(second);
            AddButton(Canvas.Root, "open", new Vector2(-400, 200)).Clicked += () => Open(first);
            AddButton(Canvas.Root, "off", new Vector2(-400, 100)).Interactable = false;
            lid = Canvas.Root.AddChild("lid");
            lid.Size = new Vector2(1280, 800);
            // Fully transparent but a raycast target: it shows nothing and still catches the
            // pointer.
            lid.AddComponent(new Image(null, Color4.Clear) { RaycastTarget = true });
            lid.Active = false;
            yield return 1f;
        }

        Node Panel(string name)
        {
            var panel = Canvas.Root.AddChild(name);
            panel.Size = new Vector2(400, 300);
            panel.Active = false;
            return panel;
        }

        Button AddButton(Node parent, string name, Vector2 at)
        {
            var node = parent.AddChild(name);
            node.Position = at;
            node.Size = new Vector2(80, 30);
            var button = node.AddComponent(new Button());
            // Clicked on the left is the button's event, Clicked inside the lambda the scene's
            // list. This handler is added first, so the name is recorded before a panel opens.
            button.Clicked += () => Clicked.Add(name);
            return button;
        }

        void Open(Node panel)
        {
            panel.Active = true;
            lid.Active = true;
            sliding.Add((panel, 0));
        }

        protected override void Update(InputFrame input)
        {
            // Runs before the loop, so a panel opened by a click in this frame is put at its
            // starting place in the same frame.
            Canvas.Update(input, 1 / 60f);
            for (int i = 0; i < sliding.Count; i++)
            {
                var (panel, frame) = sliding[i];
                // x goes from 300 at frame 0 through 150 at frame 5 to 0 at frame 10; Math.Min
                // then holds it at 0.
                panel.Position = new Vector2(300 * (1 - Math.Min(frame, SlideFrames) / (float)SlideFrames), -100);
                sliding[i] = (panel, frame + 1);
                // Must be an exact match: with >=, the first panel's old entry would drop the lid
                // at once when the second panel raises it.
                if (frame == LidFrames) lid.Active = false;
            }
        }

        public override void Render(IRenderer renderer) { }
    }

    static (ScriptRunner runner, PadScene scene, List<string> shots) Run(params string[] script) => Run(new StringWriter(), script);

    static (ScriptRunner runner, PadScene scene, List<string> shots) Run(StringWriter errors, params string[] script)
    {
        var scene = new PadScene();
        var (runner, shots) = Run(scene, errors, script);
        return (runner, scene, shots);
    }

    /// <summary>
    /// The other overloads end here. The host gets the same scene for any name, and shots.Add only
    /// notes the path, so no picture is written. 2400 frames make 40 s of script time, which also
    /// covers the 5 s click limit.
    /// </summary>
    static (ScriptRunner runner, List<string> shots) Run(GameScene scene, StringWriter errors, params string[] script)
    {
        var host = new SceneHost(_ => scene);
        host.LoadScene(scene.Name);
        var shots = new List<string>();
        var runner = new ScriptRunner(host, script, shots.Add, "/tmp", errors);
        // Long enough for a waitfor to time out (30 s of frames).
        for (int frame = 0; frame < 2400 && !runner.QuitRequested; frame++)
        {
            runner.Update(new InputFrame { WindowWidth = 1280, WindowHeight = 800 }, 1 / 60f);
            // A null renderer will do because both scenes have an empty Render.
            runner.Render(null!);
        }
        return (runner, shots);
    }

    /// <summary>
    /// The last click stands after quit: had it run, it would find no node and the exit code would
    /// not stay 0. The typed text has a space and non-Latin letters, so it must arrive whole.
    /// </summary>
    [Fact]
    public void Script_clicks_types_presses_keys_takes_screenshots_and_quits()
    {
        var (runner, scene, shots) = Run(
            "# a comment",
            "wait 0.2",
            "click pad/button",
            "type 안녕 こんにちは",
            "key ctrl+s",
            "screenshot shots/one.png",
            "assert button x 0",
            "assert pad visible true",
            "quit",
            "click never/reached");

        Assert.Equal(0, runner.ExitCode);
        Assert.Equal(new Vector2(740, 450), Assert.Single(scene.Presses)); // centre (1280/2 + 100, 800/2 + 50)
        Assert.Equal("안녕 こんにちは", scene.Typed);
        // Ctrl is not among the pressed keys; the modifier travels apart from the key.
        Assert.Equal(new[] { Key.S }, scene.Keys);
        Assert.Equal(new[] { "/tmp/shots/one.png" }, shots);
        Assert.True(runner.QuitRequested);
    }

    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("assert button x 12", "assert failed: ui/pad/button.x is '0', expected '12'")]
    [InlineData("click nowhere", "click timed out after 5 s: no node 'nowhere' in scene 'pad'")]
    [InlineData("wait soon", "'soon' is not a number")]
    [InlineData("key hyper+q", "unknown modifier 'hyper'")]
    [InlineData("waitfor pad/missing", "waitfor timed out: no visible node 'pad/missing'")]
    public void A_bad_line_a_failed_assert_or_a_timed_out_wait_prints_the_line_and_exits_with_code_3(string line, string message)
    {
        var errors = new StringWriter();
        var (runner, scene, _) = Run(errors, "frames 2", line, "click pad/button");

        Assert.Equal(3, runner.ExitCode);
        Assert.True(runner.QuitRequested);
        Assert.Empty(scene.Presses); // nothing after the failing line runs
        // Trimming also removes the carriage return that WriteLine adds on Windows.
        var printed = errors.ToString().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("script line 2: " + line, printed[0]);
        Assert.StartsWith(message, printed[1]);
    }

    [Fact]
    public void Waitfor_goes_on_as_soon_as_the_node_shows()
    {
        var errors = new StringWriter();
        var (runner, scene, _) = Run(errors, "waitfor pad/button", "click pad/button");

        Assert.True(runner.ExitCode == 0, errors.ToString());
        Assert.Single(scene.Presses);
    }

    /// <summary>
    /// No waits stand between the clicks. A press on "next" before the lid lifts would land on the
    /// lid, and "next" would be missing from Clicked.
    /// </summary>
    [Fact]
    public void Clicks_in_a_row_each_wait_for_their_target_to_show_stand_still_and_be_uncovered()
    {
        var errors = new StringWriter();
        var scene = new MenuScene();
        var (runner, _) = Run(scene, errors, "click open", "click next", "click done", "assert second visible true");

        Assert.True(runner.ExitCode == 0, errors.ToString());
        Assert.Equal(new[] { "open", "next", "done" }, scene.Clicked);
    }

    /// <summary>
    /// "off" can be seen but is not interactable; the lid is inactive until a panel opens. If the
    /// script went on after the timeout, "open" would turn up in Clicked.
    /// </summary>
    [Theory]
    [InlineData("click off", "click timed out after 5 s: node 'ui/canvas/off' takes no presses")]
    [InlineData("click lid", "click timed out after 5 s: node 'ui/canvas/lid' is not visible")]
    public void A_click_a_user_could_not_make_times_out_saying_why(string line, string message)
    {
        var errors = new StringWriter();
        var scene = new MenuScene();
        var (runner, _) = Run(scene, errors, line, "click open");

        Assert.Equal(3, runner.ExitCode);
        Assert.Empty(scene.Clicked);
        Assert.Equal(message, errors.ToString().Split('\n', StringSplitOptions.TrimEntries)[1]);
    }

    /// <summary>
    /// Names ignore case and may be short forms, a digit maps to its D key, and modifiers come back
    /// as flags beside the key.
    /// </summary>
    [Theory]
    [InlineData("escape", Key.Escape, false, false)]
    [InlineData("Esc", Key.Escape, false, false)]
    [InlineData("ctrl+shift+z", Key.Z, true, true)]
    [InlineData("5", Key.D5, false, false)]
    public void Key_names(string name, Key key, bool ctrl, bool shift) =>
        Assert.Equal((key, ctrl, shift), ScriptRunner.ParseKey(name));
}
