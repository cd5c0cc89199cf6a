/*
 * Checks how the lists of selectable items are filled, marked, mirrored, recycled and scrolled. A
 * test builds an InterfaceRun, sets fields on its Master, then acts through clicks, the wheel or
 * direct calls on Tabs2, and reads the resulting codes and nodes. Values written straight to
 * Master do not rebuild a list by themselves here, so the pose and costume tests call destroyitems
 * before reading Codes or entries. Scrolls and tilts need frames to pass, which Step and Seconds
 * provide.
 */
using System.Numerics;
using Tessaloo.App.CommandTabs;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.CommandTabs;

public class BrowserTests
{
    /// <summary>A small catalogue: every list of a theme has one code named after it, so a list's make-up shows.</summary>
    static IReadOnlyList<string>? Lists(string name) => name.Length > 2 && name[1] == '_' ? [name + "_x"] : null;

    /// <summary>
    /// The suffix tells which source an item came from: none for regular, P for pack, D for further
    /// items. Theme 3 with packs gives poses A_3 and A_3P but costumes B_3, B_3P and B_3D, while
    /// theme 0 gives the regular item alone even with packs on. Lists answers any such name, so a
    /// missing code is the choice of the list and not a gap in the catalogue.
    /// </summary>
    [Theory]
    [InlineData(3, true, "A_3_x,A_3P_x", "B_3_x,B_3P_x,B_3D_x")]
    [InlineData(9, true, "A_9_x,A_9P_x", "B_9_x,B_9P_x")]
    [InlineData(0, true, "A_0_x", "B_0_x")]
    [InlineData(5, false, "A_5_x,A_5D_x", "B_5_x,B_5D_x")]
    public void Pose_and_costume_lists_take_regular_then_pack_then_further_items(int theme, bool packs, string poses, string clothes)
    {
        var run = new InterfaceRun(checknum: Lists);
        run.M.Theme = theme;
        run.M.posepack = run.M.clothpack = packs;
        run.Tabs2.Scrolls["Pose"].destroyitems();
        run.Tabs2.Scrolls["Cloth"].destroyitems();
        Assert.Equal(poses, string.Join(",", run.Tabs2.Scrolls["Pose"].Codes));
        Assert.Equal(clothes, string.Join(",", run.Tabs2.Scrolls["Cloth"].Codes));
    }

    [Fact]
    public void Unopened_pack_entries_show_their_new_mark()
    {
        var prefs = new Preferences();
        // The stored 0 stands for a pack entry not opened yet. It is written before the run is
        // built, and the regular entry A_5_x, which has no stored value here, must stay unmarked.
        prefs.SetInt("A_5P_x", 0);
        var run = new InterfaceRun(prefs, Lists);
        run.M.Theme = 5;
        run.M.posepack = true;
        run.Tabs2.Scrolls["Pose"].destroyitems();
        run.Click("tabtheme");
        run.Click("Pose");
        Assert.True(run.Find("A_5P_x").FindChild("new")!.Active);
        Assert.False(run.Find("A_5_x").FindChild("new")!.Active);
    }

    [Fact]
    public void The_current_entry_cannot_be_pressed_and_the_former_one_can_again()
    {
        var run = new InterfaceRun();
        run.Click("tabhair");
        // The node is kept across the next pick, so the later checks show that this same entry is
        // released in place when C_7 takes over.
        var current = run.Find(run.M.Char1fhair);
        Assert.False(current.GetRequired<Button>().Interactable);
        Assert.False(current.FindChild("icon")!.Active);
        run.Click("C_7");
        Assert.Equal("C_7", run.M.Char1fhair);
        Assert.False(run.Find("C_7").GetRequired<Button>().Interactable);
        Assert.True(current.GetRequired<Button>().Interactable);
        Assert.True(current.FindChild("icon")!.Active);
    }

    [Fact]
    public void Picking_a_pose_leaves_the_tilt_of_the_other_entries_alone()
    {
        var run = new InterfaceRun(checknum: name => name == "A_0" ? ["A_0_1", "A_0_2", "A_0_3", "A_0_4"] : null);
        run.M.Char1pose = "A_0_1";
        run.Tabs2.Scrolls["Pose"].destroyitems();
        run.Click("Pose");
        run.Step();
        var tilts = new[] { "A_0_3", "A_0_4" }.Select(c => run.Find(c).Rotation).ToList();
        // At least one tilt must differ from zero, otherwise the comparison at the end would hold
        // even if the entries were straightened.
        Assert.Contains(tilts, t => t != 0f);
        run.Click("A_0_2");
        // Forces a pass over the entries after the pick, which would show up any tilt being drawn
        // anew.
        run.Tabs2.flipContents();
        run.Step();
        Assert.Equal(tilts, new[] { "A_0_3", "A_0_4" }.Select(c => run.Find(c).Rotation));
    }

