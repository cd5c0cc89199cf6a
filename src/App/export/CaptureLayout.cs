/*
 * Builds the capture popup's node tree in code and returns handles to the parts that change later
 * in a CaptureUi. Build makes a root, a panelled body and five equally sized windows stacked
 * inside it, then fills each window with labels, pictures and buttons. The Add and Tick helpers
 * file every control under its node name, so the node names given here double as lookup keys. No
 * click handlers are attached here, and switching screens means switching the windows' Active
 * flags. OpenButton stands apart: it puts the opening button on another bar and returns it without
 * filing it.
 */
using System.Numerics;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Export;

/// <summary>The capture popup's elements as the layout built them.</summary>
public sealed class CaptureUi
{
    /// <summary>
    /// The select, still, confirm, GIF and recording windows are children of capturepopupwin, while
    /// savecompwin hangs directly on capturepopup.
    /// </summary>
    public required Node capturepopup, capturepopupwin, selectwin, pngcapturewin, pngconfirmwin, gifsettingwin, capturewin, savecompwin;
    /// <summary>The live scene (still window) and the palette-mapped picture (GIF settings).</summary>
    public required Image Preview, GifPreview;
    /// <summary>The live scene beside the progress ring while recording.</summary>
    public required Image RecordingPreview;
    /// <summary>The taken still.</summary>
    public required Image preview;
    public required TextInput WidthInput;
    public required Label HeightLabel, InfoLabel, SizeLabel, Percentage;
    public required ProgressRing Ring;
    /// <summary>The palette's 256 colours in chip order, small, beside the GIF preview.</summary>
    public required Image[] PaletteStrip;
    /// <summary>
    /// Keyed by node name, such as "saveimage" or "changefps30". Boxes with a tick are here too,
    /// because Tick files them through Add.
    /// </summary>
    public Dictionary<string, Button> Buttons { get; } = new();
    /// <summary>The tick of each box of the option views "size", "speedchange" and "cap", by box name.</summary>
    public Dictionary<string, Node> Ticks { get; } = new();
}

/// <summary>Builds the capture popup in code: the body with its five windows and the completion window beside it.</summary>
public static class CaptureLayout
{
    /// <summary>
    /// Shared by the root, the body and the five windows. Child positions count from the centre, so
    /// the edges lie at 390 either side and 290 above and below.
    /// </summary>
    public static readonly Vector2 Size = new(780, 580);
    /// <summary>
    /// 560 by 350 is a ratio of 1.6, which the GIF preview (400 by 250) and the recording preview
    /// (416 by 260) share; change them together to keep the picture's proportions.
    /// </summary>
    static readonly Vector2 PreviewSize = new(560, 350);

    public static CaptureUi Build(Node popupRoot, EditorWidgets w)
    {
        var root = EditorWidgets.Anchored(popupRoot, "capturepopup", RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, Size));
        root.AddComponent(UiClips.PopupAnimator());
        var body = Window(root, "capturepopupwin");
        w.Panel(body, "popup");
        var select = Window(body, "selectwin");
        var still = Window(body, "pngcapturewin");
        var capture = Window(body, "capturewin");
        var confirm = Window(body, "pngconfirmwin");
        var gif = Window(body, "gifsettingwin");
        // A child of the root, not of the body, so it can be shown while the body is inactive;
        // that is also why it needs a panel of its own.
        var done = root.AddChild(new Node("savecompwin") { Size = new Vector2(420, 170) });
        w.Panel(done, "popup");

        var ui = new CaptureUi
        {
            capturepopup = root, capturepopupwin = body, selectwin = select, pngcapturewin = still, pngconfirmwin = confirm,
            gifsettingwin = gif, capturewin = capture, savecompwin = done,
            Preview = PreviewImage(still, "Preview", new Vector2(0, 60), PreviewSize),
            preview = PreviewImage(confirm, "preview", new Vector2(0, 60), PreviewSize),
            GifPreview = PreviewImage(gif, "gifpreview", new Vector2(-150, 118), new Vector2(400, 250)),
            WidthInput = WidthField(gif, w),
            HeightLabel = w.Text(gif, "customheight", "", new Vector2(90, 40), 18),
            InfoLabel = w.Text(gif, "gifinfo", "", new Vector2(300, 40), 20),
            SizeLabel = w.Text(gif, "giffilesize", "", new Vector2(300, 70), 18, soft: true),
            Percentage = w.Text(capture, "capturepercent", "0%", new Vector2(300, 56), 34, TextAlign.Center),
            RecordingPreview = PreviewImage(capture, "capturepreview", new Vector2(-130, -15), new Vector2(416, 260)),
            Ring = new ProgressRing(capture, new Vector2(235, -15)),
            PaletteStrip = Strip(gif),
        };
        // These four labels are created without a position, so they are placed here. Percentage
        // gets the same centre as the progress ring, which puts the number inside it.
        ui.HeightLabel.Node.Position = new Vector2(140, -50);
        ui.InfoLabel.Node.Position = new Vector2(225, 190);
        ui.SizeLabel.Node.Position = new Vector2(225, 120);
        ui.Percentage.Node.Position = new Vector2(235, -15);

