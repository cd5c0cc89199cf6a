/*
 * Fills the editor's background and effects lists with headings, buttons and sliders and wires
 * them to the scene. Build empties both list elements, lays out rows from the top down with a
 * running y, records buttons and sliders in the ui dictionaries, and then registers the
 * DecorationViews that repaint the option buttons. An option press changes the effect first and
 * then refreshes its view through tabs2, and that view finds its buttons again in ui.Buttons. The
 * sticker row is handed to randomdeco and the photo section to BGsystem.
 */
using System.Numerics;
using Tessaloo.App.CommandTabs;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration;

/// <summary>
/// The background list (framing buttons, the two sliders, the photo buttons) and the effects list
/// (lighting, outline, weather, screen effects, filters) of the browser. Every button is named by its
/// command or value; the repeated "none"s are reached through their group ("filter/none").
/// </summary>
public static class DecorationPanels
{
    /// <summary>
    /// Paired by index with FramingGlyphs, so an entry added, removed or moved here needs the same
    /// change there. Each string is also the exact argument that bg.control receives.
    /// </summary>
    public static readonly string[] FramingCommands = ["zoomin", "zoomout", "rotleft", "rotright", "up", "down", "flip", "reset"];
    static readonly string[] FramingGlyphs = ["zoomin", "zoomout", "rotl", "rotr", "up", "down", "flip", "reset"];
    const float Width = 420, Row = 50, Title = 34;

    /// <summary>An option button's name: its value, or the path group + "/none" for the repeated "none".</summary>
    public static string ButtonName(string group, string value) => value == "none" ? group + "/none" : value;

    /// <summary>
    /// Needs ui.ListElements to hold "Bg" and "Effect" already. The views may be registered last
    /// because the button handlers that refresh them run only on a click.
    /// </summary>
    public static DecorationViews Build(EditorUi ui, BGsystem bg, fx effects, randomdeco deco, Tabs2 tabs2, Editor.Master master, EditorWidgets w, Action<string> sound)
    {
        BuildBackground(Clear(ui.ListElements["Bg"]), ui, bg, w);
        deco.stickers = BuildEffects(Clear(ui.ListElements["Effect"]), ui, effects, tabs2, w);
        var views = new DecorationViews(ui, tabs2, master, sound);
        views.Register();
        return views;
    }

    static Node Clear(Node element)
    {
        // Walks a copy of the child list, so destroying a child cannot disturb the enumeration.
        foreach (var child in element.Children.ToArray()) child.Destroy();
        return element;
    }

    static void BuildBackground(Node element, EditorUi ui, BGsystem bg, EditorWidgets w)
    {
        var page = element.AddChild(new Node("bgpage") { Size = new Vector2(Width, 420) });
        page.AddComponent(RectAnchor.At(new Vector2(0.5f, 1f), new Vector2(0, -214), page.Size));
        // Here y is the centre line of the next row, measured from the page's middle: heading 190,
        // glyph buttons 150, sliders 92 and 42, photo heading -16, photo buttons -58, hint -108.
        float y = 190;
        Heading(page, "bgframingtitle", DecorationTexts.Framing, y, w);
        y -= Title + 6;
        for (int i = 0; i < FramingCommands.Length; i++)
        {
            // Declared inside the loop so that each click handler keeps its own command; a handler
            // reading i would see its final value, 8.
            string command = FramingCommands[i];
            // Centres run from -184 to 183.5 in steps of 52.5, so eight buttons 46 wide stay
            // inside the 420 width.
            var b = w.Glyph(page, "bg_" + command, FramingGlyphs[i], new Vector2(46, 46), new Vector2(-Width / 2 + 26 + i * 52.5f, y), 28);
            b.Clicked += () => bg.control(command);
            ui.Buttons[b.Node.Name] = b;
        }
        y -= Row + 8;
        bg.cameraslider = SliderRow(page, "cameraslider", DecorationTexts.Horizontal, y, -400, 400, bg.posxchange, ui, w);
        y -= Row;
        bg.cameraslider2 = SliderRow(page, "cameraslider2", DecorationTexts.Vertical, y, -250, 250, bg.posychange, ui, w);
        y -= Row + 8;
        // The photo's heading, buttons and hint show only on the own-photo theme.
        var section = page.AddChild(new Node("photosection") { Size = page.Size });
        Heading(section, "bgphototitle", DecorationTexts.Photo, y, w);
        y -= Title + 8;
        var photo = section.AddChild(new Node("photobuttons") { Size = new Vector2(Width, Row), Position = new Vector2(0, y) });
        var load = w.TextButton(photo, "IMGload", DecorationTexts.PhotoLoad, new Vector2(190, 44), new Vector2(-100, 0), 17);
        load.Clicked += bg.loadimage;
        var delete = w.TextButton(photo, "imgdelete", DecorationTexts.PhotoDelete, new Vector2(190, 44), new Vector2(100, 0), 17);
        delete.Clicked += () => bg.control("imgdelete");
        ui.Buttons["IMGload"] = load;
        ui.Buttons["imgdelete"] = delete;
        // bg gets the whole section, not the button that ui.Buttons holds under the same name, so
        // switching this node takes the heading, both buttons and the hint with it.
        bg.IMGload = section;
        y -= Row;
        var hint = w.Text(section, "bgphotohint", w.Texts[DecorationTexts.PhotoHint], new Vector2(Width, 40), 15, TextAlign.Center, soft: true);
        hint.Node.Position = new Vector2(0, y);
    }

