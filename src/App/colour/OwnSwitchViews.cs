/*
 * Draws each switch as a track with a knob and sets both from the flags in Master, keeping no
 * on/off state of its own. ColourTab makes the views once, then asks for a refresh by name after a
 * switch's operation has run.
 */
using System.Numerics;
using Tessaloo.App.Editor;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>Switch views of the colour tab drawn by the tab itself, for when no option-view controller is there.</summary>
public sealed class OwnSwitchViews(Master M, TextTable texts, IColourWidgets w) : ISwitchViews
{
    readonly Dictionary<string, Image> views = new();

    public Image Make(Node row, string view, TextEntry caption)
    {
        var label = w.Text(row, "label", texts[caption], new Vector2(row.Size.X - 70, 36), 17);
        label.Node.Position = new Vector2(-35, 0);
        var node = row.AddChild(new Node(view) { Size = new Vector2(52, 28), Position = new Vector2(row.Size.X / 2 - 30, 0) });
        var image = LightWidgets.SlicedImage(node, LightSkin.Track);
        var knob = node.AddChild(new Node("knob") { Size = new Vector2(28, 28) });
        knob.AddComponent(new Image(LightSkin.Knob));
        // Must be stored before the refresh, which finds the image by name and would otherwise
        // return without drawing the first state.
        views[view] = image;
        refresh(view);
        return image;
    }

    public void refresh(string view)
    {
        // A group name with no view of its own: ColourTab sends it after any of the three facial
        // switches, and all three are redrawn.
        if (view == "facialtoggle")
        {
            foreach (var facial in new[] { "blushtoggle", "eyeblushtoggle", "darktoggle" }) refresh(facial);
            return;
        }
        if (!views.TryGetValue(view, out var image)) return;
        // Any selection other than 2 reads character 1's flags. The facial flags lie in pairs, so
        // character 2 uses items 1, 3 and 5.
        int n = M.nowselect == 2 ? 2 : 1;
        bool on = view switch
        {
            "oddeye" => n == 1 ? M.Char1odd : M.Char2odd,
            // On while the ponytail follows the hair.
            "phairtoggle" => !(n == 1 ? M.phairsep1 : M.phairsep2),
            "browtoggle" => n == 1 ? M.browcolor1 : M.browcolor2,
            "blushtoggle" => M.blushndark[n - 1],
            "eyeblushtoggle" => M.blushndark[n + 1],
            _ => M.blushndark[n + 3],
        };
        image.Sprite = on ? LightSkin.TrackFill : LightSkin.Track;
        // Relies on the child name given in Make; renaming it there alone would break this lookup.
        image.Node.FindChild("knob")!.Position = new Vector2(on ? 12 : -12, 0);
    }
}
