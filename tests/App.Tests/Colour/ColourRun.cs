using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Colour;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;
using Tessaloo.Engine.UI;
using Tessaloo.Tests.UI;

namespace Tessaloo.App.Tests.Colour;

/// <summary>
/// The colouring on its own: a scene state, two bare rigs, the colour tab and popup on a canvas, the timed
/// steps on a fixed 1/60 s clock, and the user's hands. Each frame runs as the editor runs it.
/// </summary>
sealed class ColourRun
{
    public const float Dt = 1f / 60f;
    public readonly Master M = new(new Preferences(), new GalleryPaths(Path.GetTempPath()), () => new DataManager(Path.GetTempPath()));
    public readonly CharacterRig Char1 = new(1), Char2 = new(2);
    public readonly UiCanvas Canvas = new(new Node("Popupcanvas"));
    public readonly FrameClock Clock = new();
    public readonly Scheduler Steps;
    public readonly colorchange Col;
    public int Width = 1280, Height = 800;
    readonly InputDriver input;

    public ColourRun(Action<Master>? state = null)
    {
        Steps = new Scheduler(Clock);
        state?.Invoke(M);
        var texts = new TextTable(TextTable.English);
        var tabHolder = Canvas.Root.AddChild(new Node("tab_color") { Position = new Vector2(-300, 0) });
        var tab = new ColourTab(tabHolder, texts, new OwnSwitchViews(M, texts, LightColourWidgets.Instance));
        var popup = new ColourPopup(Canvas.Root, texts);
        Col = new colorchange(M, Steps, Char1, Char2, tab, popup);
        input = new InputDriver(() => (Width, Height), Frame);
        Col.Wake();
        Col.loadall();
        Step(3);
    }

    public RigMaterials Mats(int c) => (c == 1 ? Char1 : Char2).Materials;

    public ColorPicker Picker => Col.Popup.Picker;

    public void Frame(InputFrame f)
    {
        Clock.Advance(Dt);
        Steps.Tick();
        Col.Frame(f);
        Canvas.Update(f, Dt);
        Animate(Canvas.Root);
    }

    static void Animate(Node node)
    {
        if (!node.Active) return;
        foreach (var a in node.Components.OfType<Animator>()) a.Update(Dt);
        foreach (var child in node.Children.ToArray()) Animate(child);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Frame(input.Frame());
    }

    /// <summary>Runs frames until the popup's closing animation has ended.</summary>
    public void Settle() => Step(30);

    public Node Find(string name) => Canvas.Root.Find(name) ?? throw new InvalidOperationException($"No node '{name}'.");

    public void Click(string name) => input.Click(Find(name));
    public void Drag(string name, Vector2 by) => input.Drag(Find(name), by);
    public void Wheel(string name, float steps) => input.Wheel(input.WindowPointOf(Find(name)), steps);
    public void MoveTo(string name, Vector2 offset = default) => input.MoveTo(input.WindowPointOf(Find(name), offset));
    public void Type(string text) => input.Type(text);
    public void Key(Key key, bool ctrl = false) => input.Key(key, ctrl);

    /// <summary>Opens the popup on a part of the selected character and picks a colour in it, as a user would.</summary>
    public void Pick(string key, Engine.Graphics.Color4 c)
    {
        Col.callpopup(key);
        var hsv = Engine.Graphics.Hsv.From(c);
        Picker.SetHSV(hsv.H, hsv.S, hsv.V);
        Picker.changehueslider(hsv.H);
    }
}
