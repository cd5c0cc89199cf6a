using System.Numerics;
using Tessaloo.App.Editor;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;
using T = Tessaloo.App.Colour.ColourTexts;

namespace Tessaloo.App.Colour;

/// <summary>
/// The colour tab's contents: the eleven swatch buttons (named after their swatch), the six part previews of
/// the selected character, the six switches (named after the operation they call) and the help panel.
/// </summary>
public sealed class ColourTab
{
    public const float Width = 440, Height = 700;
    const float SwatchSize = 64, Cell = 104;

    readonly TextTable texts;
    readonly Dictionary<ColourPart, (Image Swatch, Button Button)> swatches = new();
    readonly Dictionary<ColourPreview, Image> previews = new();
    readonly ISwitchViews views;
    readonly IColourWidgets w;
    colorchange? col;

    public Node Root { get; }

    /// <summary>The assembler's blush / eye-blush / dark-circle switch ("blush", "eyeblush", "dark").</summary>
    public Action<string> blushndark { get; set; } = _ => { };

    /// <summary>The assembler's brow-colour switch ("set").</summary>
    public Action<string> browtoggle { get; set; } = _ => { };

    public ColourTab(Node parent, TextTable texts, ISwitchViews views, IColourWidgets? widgets = null)
    {
        this.texts = texts;
        w = widgets ?? LightColourWidgets.Instance;
        this.views = views;
        Root = parent.AddChild(new Node("colourtab") { Size = new Vector2(Width, Height) });
        int i = 0;
        foreach (var part in ColourParts.All)
        {
            var at = new Vector2(-Width / 2 + Cell / 2 + 4 + (i % 4) * Cell, Height / 2 - 60 - (i / 4) * Cell);
            AddSwatch(part, at);
            i++;
        }
        Caption("previewcaption", texts[T.Previews], new Vector2(0, Height / 2 - 362));
        i = 0;
        foreach (var p in ColourPreviews.All)
        {
            var node = Root.AddChild(new Node(ColourPreviews.Name(p)) { Size = new Vector2(64, 64), Position = new Vector2(-Width / 2 + 40 + i++ * 72, Height / 2 - 420) });
            previews[p] = node.AddComponent(new Image { PreserveAspect = true });
        }
        AddSwitch("oddseye", "oddeye", T.OddEyes, 0, () => col?.oddseye());
        AddSwitch("phairsepboolcon", "phairtoggle", T.SamePonytail, 1, () => col?.phairsepboolcon());
        AddSwitch("browtoggle", "browtoggle", T.BrowColour, 2, () => browtoggle("set"), refreshes: false);
        AddSwitch("blushndark_blush", "blushtoggle", T.Blush, 3, () => blushndark("blush"));
        AddSwitch("blushndark_eyeblush", "eyeblushtoggle", T.EyeBlush, 4, () => blushndark("eyeblush"));
        AddSwitch("blushndark_dark", "darktoggle", T.DarkCircles, 5, () => blushndark("dark"));

        var help = w.TextButton(Root, "customopen", texts[T.Help], new Vector2(140, 48), new Vector2(Width / 2 - 80, -Height / 2 + 30));
        help.Clicked += () => col?.customopen();
    }

    /// <summary>The blush-type flag of the selected character: item n-1 for blush, n+1 eye blush, n+3 dark circles.</summary>
    static bool Facial(Master M, int first) => M.blushndark[first + (M.nowselect == 2 ? 1 : 0)];

    void AddSwatch(ColourPart part, Vector2 at)
    {
        var node = Root.AddChild(new Node(ColourParts.Swatch(part)) { Size = new Vector2(SwatchSize, SwatchSize), Position = at });
        var image = node.AddComponent(new Image(ColourArt.Swatch));
        var ring = node.AddChild(new Node("ring") { Size = node.Size });
        ring.AddComponent(new Image(ColourArt.Ring));
        var button = node.AddComponent(new Button { Target = image, Tints = new ButtonTints(Color4.White, new Color4(0.92f, 0.92f, 0.95f), new Color4(0.8f, 0.8f, 0.85f), new Color4(1, 1, 1, 0.35f)) });
        button.Clicked += () => col?.callpopup(ColourParts.Key(part));
        var label = w.Text(Root, ColourParts.Swatch(part) + "_label", texts[T.Of(part)], new Vector2(Cell, 24), 15, TextAlign.Center);
        label.Wrap = false;
        label.Node.Position = at - new Vector2(0, SwatchSize / 2 + 14);
        swatches[part] = (image, button);
    }

    /// <summary>A switch row named after its operation; its view (named for the option views) shows the state.</summary>
    /// <remarks>An operation that shows its own view afterwards (the assembler's brow switch) passes <paramref name="refreshes"/> false.</remarks>
    void AddSwitch(string operation, string view, TextEntry caption, int index, Action press, bool refreshes = true)
    {
        var at = new Vector2(-Width / 2 + 110 + (index % 2) * 215, Height / 2 - 490 - (index / 2) * 52);
        var row = Root.AddChild(new Node(operation) { Size = new Vector2(205, 44), Position = at });
        var button = row.AddComponent(new Button());
        Switches[view] = views.Make(row, view, caption);
        string shown = view is "blushtoggle" or "eyeblushtoggle" or "darktoggle" ? "facialtoggle" : view;
        button.Clicked += () =>
        {
            press();
            if (refreshes) views.refresh(shown);
            col?.RefreshTab();
        };
    }

    /// <summary>The switch views by their option-view name.</summary>
    public Dictionary<string, Image> Switches { get; } = new();

    public ISwitchViews Views => views;

    void Caption(string name, string text, Vector2 at)
    {
        var label = w.Text(Root, name, text, new Vector2(Width - 24, 28), 17, soft: true);
        label.Node.Position = at;
    }

    internal void Bind(colorchange owner) => col = owner;

    public Image Swatch(ColourPart part) => swatches[part].Swatch;

    public Button SwatchButton(ColourPart part) => swatches[part].Button;

    public Image Preview(ColourPreview p) => previews[p];

    public void Tint(ColourPart part, Color4 c) => swatches[part].Swatch.Color = c.WithAlpha(1f);

    /// <summary>The ponytail swatch can be pressed only while the ponytail has a colour of its own.</summary>
    public void SetPonytailEditable(bool editable) => swatches[ColourPart.Ponytail].Button.Interactable = editable;

    /// <summary>The swatch buttons that depend on the switches follow the selected character's state.</summary>
    public void RefreshSwitches(Master M)
    {
        SetPonytailEditable(M.PonytailSeparated(M.nowselect));
        swatches[ColourPart.Blush].Button.Interactable = Facial(M, 0);
        swatches[ColourPart.EyeBlush].Button.Interactable = Facial(M, 2);
        swatches[ColourPart.DarkCircle].Button.Interactable = Facial(M, 4);
    }
}
