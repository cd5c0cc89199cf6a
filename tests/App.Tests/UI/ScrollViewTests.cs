/*
 * Checks the scroll position, gliding and short-content behaviour of a ScrollView. Each test gets
 * a new list of 20 rows of 50 units in a viewport 300 tall, and a UiHarness then feeds it pointer
 * input and steps frames. The normalised position runs from 1 at the top to 0 at the bottom, so
 * scrolling towards the end makes it fall.
 */
using System.Numerics;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class ScrollViewTests
{
    readonly UiCanvas canvas = new();
    readonly ScrollView scroll;

    public ScrollViewTests() => scroll = UiFixture.ScrollList(canvas.Root, new List<string>());

    // Content 1000 tall in a 300 viewport: 700 units of travel; the content top sits at the viewport top (150) plus the offset.
    [Theory]
    [InlineData(1f, 150f)]
    [InlineData(0f, 850f)]
    [InlineData(0.5f, 500f)]
    [InlineData(2f, 150f)]
    [InlineData(-1f, 850f)]
    public void Normalised_position_one_is_the_top_and_zero_the_bottom(float position, float contentTop)
    {
        // Built for its effect on the canvas; the instance itself is not needed again.
        new UiHarness(canvas);
        scroll.VerticalNormalizedPosition = position;
        Assert.Equal(Math.Clamp(position, 0, 1), scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(contentTop, scroll.Content!.Position.Y, 2);
    }

    [Fact]
    public void A_fling_keeps_gliding_slower_and_slower_until_it_stops_and_stop_movement_halts_it()
    {
        var h = new UiHarness(canvas);
        var start = h.WindowPointOf(scroll.Node);
        h.Press(start);
        // Each move lowers the pointer's window Y by 20, dragging the content towards its end.
        // Release follows at once, so the view still has speed to glide with.
        for (int i = 1; i <= 5; i++) h.MoveTo(start - new Vector2(0, 20 * i));
        h.Release();
        float released = scroll.VerticalNormalizedPosition;
        h.Step(frames: 5);
        float v1 = scroll.Velocity;
        // Positive when the position kept falling after the release, that is, when the glide went
        // on in the direction of the drag.
        float moved = released - scroll.VerticalNormalizedPosition;
        Assert.True(moved > 0, "no glide after release");
        h.Step(frames: 20);
        Assert.True(MathF.Abs(scroll.Velocity) < MathF.Abs(v1));
        h.Step(frames: 600);
        // The speed must reach exactly zero, not just become small, or the view would never come
        // to rest.
        Assert.Equal(0f, scroll.Velocity);

        // A second drag, in the opposite direction, leaves the view moving again so that
        // StopMovement has something to halt.
        h.Drag(scroll.Node, new Vector2(0, 60), steps: 3);
        scroll.StopMovement();
        var at = scroll.VerticalNormalizedPosition;
        h.Step(frames: 10);
        Assert.Equal(at, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Content_shorter_than_the_viewport_does_not_move()
    {
        // With 100 units of content in a 300 viewport there is no travel, so neither the drag nor
        // the wheel may change the position.
        scroll.Content!.Size = new Vector2(200, 100);
        var h = new UiHarness(canvas);
        h.Drag(scroll.Node, new Vector2(0, -100));
        h.Wheel(h.WindowPointOf(scroll.Node), -3);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        Assert.Equal(150f, scroll.Content.Position.Y); // top-aligned, not pulled down
    }
}
