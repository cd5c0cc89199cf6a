/*
 * Checks popups, keyboard and wheel input, picture zoom, skins, sounds and small interface parts.
 * Tests of behaviour across the editor use an InterfaceRun and step it, because popups, toasts and
 * the muted time after a refresh end only as frames pass. Tests of a single part, such as panzoom,
 * queSet, SafeArea or richtext, build it over bare nodes and call it directly. Preferences handed
 * in by a test stay readable afterwards, which is how stored values are checked.
 */
using System.Numerics;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.CommandTabs;

public class WidgetTests
{
    [Fact]
    public void Back_with_nothing_open_asks_to_quit_and_the_next_back_closes_the_question_with_a_dial()
    {
        var run = new InterfaceRun();
        run.Key(Key.Escape);
        Assert.True(run.Ui.Quitpopup.Active);
        Assert.True(run.Ui.Touchblock.Active);
        // Opening the question makes no dial sound; the one expected later belongs to closing it.
        Assert.Empty(run.Sounds.Where(s => s == "dial"));
        run.Key(Key.Escape);
        // Closing starts with an animation, and the popup stays active until it has played. The
        // touch block has to go together with it, or the editor would stay shut to input.
        Assert.True(run.Ui.Quitpopup.GetRequired<Animator>().IsInState(UiClips.PopupOff));
        run.Seconds(0.3f);
        Assert.False(run.Ui.Quitpopup.Active);
        Assert.False(run.Ui.Touchblock.Active);
        Assert.Single(run.Sounds, s => s == "dial");
        Assert.False(run.Quit);
    }

    [Fact]
    public void The_window_close_button_asks_first_and_a_second_close_or_the_confirm_quits()
    {
        var run = new InterfaceRun();
        run.Close();
        Assert.True(run.Ui.Quitpopup.Active);
        Assert.False(run.Quit);
        // A second close while the question is open counts as the answer, so the window can be
        // shut without using the popup.
        run.Close();
        Assert.True(run.Quit);

        var other = new InterfaceRun();
        other.Close();
        // Gives the popup time to open before its confirm button is pressed at its place on
        // screen.
        other.Seconds(0.3f);
        other.Click("quit_ok");
        Assert.True(other.Quit);
    }

    [Fact]
    public void Under_a_popup_no_shortcut_press_or_wheel_reaches_the_editor()
    {
        var run = new InterfaceRun();
        run.Click("tabcharmove");
        var y = run.M.Char1posy;
        run.Key(Key.Up);
        // Shows that the key works on this tab before the popup opens. Without this, the unchanged
        // position afterwards would prove nothing.
        Assert.Equal(y + 4, run.M.Char1posy);
        run.Key(Key.Escape);
        run.Key(Key.Up);
        run.Key(Key.Tab);
        run.Click("downmove");
        Assert.Equal(y + 4, run.M.Char1posy);
        // The Tab key would have switched to character 2 had it got through.
        Assert.Equal(1, run.M.nowselect);
    }

    [Theory]
    [InlineData(Key.Right, "Char1posx", 4f)]
    [InlineData(Key.Plus, "Char1scly", 0.03f)]
    [InlineData(Key.Q, "Char1rot", 2f)]
    public void Move_keys_act_on_the_move_tab_only(Key key, string field, float change)
    {
        var run = new InterfaceRun();
        // Finds the Master field by its name, so one test body serves position, scale and angle. A
        // misspelt name would fail here on the null field.
        float Read() => Convert.ToSingle(typeof(App.Editor.Master).GetField(field)!.GetValue(run.M));
        var before = Read();
        run.Key(key);
        // The run does not start on the move tab, so the first press must leave the value alone,
        // and the same key counts once that tab is open.
        Assert.Equal(before, Read());
        run.Click("tabcharmove");
        run.Key(key);
        Assert.Equal(before + change, Read(), 3);
    }

