using System.Numerics;
using Tessaloo.App.Colour;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// The colour panel holds the colour tab: swatches, part previews and switches. Its switch views are the
/// option views' ("phairtoggle", "oddeye" …) and its ponytail, blush, eye-blush and dark-circle swatch
/// buttons are the ones the selection makes usable ("phairb" …) and colours ("blushcolorimg" …).
/// </summary>
public static class ColourPanel
{
    public static void Build(Node panel, EditorUi ui, EditorWidgets w)
    {
        var body = EditorWidgets.Anchored(panel, "colorbody", RectAnchor.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ColourTab.Width, ColourTab.Height)));
        body.AddComponent(new FitScale());
        var tab = new ColourTab(body, w.Texts, new EditorSwitchViews(ui, w), new EditorColourWidgets(w));
        foreach (var (name, part) in new[] { ("phair", ColourPart.Ponytail), ("blush", ColourPart.Blush), ("eyeblush", ColourPart.EyeBlush), ("dark", ColourPart.DarkCircle) })
        {
            ui.Buttons[name + "b"] = tab.SwatchButton(part);
            // The ponytail swatch shows the decoded colour only: its text may lag behind while it follows the hair.
            if (part != ColourPart.Ponytail) ui.Views[name + "colorimg"] = tab.Swatch(part);
        }
        ui.ColourTab = tab;
    }
}
