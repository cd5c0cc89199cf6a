/*
 * Builds the editor's interface without a window and drives it frame by frame for the interface
 * tests. The constructor wires a Master, two rigs and a scheduler into an EditorComposition, wakes
 * it and runs one frame. Input helpers fill an InputFrame and pass it to Step, which advances the
 * clock, the scheduler, the editor and the animators in that order. The clock is shared by the
 * scheduler and the editor, so time moves only when frames are stepped. The pointer keeps its last
 * place between calls.
 */
using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.CommandTabs;

/// <summary>
/// The editor's interface headless: the real layout and controllers over two bare rigs, stepped at 60 fps
/// with a fake clock; input goes through the same canvases as in the app. Sounds are recorded.
/// </summary>
sealed class InterfaceRun
{
    public const float Dt = 1f / 60f;
    readonly FrameClock clock = new();
    readonly Scheduler steps;
    /// <summary>
    /// In window pixels with y down. Frame copies it into the input, so after a click or wheel turn
    /// the later frames still hover at that spot.
    /// </summary>
    Vector2 pointer;

    public Master M { get; }
    public EditorComposition Editor { get; }
    public Preferences Prefs { get; }
    public List<string> Sounds { get; } = new();
    public bool Quit { get; private set; }
    public int Width { get; set; }
    public int Height { get; set; }
    public CharacterRig Rig1 { get; } = new(1);
    public CharacterRig Rig2 { get; } = new(2);
    public Node Root { get; } = new("ui");

    public Tabs Tabs => Editor.Tabs;
    public Tabs2 Tabs2 => Editor.Tabs2;
    public EditorUi Ui => Editor.Ui;

    public InterfaceRun(Preferences? prefs = null, Func<string, IReadOnlyList<string>?>? checknum = null, ICustomize? customize = null, int width = 1280, int height = 800)
    {
        Width = width;
        Height = height;
        Prefs = prefs ?? new Preferences();
        steps = new Scheduler(clock);
        // The document callback throws, so a test that strays into loading a document fails at
        // once.
        M = new Master(Prefs, new GalleryPaths(Path.GetTempPath(), null), () => throw new InvalidOperationException("The interface run loads no document."));
        Root.AddChild(M.UICanvas.Root);
        Root.AddChild(M.Popupcanvas.Root);
        M.Safearea = M.UICanvas.Root.AddChild("Safearea");
        // The rigs hang under their own home node, which is not added to Root here. Tests
        // therefore reach them through Rig1 and Rig2 rather than through Find.
        var zoomHome = new Node("picturehome");
        var zoom = zoomHome.AddChild("picturezoom");
        zoom.AddChild(Rig1.Root);
        zoom.AddChild(Rig2.Root);
        // A fixed random seed keeps runs repeatable. Sounds and the quit request end in Sounds and
        // Quit instead of having an outside effect.
        Editor = new EditorComposition(M, new InterfaceSetup
        {
            SafeArea = M.Safearea,
            PopupRoot = M.Popupcanvas.Root,
            PictureZoom = zoom,
            Characters = new RigCharacters(Rig1, Rig2),
            Steps = steps,
            Clock = clock,
            Prefs = Prefs,
            Art = new NoArt(),
            Random = new SystemRandomSource(new Random(7)),
            Texts = new TextTable(TextTable.English),
            Sound = Sounds.Add,
            Quit = () => Quit = true,
            Checknum = checknum ?? InterfaceSetup.StandInLists,
            Customize = customize,
        });
        Editor.Wake(width, height);
        Step();
    }

    public InputFrame Frame() => new() { WindowWidth = Width, WindowHeight = Height, Pointer = pointer };

    /// <summary>
    /// The given input counts for the first frame only; the rest get a plain Frame, so a press is
    /// not repeated. The clock moves before the scheduler ticks, so waiting steps see the new time,
    /// and animators run last, on what the editor has just set.
    /// </summary>
    public void Step(int frames = 1, InputFrame? first = null)
    {
        for (int i = 0; i < frames; i++)
        {
            var input = i == 0 && first != null ? first : Frame();
            clock.Advance(Dt);
            steps.Tick();
            Editor.Frame(input, Dt);
            Animate(Root);
        }
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the asked time passes: 0.31 s is 18.6 frames and runs
    /// 19.
    /// </summary>
    public void Seconds(float s) => Step((int)MathF.Ceiling(s / Dt));

    static void Animate(Node node)
    {
        if (!node.Active) return;
        foreach (var c in node.Components) if (c is Animator a) a.Update(Dt);
        // Walks a copy of the children, since an update further down may add or remove nodes. A
        // hidden node returns early, so animators in its whole subtree stand still.
        foreach (var child in node.Children.ToArray()) Animate(child);
    }

    public Node Find(string name) => Root.Find(name) ?? throw new InvalidOperationException($"No node '{name}'.");

    /// <summary>Window pixel of a node's centre.</summary>
    public Vector2 PointOf(Node node)
    {
        // World coordinates have their origin in the middle of the window with y up. At 1280 by
        // 800 the world point (100, 50) becomes pixel (740, 350).
        var world = node.LocalToWorld(UiRect.Of(node).Center);
        return new Vector2(world.X + Width / 2f, Height / 2f - world.Y);
    }

    /// <summary>A press and release on a node, as the mouse would.</summary>
    public void Click(string name) => ClickAt(PointOf(Find(name)));

    /// <summary>
    /// Takes two frames, one with the button going down and one with it released, so a click also
    /// moves time on by 1/30 s.
    /// </summary>
    public void ClickAt(Vector2 at)
    {
        pointer = at;
        var down = Frame();
        down.PrimaryDown = down.PrimaryPressed = true;
        Step(1, down);
        var up = Frame();
        up.PrimaryReleased = true;
        Step(1, up);
    }

    public void Key(Key key, bool ctrl = false)
    {
        var f = Frame();
        f.KeysPressed.Add(key);
        f.Ctrl = ctrl;
        Step(1, f);
    }

    public void Wheel(Vector2 at, float steps, bool ctrl = false)
    {
        pointer = at;
        var f = Frame();
        f.Wheel = steps;
        f.Ctrl = ctrl;
        Step(1, f);
    }

    /// <summary>A drag with the right button, by window pixels (y down).</summary>
    public void RightDrag(Vector2 from, Vector2 by)
    {
        pointer = from;
        var down = Frame();
        down.SecondaryDown = down.SecondaryPressed = true;
        Step(1, down);
        for (int i = 1; i <= 4; i++)
        {
            // Four equal moves, the last landing on the full distance. A drag by (40, 30) goes
            // (10, 7.5) a frame, and the release comes in a frame of its own with no further
            // movement.
            pointer = from + by * i / 4f;
            var held = Frame();
            held.SecondaryDown = true;
            Step(1, held);
        }
        var up = Frame();
        up.SecondaryReleased = true;
        Step(1, up);
    }

    public void Close()
    {
        var f = Frame();
        f.CloseRequested = true;
        Step(1, f);
    }

    /// <summary>
    /// Answers every art request with nothing, so the interface runs without image files.
    /// </summary>
    sealed class NoArt : IAssetSource
    {
        public Sprite? GetSprite(string path) => null;
        public IReadOnlyList<Sprite> GetSprites(string path) => [];
        public Sprite? GetAtlasSprite(string atlas, string name) => null;
    }
}
