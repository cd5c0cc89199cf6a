/*
 * Checks a Slider's value rules when code sets it and when the pointer does. The value tests need
 * just a bare node, and they record ValueChanged in a list to see which assignments notify. The
 * pointer tests put the slider on a canvas and wrap that in a UiHarness, which turns window points
 * into presses and drags.
 */
using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class SliderTests
{
    /// <summary>
    /// The track is 200 units wide for a range of 0 to 10, so 20 units along x are worth 1. The
    /// fill and handle are handed out so a test can check where the slider puts them.
    /// </summary>
    static Slider Make(Node parent, out Node fill, out Node handle)
    {
        var node = parent.AddChild(new Node("slider") { Size = new Vector2(200, 20) });
        fill = node.AddChild("fill");
        handle = node.AddChild("handle");
        return node.AddComponent(new Slider { Fill = fill, Handle = handle, MinValue = 0, MaxValue = 10 });
    }

    /// <summary>
    /// Out-of-range values clamp to the nearer end, and NaN becomes 0 instead of being stored.
    /// </summary>
    [Theory]
    [InlineData(4f, 4f, false)]
    [InlineData(12f, 10f, false)]
    [InlineData(-3f, 0f, false)]
    [InlineData(2.6f, 3f, true)]
    [InlineData(2.5f, 2f, true)]    // half to even
    [InlineData(float.NaN, 0f, false)]
    public void Setting_the_value_clamps_rounds_and_notifies(float set, float expected, bool whole)
    {
        var slider = Make(new Node(), out _, out _);
        slider.WholeNumbers = whole;
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
        // The slider starts at 0, so a result of 0 is no change and sends nothing: -3 clamps to 0
        // and the list stays empty.
        Assert.Equal(expected == 0 ? Array.Empty<float>() : new[] { expected }, seen);
    }

    [Fact]
    public void Code_setting_notifies_unless_asked_not_to_and_an_unchanged_value_is_silent()
    {
        var slider = Make(new Node(), out _, out _);
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        slider.Value = 5;
        slider.Value = 5;
        // This moves the value to 7 without an entry in the list. Setting 8 next is a real change
        // from 7 and does notify.
        slider.SetValueWithoutNotify(7);
        slider.Value = 8;
        Assert.Equal(new[] { 5f, 8f }, seen);
    }

    [Fact]
    public void Press_and_drag_along_the_track_set_the_value_and_move_fill_and_handle()
    {
        var canvas = new UiCanvas();
        var slider = Make(canvas.Root, out var fill, out var handle);
        var h = new UiHarness(canvas);
        var centre = h.WindowPointOf(slider.Node);
        // The press lands 50 units from the left end of 200, and 50 / 200 × 10 = 2.5.
        h.Press(centre + new Vector2(-50, 0));    // a quarter along
        Assert.Equal(2.5f, slider.Value, 3);
        h.MoveTo(centre + new Vector2(80, 30));   // dragging keeps following x even off the track
        // Far beyond the right end, so the value must stop at the maximum of 10.
        h.MoveTo(centre + new Vector2(400, 0));
        h.Release();
        Assert.Equal(10f, slider.Value);
        Assert.Equal(200f, fill.Size.X, 3);
        // Positions count from the middle of the track, so the right end is at 100 although the
        // fill is 200 wide.
        Assert.Equal(100f, handle.Position.X, 3);
    }

    [Fact]
    public void Non_interactable_slider_ignores_the_pointer()
    {
        var canvas = new UiCanvas();
        var slider = Make(canvas.Root, out _, out _);
        slider.Interactable = false;
        var h = new UiHarness(canvas);
        // On an interactable slider this point, 160 of 200 units along, would give 8.
        h.Click(slider.Node, new Vector2(60, 0));
        Assert.Equal(0f, slider.Value);
    }
}
