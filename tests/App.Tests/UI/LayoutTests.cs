/*
 * Checks how CanvasScaler turns a window size into a scale, and how RectAnchor components place
 * nodes inside the scaled root. The reference area is 1280 × 800, so each expected scale comes
 * from the ratios of the window to those two numbers. In the anchoring test the order matters: the
 * scaler sizes the root first, the anchored nodes are added next, and UiLayout.Apply then
 * positions them against that size.
 */
using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class LayoutTests
{
    [Theory]
    [InlineData(1280, 800, 0f, 1f)]
    [InlineData(1280, 800, 1f, 1f)]
    [InlineData(2560, 800, 0f, 2f)]
    [InlineData(2560, 800, 1f, 1f)]
    [InlineData(2560, 800, 0.5f, 1.41421356f)]  // geometric mean of 2 and 1
    [InlineData(640, 1600, 0.5f, 1f)]           // 0.5 × 2 → 1
    [InlineData(800, 1280, 1f, 1.6f)]
    [InlineData(0, 800, 0.5f, 1f)]              // degenerate window: no scaling, no NaN
    public void Scale_blends_width_and_height_ratios_in_log_space(int w, int h, float match, float expected)
    {
        var scaler = new CanvasScaler { MatchWidthOrHeight = match };
        Assert.Equal(expected, scaler.ScaleFor(w, h), 4);
    }

    /// <summary>
    /// Expand takes the smaller of the two ratios. For 800 × 1280 they are 0.625 and 1.6, giving
    /// 0.625; for 2560 × 1000 they are 2 and 1.25, giving 1.25.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 1f)]
    [InlineData(800, 1280, 0.625f)]
    [InlineData(2560, 1000, 1.25f)]
    public void Expand_keeps_the_whole_reference_area_in_the_window(int w, int h, float expected)
    {
        Assert.Equal(expected, new CanvasScaler { Expand = true }.ScaleFor(w, h), 4);
    }

    [Fact]
    public void Root_gets_the_scale_and_the_window_size_in_reference_units()
    {
        var root = new Node("ui");
        // Matching height alone gives 1200 / 800 = 1.5, and the root's size is the window divided
        // by that: 1920 / 1.5 = 1280.
        new CanvasScaler { MatchWidthOrHeight = 1 }.Apply(root, 1920, 1200);
        Assert.Equal(new Vector2(1.5f), root.Scale);
        Assert.Equal(new Vector2(1280, 800), root.Size);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1000, 800)]
    [InlineData(1600, 700)]
    public void Anchored_nodes_keep_to_their_edges_when_the_window_changes(int w, int h)
    {
        var root = new Node("ui");
        new CanvasScaler { MatchWidthOrHeight = 1 }.Apply(root, w, h);
        // With the pivot at the top-right corner, Position is that corner itself, so it can be
        // compared directly with the root's maximum less 10.
        var topRight = root.AddChild(new Node("close") { Pivot = new Vector2(1, 1) });
        topRight.AddComponent(RectAnchor.At(new Vector2(1, 1), new Vector2(-10, -10), new Vector2(40, 40)));
        var bar = root.AddChild(new Node("bar"));
        bar.AddComponent(RectAnchor.Stretch(left: 20, bottom: 0, right: 20, top: 0));
        UiLayout.Apply(root);

        var r = UiRect.Of(root);
        Assert.Equal(r.Max - new Vector2(10, 10), topRight.Position);
        Assert.Equal(new Vector2(40, 40), topRight.Size);
        var b = UiRect.WorldBounds(bar);
        Assert.Equal(r.Size.X - 40, bar.Size.X, 3);
        Assert.Equal(r.Size.Y, bar.Size.Y, 3);
        // World bounds include the root's scale while r is in reference units, hence the
        // multiplication. At 1600 × 700 the scale is 0.875, so the 20-unit margin becomes 17.5
        // pixels.
        Assert.Equal((r.Min.X + 20) * root.Scale.X, b.Min.X, 2);
    }
}
