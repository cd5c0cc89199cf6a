using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>The widgets the colour tab and popup are built from, dressed by the interface's skin.</summary>
public interface IColourWidgets
{
    /// <summary>A panel picture filling the node, which takes the presses on it.</summary>
    Image Panel(Node node);

    Label Text(Node parent, string name, string text, Vector2 size, float fontSize, TextAlign align = TextAlign.Left, bool soft = false);

    Button TextButton(Node parent, string name, string text, Vector2 size, Vector2 at);

    TextInput TextField(Node parent, string name, Vector2 size, Vector2 at);
}
