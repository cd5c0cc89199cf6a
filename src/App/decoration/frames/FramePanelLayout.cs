/*
 * Builds the node tree of the frame settings panel in the constructor and exposes its controls, so
 * that FrameScene can pass them on and attach the handlers. The header and the empty pages come
 * first, because the page builders add their rows to pages that must already exist. Small helpers
 * make each control, record it under its letter or node name where others need it, and hand it
 * back; Stack then places the rows and sets the page height. What a press does is decided outside
 * this class.
 */
using System.Numerics;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// The frame panel: the page header (buttons <c>prev</c> and <c>next</c>, the frame's name, the page dots,
/// the hint) over a scroll view holding one settings page per frame. Option buttons are named by their
/// letter under a page group named after the frame ("setting_decora/A").
/// </summary>
public sealed class FramePanelLayout
{
    static readonly Color4 Ink = new(0.25f, 0.22f, 0.3f), Box = new(1, 1, 1, 1), Accent = new(1f, 0.62f, 0.77f), Field = new(0.96f, 0.94f, 0.98f);
    /// <summary>
    /// Row is the height of a plain row and also the least height Stack gives a row. Gap is added
    /// after the last row too, so a page of two plain rows is 2 * (48 + 10) = 116 high.
    /// </summary>
    const float Row = 48, Gap = 10, PageWidth = 400;

    /// <summary>
    /// Captions are looked up while the panel is built; nothing here looks them up again later.
    /// </summary>
    readonly TextTable texts;
    /// <summary>
    /// Null keeps the fixed colours above; otherwise the helpers hand it the boxes, buttons and
    /// labels they make.
    /// </summary>
    readonly SkinElements? skin;

    public Node Root { get; }
    public Button Prev { get; }
    public Button Next { get; }
    public Label Name { get; }
    public Label Dots { get; }
    public Node Tip { get; }
    public ScrollView Scroll { get; }
    /// <summary>
    /// The index is the frame's position in Frame.framename, the same number that keys Toggles and
    /// selects a caption in FramePanelTexts.Toggle.
    /// </summary>
    public Node[] Pages { get; } = new Node[8];
    public Button[] Decora { get; } = new Button[6];
    public Button[] Polar { get; } = new Button[6];
    /// <summary>
    /// The letters A and B occur on several pages, so the page number is needed to tell the boxes
    /// apart.
    /// </summary>
    public Dictionary<(int page, string letter), Button> Toggles { get; } = new();
    public Dictionary<string, TextInput> Inputs { get; } = new();
    /// <summary>
    /// The key is the button's node name, such as f3prev_1, and FrameScene.Build fetches the
    /// buttons by it.
    /// </summary>
    public Dictionary<string, Button> Pagers { get; } = new();
    /// <summary>
    /// The constructor sets both colour labels through BuildMessage, so they are filled by the time
    /// a caller holds the panel.
    /// </summary>
    public Label ColourA { get; private set; } = null!;
    public Label ColourB { get; private set; } = null!;

