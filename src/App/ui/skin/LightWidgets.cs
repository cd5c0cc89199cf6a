/*
 * Assembles controls as small node trees: a builder adds a named node under the parent, gives it
 * pictures from LightSkin and colours from LightPalette, attaches the behaviour and hands it the
 * child nodes it drives. Stretchable backgrounds go through SlicedImage and captions through Text.
 * Slider, Dropdown and ScrollList also run one UiUpdate with zero elapsed time before returning,
 * after the behaviour has been given its nodes and values.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Skin;

/// <summary>
/// Builds widgets dressed in the light style. Each returns the behaviour; its node is placed by the caller
/// (a <see cref="RectAnchor"/> or a position) and is named so scripts can find it.
/// </summary>
public static class LightWidgets
{
    /// <summary>
    /// The border is looked up by the sprite's name and counted in picture pixels, so the scale
    /// must go with it: a panel's 56 pixels become 28 UI units per side.
    /// </summary>
    public static Image SlicedImage(Node node, Sprite sprite, Color4? tint = null) =>
        node.AddComponent(new Image(sprite, tint) { Border = LightSkin.BorderOf(sprite), BorderPixelsPerUnit = LightSkin.PixelsPerUnit });

    public static Image Panel(Node parent, string name, Vector2 size)
    {
        var node = parent.AddChild(new Node(name) { Size = size });
        var image = SlicedImage(node, LightSkin.Panel);
        image.RaycastTarget = true;
        return image;
    }

    public static Label Text(Node parent, string name, string text, Vector2 size, float fontSize, Color4? colour = null, TextAlign align = TextAlign.Left, bool bold = false)
    {
        var node = parent.AddChild(new Node(name) { Size = size });
        return node.AddComponent(new Label(text, fontSize, colour ?? LightPalette.Ink, align) { Bold = bold });
    }

    public static Button Button(Node parent, string name, string text, Vector2 size)
    {
        var node = parent.AddChild(new Node(name) { Size = size });
        var image = SlicedImage(node, LightSkin.ButtonNormal);
        var button = node.AddComponent(new Button
        {
            Target = image,
            NormalSprite = LightSkin.ButtonNormal,
            HoverSprite = LightSkin.ButtonHover,
            PressedSprite = LightSkin.ButtonPressed,
            DisabledSprite = LightSkin.ButtonDisabled,
        });
        // The name must stay "label", because ButtonLabelFollower finds the caption by it and does
        // nothing when it is missing. On each update the follower overwrites the caption's colour
        // and vertical position, so setting those on the label has no lasting effect; its
        // horizontal position is kept.
        var label = Text(node, "label", text, size - new Vector2(16, 8), 22, LightPalette.OnAccent, TextAlign.Center, bold: true);
        label.Wrap = false;
        // The label follows the button's state: greyed when disabled, pushed down with the face when pressed.
        node.AddComponent(new ButtonLabelFollower());
        return button;
    }

    public static Slider Slider(Node parent, string name, Vector2 size, float min, float max, float value)
    {
        var node = parent.AddChild(new Node(name) { Size = size });
        var track = node.AddChild(new Node("track") { Size = new Vector2(size.X, 14) });
        SlicedImage(track, LightSkin.Track);
        var fill = node.AddChild(new Node("fill") { Size = new Vector2(0, 14) });
        SlicedImage(fill, LightSkin.TrackFill);
        var handle = node.AddChild(new Node("handle") { Size = new Vector2(32, 32) });
        handle.AddComponent(new Image(LightSkin.Knob));
        var slider = node.AddComponent(new Slider { Fill = fill, Handle = handle, MinValue = min, MaxValue = max });
        // The range is already set by the initializer above, so the starting value is applied
        // against min and max rather than the slider's defaults.
        slider.SetValueWithoutNotify(value);
        slider.UiUpdate(0);
        return slider;
    }

    public static TextInput TextField(Node parent, string name, string placeholder, Vector2 size)
    {
        var node = parent.AddChild(new Node(name) { Size = size });
        SlicedImage(node, LightSkin.Field);
        var input = node.AddComponent(new TextInput { Placeholder = placeholder, Padding = 16 });
        // Takes 16 units off each side, matching the Padding given to the input; change the two
        // together. A field 200 wide gets labels 168 wide.
        var inner = size - new Vector2(32, 8);
        var placeholderLabel = Text(node, "placeholder", placeholder, inner, 21, LightPalette.InkSoft);
        placeholderLabel.Wrap = false;
        var textLabel = Text(node, "text", "", inner, 21);
        input.TextLabel = textLabel;
        input.PlaceholderLabel = placeholderLabel;
        return input;
    }

    public static Dropdown Dropdown(Node parent, string name, IEnumerable<string> options, Vector2 size)
    {
        var node = parent.AddChild(new Node(name) { Size = size });
        SlicedImage(node, LightSkin.Field);
        // Being 64 narrower and shifted 16 left keeps the caption clear of the chevron. With
        // centred nodes and a width of 200, the caption runs from -84 to 52 and the chevron from
        // 64 to 84.
        var caption = Text(node, "caption", "", size - new Vector2(64, 8), 21);
        caption.Node.Position = new Vector2(-16, 0);
        caption.Wrap = false;
        var chevron = node.AddChild(new Node("chevron") { Size = new Vector2(20, 20), Position = new Vector2(size.X / 2 - 26, 0) });
        chevron.AddComponent(new Image(LightSkin.Chevron));
        var dropdown = node.AddComponent(new Dropdown
        {
            CaptionLabel = caption,
            ListSprite = LightSkin.Field,
            ListBorder = LightSkin.BorderOf(LightSkin.Field),
            RowHoverSprite = LightSkin.Row,
            RowBorder = LightSkin.BorderOf(LightSkin.Row),
            BorderPixelsPerUnit = LightSkin.PixelsPerUnit,
            SelectedRowColor = LightPalette.Selected,
            HoverRowColor = LightPalette.Lavender,
            RowTextColor = LightPalette.Ink,
            RowHeight = 40,
            FontSize = 20,
            MaxVisibleRows = 5,
        });
        dropdown.Options.AddRange(options);
        // Runs after the options are added, so this first update already sees them.
        dropdown.UiUpdate(0);
        return dropdown;
    }

    /// <summary>A clipped viewport with a content node; rows are added to <see cref="ScrollView.Content"/> by the caller.</summary>
    public static ScrollView ScrollList(Node parent, string name, Vector2 size, float contentHeight)
    {
        var node = parent.AddChild(new Node(name) { Size = size });
        node.AddComponent(new Image(null, Color4.Hex("FFFFFF").WithAlpha(0.6f)));
        // The pivot is at the middle of the top edge, so the content's position refers to its top
        // and its height extends downward. Nothing here recalculates contentHeight when rows are
        // added, so the caller must pass a height that fits them.
        var content = node.AddChild(new Node("content") { Size = new Vector2(size.X, contentHeight), Pivot = new Vector2(0.5f, 1f) });
        var scroll = node.AddComponent(new ScrollView { Content = content });
        scroll.UiUpdate(0);
        return scroll;
    }
}