    [Fact]
    public void Mirrored_icons_follow_the_selected_character_only_on_facing_lists()
    {
        var run = new InterfaceRun();
        run.M.Char1flip = true;
        run.Tabs2.flipContents();
        run.Step();
        // Hair, eyes and the first accessory turn to -1 with the flipped character. The others
        // keep 1, so a list's place in this table decides which way its icons must face.
        foreach (var (list, code, x) in new[] { ("Fhair", "C_3", -1f), ("Eye", "E_3", -1f), ("Acc1", "I_3", -1f), ("EyeG", "M_3", 1f), ("Head", "R_3", 1f), ("Theme", "3", 1f), ("Pose", "A_0_3", 1f) })
            Assert.True(x == run.Tabs2.Scrolls[list].Reveal(code)!.Scale.X, $"{list} entry {code} should face {x}");
        run.Tabs.Tabbutton("selectchar2");
        Assert.Equal(1f, run.Tabs2.Scrolls["Fhair"].Reveal("C_3")!.Scale.X);
    }

    [Fact]
    public void A_long_list_keeps_only_the_rows_in_view_and_binds_the_ones_scrolled_to()
    {
        var run = new InterfaceRun();
        run.Click("tabface");
        run.Click("Mouth");
        var list = run.Tabs2.Scrolls["Mouth"];
        // Counts the nodes made for the 66 codes G_0 to G_65. The count must be the same after
        // scrolling to the end, which means nodes are rebound to new codes instead of being added.
        int made = list.Scroll.Content!.Children.Count;
        Assert.InRange(made, 8, 40);
        Assert.Equal(66, list.Codes.Count);
        run.Wheel(run.PointOf(list.Scroll.Node), -200);
        run.Step();
        Assert.NotNull(run.Root.Find("G_65"));
        Assert.Equal(made, list.Scroll.Content.Children.Count);
    }

    [Fact]
    public void Re_pressing_the_visible_list_scrolls_to_the_current_item_and_ends_on_it()
    {
        var run = new InterfaceRun();
        run.Click("tabface");
        run.Click("Mouth");
        // Set directly rather than by a click, so the list is still at its old offset when the
        // second press on Mouth has to bring row item 41 to the centre.
        run.M.Char1mouth = "G_41";
        var list = run.Tabs2.Scrolls["Mouth"];
        run.Click("Mouth");
        Assert.Equal("Mouth", run.Tabs2.nowslot3);
        Assert.True(run.Tabs2.nowscrolling);
        run.Seconds(0.5f);
        Assert.False(run.Tabs2.nowscrolling);
        var target = list.Scroll.OffsetCentring(list.Grid.CellCentre(41).Y);
        Assert.Equal(target, list.Scroll.Offset, 2);
    }

    [Fact]
    public void A_list_that_fits_its_view_never_scrolls()
    {
        var run = new InterfaceRun();
        run.M.Theme = 13;
        run.Click("Theme");
        Assert.False(run.Tabs2.nowscrolling);
        Assert.Equal(0f, run.Tabs2.Scrolls["Theme"].Scroll.Offset);
    }

    [Fact]
    public void A_scroll_past_the_end_of_the_list_stops_there()
    {
        var run = new InterfaceRun();
        run.Click("tabface");
        run.Click("Mouth");
        var list = run.Tabs2.Scrolls["Mouth"];
        // Zero is the bottom of the list and one is the top, so the scroll starts as far as
        // possible from G_0.
        list.Scroll.VerticalNormalizedPosition = 0f;
        run.M.Char1mouth = "G_0"; // centring the first row would need an offset above the top
        run.Click("Mouth");
        Assert.True(run.Tabs2.nowscrolling);
        run.Seconds(0.3f); // the eased scroll passes the top well before its 0.4 s are up
        Assert.False(run.Tabs2.nowscrolling);
        Assert.True(list.Scroll.VerticalNormalizedPosition >= 1f - 1e-4f);
    }

    [Fact]
    public void Upper_tabs_play_their_label_states_and_the_tick_sound_once()
    {
        var run = new InterfaceRun();
        run.Click("tabface");
        run.Click("tabface");
        // The second press on the open tab must neither click again nor move the tab history:
        // prevtab stays 0 rather than becoming 2. The label states run opposite to what one may
        // expect, with label_off on the tab just opened.
        Assert.Equal(1, run.Sounds.Count(s => s == "uiclick"));
        Assert.True(run.Ui.TabAnimators[2].IsInState("label_off"));
        Assert.True(run.Ui.TabAnimators[0].IsInState("label_on"));
        Assert.Equal((2, 0), (run.Tabs2.nowtab, run.Tabs2.prevtab));
    }
}