    /// <summary>With <paramref name="skin"/> the panel takes the interface's boxes and ink and follows its skin switch.</summary>
    public FramePanelLayout(Node parent, TextTable texts, SkinElements? skin = null)
    {
        this.texts = texts;
        this.skin = skin;
        Root = parent.AddChild(new Node("framepanel"));
        Root.AddComponent(RectAnchor.Stretch());
        var header = Anchored(Root, "frameheader", new RectAnchor { AnchorMin = new(0, 1), AnchorMax = new(1, 1), SizeDelta = new(0, 96), Offset = new(0, -48) });
        Prev = Button(header, "prev", "◀", RectAnchor.At(new Vector2(0, 1), new Vector2(34, -26), new Vector2(56, 44)));
        Next = Button(header, "next", "▶", RectAnchor.At(new Vector2(1, 1), new Vector2(-34, -26), new Vector2(56, 44)));
        Name = Text(header, "nametext", "", 22, RectAnchor.At(new Vector2(0.5f, 1), new Vector2(0, -26), new Vector2(260, 40)), TextAlign.Center, bold: true);
        Dots = Text(header, "pagetext", "", 16, RectAnchor.At(new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(260, 22)), TextAlign.Center);
        Dots.Color = Accent;
        Tip = Text(header, "Texttip", texts[FrameTexts.Tip], 14, RectAnchor.At(new Vector2(0.5f, 1), new Vector2(0, -84), new Vector2(360, 20)), TextAlign.Center).Node;

        // The inset of 100 keeps the view clear of the header, which is 96 high.
        var view = Anchored(Root, "framescrollview", RectAnchor.Stretch(0, 0, 0, 100));
        view.AddComponent(new Image { RaycastTarget = true, Color = Color4.Clear });
        var content = view.AddChild(new Node("framesettings") { Pivot = new Vector2(0.5f, 1f), Size = new Vector2(PageWidth, 0) });
        content.AddComponent(new FitToShownChild());
        Scroll = view.AddComponent(new ScrollView { Content = content });
        // The pages must exist before the calls below, since Toggle reaches its page through this
        // array. With the pivot on the top edge a page grows downwards when its height is set.
        for (int i = 0; i < 8; i++) Pages[i] = content.AddChild(new Node("setting_" + Frame.framename[i]) { Size = new Vector2(PageWidth, 0), Pivot = new Vector2(0.5f, 1f) });

        // This page holds nothing but the letter grid, so Letters alone sizes it: two rows of
        // three, 116 high.
        Letters(Pages[1], "ABCDEF", Decora, 0, 6, 3);
        for (int i = 0; i < 6; i++) SetCaption(Decora[i], texts[FramePanelTexts.Decora[i]]);
        BuildPolar(Pages[2]);
        BuildMessage(Pages[3]);
        // Arguments run from left to right, and Toggle adds its row to the page at once while
        // Input returns a loose node that Stack adds later. The children therefore end up as A, B
        // and then the inputs, although the inputs stand on top, so child order must not be read
        // as row order.
        Stack(Pages[4], Input("dica_input1"), Input("dica_input2"), Toggle(4, "A"), Toggle(4, "B"));
        Stack(Pages[5], Toggle(5, "A"), Toggle(5, "B"));
        Stack(Pages[6], Toggle(6, "A"), Toggle(6, "B"));
        Stack(Pages[7], Input("cartoon_input1"), Input("cartoon_input2"), Input("cartoon_input3"), Input("cartoon_input4"), Toggle(7, "A"), Toggle(7, "B"), Toggle(7, "C"));
        Stack(Pages[0], Text(Pages[0], "nonenote", texts[FramePanelTexts.NoFrame], 18, null, TextAlign.Center).Node);
    }

    /// <summary>
    /// Both groups must get their letters before Stack runs, because Stack reads their heights: 26
    /// for the caption plus 58 for one row, 84 each. Polar holds the alignments in slots 0 to 2 and
    /// the fonts in 3 to 5.
    /// </summary>
    void BuildPolar(Node page)
    {
        var input = Input("polar_input");
        var align = Group(page, "polaralign", FramePanelTexts.Alignment);
        var font = Group(page, "polarfont", FramePanelTexts.Font);
        Letters(align, "ABC", Polar, 0, 3, 3);
        Letters(font, "DEF", Polar, 3, 3, 3);
        for (int i = 0; i < 3; i++) SetCaption(Polar[i], texts[FramePanelTexts.Aligns[i]]);
        for (int i = 0; i < 3; i++)
        {
            SetCaption(Polar[3 + i], texts[FramePanelTexts.Fonts[i]]);
            // Shows each font caption in its own face; the cast ties the order of Fonts to the
            // numeric values of TextFace.
            Polar[3 + i].Node.FindChild("label")!.GetRequired<Label>().Face = (TextFace)i;
        }
        Stack(page, input, align, font);
    }

