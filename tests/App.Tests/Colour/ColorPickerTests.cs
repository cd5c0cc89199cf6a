/*
 * Checks the colour picker inside the popup: the hex field, the saturation and value square and
 * the hue strip, which must all show the same colour. Each test builds a ColourRun, opens the
 * popup on a part with callpopup and then acts through keys, clicks, drags or the wheel. Results
 * are read from the picker's hue, saturation and value, from the marker and field, and from
 * Col.nowcolor, the colour passed on. The last test checks instead where the popup lies on windows
 * of several shapes.
 */
using System.Numerics;
using Tessaloo.App.Colour;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.Colour;

public class ColorPickerTests
{
    /// <summary>Opens the popup on the hair and types into the hex field as a user would.</summary>
    static ColourRun TypeHex(string typed, bool paste = false, bool clear = true)
    {
        var run = new ColourRun();
        run.Col.callpopup("hair");
        run.Step();
        run.Click("hexInputField");
        // The loop runs over the text as it was at the start, so it presses Backspace once per
        // character although the field shrinks meanwhile.
        if (clear) foreach (var _ in run.Picker.hexInputField.Text) run.Key(Key.Backspace);
        if (paste)
        {
            run.Canvas.Input.Clipboard = new Tessaloo.Tests.UI.FakeClipboard { Text = typed };
            run.Key(Key.V, ctrl: true);
        }
        else run.Type(typed);
        return run;
    }

    [Theory]
    [InlineData("ff8800", false, true)]
    [InlineData("#ff8800", false, true)]
    [InlineData("#FF8800", true, true)]
    [InlineData("ff8800", true, true)]
    [InlineData("#ff8800", true, false)] // pasted after the colour shown
    [InlineData("ff8800", false, false)] // typed after it
    public void A_typed_or_pasted_colour_sets_hue_marker_and_field(string typed, bool paste, bool clear)
    {
        // With clear off, the new text lands behind the six digits already shown, and the new
        // colour must still win.
        var run = TypeHex(typed, paste, clear);
        run.Key(Key.Tab); // nothing: the colour already applied while typing

        // FF8800 has red 255, green 136 and blue 0, so its hue is 60 * 136 / 255 = 32 degrees,
        // with saturation and value both 1. That puts the marker in the top right corner.
        Assert.Equal(32f / 360f, run.Picker.currentHue, 4);
        Assert.Equal(1f, run.Picker.currentSat, 4);
        Assert.Equal(1f, run.Picker.currentVal, 4);
        Assert.Equal(new Vector2(200, 200), run.Picker.SVIMG.MarkerPosition);
        Assert.Equal("FF8800", run.Picker.hexInputField.Text);
        Assert.Equal(32f / 360f, run.Picker.hueSlider.Value, 4);
        Assert.Equal(Color4.Hex("FF8800"), run.Col.nowcolor);
    }

    [Fact]
    public void Five_characters_change_nothing_and_an_unparsable_text_puts_the_last_colour_back_at_the_edits_end()
    {
        var run = TypeHex("ff880");
        // The colour still has its starting value, since five digits are not enough to apply.
        Assert.Equal(Color4.Hex("43413B"), Round(run.Col.nowcolor));
        run.Key(Key.Enter); // ends the edit and confirms
        Assert.Equal("43413B", run.Picker.hexInputField.Text);

        run = TypeHex("zz8800");
        run.Step();
        run.Click("satValImage"); // a press elsewhere ends the edit
        // The press that ends the edit also picks a colour on the square, so only the form of the
        // text can be checked, not a fixed value.
        Assert.Matches("^[0-9A-F]{6}$", run.Picker.hexInputField.Text);
        Assert.NotEqual("zz8800", run.Picker.hexInputField.Text);
    }

    /// <summary>
    /// Writes the colour as hex and reads it back, which removes the small differences left by the
    /// way through hue, saturation and value.
    /// </summary>
    static Color4 Round(Color4 c) => Color4.Hex(ColourText.WriteRgb(c));

    [Fact]
    public void Enter_in_the_field_applies_the_typed_colour_and_confirms()
    {
        var run = TypeHex("3366cc");
        run.Key(Key.Enter);
        // Confirming stores the colour only after the closing animation, so the model is read
        // after this wait.
        run.Settle();
        Assert.Equal("3366CCFF", run.M.hair1);
        Assert.False(run.Col.IsOpen);
    }