        Title(select, w, CapturePopupTexts.Title);
        Add(ui, w.TextButton(select, "pngcapturewindow", CapturePopupTexts.Still, new Vector2(300, 170), new Vector2(-170, -10), 24));
        Add(ui, w.TextButton(select, "gifsettingwindow", CapturePopupTexts.Gif, new Vector2(300, 170), new Vector2(170, -10), 24));
        Add(ui, w.Glyph(select, "closecapture", "close", new Vector2(48, 48), new Vector2(Size.X / 2 - 40, Size.Y / 2 - 40), 24));

        Caption(still, w, CapturePopupTexts.Speed, new Vector2(-250, -160));
        // The speeds are strings because each one is both name suffix and caption; a formatted
        // number could turn "0.2" into "0,2" in some cultures and change the key "changespeed0.2".
        foreach (var (speed, x) in new[] { ("0.2", -110f), ("0.5", 10f), ("1", 130f) })
            Tick(ui, w.TextButton(still, "changespeed" + speed, Same(speed + "×"), new Vector2(110, 48), new Vector2(x, -160)));
        Add(ui, w.TextButton(still, "exitcapturewin", CapturePopupTexts.Back, new Vector2(170, 54), new Vector2(-130, -235), 20));
        Accent(w, Add(ui, w.TextButton(still, "captureandconfirm", CapturePopupTexts.Take, new Vector2(200, 54), new Vector2(130, -235), 20)));

        Add(ui, w.TextButton(confirm, "retakepng", CapturePopupTexts.Retake, new Vector2(170, 54), new Vector2(-130, -235), 20));
        Accent(w, Add(ui, w.TextButton(confirm, "saveimage", CapturePopupTexts.Save, new Vector2(200, 54), new Vector2(130, -235), 20)));

        foreach (var (width, caption, x) in new[] { (280, CapturePopupTexts.Small, -310f), (480, CapturePopupTexts.Medium, -200f), (520, CapturePopupTexts.Large, -90f) })
            Tick(ui, w.TextButton(gif, "changescale" + width, caption, new Vector2(100, 46), new Vector2(x, -50)));
        // The width field is no Button, so it skips Tick and only its mark is filed. The key is
        // "customsize", although the node itself is named "customscale".
        ui.Ticks["customsize"] = TickMark(ui.WidthInput.Node);
        Add(ui, w.TextButton(gif, "customconfirm", CapturePopupTexts.Apply, new Vector2(100, 46), new Vector2(250, -50)));
        foreach (var (fps, x) in new[] { (30, -310f), (60, -200f) })
            Tick(ui, w.TextButton(gif, "changefps" + fps, Same(fps + "fps"), new Vector2(100, 46), new Vector2(x, -125)));
        Tick(ui, w.TextButton(gif, "setcaptureformat1", CapturePopupTexts.RealTime, new Vector2(170, 46), new Vector2(20, -125)));
        Tick(ui, w.TextButton(gif, "setcaptureformat2", CapturePopupTexts.Stepped, new Vector2(170, 46), new Vector2(205, -125)));
        Add(ui, w.TextButton(gif, "exitgifsettingwin", CapturePopupTexts.Back, new Vector2(140, 54), new Vector2(-295, -225), 20));
        Add(ui, w.TextButton(gif, "generatePalette", CapturePopupTexts.Palette, new Vector2(190, 54), new Vector2(-120, -225), 17));
        Add(ui, w.TextButton(gif, "callcustom", CapturePopupTexts.EditPalette, new Vector2(170, 54), new Vector2(65, -225), 17));
        Accent(w, Add(ui, w.TextButton(gif, "capturebutton", CapturePopupTexts.Record, new Vector2(170, 54), new Vector2(265, -225), 20)));

        Title(capture, w, CapturePopupTexts.Recording);
        w.Text(capture, "capturehint", w.Texts[CapturePopupTexts.RecordingHint], new Vector2(600, 36), 18, TextAlign.Center, soft: true)
            .Node.Position = new Vector2(0, -200);
        var saved = w.Text(done, "savecomp_text", w.Texts[CapturePopupTexts.Saved], new Vector2(380, 60), 28, TextAlign.Center);
        saved.Bold = true;

