/*
 * Drives a Dropdown through simulated clicks, keys and wheel turns, then checks its value, its
 * popup list and its notifications. xUnit creates a new instance of the class for each case, so
 * the constructor gives each one a fresh canvas and empty recording lists. One list collects the
 * values sent by ValueChanged, and the other collects clicks on a button placed beneath, which
 * shows whether input leaked through the popup.
 */
using System.Numerics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class DropdownTests
{
    readonly UiCanvas canvas = new();
    readonly Dropdown dropdown;
    readonly List<int> changes = new();
    readonly List<string> clicks = new();
    readonly UiHarness h;

    public DropdownTests()
    {
        // The button covers y from -150 to 150 and the closed dropdown 180 to 220, so the two do
        // not overlap until a list opens.
        UiFixture.Button(canvas.Root, "under", Vector2.Zero, new Vector2(300, 300), clicks);
        dropdown = UiFixture.Box(canvas.Root, "pick", new Vector2(0, 200), new Vector2(300, 40)).AddComponent(new Dropdown { RowHeight = 40, MaxVisibleRows = 4 });
        dropdown.Options.AddRange(Enumerable.Range(0, 10).Select(i => "옵션 " + i));
        dropdown.ValueChanged += changes.Add;
        // Drawn before "under" but its list must still come out on top.
        dropdown.Node.SetSiblingIndex(0);
        h = new UiHarness(canvas);
    }

    [Fact]
    public void Click_opens_a_list_over_everything_and_picking_a_row_sets_the_value_and_closes()
    {
        h.Click(dropdown.Node);
        Assert.True(dropdown.IsOpen);
        Assert.Same(dropdown.List, canvas.Root.Children[^1]);
        h.Click(dropdown.List!.Find("item2")!);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal(new[] { 2 }, changes);
        Assert.False(dropdown.IsOpen);
        Assert.Empty(clicks);
        Assert.Null(canvas.Input.Focus);
    }

    [Theory]
    [InlineData("outside")]
    [InlineData("escape")]
    [InlineData("header")]
    public void The_list_closes_without_a_change(string how)
    {
        h.Click(dropdown.Node);
        // This presses at y = -120, still on the button. Four visible rows of 40 hung from the
        // header's lower edge at 180 would end near 20, well clear of it.
        if (how == "outside") h.Click(canvas.Root.Find("under")!, new Vector2(0, -120));
        if (how == "escape") h.Key(Key.Escape);
        if (how == "header") h.Click(dropdown.Node);
        Assert.False(dropdown.IsOpen);
        Assert.Empty(changes);
        // The Escape that closes the list must be used up by it and not also be reported as a back
        // press.
        Assert.False(canvas.Input.BackPressed);
        Assert.Null(dropdown.Node.Parent!.Find("pickList"));
    }

    [Fact]
    public void A_long_list_scrolls_with_the_wheel()
    {
        h.Click(dropdown.Node);
        var viewport = dropdown.List!.Find("viewport")!;
        var scroll = viewport.GetRequired<ScrollView>();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        // Ten rows of 40 make 400 units with 160 visible, so ten notches must cover 240 units of
        // travel to reach the bottom.
        h.Wheel(h.WindowPointOf(viewport), -10);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        h.Click(dropdown.List.Find("item9")!);
        Assert.Equal(9, dropdown.Value);
    }

    [Fact]
    public void Code_setting_the_value_clamps_and_notifies()
    {
        // 42 clamps to 9, the last index of ten options, and the event carries the clamped value.
        // The silent set that follows changes the value but adds nothing to the list.
        dropdown.Value = 42;
        dropdown.SetValueWithoutNotify(1);
        Assert.Equal(new[] { 9 }, changes);
        Assert.Equal(1, dropdown.Value);
    }
}