    [Theory]
    [InlineData("FFFFFF", -200f, 200f)]
    [InlineData("000000", -200f, -200f)]
    [InlineData("FF0000", 200f, 200f)]
    public void Opening_on_a_colour_places_the_marker_by_saturation_and_value(string hex, float x, float y)
    {
        var run = new ColourRun(m => m.skin1 = hex);
        run.Col.callpopup("skin");
        // The square runs from -200 to 200 both ways, so a part s of the range lies at s * 400 -
        // 200. White has saturation 0 and value 1, which gives (-200, 200).
        Assert.Equal(new Vector2(x, y), run.Picker.SVIMG.MarkerPosition);
        Assert.Equal(hex, run.Picker.hexInputField.Text);
    }

    [Fact]
    public void Dragging_on_the_square_clamps_to_its_edges_and_tints_the_marker_grey_by_one_minus_value()
    {
        var run = new ColourRun();
        run.Col.callpopup("hair");
        run.Step();
        run.Drag("satValImage", new Vector2(0, 2000)); // far below, in window pixels (y down)
        Assert.Equal(0f, run.Picker.currentVal);
        Assert.Equal(-200f, run.Picker.SVIMG.MarkerPosition.Y);
        // The marker's grey is 1 - value, so it stays visible: white on the black bottom edge
        // here, black at full value below.
        Assert.Equal(Color4.White, run.Picker.SVIMG.PickerImage!.Color);

        run.Drag("satValImage", new Vector2(2000, -2000)); // past the top-right corner
        Assert.Equal(1f, run.Picker.currentSat);
        Assert.Equal(1f, run.Picker.currentVal);
        Assert.Equal(Color4.Black, run.Picker.SVIMG.PickerImage!.Color);
        Assert.Equal(1f, run.Col.nowcolor.A);
    }

    [Fact]
    public void The_wheel_on_the_hue_strip_steps_the_hue_and_the_square_is_redrawn_for_it()
    {
        var run = new ColourRun(m => m.hair1 = "FF0000");
        run.Col.callpopup("hair");
        run.Step();
        run.Wheel("hueSlider", 3);

        // Three notches from red give 30 degrees, which is 10 per notch. Green is then half of
        // 255, rounded to 128, or 80 in hex.
        Assert.Equal(30f / 360f, run.Picker.currentHue, 4);
        Assert.Equal("FF8000", run.Picker.hexInputField.Text);
        // The square's top-right pixel (full saturation and value) shows the hue.
        var corner = run.Picker.svTexture.GetPixel(15, 0);
        // One decimal is enough to tell the hues apart: 30 degrees is 0.083 and rounds to 0.1,
        // while the red of a square not redrawn would give 0.
        Assert.Equal(30f / 360f, Hsv.From(corner).H, 1);
    }

    [Fact]
    public void The_colour_passed_on_is_opaque_even_when_the_part_colour_was_not()
    {
        var run = new ColourRun(m => m.acc1a = "FF000080");
        run.Col.callpopup("acc1");
        Assert.Equal(1f, run.Col.nowcolor.A);
    }

    [Fact]
    public void Square_and_strip_show_a_crosshair_and_the_strip_follows_a_drag()
    {
        var run = new ColourRun();
        run.Col.callpopup("hair");
        run.Step(10);
        run.MoveTo("satValImage");
        Assert.Equal(CursorShape.Crosshair, run.Canvas.Input.Cursor);
        run.MoveTo("hueSlider");
        Assert.Equal(CursorShape.Crosshair, run.Canvas.Input.Cursor);

        // The upper end of the strip is 1, and a drag far past it stops there.
        run.Drag("hueSlider", new Vector2(0, -5000));
        Assert.Equal(1f, run.Picker.hueSlider.Value);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(960, 600)]
    [InlineData(1080, 1920)]
    [InlineData(2560, 1080)]
    public void The_popup_never_covers_the_scene_picture(int width, int height)
    {
        var run = new ColourRun { Width = width, Height = height };
        run.Col.callpopup("hair");
        run.Step(20);
        var canvas = run.Canvas.Root.Size;
        var picture = colorchange.DefaultPictureArea(canvas);
        var window = UiRect.WorldBounds(run.Col.Popup.colorpickerwindow.FindChild("body")!);
        var scale = run.Canvas.Root.Scale.X;
        // World bounds include the scale of the root, so they are divided by it to compare with
        // the picture area, which is in canvas units around the centre.
        var inCanvas = new UiRect(window.Min / scale, window.Max / scale);

        Assert.True(inCanvas.Intersect(picture).IsEmpty, $"window {inCanvas} covers the picture {picture}");
        // Without this check the popup could avoid the picture by leaving the canvas.
        Assert.True(inCanvas.Min.X >= -canvas.X / 2 && inCanvas.Max.X <= canvas.X / 2 && inCanvas.Min.Y >= -canvas.Y / 2 && inCanvas.Max.Y <= canvas.Y / 2);
    }
}
