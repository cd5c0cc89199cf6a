using System.Numerics;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// The colour panel as far as its state exists: the colour switches the option views show, and the
/// ponytail, blush, eye-blush and dark-circle swatches that follow the selected character. The colour
/// editing itself opens here later; a note says so.
/// </summary>
public static class ColourPanel
{
    public static void Build(Node panel, EditorUi ui, EditorWidgets w)
    {
        var body = EditorWidgets.Anchored(panel, "colorbody", RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(436, 560)));
        body.AddComponent(new FitScale());
        var heading = w.Text(body, "color_heading", w.Texts[EditorTexts.ColourToggles], new Vector2(420, 26), 17, soft: true);
        heading.Bold = true;
        heading.Node.Position = new Vector2(0, 246);
        (string view, string swatch, string button, TextEntry caption)[] rows =
        [
            ("phairtoggle", "phaircolorimg", "phairb", EditorTexts.PonytailOwn),
            ("blushtoggle", "blushcolorimg", "blushb", EditorTexts.Blush),
            ("eyeblushtoggle", "eyeblushcolorimg", "eyeblushb", EditorTexts.EyeBlush),
            ("darktoggle", "darkcolorimg", "darkb", EditorTexts.DarkCircle),
            ("oddeye", "", "", EditorTexts.OddEye),
            ("browtoggle", "", "", EditorTexts.BrowColour),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            var (view, swatch, button, caption) = rows[i];
            float y = 200 - i * 50;
            ui.Views[view] = w.Switch(body, view, caption, new Vector2(-40, y), 330);
            if (swatch.Length == 0) continue;
            var b = w.Box(body, button, new Vector2(48, 40), new Vector2(180, y));
            var chip = b.Node.AddChild(new Node(swatch) { Size = new Vector2(32, 26) });
            ui.Views[swatch] = chip.AddComponent(new Image());
            ui.Buttons[button] = b;
        }
        EditorLayout.Note(body, "colornote", w.Texts[EditorTexts.SoonColor], w).Node.GetRequired<RectAnchor>().Offset = new Vector2(0, -150);
    }
}
