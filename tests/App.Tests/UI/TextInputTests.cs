/*
 * Drives a TextInput through the headless harness and checks its text, caret, selection, focus and
 * clipboard use. xUnit creates a new instance for each test, so the constructor gives every test
 * its own canvas, field, clipboard and list of ended edits. Clicks, keys and typed text reach the
 * canvas as input frames, one after another. Tests that type click the field first, because it
 * takes typing only while it has the focus.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class TextInputTests
{
    readonly UiCanvas canvas = new();
    readonly TextInput input;
    readonly Label text, placeholder;
    readonly List<string> ended = new();
    readonly FakeClipboard clipboard = new();
    readonly UiHarness h;

    public TextInputTests()
    {
        // The field is 300 by 40 at the canvas centre, so its left edge is at x = -150 and window
        // pixel (20, 20) lies well outside it. Tests below rely on both.
        var node = UiFixture.Box(canvas.Root, "field", Vector2.Zero, new Vector2(300, 40));
        text = node.AddChild(new Tessaloo.Engine.Scene.Node("text") { Size = new Vector2(280, 30) }).AddComponent(new Label("", 20, Color4.Black));
        placeholder = node.AddChild(new Tessaloo.Engine.Scene.Node("placeholder") { Size = new Vector2(280, 30) }).AddComponent(new Label("", 20, Color4.Black));
        input = node.AddComponent(new TextInput { TextLabel = text, PlaceholderLabel = placeholder, Placeholder = "이름" });
        // Every EndEdit appends its text, so the list shows how many times an edit ended and with
        // what.
        input.EndEdit += ended.Add;
        canvas.Input.Clipboard = clipboard;
        // The harness runs a canvas update in its constructor, so the field, its labels and the
        // clipboard are set up before it.
        h = new UiHarness(canvas);
    }

    void Keys(params Key[] keys) { foreach (var k in keys) h.Key(k); }

    [Fact]
    public void Placeholder_shows_only_while_empty()
    {
        Assert.True(placeholder.Enabled);
        Assert.Equal("이름", placeholder.Text);
        h.Click(input.Node);
        h.Type("민수");
        Assert.False(placeholder.Enabled);
        Assert.Equal("민수", text.Text);
    }

    /// <summary>
    /// The caret starts after the typed text. Home then Right puts it at 1, so Backspace removes
    /// the a and leaves bc. The emoji takes two UTF-16 units, and one Backspace must remove both or
    /// half a character would remain.
    /// </summary>
    [Theory]
    [InlineData("abc", new[] { Key.Backspace }, "ab")]
    [InlineData("abc", new[] { Key.Left, Key.Backspace }, "ac")]
    [InlineData("abc", new[] { Key.Home, Key.Delete }, "bc")]
    [InlineData("abc", new[] { Key.Home, Key.Right, Key.Backspace }, "bc")]
    [InlineData("abc", new[] { Key.Home, Key.End, Key.Delete }, "abc")]
    [InlineData("abc", new[] { Key.Home, Key.Backspace }, "abc")]
    [InlineData("a😀", new[] { Key.Backspace }, "a")]
    [InlineData("한글", new[] { Key.Left, Key.Left, Key.Delete }, "글")]
    public void Editing_keys_change_the_text_at_the_caret(string typed, Key[] keys, string expected)
    {
        h.Click(input.Node);
        h.Type(typed);
        Keys(keys);
        Assert.Equal(expected, input.Text);
    }

    /// <summary>
    /// Moving the caret drops the selection but still counts from where the caret was: after abc it
    /// stands at 3, Left takes it to 2, and typing x gives abxc.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Backspace }, "", "")]
    [InlineData(new[] { Key.Delete }, "x", "x")]
    [InlineData(new Key[0], "new", "new")]
    [InlineData(new[] { Key.Left }, "x", "abxc")]
    [InlineData(new[] { Key.Home }, "x", "xabc")]
    public void Ctrl_a_selects_all_so_the_next_edit_replaces_it_unless_the_caret_moved_first(Key[] keys, string typed, string expected)
    {
        h.Click(input.Node);
        h.Type("abc");
        h.Key(Key.A, ctrl: true);
        Assert.True(input.AllSelected);
        Keys(keys);
        if (typed.Length > 0) h.Type(typed);
        Assert.Equal(expected, input.Text);
    }

    [Fact]
    public void Pasting_over_a_selection_replaces_it()
    {
        clipboard.SetText("pasted");
        h.Click(input.Node);
        h.Type("old text");
        h.Key(Key.A, ctrl: true);
        h.Key(Key.V, ctrl: true);
        Assert.Equal("pasted", input.Text);
        // A selection left over here would make the next typed character replace the pasted text.
        Assert.False(input.AllSelected);
    }

    [Fact]
    public void Typing_inserts_at_the_caret_and_drops_control_characters()
    {
        h.Click(input.Node);
        h.Type("ac");
        h.Key(Key.Left);
        h.Type("b\n\t");
        Assert.Equal("abc", input.Text);
        // The caret was at 1 after Left; the dropped newline and tab must not advance it, so it
        // ends at 2 and not 4.
        Assert.Equal(2, input.CaretIndex);
    }

    [Fact]
    public void Enter_ends_the_edit_with_the_text_and_gives_up_focus()
    {
        h.Click(input.Node);
        h.Type("さくら");
        h.Key(Key.Enter);
        Assert.Equal(new[] { "さくら" }, ended);
        Assert.Null(canvas.Input.Focus);
        // With the focus gone, further typing must leave the field alone.
        h.Type("x");
        Assert.Equal("さくら", input.Text);
    }

    [Fact]
    public void Click_outside_ends_the_edit_and_escape_puts_the_old_text_back()
    {
        h.Click(input.Node);
        h.Type("first");
        // A press on empty canvas ends the first edit, so "first" becomes the text that Escape
        // later returns to.
        h.Press(new Vector2(20, 20));
        h.Release();
        h.Click(input.Node);
        h.Type(" more");
        h.Key(Key.Escape);
        // Escape raises EndEdit as well, with the restored text, which gives the second entry.
        Assert.Equal(new[] { "first", "first" }, ended);
        Assert.Equal("first", input.Text);
        // The field uses up the Escape; the canvas must not report the same key as a back press
        // too.
        Assert.False(canvas.Input.BackPressed);
    }

    [Fact]
    public void Ctrl_v_pastes_one_line_and_ctrl_c_copies()
    {
        // The line break inside the clipboard text is dropped on paste, not turned into a space.
        clipboard.Text = "붙여\n넣기";
        h.Click(input.Node);
        h.Type("[");
        h.Key(Key.V, ctrl: true);
        // The frame is built by hand because the harness's Type cannot hold Ctrl while text
        // arrives.
        var f = h.Frame();
        f.Ctrl = true;
        f.TypedText = "v"; // the letter of the shortcut must not be typed
        h.Step(f);
        Assert.Equal("[붙여넣기", input.Text);
        h.Key(Key.C, ctrl: true);
        Assert.Equal("[붙여넣기", clipboard.Text);
    }

    [Fact]
    public void Character_limit_caps_typing_and_paste()
    {
        input.CharacterLimit = 4;
        clipboard.Text = "xyz";
        h.Click(input.Node);
        h.Type("abc");
        h.Key(Key.V, ctrl: true);
        // Three typed characters leave room for one, so the paste is cut after x instead of being
        // refused.
        Assert.Equal("abcx", input.Text);
    }

    [Fact]
    public void Long_text_slides_left_to_keep_the_caret_in_view()
    {
        h.Click(input.Node);
        // Twelve repeats of eight characters make 96, far wider than the 280-unit label at size
        // 20. The bound of -100 is loose, so the test does not depend on exact glyph widths.
        h.Type(string.Concat(Enumerable.Repeat("가나다 abc ", 12)));
        Assert.True(text.ContentOffset.X < -100);
        h.Key(Key.Home);
        Assert.Equal(0f, text.ContentOffset.X);
    }

    [Fact]
    public void Pressing_on_the_text_moves_the_caret_near_the_press()
    {
        h.Click(input.Node);
        h.Type("abcdefgh");
        h.Click(input.Node, new Vector2(-150 + input.Padding, 0)); // the text's left edge
        // Typing left the caret at 8, so 0 can only come from the press.
        Assert.Equal(0, input.CaretIndex);
    }
}
