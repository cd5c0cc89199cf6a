/*
 * Lays out the move controls under one centred body node and registers every button and slider in
 * EditorUi under its name. Those names are the contract with Tabs: its Tabbutton switches on the
 * button names, and it looks the sliders up by theirs, so a rename here must be matched there.
 * Rows are placed from the top edge downwards, and the small helpers Heading and Glyph keep the
 * sizes uniform.
 */
using System.Numerics;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// The character-move panel: the direction cross, size / turn / flip / reset, the layer and side-hair order
/// buttons, and the three face-height sliders with their reset buttons.
/// </summary>
public static class MovePanel
{
    /// <summary>Slider range: wide enough for every height a look can store, so showing a look never clamps it.</summary>
    public const float SliderMin = -1.2f, SliderMax = 0.6f;

    public static void Build(Node panel, EditorUi ui, EditorWidgets w)
    {
        var body = EditorWidgets.Anchored(panel, "movebody", RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(436, 640)));
        body.AddComponent(new FitScale());
        // The body is 640 high and positions count from its centre, so 320 is its top edge and
        // each row subtracts its distance from there.
        float top = 320;
        Heading(body, "move_position", EditorTexts.MovePosition, top - 14, w);
        var cross = new Vector2(0, top - 100);
        Glyph(body, "upmove", "up", cross + new Vector2(0, 56), ui, w);
        Glyph(body, "downmove", "down", cross + new Vector2(0, -56), ui, w);
        Glyph(body, "leftmove", "left", cross + new Vector2(-62, 0), ui, w);
        Glyph(body, "rightmove", "right", cross + new Vector2(62, 0), ui, w);

        Heading(body, "move_size", EditorTexts.MoveSize, top - 200, w);
        // The two arrays pair by index: the first holds the command name a button is registered
        // under, the second its picture. Six buttons 70 apart run from -175 to 175, which keeps
        // the row centred.
        string[] row = ["zoomin", "zoomout", "rotateL", "rotateR", "flip", "resetall"];
        string[] glyphs = ["zoomin", "zoomout", "rotl", "rotr", "flip", "reset"];
        for (int i = 0; i < row.Length; i++) Glyph(body, row[i], glyphs[i], new Vector2(-175 + i * 70, top - 246), ui, w);

        Heading(body, "move_order", EditorTexts.MoveOrder, top - 296, w);
        Glyph(body, "layerchange", "layer", new Vector2(-70, top - 342), ui, w);
        Glyph(body, "fhairupper", "hairup", new Vector2(0, top - 342), ui, w);
        Glyph(body, "fhairbelow", "hairdown", new Vector2(70, top - 342), ui, w);

        Heading(body, "move_face", EditorTexts.MoveFace, top - 394, w);
        (string name, string reset, TextEntry caption)[] sliders =
            [("eyeslider", "resetposition_eye", EditorTexts.EyeHeight), ("browslider", "resetposition_brow", EditorTexts.BrowHeight), ("mouthslider", "resetposition_mouth", EditorTexts.MouthHeight)];
        // Each pass makes one row of label, slider and reset button, 50 below the last: y is -116,
        // -166 and -216, which leaves room for the key hint at -280.
        for (int i = 0; i < 3; i++)
        {
            float y = top - 436 - i * 50;
            var label = w.Text(body, sliders[i].name + "_label", w.Texts[sliders[i].caption], new Vector2(80, 30), 16);
            label.Node.Position = new Vector2(-168, y);
            ui.Sliders[sliders[i].name] = w.Slider(body, sliders[i].name, new Vector2(230, 28), new Vector2(-4, y), SliderMin, SliderMax);
            var reset = w.Glyph(body, sliders[i].reset, "reset", new Vector2(44, 40), new Vector2(170, y), 24);
            ui.Buttons[reset.Node.Name] = reset;
        }
        var hint = w.Text(body, "move_keys", w.Texts[EditorTexts.KeysHint], new Vector2(420, 28), 14, TextAlign.Center, soft: true);
        hint.Node.Position = new Vector2(0, top - 600);
    }

    static void Heading(Node body, string name, TextEntry caption, float y, EditorWidgets w)
    {
        var label = w.Text(body, name, w.Texts[caption], new Vector2(420, 26), 17, soft: true);
        label.Bold = true;
        label.Node.Position = new Vector2(0, y);
    }

    /// <summary>
    /// Stores through the indexer, so a second button with the same name would replace the first in
    /// ui.Buttons.
    /// </summary>
    static void Glyph(Node body, string name, string glyph, Vector2 at, EditorUi ui, EditorWidgets w) =>
        ui.Buttons[name] = w.Glyph(body, name, glyph, new Vector2(60, 52), at, 30);
}