    void BuildMessage(Node page)
    {
        var title = Input("msg_input1");
        var message = Input("msg_input2");
        // The label comes back through a local because a property cannot be passed as an out
        // argument.
        var frameColour = Pager(page, "pager_1", FramePanelTexts.FrameColour, "f3prev_1", "f3next_1", "msgboxoption1", out var a);
        var backColour = Pager(page, "pager_2", FramePanelTexts.BackColour, "f3prev_2", "f3next_2", "msgboxoption2", out var b);
        ColourA = a;
        ColourB = b;
        Stack(page, title, message, frameColour, backColour);
    }

    /// <summary>
    /// The row is 74 high, 26 for the caption plus one Row. Buttons and value hang on the bottom
    /// edge with their centres 24 above it, which keeps them below the caption.
    /// </summary>
    Node Pager(Node page, string name, TextEntry caption, string prev, string next, string label, out Label value)
    {
        var row = Group(page, name, caption);
        row.Size = new Vector2(PageWidth, Row + 26);
        Pagers[prev] = Button(row, prev, "◀", RectAnchor.At(new Vector2(0, 0), new Vector2(30, Row / 2), new Vector2(52, 40)));
        Pagers[next] = Button(row, next, "▶", RectAnchor.At(new Vector2(1, 0), new Vector2(-30, Row / 2), new Vector2(52, 40)));
        value = Text(row, label, "", 20, RectAnchor.At(new Vector2(0.5f, 0), new Vector2(0, Row / 2), new Vector2(240, 40)), TextAlign.Center);
        return row;
    }

    /// <summary>A titled group: its caption on top; rows added below grow it.</summary>
    Node Group(Node page, string name, TextEntry caption)
    {
        var group = page.AddChild(new Node(name) { Size = new Vector2(PageWidth, 26) });
        Text(group, name + "_caption", texts[caption], 16, RectAnchor.At(new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(PageWidth, 24)), TextAlign.Left);
        return group;
    }

    /// <summary>
    /// Adds a grid below what the parent already holds: its present height is the starting point,
    /// and it grows by the new rows. At three per row a button is (400 - 20) / 3 = 126.7 wide, and
    /// in a group 26 high the middle one lands at x 0, y -26 - 24 = -50. The value first shifts
    /// only the slot in the target array, so "DEF" with first 3 fills slots 3 to 5.
    /// </summary>
    void Letters(Node parent, string letters, Button[] into, int first, int count, int perRow)
    {
        float top = parent.Size.Y;
        float width = (PageWidth - Gap * (perRow - 1)) / perRow;
        // Rounds up so that a partly filled last row gets its height: four buttons at three per
        // row give (4 + 2) / 3 = 2.
        int rows = (count + perRow - 1) / perRow;
        parent.Size = new Vector2(PageWidth, top + rows * (Row + Gap));
        for (int i = 0; i < count; i++)
        {
            int r = i / perRow, c = i % perRow;
            var at = new Vector2(-PageWidth / 2 + width / 2 + c * (width + Gap), -top - Row / 2 - r * (Row + Gap));
            into[first + i] = Button(parent, letters[i].ToString(), letters[i].ToString(), RectAnchor.At(new Vector2(0.5f, 1), at, new Vector2(width, Row)));
        }
    }

    /// <summary>
    /// The row joins its page here but has no place until Stack gives it one. FrameOptionView
    /// searches below the row for the node named "tick" and switches it, so that name must stay.
    /// </summary>
    Node Toggle(int page, string letter)
    {
        var row = new Node(letter) { Size = new Vector2(PageWidth, Row) };
        Pages[page].AddChild(row);
        var box = Anchored(row, "box", RectAnchor.At(new Vector2(0, 0.5f), new Vector2(22, 0), new Vector2(36, 36)));
        var boxImage = box.AddComponent(new Image { Color = new Color4(0.85f, 0.81f, 0.93f) });
        skin?.Picture(boxImage, "box");
        var tick = box.AddChild(new Node("tick"));
        tick.AddComponent(RectAnchor.Stretch(7, 7, 7, 7));
        tick.AddComponent(new Image { Color = Accent });
        Text(row, "label", texts[FramePanelTexts.Toggle(page, letter)], 18, RectAnchor.Stretch(52, 0, 0, 0), TextAlign.Left);
        // The whole row takes the press, the box shows the state.
        var press = row.AddComponent(new Button());
        row.AddComponent(new Image { Color = Color4.Clear });
        Toggles[(page, letter)] = press;
        return row;
    }

