/*
 * Checks how Touches turns mouse input into pairs of touches, so that pinch and pan can be tried
 * without a touch screen. Each Update takes one input frame, and movement is measured against the
 * frame before, so the order of calls matters. The two helpers compare the distance between the
 * touches now and one frame earlier: a change is a pinch, no change a pan.
 */
using System.Numerics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class TouchesTests
{
    static float Spread(Touches t) => Vector2.Distance(t.GetTouch(0).Position, t.GetTouch(1).Position);
    /// <summary>
    /// Position minus DeltaPosition is where a touch was in the previous frame.
    /// </summary>
    static float PreviousSpread(Touches t) =>
        Vector2.Distance(t.GetTouch(0).Position - t.GetTouch(0).DeltaPosition, t.GetTouch(1).Position - t.GetTouch(1).DeltaPosition);

    [Theory]
    [InlineData(1f, true)]
    [InlineData(-1f, false)]
    public void Ctrl_wheel_is_a_pinch_about_the_pointer(float wheel, bool apart)
    {
        var touches = new Touches();
        touches.Update(new InputFrame { Pointer = new Vector2(400, 300), Wheel = wheel, Ctrl = true });
        Assert.Equal(2, touches.Count);
        Assert.Equal(apart, Spread(touches) > PreviousSpread(touches));
        // The midpoint must stay on the pointer, so that a zoom centres on what lies under it.
        Assert.Equal(new Vector2(400, 300), (touches.GetTouch(0).Position + touches.GetTouch(1).Position) / 2);
    }

    [Fact]
    public void Right_drag_is_a_two_finger_pan_and_a_plain_wheel_is_no_touch()
    {
        var touches = new Touches();
        touches.Update(new InputFrame { Pointer = new Vector2(100, 100), SecondaryDown = true, SecondaryPressed = true });
        // The first frame sets the starting point. This one moves from (100, 100) to (130, 90), so
        // both touches report a delta of (30, -10).
        touches.Update(new InputFrame { Pointer = new Vector2(130, 90), SecondaryDown = true });
        Assert.Equal(2, touches.Count);
        Assert.All(touches.All, t => Assert.Equal(new Vector2(30, -10), t.DeltaPosition));
        Assert.Equal(PreviousSpread(touches), Spread(touches), 3);
        // The secondary button is up and Ctrl is not held, so the pan ends and the wheel makes no
        // touches.
        touches.Update(new InputFrame { Pointer = new Vector2(130, 90), Wheel = 1 });
        Assert.Equal(0, touches.Count);
    }
}
