/*
 * Checks how a UiCanvas turns pointer, wheel, key and file-drop frames into clicks, scrolling,
 * focus and cursor shapes. A test usually builds nodes under Root with UiFixture, creates a
 * UiHarness, whose constructor runs the first update, then plays gestures and reads the outcome.
 * Buttons share the clicks list, so the assertions can compare which names fired and in what
 * order. xUnit creates a new instance of the class for each test case, so canvas and list start
 * fresh.
 */
using System.Numerics;
using Tessaloo.Engine;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class UiInputTests
{
    readonly UiCanvas canvas = new();
    readonly List<string> clicks = new();
    Node Root => canvas.Root;

    [Fact]
    public void Press_goes_to_the_front_most_of_overlapping_buttons_and_follows_sibling_order()
    {
        var back = UiFixture.Button(Root, "back", Vector2.Zero, new Vector2(200, 100), clicks);
        UiFixture.Button(Root, "front", new Vector2(50, 0), new Vector2(200, 100), clicks);
        var h = new UiHarness(canvas);
        h.Click(back.Node);              // the centre of "back" is also inside "front", drawn later
        // The test adds only two buttons, so index 5 lies past the end and has to count as the
        // last place.
        back.Node.SetSiblingIndex(5);    // now "back" draws last
        h.Click(back.Node);
        Assert.Equal(new[] { "front", "back" }, clicks);
    }

    [Fact]
    public void A_child_is_in_front_of_its_parent()
    {
        var parent = UiFixture.Button(Root, "parent", Vector2.Zero, new Vector2(300, 300), clicks);
        UiFixture.Button(parent.Node, "child", Vector2.Zero, new Vector2(50, 50), clicks);
        var h = new UiHarness(canvas);
        h.Click(parent.Node);
        // The child reaches 25 units from the centre and the parent 150, so an offset of (100,
        // 100) leaves the child but is still on the parent.
        h.Click(parent.Node, new Vector2(100, 100));
        Assert.Equal(new[] { "child", "parent" }, clicks);
    }

    [Fact]
    public void Disabled_button_lets_the_press_through_and_never_fires()
    {
        UiFixture.Button(Root, "behind", Vector2.Zero, new Vector2(200, 100), clicks);
        var disabled = UiFixture.Button(Root, "disabled", Vector2.Zero, new Vector2(200, 100), clicks);
        disabled.Interactable = false;
        var h = new UiHarness(canvas);
        // The pointer press has to reach "behind", which lies at the same place. The direct
        // Click() after it skips hit testing and must still do nothing, so the list holds a single
        // name.
        h.Click(disabled.Node);
        disabled.Click();
        Assert.Equal(new[] { "behind" }, clicks);
    }

    [Fact]
    public void A_blocking_panel_swallows_presses_for_what_is_behind()
    {
        UiFixture.Button(Root, "behind", Vector2.Zero, new Vector2(200, 100), clicks);
        UiFixture.Box(Root, "panel", Vector2.Zero, new Vector2(400, 400)).GetRequired<Image>().RaycastTarget = true;
        // The point clicked is the centre of "behind", which the 400 × 400 panel covers. The panel
        // is given no button here; its image being a raycast target is what has to stop the press.
        new UiHarness(canvas).Click(Root.Find("behind")!);
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("depth")]
    [InlineData("parentDepth")]
    public void Hidden_buttons_are_not_hit(string how)
    {
        var holder = Root.AddChild("holder");
        var b = UiFixture.Button(holder, "b", Vector2.Zero, new Vector2(100, 100), clicks);
        var h = new UiHarness(canvas);
        // The point is taken while the button can still be hit, so that the press below lands
        // where it was before it was hidden.
        var at = h.WindowPointOf(b.Node);
        if (how == "inactive") b.Node.Active = false;
        // Only z changes here and in the parent case, so the button keeps its x and y under the
        // pointer, and a miss can only come from depth.
        if (how == "depth") b.Node.LocalPosition = new Vector3(0, 0, -200);
        if (how == "parentDepth") holder.LocalPosition = new Vector3(0, 0, -300);
        h.Press(at);
        h.Release();
        Assert.Empty(clicks);
    }

    [Fact]
    public void Release_outside_the_button_does_not_click_and_the_pressed_look_follows_the_pointer()
    {
        var b = UiFixture.Button(Root, "b", Vector2.Zero, new Vector2(100, 100), clicks);
        var h = new UiHarness(canvas);
        var centre = h.WindowPointOf(b.Node);
        h.Press(centre);
        Assert.True(b.IsPressed);
        // The button reaches 50 pixels from its centre, so 300 to the right is well outside while
        // the pointer is still held down.
        h.MoveTo(centre + new Vector2(300, 0));
        Assert.False(b.IsPressed);
        h.Release();
        Assert.Empty(clicks);
    }

    [Fact]
    public void Tap_on_a_row_clicks_it_and_a_drag_scrolls_without_clicking()
    {
        var scroll = UiFixture.ScrollList(Root, clicks);
        var h = new UiHarness(canvas);
        var row2 = scroll.Content!.Find("row2")!;
        h.Click(row2);
        Assert.Equal(new[] { "row2" }, clicks);

        // The default six steps move the pointer 20 pixels per frame. The list is compared again
        // afterwards to show that the release at the end added no second "row2".
        h.Drag(row2, new Vector2(0, -120)); // window y down: pointer moves up, content follows
        Assert.Equal(new[] { "row2" }, clicks);
        Assert.True(scroll.VerticalNormalizedPosition < 1f);
        // The cast needs the Button to be the last component on the row's node.
        Assert.False(((Button)row2.Components.Last()).IsPressed);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_viewport_cannot_be_clicked_through_it()
    {
        var scroll = UiFixture.ScrollList(Root, clicks);
        var h = new UiHarness(canvas);
        var below = h.WindowPointOf(scroll.Node, new Vector2(0, -175)); // just under the viewport, where row6 hangs
        h.Press(below);
        h.Release();
        Assert.Empty(clicks);
    }

    [Fact]
    public void Wheel_scrolls_the_view_under_the_pointer_only()
    {
        var scroll = UiFixture.ScrollList(Root, clicks);
        var h = new UiHarness(canvas);
        h.Wheel(new Vector2(5, 5), -2); // far corner, nothing there
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        // A negative wheel value lowers the position from its starting 1, and a positive one
        // raises it again. The value in between is stored because the last comparison needs it
        // after the view has moved on.
        h.Wheel(h.WindowPointOf(scroll.Node), -2);
        Assert.True(scroll.VerticalNormalizedPosition < 1f);
        var after = scroll.VerticalNormalizedPosition;
        h.Wheel(h.WindowPointOf(scroll.Node), 2);
        Assert.True(scroll.VerticalNormalizedPosition > after);
    }

    [Fact]
    public void Escape_is_the_back_key_unless_a_field_has_focus()
    {
        var input = UiFixture.Box(Root, "field", Vector2.Zero, new Vector2(200, 40)).AddComponent(new TextInput());
        var h = new UiHarness(canvas);
        h.Key(Key.Escape);
        Assert.True(canvas.Input.BackPressed);
        // A step without keys has to clear the flag, so a back press lasts for one frame.
        h.Step();
        Assert.False(canvas.Input.BackPressed);

        // The click gives the field focus. Escape then has to take that focus away and must not
        // also count as back.
        h.Click(input.Node);
        h.Key(Key.Escape);
        Assert.False(canvas.Input.BackPressed);
        Assert.False(input.IsFocused);
    }

    [Theory]
    [InlineData("button", CursorShape.Hand)]
    [InlineData("field", CursorShape.Text)]
    [InlineData("nothing", CursorShape.Default)]
    public void Cursor_shows_what_is_under_the_pointer(string over, CursorShape expected)
    {
        var button = UiFixture.Button(Root, "button", new Vector2(-300, 0), new Vector2(100, 100), clicks);
        var field = UiFixture.Box(Root, "field", new Vector2(300, 0), new Vector2(200, 40)).AddComponent(new TextInput());
        var h = new UiHarness(canvas);
        // The fallback point (640, 700) is world (0, -300) in the 1280 × 800 window, below both
        // widgets, which sit at height 0.
        h.MoveTo(over switch { "button" => h.WindowPointOf(button.Node), "field" => h.WindowPointOf(field.Node), _ => new Vector2(640, 700) });
        Assert.Equal(expected, canvas.Input.Cursor);
        Assert.Equal(over == "button", button.Hovered);
    }

    [Fact]
    public void Dropped_files_are_reported_for_one_frame()
    {
        var h = new UiHarness(canvas);
        var f = h.Frame();
        f.DroppedFiles.Add("/tmp/photo.png");
        h.Step(f);
        Assert.Equal(new[] { "/tmp/photo.png" }, canvas.Input.DroppedFiles);
        // The next frame carries no files, so the canvas must report those of the current frame
        // and not collect them.
        h.Step();
        Assert.Empty(canvas.Input.DroppedFiles);
    }
}
