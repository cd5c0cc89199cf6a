/*
 * Builds the colour tab's and popup's widgets by forwarding to the shared EditorWidgets, adding
 * only the layout and label settings that the colour interface expects.
 */
using System.Numerics;
using Tessaloo.App.CommandTabs;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>The colour widgets from the editor's own, so they follow the light and the dark skin.</summary>
public sealed class EditorColourWidgets(EditorWidgets w) : IColourWidgets
{
    public Image Panel(Node node) => w.Panel(node, "popup");

    public Label Text(Node parent, string name, string text, Vector2 size, float fontSize, TextAlign align = TextAlign.Left, bool soft = false) =>
        w.Text(parent, name, text, size, fontSize, align, soft);

    public Button TextButton(Node parent, string name, string text, Vector2 size, Vector2 at)
    {
        var button = w.Box(parent, name, size, at);
        // The label is inset by 4 units at each side and 2 above and below: a 140 × 48 button gets
        // a 132 × 44 label.
        var label = w.Text(button.Node, "label", text, size - new Vector2(8, 4), 20, TextAlign.Center);
        label.Wrap = false;
        label.Bold = true;
        return button;
    }

    public TextInput TextField(Node parent, string name, Vector2 size, Vector2 at)
    {
        var node = parent.AddChild(new Node(name) { Size = size, Position = at });
        w.Skin.Picture(node.AddComponent(new Image()), "box");
        var input = node.AddComponent(new TextInput { Padding = 16 });
        // The 32 taken from the width matches the input's padding of 16 on both sides, so change
        // the two together.
        var inner = size - new Vector2(32, 8);
        var text = w.Text(node, "text", "", inner, 22);
        text.Wrap = false;
        input.TextLabel = text;
        // The caret colour is set from the skin handed to the callback, not from a fixed colour.
        w.Skin.Add(s => input.CaretColor = s.Ink);
        return input;
    }
}