    /// <summary>
    /// Returns a node without a parent, which joins a page only when Stack receives it.
    /// FrameScene.Build looks the field up in Inputs by this name.
    /// </summary>
    Node Input(string name)
    {
        var node = new Node(name) { Size = new Vector2(PageWidth, Row) };
        var field = node.AddComponent(new Image { Color = Field });
        skin?.Picture(field, "box");
        var input = node.AddComponent(new TextInput { Padding = 12 });
        var text = node.AddChild(new Node("text"));
        text.AddComponent(RectAnchor.Stretch(12, 0, 12, 0));
        input.TextLabel = text.AddComponent(new Label("", 18, Ink));
        skin?.Text(input.TextLabel);
        skin?.Add(s => input.CaretColor = s.Ink);
        Inputs[name] = input;
        return node;
    }

    /// <summary>Puts the page's rows under each other, top first, and sizes the page to them.</summary>
    static void Stack(Node page, params Node[] rows)
    {
        float y = 0;
        foreach (var row in rows)
        {
            if (row.Parent != page) page.AddChild(row);
            // A 48 high field followed by an 84 high group puts their centres at -24 and -58 - 42
            // = -100, and the next row starts at -152.
            float h = MathF.Max(row.Size.Y, Row);
            row.AddComponent(RectAnchor.At(new Vector2(0.5f, 1), new Vector2(0, -y - h / 2), new Vector2(PageWidth, h)));
            y += h + Gap;
        }
        page.Size = new Vector2(PageWidth, y);
    }

    /// <summary>
    /// The child named "label" is part of the contract, since SetCaption and BuildPolar look it up
    /// by that name.
    /// </summary>
    Button Button(Node parent, string name, string caption, RectAnchor place)
    {
        var node = parent.AddChild(new Node(name));
        node.AddComponent(place);
        var image = node.AddComponent(new Image { Color = Box });
        // A chosen option cannot be pressed again; it shows in the accent colour.
        var button = node.AddComponent(new Button { Target = image, Tints = new ButtonTints(Field, new Color4(0.92f, 0.89f, 0.98f), new Color4(0.85f, 0.81f, 0.93f), Accent) });
        if (skin != null)
        {
            // With a skin the box pictures carry the colours, so the last tint changes from Accent
            // to white.
            button.Tints = new ButtonTints(Color4.White, new Color4(0.94f, 0.94f, 0.97f), new Color4(0.86f, 0.86f, 0.9f), Color4.White);
            skin.ButtonFaces(button, "box", "box_on", "box_on");
        }
        var label = node.AddChild(new Node("label"));
        label.AddComponent(RectAnchor.Stretch());
        var text = label.AddComponent(new Label(caption, 18, Ink, TextAlign.Center) { Wrap = false });
        skin?.Text(text);
        return button;
    }

    /// <summary>
    /// Works only on buttons made by the Button helper; without a "label" child the lookup fails.
    /// </summary>
    static void SetCaption(Button button, string caption) => button.Node.FindChild("label")!.GetRequired<Label>().Text = caption;

    /// <summary>
    /// A null place leaves the node without an anchor, for a label that Stack positions afterwards.
    /// </summary>
    Label Text(Node parent, string name, string text, float size, RectAnchor? place, TextAlign align, bool bold = false)
    {
        var node = parent.AddChild(new Node(name));
        if (place != null) node.AddComponent(place);
        var label = node.AddComponent(new Label(text, size, Ink, align) { Bold = bold });
        skin?.Text(label);
        return label;
    }

    static Node Anchored(Node parent, string name, RectAnchor place)
    {
        var node = parent.AddChild(new Node(name));
        node.AddComponent(place);
        return node;
    }
}
