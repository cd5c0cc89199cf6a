/*
 * Builds two windows under one body, the chip grid and the picture sampler, and shows at most one
 * of them. The palettemaker owns the chips, the selected index and the picked colour; this class
 * passes each action to it and then repaints from it in Refresh. callcustom opens the grid and
 * supplies the picture, which the sampler needs. In the sampler, presses and drags run through
 * Sampler to updatepointer, which changes the picked colour at once. Both ways out of the grid,
 * cancel and apply, finish in Close, which raises Closed.
 */
using System.Numerics;
using Tessaloo.App.Colour;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Export;

/// <summary>
/// Hand editing of the GIF palette: the 256 chips, a colour from the colour popup or sampled from the picture
/// with a magnifier, clear all, cancel and apply. Opened from the GIF settings; the back key closes the
/// sampler first (its colour given up), then this window (its edits given up).
/// </summary>
public sealed class PaletteEditor : IPaletteColours
{
    public const int Columns = 16;
    /// <summary>
    /// Layout units: a 19 wide chip every 22 leaves a gap of 3. The magnifier draws a picture pixel
    /// 3 wide, so its 120 box covers 40 pixels.
    /// </summary>
    const float Pitch = 22, Chip = 19, Zoom = 3, ZoomBox = 120;
    /// <summary>The sampling area shows the 800 × 500 picture at this scale.</summary>
    const float AreaScale = 0.72f;

    readonly palettemaker palette;
    public palettemaker Palette => palette;
    readonly Image[] chips = new Image[palettemaker.ChipCount];
    readonly Node mark, pointer;
    readonly Image colorpreview, colorpreview2, pickpreview, colorpickimg, zoomimg;
    readonly Node area;

    public Node custompalette { get; }
    public Node custompicker { get; }
    /// <summary>
    /// Keyed by node name across both windows, so a reused name would replace the earlier button.
    /// The chip buttons are not in it.
    /// </summary>
    public Dictionary<string, Button> Buttons { get; } = new();
    /// <summary>
    /// The picked colour as it was when the sampler opened, kept so that cancelling can put it
    /// back.
    /// </summary>
    public Color4 preselected;
    /// <summary>The picture sampled from (`texture`): the scene picture when editing started.</summary>
    public Picture? texture;
    /// <summary>Opens the colour popup under the tab key "palette"; bound by the composition.</summary>
    public Action OpenColourPopup { get; set; } = () => { };
    /// <summary>Hand editing ended, applied or given up.</summary>
    public Action Closed { get; set; } = () => { };

    public Color4 selected => palette.selected;

