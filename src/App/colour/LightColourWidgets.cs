/*
 * Builds the colour widgets from LightWidgets, adapting its helpers to the interface's signatures;
 * it holds no state, so one shared instance serves as ColourTab's default when no widgets are
 * passed.
 */
using System.Numerics;
using Tessaloo.App.UI.Skin;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Colour;

/// <summary>The colour widgets in the light style, for the colouring on its own.</summary>
public sealed class LightColourWidgets : IColourWidgets
{
    public static readonly LightColourWidgets Instance = new();

    public Image Panel(Node node)
    {
        var image = LightWidgets.SlicedImage(node, LightSkin.Panel);
        // Makes the panel take the presses on it, as the interface promises.
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>
    /// The interface's soft flag becomes a choice between two palette inks, passed ahead of the
    /// alignment.
    /// </summary>
    public Label Text(Node parent, string name, string text, Vector2 size, float fontSize, TextAlign align = TextAlign.Left, bool soft = false) =>
        LightWidgets.Text(parent, name, text, size, fontSize, soft ? LightPalette.InkSoft : LightPalette.Ink, align);

    public Button TextButton(Node parent, string name, string text, Vector2 size, Vector2 at)
    {
        var button = LightWidgets.Button(parent, name, text, size);
        // The helper is given no position, so the button's node is placed afterwards.
        button.Node.Position = at;
        return button;
    }

    public TextInput TextField(Node parent, string name, Vector2 size, Vector2 at)
    {
        var field = LightWidgets.TextField(parent, name, "", size);
        field.Node.Position = at;
        return field;
    }
}