    [Fact]
    public void Tab_switches_the_character_but_never_to_a_hidden_second_one()
    {
        var run = new InterfaceRun();
        run.Key(Key.Tab);
        Assert.Equal(2, run.M.nowselect);
        run.Key(Key.Tab);
        Assert.Equal(1, run.M.nowselect);
        // Goes down to one character, after which Tab has nothing to switch to and the first stays
        // selected.
        run.Click("personnum");
        run.Key(Key.Tab);
        Assert.Equal(1, run.M.nowselect);
    }

    [Fact]
    public void Ctrl_wheel_zooms_the_picture_about_the_pointer_and_a_right_drag_pans_within_the_zoom()
    {
        var run = new InterfaceRun();
        var zoom = run.Editor.Zoom.zoomTargetRt;
        var centre = new Vector2(run.Width / 2f, run.Height / 2f); // the picture's home in this run
        run.Wheel(centre + new Vector2(100, 0), 1, ctrl: true);
        float s = zoom.Scale.X;
        Assert.InRange(s, 1.05f, 1.15f);
        // The point under the pointer stays in place while the picture grows, so the picture must
        // shift the other way. At a scale of 1.1, a point 100 right of home calls for a shift of
        // -10.
        Assert.True(zoom.Position.X < 0, "zooming about a point right of home moves the picture left");
        // Zooms in further so that the coming drag fits inside the pan limit, which is nothing at
        // scale 1.
        for (int i = 0; i < 10; i++) run.Wheel(centre, 1, ctrl: true);
        var before = zoom.Position;
        run.RightDrag(centre, new Vector2(40, 30));
        // The drag is given with y down and the picture's position has y up, so 30 down becomes
        // -30.
        Assert.Equal(before + new Vector2(40, -30), zoom.Position);
        // More notches out than were made in. The scale must stop at exactly 1, and the picture
        // must be back home with no shift left.
        for (int i = 0; i < 40; i++) run.Wheel(centre, -1, ctrl: true);
        Assert.Equal(1f, zoom.Scale.X);
        Assert.Equal(Vector2.Zero, zoom.Position);
    }

    /// <summary>
    /// The largest shift is half of what the picture gains in width: 1080 times (2 - 1) / 2 is 540,
    /// and 0 at scale 1.
    /// </summary>
    [Theory]
    [InlineData(1f, -0.2f, 1f, 0f)]    // shrinking below 1 stays at 1 and does not shift
    [InlineData(2f, 0f, 2f, 540f)]     // at scale 2 on 1080 wide the picture moves at most 540
    public void Pinch_limits_hold_the_scale_and_the_pan(float scale, float spread, float wantScale, float wantX)
    {
        var home = new Node("home");
        var target = home.AddChild(new Node("target") { Scale = new Vector2(scale) });
        var zoom = new panzoom { zoomTargetRt = target, imgrect = home };
        var window = new Vector2(1080, 1920);
        // The two fingers move by opposite amounts, so their distance changes by spread times 540:
        // -0.2 closes it by 108 pixels. Both also move 900 to the right, far beyond either pan
        // limit.
        var move = new Vector2(spread * 540 / 2, 0);
        zoom.Step(new Touch(new Vector2(440, 960) - move, -move + new Vector2(900, 0)), new Touch(new Vector2(640, 960) + move, move + new Vector2(900, 0)), Vector2.Zero, window, window);
        Assert.Equal(wantScale, target.Scale.X, 3);
        Assert.Equal(wantX, target.Position.X, 2);
    }

    [Fact]
    public void The_frame_counter_wraps_after_120_and_writes_Qn()
    {
        var prefs = new Preferences();
        var q = new queSet(prefs) { nowQ = 119 };
        q.QnumSet();
        Assert.Equal(120, prefs.GetInt("Qn"));
        // The counter runs from 0 to 120 inclusive. The step after 120 goes to 0, and the stored
        // value follows it.
        q.QnumSet();
        Assert.Equal((0, 0), (q.nowQ, prefs.GetInt("Qn")));
    }