    public PaletteEditor(Node body, palettemaker palette, EditorWidgets w)
    {
        this.palette = palette;
        custompalette = Window(body, w, "custompalette", CapturePopupTexts.PaletteTitle);
        var grid = custompalette.AddChild(new Node("chips") { Size = new Vector2(Columns * Pitch, Columns * Pitch), Position = new Vector2(-175, -5) });
        for (var i = 0; i < chips.Length; i++)
        {
            // Centres the grid on its node, row by row from the top left; 7.5 is half of the 15
            // steps between 16 chips. Chip 0 lands at (-165, 165), chip 17 (column 1, row 1) at
            // (-143, 143) and chip 255 at (165, -165). The integer division gives the row.
            var at = new Vector2((i % Columns - 7.5f) * Pitch, (7.5f - i / Columns) * Pitch);
            var chip = grid.AddChild(new Node("clickchip" + i) { Size = new Vector2(Chip, Chip), Position = at });
            chips[i] = chip.AddComponent(new Image());
            // A copy for each pass: the lambda would otherwise share the loop variable and every
            // chip would report its final value, one past the last chip.
            var index = i;
            chip.AddComponent(new Button { Target = chips[i] }).Clicked += () => clickchip(index);
        }
        // At 27 wide the mark reaches over the neighbouring chips, so its image is no raycast
        // target and leaves presses to them.
        mark = grid.AddChild(new Node("chipmark") { Size = new Vector2(Chip + 8, Chip + 8) });
        mark.AddComponent(new Image(EditorSkin.GlyphSprite("check"), new Color4(0.93f, 0.36f, 0.55f)) { RaycastTarget = false });
        colorpreview = Swatch(w, custompalette, "colorpreview", CapturePopupTexts.Chip, new Vector2(150, 145));
        colorpreview2 = Swatch(w, custompalette, "colorpreview2", CapturePopupTexts.Picked, new Vector2(260, 145));
        // Wrapped in a lambda so the property is read at the click; passing its value here would
        // fix the empty default, as the real action is bound later.
        Button(w, custompalette, "callcolorpicker", CapturePopupTexts.Choose, new Vector2(205, 45), () => OpenColourPopup());
        Button(w, custompalette, "callcustompicker", CapturePopupTexts.Sample, new Vector2(205, -15), callcustompicker);
        Button(w, custompalette, "confirmcolor", CapturePopupTexts.SetChip, new Vector2(205, -75), confirmcolor);
        Button(w, custompalette, "deleteall", CapturePopupTexts.ClearAll, new Vector2(205, -135), deleteall);
        Button(w, custompalette, "canclecustom", CapturePopupTexts.Cancel, new Vector2(-130, -245), canclecustom);
        Button(w, custompalette, "OnCustomCreate", CapturePopupTexts.Apply, new Vector2(130, -245), OnCustomCreate, accent: true);

        custompicker = Window(body, w, "custompicker", CapturePopupTexts.SampleTitle);
        // 800 × 500 at 0.72 gives an area of 576 × 360.
        area = custompicker.AddChild(new Node("colorpickimg") { Size = new Vector2(800, 500) * AreaScale, Position = new Vector2(-85, 15) });
        colorpickimg = area.AddComponent(new Image());
        area.AddComponent(new Sampler(this));
        pointer = area.AddChild(new Node("pointer") { Size = new Vector2(22, 22) });
        // Dark with a light ring, so it shows on any picture.
        pointer.AddComponent(new Image(EditorSkin.GlyphSprite("close"), Color4.White) { RaycastTarget = false });
        pointer.AddChild(new Node("pointerink") { Size = new Vector2(16, 16) })
            .AddComponent(new Image(EditorSkin.GlyphSprite("close"), new Color4(0.2f, 0.16f, 0.25f)) { RaycastTarget = false });
        // The magnifier sits in a box of its own, so a pale picture still shows where it ends.
        w.Panel(custompicker.AddChild(new Node("zoomframe") { Size = new Vector2(ZoomBox + 10, ZoomBox + 10), Position = new Vector2(295, 120) }), "box", blocks: false);
        var zoom = custompicker.AddChild(new Node("zoomimg") { Size = new Vector2(ZoomBox, ZoomBox), Position = new Vector2(295, 120) });
        zoomimg = zoom.AddComponent(new Image { RaycastTarget = false });
        zoom.AddChild(new Node("zoomcentre") { Size = new Vector2(Zoom + 4, Zoom + 4) })
            .AddComponent(new Image(null, new Color4(1, 1, 1, 0.8f)) { RaycastTarget = false });
        pickpreview = Swatch(w, custompicker, "pickpreview", CapturePopupTexts.Picked, new Vector2(295, -40));
        // canclecustompick only restores the colour, so the button has to switch back to the chip
        // window itself; the confirm button below does likewise.
        Button(w, custompicker, "canclecustompick", CapturePopupTexts.Cancel, new Vector2(-130, -245), () => { canclecustompick(); Show(custompalette); });
        Button(w, custompicker, "confirmcustompick", CapturePopupTexts.SetChip, new Vector2(130, -245), () => { confirmcolor(); Show(custompalette); }, accent: true);
        custompalette.Active = custompicker.Active = false;
    }

    public bool SamplerOpen => custompicker.Active;
    /// <summary>
    /// Has to test both windows, because Show hides the grid while the sampler is up.
    /// </summary>
    public bool Open => custompalette.Active || custompicker.Active;

    /// <summary>Starts hand editing; the sampler reads <paramref name="picture"/>.</summary>
    public void callcustom(Picture picture)
    {
        // The palette starts its edit before Refresh, which copies the chips and the selection
        // from it.
        texture = picture;
        palette.callcustom();
        Show(custompalette);
        Refresh();
    }

    public void clickchip(int i)
    {
        palette.clickchip(i);
        Refresh();
    }

    /// <summary>The colour popup's confirm under the tab key "palette".</summary>
    public void confirmcolorpicker(Color4 c)
    {
        // Changes the picked colour only and leaves the window open; confirmcolor is a separate
        // step.
        palette.selected = c;
        Refresh();
    }

    public void confirmcolor()
    {
        palette.confirmcolor();
        Refresh();
    }

    public void deleteall()
    {
        palette.deleteall();
        Refresh();
    }

    public void canclecustom()
    {
        // The palette gives up its edits before Close, so a Closed handler already finds it
        // settled. No Refresh is needed, as the next callcustom repaints.
        palette.canclecustom();
        Close();
    }

    public void OnCustomCreate()
    {
        palette.OnCustomCreate();
        Close();
    }

    public void callcustompicker()
    {
        if (texture == null) return;
        // Must come before updatepointer below, which overwrites the picked colour with the one at
        // the picture's centre.
        preselected = palette.selected;
        // Fits the picture to the area's width: 1600 pixels over 576 units is about 2.78 pixels
        // per unit.
        colorpickimg.Sprite = new Sprite("colorpickimg", texture, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: texture.Width / area.Size.X);
        Show(custompicker);
        updatepointer(texture.Width / 2f, texture.Height / 2f);
    }

    public void canclecustompick()
    {
        palette.selected = preselected;
        Refresh();
    }

    /// <summary>The back key inside hand editing: the sampler first, then the chips.</summary>
    public void Back()
    {
        if (!SamplerOpen)
        {
            canclecustom();
            return;
        }
        canclecustompick();
        Show(custompalette);
    }