    /// <summary>
    /// Places the caption from -210 to -100 and the slider from -85 to 205. The handler is attached
    /// after the slider is built, so nothing raised during construction reaches it.
    /// </summary>
    static Slider SliderRow(Node page, string name, TextEntry caption, float y, float min, float max, Action<float> changed, EditorUi ui, EditorWidgets w)
    {
        var label = w.Text(page, name + "_label", w.Texts[caption], new Vector2(110, 36), 16);
        label.Node.Position = new Vector2(-Width / 2 + 55, y);
        var slider = w.Slider(page, name, new Vector2(290, 30), new Vector2(Width / 2 - 150, y), min, max);
        slider.ValueChanged += changed;
        ui.Sliders[name] = slider;
        return slider;
    }

    static void Heading(Node page, string name, TextEntry caption, float y, EditorWidgets w)
    {
        var label = w.Text(page, name, w.Texts[caption], new Vector2(Width, Title), 18);
        label.Bold = true;
        label.Node.Position = new Vector2(0, y);
    }

    /// <summary>Builds the effects list; returns the sticker row at its foot.</summary>
    static Node BuildEffects(Node element, EditorUi ui, fx effects, Tabs2 tabs2, EditorWidgets w)
    {
        // The image is invisible and is there as a raycast target, so the pointer can also hit the
        // list between its buttons.
        element.AddComponent(new Image { RaycastTarget = true, Color = Tessaloo.Engine.Graphics.Color4.Clear });
        // The pivot is at the top edge, so rows are placed at negative y and the content grows
        // downwards.
        var content = element.AddChild(new Node("effectcontents") { Pivot = new Vector2(0.5f, 1f) });
        element.AddComponent(new ScrollView { Content = content });
        float y = -8;
        // Adds a heading and a grid of four buttons a row, then moves the shared y below them, so
        // the order of the calls is the order on screen. Here y is the top edge of the next block,
        // not a row's centre. Each value needs an entry in DecorationTexts.Options, or the lookup
        // throws.
        void Group(string name, TextEntry caption, string[] values, Action<int, string> press)
        {
            var heading = w.Text(content, name + "title", w.Texts[caption], new Vector2(Width, Title), 18);
            heading.Bold = true;
            heading.Node.Position = new Vector2(0, y - Title / 2);
            y -= Title;
            var group = content.AddChild(new Node(name) { Position = new Vector2(0, y) });
            for (int i = 0; i < values.Length; i++)
            {
                int index = i;
                string value = values[i];
                // Integer division gives the row and the remainder the column: i = 5 is row 1,
                // column 1, at (-53, -75).
                var at = new Vector2(-Width / 2 + 52 + (i % 4) * 105, -(i / 4) * Row - Row / 2);
                var b = w.TextButton(group, value, DecorationTexts.Options[value], new Vector2(98, 42), at, 15);
                b.Clicked += () => press(index, value);
                // The node keeps the bare value as its name, while the dictionary key tells the
                // groups' "none" buttons apart. Other values share one key space, so a value
                // repeated in a second group would replace the first button's entry.
                ui.Buttons[ButtonName(name, value)] = b;
            }
            // Rounds the row count up: 4 values take one row (60 units with the gap), 5 take two
            // (110).
            y -= ((values.Length + 3) / 4) * Row + 10;
        }
        // The group name must match the one DecorationViews passes to ButtonName, or the chosen
        // face is not found. The refresh comes second because the view reads the state again.
        Group("charlight", DecorationTexts.Light, fx.LightNames, (_, v) => { effects.setlight(v); tabs2.refresh("charlight"); });
        Group("outline", DecorationTexts.Outline, fx.OutlineNames, (_, v) => { effects.setoutline(v); tabs2.refresh("outline"); });
        // numchange must run before refresh, since the view reads tabs2.num to learn which box was
        // pressed. The index therefore has to be the position in this same names array; 10 is
        // taken there as "repaint every box".
        Group("weathers", DecorationTexts.Weather, fx.WeatherNames, (i, v) => { effects.setweather(v); tabs2.numchange(i); tabs2.refresh("weather"); });
        Group("screens", DecorationTexts.Screen, fx.ScreenNames, (i, v) => { effects.setscreen(v); tabs2.numchange(i); tabs2.refresh("screen"); });
        Group("filter", DecorationTexts.Filter, fx.FilterNames, (_, v) => { effects.setfilter(v); tabs2.refresh("filter"); });
        var heading = w.Text(content, "stickerstitle", w.Texts[DecorationTexts.Stickers], new Vector2(Width, Title), 18);
        heading.Bold = true;
        heading.Node.Position = new Vector2(0, y - Title / 2);
        y -= Title;
        var stickers = content.AddChild(new Node("stickers") { Position = new Vector2(0, y - 40) });
        // Six images, sticker1 to sticker6, are created without a sprite; their centres run from
        // -174 to 176.
        for (int i = 0; i < 6; i++)
            stickers.AddChild(new Node("sticker" + (i + 1)) { Size = new Vector2(64, 64), Position = new Vector2(-Width / 2 + 36 + i * 70, 0) }).AddComponent(new Image());
        y -= 90;
        // y is negative by now, so -y is the height used, and 8 more leaves a margin at the foot
        // for the scroll view.
        content.Size = new Vector2(Width + 16, -y + 8);
        return stickers;
    }
}
