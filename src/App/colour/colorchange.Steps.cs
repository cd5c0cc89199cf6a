using System.Numerics;
using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

// The colouring's place in the editor's frame: scene start, the popup's keys and layout, dump-state.
public sealed partial class colorchange : IWakeStep, IFrameStep, IStateSection
{
    /// <summary>The scene picture's rectangle in popup-canvas units (origin at the centre), for a canvas size.</summary>
    public Func<Vector2, UiRect> PictureArea { get; set; } = DefaultPictureArea;

    /// <summary>The editor's layout: the picture on the left 64 % of a landscape window, the top 52 % of a portrait one.</summary>
    public static UiRect DefaultPictureArea(Vector2 canvas) => canvas.X >= canvas.Y
        ? new UiRect(-canvas / 2, new Vector2(canvas.X * 0.14f, canvas.Y / 2))
        : new UiRect(new Vector2(-canvas.X / 2, canvas.Y * -0.02f), canvas / 2);

    public void Wake() => allrefresh();

    bool tabShown;

    public void Frame(InputFrame input)
    {
        Popup.Keys(input);
        // The part pictures follow items chosen on other tabs: they are taken again whenever the tab comes into view.
        bool shown = Tab.Root.Visible;
        if (shown && !tabShown) eyeshaderchange(M.nowselect);
        tabShown = shown;
        var canvas = Popup.colorpickerwindow.Parent?.Size ?? Vector2.Zero;
        if (canvas.X > 0 && canvas.Y > 0) Popup.Layout(canvas, PictureArea(canvas));
    }

    public JsonObject DumpState()
    {
        var state = new JsonObject
        {
            ["tabtype"] = tabtype,
            ["open"] = Popup.IsOpen,
            ["closing"] = Popup.IsClosing,
            ["nowcolor"] = ColourText.Write(nowcolor),
            ["hue"] = Popup.Picker.currentHue,
            ["saturation"] = Popup.Picker.currentSat,
            ["value"] = Popup.Picker.currentVal,
            ["hex"] = Popup.Picker.hexInputField.Text,
        };
        for (int c = 1; c <= 2; c++)
        {
            var copies = new JsonObject();
            foreach (var part in ColourParts.All) copies[ColourParts.Key(part)] = ColourText.Write(Copy(part, c));
            state["character" + c] = copies;
        }
        return state;
    }
}