    /// <summary>Samples the picture at (x, y) in its pixels from the lower-left corner, held inside it.</summary>
    public void updatepointer(float x, float y)
    {
        if (texture == null) return;
        // X and Y place the pointer, while ReadX and ReadRow address the pixel to read and the
        // magnifier's cutout.
        var at = palettemaker.SamplePoint(x, y, texture.Width, texture.Height);
        var scale = area.Size.X / texture.Width;
        // Turns picture pixels from the lower-left corner into units from the area's centre: in a
        // 1600 × 1000 picture, (800, 500) × 0.36 - (288, 180) gives (0, 0). The one scale serves
        // both axes, so the picture must share the area's 8:5 shape.
        pointer.Position = new Vector2(at.X, at.Y) * scale - area.Size / 2;
        // Alpha is forced to 1, so the picked colour is opaque whatever the picture holds there.
        palette.selected = texture.GetPixel(at.ReadX, at.ReadRow) with { A = 1 };
        var side = (int)(ZoomBox / Zoom);
        // Keeps the 40 pixel cutout inside the picture. The picture must be at least 40 pixels
        // each way, since Math.Clamp throws when its maximum is below its minimum.
        var left = Math.Clamp(at.ReadX - side / 2, 0, texture.Width - side);
        var top = Math.Clamp(at.ReadRow - side / 2, 0, texture.Height - side);
        zoomimg.Sprite = new Sprite("zoomimg", texture, new PixelRect(left, top, side, side), new Vector2(0.5f, 0.5f), side / ZoomBox);
        Refresh();
    }

    /// <summary>
    /// The images hold copies of the palette's colours, so an operation that changes the palette
    /// while a window stays open has to end here.
    /// </summary>
    void Refresh()
    {
        for (var i = 0; i < chips.Length; i++) chips[i].Color = palette.colorchips[i];
        // Mark and chips share the grid as parent, so the position can be copied unchanged.
        mark.Position = chips[palette.selectednum].Node.Position;
        colorpreview.Color = palette.colorchips[palette.selectednum];
        colorpreview2.Color = pickpreview.Color = palette.selected;
    }

    void Close()
    {
        // Both windows are hidden before Closed runs, so a handler reading Open gets false.
        custompalette.Active = custompicker.Active = false;
        Closed();
    }

    void Show(Node window)
    {
        custompalette.Active = window == custompalette;
        custompicker.Active = window == custompicker;
    }

    static Node Window(Node body, EditorWidgets w, string name, TextEntry title)
    {
        var window = body.AddChild(new Node(name) { Size = CaptureLayout.Size });
        var label = w.Text(window, name + "_title", w.Texts[title], new Vector2(600, 40), 22, TextAlign.Center);
        label.Bold = true;
        label.Node.Position = new Vector2(0, 245);
        return window;
    }

    static Image Swatch(EditorWidgets w, Node parent, string name, TextEntry caption, Vector2 at)
    {
        var node = parent.AddChild(new Node(name) { Size = new Vector2(80, 80), Position = at });
        var label = w.Text(node, "caption", w.Texts[caption], new Vector2(110, 26), 15, TextAlign.Center, soft: true);
        label.Node.Position = new Vector2(0, 55);
        return node.AddComponent(new Image { RaycastTarget = false });
    }

    void Button(EditorWidgets w, Node parent, string name, TextEntry caption, Vector2 at, Action action, bool accent = false)
    {
        // The side column, at y 45 to -135, gets 230 wide buttons; the bottom row at -245 gets
        // 200, leaving 60 between the pair at x -130 and 130.
        var button = w.TextButton(parent, name, caption, new Vector2(at.Y > -200 ? 230 : 200, 50), at, 17);
        if (accent) CaptureLayout.Accent(w, button);
        button.Clicked += action;
        Buttons[name] = button;
    }

    /// <summary>Presses and drags on the sampling area move the pointer.</summary>
    sealed class Sampler(PaletteEditor editor) : Component, IPointerHandler
    {
        public bool AcceptsPointer => Enabled;

        public bool OnPointerDown(PointerEvent e)
        {
            Sample(e);
            return true;
        }

        /// <summary>
        /// Ignores whether the pointer is still inside: a drag past the edge goes on sampling, with
        /// updatepointer holding the point to the picture.
        /// </summary>
        public void OnPointerHeld(PointerEvent e, bool inside) => Sample(e);

        void Sample(PointerEvent e)
        {
            if (editor.texture is not { } t || !editor.area.TryWorldToLocal(e.Position, out var local)) return;
            // The reverse of the pointer placement in updatepointer: local (0, 0) plus (288, 180),
            // times 1600 / 576, gives pixel (800, 500).
            var point = (local + editor.area.Size / 2) * (t.Width / editor.area.Size.X);
            editor.updatepointer(point.X, point.Y);
        }
    }
}