        // Only selectwin stays active, so activating the root of a newly built popup opens on the
        // choice between still and GIF.
        foreach (var window in new[] { still, capture, confirm, gif }) window.Active = false;
        done.Active = false;
        root.Active = false;
        return ui;
    }

    /// <summary>The export button on the character bar, between the mute switches and the skin switches.</summary>
    public static Button OpenButton(Node bar, EditorWidgets w)
    {
        var button = w.TextButton(bar, "opencapture", CapturePopupTexts.Open, new Vector2(66, 42), Vector2.Zero, 16);
        Accent(w, button);
        // Anchored to the middle of the bar's right edge, 145 units in, so the button keeps that
        // distance whatever the bar's width.
        button.Node.AddComponent(RectAnchor.At(new Vector2(1, 0.5f), new Vector2(-145, 0), button.Node.Size));
        return button;
    }

    /// <summary>
    /// No position is set, so windows of one parent lie exactly on top of each other and should be
    /// active one at a time.
    /// </summary>
    static Node Window(Node parent, string name) => parent.AddChild(new Node(name) { Size = Size });

    /// <summary>
    /// The image starts without a picture and ignores the pointer, so it can't take clicks meant
    /// for controls.
    /// </summary>
    static Image PreviewImage(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = parent.AddChild(new Node(name) { Size = size, Position = at });
        return node.AddComponent(new Image { RaycastTarget = false });
    }

    static TextInput WidthField(Node gif, EditorWidgets w)
    {
        var node = gif.AddChild(new Node("customscale") { Size = new Vector2(110, 46), Position = new Vector2(30, -50) });
        w.Panel(node, "box");
        var input = node.AddComponent(new TextInput { Padding = 12, CharacterLimit = 4, Placeholder = "300" });
        var text = node.AddChild(new Node("text"));
        // The inset of 12 repeats the input's Padding; keep the two equal.
        text.AddComponent(RectAnchor.Stretch(12, 0, 12, 0));
        input.TextLabel = text.AddComponent(new Label("", 18, w.Skin.Current.Ink));
        return input;
    }

    static Image[] Strip(Node gif)
    {
        // 32 columns of 8 units make the strip 256 wide, and 8 rows make it 64 high. The row count
        // is written into both the height and the 3.5 below, so the grid fits exactly 256 chips.
        const int columns = 32, cell = 8;
        var strip = gif.AddChild(new Node("palettestrip") { Size = new Vector2(columns * cell, 8 * cell), Position = new Vector2(225, 40) });
        var chips = new Image[palettemaker.ChipCount];
        for (var i = 0; i < chips.Length; i++)
        {
            // Centres the grid on the strip, filling rows from the top left; i / columns must stay
            // an integer division to give the row. Chip 0 lands at (-124, 28), chip 33 at (-116,
            // 20) and chip 255 at (124, -28).
            var at = new Vector2((i % columns - (columns - 1) / 2f) * cell, (3.5f - i / columns) * cell);
            // Chips are transparent until they are given a colour.
            chips[i] = strip.AddChild(new Node("palettestrip" + i) { Size = new Vector2(cell, cell), Position = at })
                .AddComponent(new Image(null, Color4.Clear) { RaycastTarget = false });
        }
        return chips;
    }

    static void Title(Node window, EditorWidgets w, TextEntry text)
    {
        var title = w.Text(window, window.Name + "_title", w.Texts[text], new Vector2(600, 48), 28, TextAlign.Center);
        title.Bold = true;
        title.Node.Position = new Vector2(0, 210);
    }

    static void Caption(Node window, EditorWidgets w, TextEntry text, Vector2 at)
    {
        var label = w.Text(window, window.Name + "_caption", w.Texts[text], new Vector2(180, 40), 18);
        label.Node.Position = at;
    }

    /// <summary>
    /// Returns the button so that calls can be chained into Accent. Names must be unique across all
    /// windows, since a second button of the same name would replace the first in the dictionary.
    /// </summary>
    static Button Add(CaptureUi ui, Button button)
    {
        ui.Buttons[button.Node.Name] = button;
        return button;
    }

    static void Tick(CaptureUi ui, Button box) => ui.Ticks[Add(ui, box).Node.Name] = TickMark(box.Node);

    static Node TickMark(Node box)
    {
        // Sits in the box's top right corner, worked out from its size, which must therefore be
        // set beforehand: a 100 by 46 box puts the tick at (38, 13).
        var tick = box.AddChild(new Node("tick") { Size = new Vector2(18, 18), Position = new Vector2(box.Size.X / 2 - 12, box.Size.Y / 2 - 10) });
        tick.AddComponent(new Image(EditorSkin.GlyphSprite("check"), new Color4(0.93f, 0.36f, 0.55f)) { RaycastTarget = false });
        // Ticks start hidden, so the build marks no option as chosen.
        tick.Active = false;
        return tick;
    }

    public static void Accent(EditorWidgets w, Button button)
    {
        w.Skin.ButtonFaces(button, "box_on", "box", "box_dis");
        // The button must have a child named "label" carrying a Label, otherwise this throws.
        var label = button.Node.FindChild("label")!.GetRequired<Label>();
        // The colour is set through a callback registered with the skin, so it comes from
        // whichever skin is passed in.
        w.Skin.Add(s => label.Color = s.OnAccent);
    }

    /// <summary>
    /// For captions that read alike in all three languages, such as "30fps", whose key becomes
    /// "capture.30fps".
    /// </summary>
    static TextEntry Same(string text) => new("capture." + text, text, text, text);
}