    [Fact]
    public void Safe_area_anchors_are_the_area_over_the_screen()
    {
        var panel = new Node("panel");
        // The area is given as x, y, width and height, so its upper edge is 80 + 1800 = 1880,
        // which over 1920 gives the upper anchor.
        var safe = new SafeArea(panel, () => (0, 80, 1080, 1800), () => new Vector2(1080, 1920));
        safe.setres();
        var anchor = panel.GetRequired<RectAnchor>();
        Assert.Equal(new Vector2(0, 80f / 1920), anchor.AnchorMin);
        Assert.Equal(new Vector2(1, 1880f / 1920), anchor.AnchorMax);
    }

    static readonly PointerEvent Tap = new(Vector2.Zero, Vector2.Zero, Vector2.Zero, new UiInput());

    [Fact]
    public void A_button_in_the_unselected_state_ignores_presses()
    {
        var node = new Node("b") { Size = new Vector2(10, 10) };
        var button = node.AddComponent(new Button());
        var animator = node.AddComponent(UiClips.PressAnimator(""));
        node.AddComponent(new buttonanim());
        animator.Play(UiClips.Unselected);
        button.OnPointerDown(Tap);
        button.OnPointerUp(Tap, true);
        Assert.True(animator.IsInState(UiClips.Unselected));
        // The same calls from the selected state do change the animation, which shows that the
        // silence above comes from the unselected state and not from parts that are not connected.
        animator.Play(UiClips.Selected);
        button.OnPointerDown(Tap);
        Assert.True(animator.IsInState(UiClips.Press));
        button.OnPointerUp(Tap, true);
        Assert.True(animator.IsInState(UiClips.Selected2));
    }

    [Fact]
    public void A_full_refresh_is_silent_and_its_window_mutes_the_toggles_that_heed_it_for_a_second()
    {
        var run = new InterfaceRun();
        run.M.Char1odd = true;
        // Drops what was recorded while the interface started and ran its first frame.
        run.Sounds.Clear();
        run.Tabs2.refresh("all");
        Assert.Empty(run.Sounds);
        run.Tabs2.refresh("oddeye");
        // Inside the window opened by the full refresh the oddeye toggle stays quiet, whereas
        // origparts below sounds even then.
        Assert.Empty(run.Sounds);
        run.Tabs2.numchange(1);
        run.Tabs2.refresh("origparts");
        Assert.Equal(["toggleon"], run.Sounds);
        // Just over the one second of muting, so the same oddeye refresh is now heard as a second
        // toggleon.
        run.Seconds(1.05f);
        run.Tabs2.refresh("oddeye");
        Assert.Equal(["toggleon", "toggleon"], run.Sounds);
    }

    [Fact]
    public void Switching_to_dark_restyles_everything_and_another_value_only_refreshes()
    {
        var prefs = new Preferences();
        var run = new InterfaceRun(prefs);
        // Nothing was stored beforehand, so starting the interface has written the default skin.
        Assert.Equal("light", prefs.GetString("lightmode"));
        var panel = run.Ui.Column.GetRequired<Image>();
        run.Click("switchmode_dark");
        Assert.Equal("dark", prefs.GetString("lightmode"));
        Assert.Equal("panel_dark", panel.Sprite!.Name);
        Assert.True(run.Find("move_position").GetRequired<Label>().Color.R > 0.6f, "dark skin text is light");
        Assert.Equal("toggle_on_dark", run.Ui.Views["semute"].Sprite!.Name);
        // An unknown skin name changes neither the stored value nor the sprites, but it still
        // starts a refresh.
        run.Tabs2.switchmode("sepia");
        Assert.Equal("dark", prefs.GetString("lightmode"));
        Assert.Equal("panel_dark", panel.Sprite.Name);
        Assert.True(run.Tabs2.nowrefreshing);
    }

