using System.Numerics;
using Tessaloo.App.UI.Skin;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>
/// An on/off switch of the colour tab. Pressing it runs its operation; the switch then shows what the state
/// says (it never holds a state of its own).
/// </summary>
public sealed class ColourSwitch
{
    readonly Func<bool> isOn;
    readonly Image track;
    readonly Node knob;

    public Button Button { get; }

    public ColourSwitch(Node parent, string name, string caption, Vector2 position, Func<bool> isOn)
    {
        this.isOn = isOn;
        var node = parent.AddChild(new Node(name) { Size = new Vector2(200, 44), Position = position });
        node.AddComponent(new Image(null, Color4.Clear) { RaycastTarget = true });
        Button = node.AddComponent(new Button());
        var trackNode = node.AddChild(new Node("track") { Size = new Vector2(56, 30), Position = new Vector2(-70, 0) });
        track = LightWidgets.SlicedImage(trackNode, LightSkin.Track);
        knob = trackNode.AddChild(new Node("knob") { Size = new Vector2(30, 30) });
        knob.AddComponent(new Image(LightSkin.Knob));
        var label = LightWidgets.Text(node, "label", caption, new Vector2(136, 40), 17);
        label.Node.Position = new Vector2(32, 0);
        Refresh();
    }

    public bool On { get; private set; }

    public void Refresh()
    {
        On = isOn();
        track.Sprite = On ? LightSkin.TrackFill : LightSkin.Track;
        knob.Position = new Vector2(On ? 13 : -13, 0);
    }
}
