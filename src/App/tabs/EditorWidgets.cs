/*
 * Creates the editor's basic widgets as nodes with components, and hands their pictures, tints and
 * text to the shared SkinElements. Glyph and TextButton both start from Box, which supplies the
 * faces, hover tints and press animation, and then add an icon or a label as a child. Those
 * children have the fixed names "icon" and "label", which layout code uses to find and adjust them
 * later. Positions are relative to the parent, and callers may add a RectAnchor afterwards.
 */
using System.Numerics;
using Tessaloo.App.Platform;
using Tessaloo.App.UI.Skin;
using Tessaloo.App.UI.Text;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// Builds the editor's widgets dressed by the skin: every one is named for scripts, registered with
/// <see cref="SkinElements"/> and, for buttons, given the press animation.
/// </summary>
public sealed class EditorWidgets(SkinElements skin, TextTable texts, IRandomSource random)
{
    /// <summary>Hover darkens a face a little, a press a little more; hover never plays a press state.</summary>
    public static readonly ButtonTints HoverTints = new(Color4.White, new Color4(0.94f, 0.94f, 0.97f, 1f), new Color4(0.86f, 0.86f, 0.9f, 1f), Color4.White);

    public SkinElements Skin => skin;
    public TextTable Texts => texts;
    public IRandomSource Random => random;

    public static Node Anchored(Node parent, string name, RectAnchor anchor)
    {
        var node = parent.AddChild(name);
        node.AddComponent(anchor);
        return node;
    }

    /// <summary>
    /// With blocks set to false the picture is drawn but lets presses through, as the toast needs.
    /// </summary>
    public Image Panel(Node node, string picture = "panel", bool blocks = true)
    {
        var image = node.AddComponent(new Image { RaycastTarget = blocks });
        skin.Picture(image, picture);
        return image;
    }

    /// <summary>A box button with a glyph; the glyph takes the skin's ink (white on an accent face).</summary>
    public Button Glyph(Node parent, string name, string glyph, Vector2 size, Vector2 at, float glyphSize = 30f)
    {
        var button = Box(parent, name, size, at);
        var icon = button.Node.AddChild(new Node("icon") { Size = new Vector2(glyphSize, glyphSize) });
        var image = icon.AddComponent(new Image(EditorSkin.GlyphSprite(glyph)));
        // Passing a function lets the tint be worked out from a skin, where a plain colour would
        // be fixed at creation.
        skin.Tint(image, s => s.Glyph);
        return button;
    }

    public Button TextButton(Node parent, string name, TextEntry caption, Vector2 size, Vector2 at, float fontSize = 18f)
    {
        var button = Box(parent, name, size, at);
        // The label is 8 narrower and 4 lower than the button, which keeps text off the border.
        // The caption becomes a plain string here, at creation.
        var label = Text(button.Node, "label", texts[caption], size - new Vector2(8, 4), fontSize, TextAlign.Center);
        label.Wrap = false;
        label.Bold = true;
        return button;
    }

    /// <summary>A pressable box with hover feedback and the press states.</summary>
    public Button Box(Node parent, string name, Vector2 size, Vector2 at, string face = "box")
    {
        var node = parent.AddChild(new Node(name) { Size = size, Position = at });
        var image = node.AddComponent(new Image());
        var button = node.AddComponent(new Button { Target = image, Tints = HoverTints });
        // The face argument sets just the first face; the other two are the same for each box. A
        // caller can assign all three again, as the quit popup does.
        skin.ButtonFaces(button, face, "box_on", "box_dis");
        node.AddComponent(UiClips.PressAnimator(""));
        node.AddComponent(new buttonanim());
        return button;
    }

    /// <summary>
    /// Leaves the node's position unset, so callers place it themselves. The label starts in the
    /// current skin's ink, and registering it with the skin settles whether it is soft.
    /// </summary>
    public Label Text(Node parent, string name, string text, Vector2 size, float fontSize, TextAlign align = TextAlign.Left, bool soft = false)
    {
        var node = parent.AddChild(new Node(name) { Size = size });
        var label = node.AddComponent(new Label(text, fontSize, skin.Current.Ink, align));
        skin.Text(label, soft);
        return label;
    }

    /// <summary>An on/off switch picture with a caption on its left.</summary>
    public Image Switch(Node parent, string name, TextEntry caption, Vector2 at, float width)
    {
        var row = parent.AddChild(new Node(name + "_row") { Size = new Vector2(width, 40), Position = at });
        // Label and switch share the row without touching. With a width of 300 the label runs from
        // -150 to 80 and the switch from 94 to 146; the width must exceed 70 for the label to have
        // any room.
        var label = Text(row, "label", texts[caption], new Vector2(width - 70, 36), 17);
        label.Node.Position = new Vector2(-35, 0);
        var node = row.AddChild(new Node(name) { Size = new Vector2(52, 28), Position = new Vector2(width / 2 - 30, 0) });
        return node.AddComponent(new Image());
    }

    public Slider Slider(Node parent, string name, Vector2 size, Vector2 at, float min, float max)
    {
        var node = parent.AddChild(new Node(name) { Size = size, Position = at });
        // Track, fill and handle are added in this order so that the handle lies on top.
        var track = node.AddChild(new Node("track") { Size = new Vector2(size.X, 12) });
        skin.Picture(track.AddComponent(new Image()), "track");
        var fill = node.AddChild(new Node("fill") { Size = new Vector2(0, 12) });
        skin.Picture(fill.AddComponent(new Image()), "track_fill");
        var handle = node.AddChild(new Node("handle") { Size = new Vector2(28, 28) });
        skin.Picture(handle.AddComponent(new Image()), "knob");
        var slider = node.AddComponent(new Slider { Fill = fill, Handle = handle, MinValue = min, MaxValue = max });
        // Runs after the parts and the range are assigned, because the fill was created with no
        // width and the handle with no position.
        slider.UiUpdate(0);
        return slider;
    }
}