    [Fact]
    public void The_stored_skin_is_the_one_the_editor_starts_in()
    {
        var prefs = new Preferences();
        // Must be stored before the run is built, since the skin is picked while the editor
        // starts.
        prefs.SetString("lightmode", "dark");
        var run = new InterfaceRun(prefs);
        Assert.Equal("dark", run.Editor.Skin.Current.Name);
    }

    [Fact]
    public void Every_button_is_named_once_and_only_theme_entries_by_a_bare_number()
    {
        var run = new InterfaceRun();
        var names = run.Root.Descendants().Where(n => n.Active && n.GetComponent<Button>() != null && n.Name.Length > 0).Select(n => n.Name).ToList();
        // Clicks and lookups go by node name, so a second active button of the same name would
        // make them ambiguous. Digits alone are kept for theme entries, whose name is the theme
        // number.
        Assert.Empty(names.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.All(names.Where(n => n.All(char.IsDigit)), n => Assert.Contains(run.Find(n).Parent!.Name, new[] { "themecontents" }));
        foreach (var name in new[] { "tabtheme", "tabshader", "selectchar2", "personnum", "upmove", "resetposition_eye", "switchmode_dark", "Fhair", "quit_ok" })
            Assert.Contains(name, names);
    }

    [Fact]
    public void Rich_text_samples_go_to_the_field_and_the_field_to_the_clipboard_and_the_first_opening_starts_at_the_top()
    {
        var prefs = new Preferences();
        var root = new Node("panel") { Size = new Vector2(200, 100) };
        var field = root.AddChild(new Node("field") { Size = new Vector2(200, 40) }).AddComponent(new TextInput());
        var content = root.AddChild(new Node("content") { Size = new Vector2(200, 400) });
        var scroll = root.AddComponent(new ScrollView { Content = content });
        scroll.VerticalNormalizedPosition = 0f;
        var clipboard = new Tessaloo.Tests.UI.FakeClipboard();
        var rich = new richtext(field, ["<size=30>big</size>", "<cspace=4>wide</cspace>"], scroll, clipboard, prefs);
        rich.preview(1);
        // There are two samples, 0 and 1. An index beyond them is ignored, and the field keeps the
        // sample chosen before.
        rich.preview(5);
        Assert.Equal("<cspace=4>wide</cspace>", field.Text);
        rich.copy();
        Assert.Equal("<cspace=4>wide</cspace>", clipboard.GetText());
        // The first showing scrolls to the top, which is 1, and stores a mark under rich. With the
        // mark set, the second showing leaves the scroll at 0, where the reader had it.
        rich.shown();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
        Assert.Equal(1, prefs.GetInt("rich"));
        scroll.VerticalNormalizedPosition = 0f;
        rich.shown();
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void Closing_animation_events_reach_their_controllers_and_def_hides_its_element()
    {
        var node = new Node("popup");
        var calls = new List<string>();
        var receiver = node.AddComponent(new animationcon { D = () => calls.Add("closepopup"), colCancel = () => calls.Add("canclepopup"), colConfirm = () => calls.Add("confirmpopup") });
        // The event names do not match their callbacks by sound: dressroom calls D, colorpicker
        // cancels and colorpickerc confirms. An unknown name does nothing, and only def hides the
        // node.
        foreach (var e in new[] { "dressroom", "colorpicker", "colorpickerc", "other" }) receiver.ani(e);
        Assert.Equal(["closepopup", "canclepopup", "confirmpopup"], calls);
        Assert.True(node.Active);
        receiver.ani("def");
        Assert.False(node.Active);
    }

    [Fact]
    public void A_toast_shows_its_message_for_about_two_seconds()
    {
        var run = new InterfaceRun();
        run.Ui.Toast.ShowToastMessage("Saved", Toast.Short);
        // Two looks at the toast, at about 1.5 s and 2.1 s, put its end between them. The message
        // is then emptied, not merely hidden.
        run.Seconds(1.5f);
        Assert.Equal("Saved", run.Ui.Toast.Message);
        run.Seconds(0.6f);
        Assert.Equal("", run.Ui.Toast.Message);
    }
}
