/*
 * Checks that the item lists, the pack list, the preference counters and the art catalogue agree
 * on their codes, then what a click on an item button changes. The list tests only read a shared
 * ItemDict. The click tests build a button with PackButton over a fresh AssemblerFixture, click
 * it, and read the result from the Master state, the preferences and the badge nodes.
 */
using Tessaloo.App.Character;
using Tessaloo.App.Shell;
using Tessaloo.Art.Catalogue;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tests.Character;

public class CatalogueTests
{
    static readonly ItemDict dict = new();

    /// <summary>
    /// "A_13P" exists but is empty, so it gives a list with count 0 and no first code; an unknown
    /// name gives null instead.
    /// </summary>
    [Theory]
    [InlineData("A_5", 5, "A_5_1")]
    [InlineData("B_12P", 3, "B_12_01")]
    [InlineData("A_7D", 6, "A_7_6")]
    [InlineData("A_13P", 0, null)]
    [InlineData("A_12", 7, "A_12_1")]
    public void Lists_are_found_by_their_field_names(string name, int count, string? first)
    {
        var list = dict.checknum(name);
        Assert.NotNull(list);
        Assert.Equal(count, list!.Count);
        Assert.Equal(first, list.FirstOrDefault());
    }

    /// <summary>
    /// The match is exact: a trailing space, a leading zero or a small letter is enough to miss.
    /// </summary>
    [Theory]
    [InlineData("A_14"), InlineData("A_5 "), InlineData("A_05"), InlineData("a_5"), InlineData("C_5"), InlineData("B_3X"), InlineData("")]
    public void Other_names_give_no_list(string name) => Assert.Null(dict.checknum(name));

    [Fact]
    public void There_are_84_lists_and_the_pack_list_holds_38_poses_then_38_costumes_matching_the_counters()
    {
        Assert.Equal(84, dict.Names.Count());
        Assert.Equal(76, PackItems.packname.Count);
        Assert.All(PackItems.packname.Take(38), c => Assert.StartsWith("A_", c));
        Assert.All(PackItems.packname.Skip(38), c => Assert.StartsWith("B_", c));
        for (int t = 1; t <= 12; t++)
        {
            // A theme without a counter yields 0 here, so its P list must be empty.
            Assert.Equal(PrefKeys.PosePackCounts.GetValueOrDefault(t), dict.checknum($"A_{t}P")!.Count);
            Assert.Equal(PrefKeys.ClothPackCounts.GetValueOrDefault(t), dict.checknum($"B_{t}P")!.Count);
        }
        Assert.Contains("A_12_02", PackItems.packname);
        Assert.DoesNotContain("A_12_01", PackItems.packname);
    }

    [Fact]
    public void The_art_draws_every_listed_pose_and_costume_in_list_order()
    {
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            // Plain, P and D lists are joined in this order; Distinct keeps the first place of a
            // code listed twice.
            var poses = new[] { "", "P", "D" }.SelectMany(e => dict.checknum($"A_{t}{e}")!).Distinct();
            Assert.Equal(poses, ThemeCatalogue.Poses(t));
        }
    }

    /// <summary>
    /// The returned pose5 is the button's node, whatever the code. "new" must stay the third child,
    /// since a test reads it as Children[2].
    /// </summary>
    static (items button, AssemblerFixture f, Node pose5) PackButton(string code, string type = "A")
    {
        var f = new AssemblerFixture();
        f.M.Theme = 5;
        f.M.badge1 = new Node("badge1");
        f.M.badge2 = new Node("badge2");
        var node = new Node(code);
        foreach (var child in new[] { "iconbg", "icon", "new" }) node.AddChild(child);
        var sounds = new List<string>();
        return (new items(node, type, f.C, f.M, f.C.At, f.Prefs, sounds.Add), f, node);
    }

    [Fact]
    public void A_pack_pose_is_counted_once_on_its_first_opening_and_the_last_one_hides_only_the_pose_badge()
    {
        var (button, f, node) = PackButton("A_5_6");
        f.Prefs.SetInt("pose5", 1);
        button.Click();
        Assert.Equal("A_5_6", f.M.Char1pose);
        Assert.False(node.Children[2].Active);
        Assert.Equal((0, 1), (f.Prefs.GetInt("pose5"), f.Prefs.GetInt("A_5_6")));
        Assert.False(f.M.badge1!.Active);
        Assert.True(f.M.badge2!.Active);
        // Raised by hand so that a second count would show: "A_5_6" is already marked as opened,
        // so the counter must stay at 3.
        f.Prefs.SetInt("pose5", 3);
        button.Click();
        Assert.Equal(3, f.Prefs.GetInt("pose5"));
    }

    /// <summary>
    /// The first two start at 0 and must not fall to -1; "A_5_7" starts at 2, so a wrong count
    /// would leave 1.
    /// </summary>
    [Theory]
    [InlineData("A_5_6", "A", "pose5", 0)]
    [InlineData("B_5_01", "B", "cloth5", 0)]
    [InlineData("A_5_7", "A", "pose5", 2)]
    public void Counters_never_go_below_0_and_items_outside_the_pack_list_are_not_counted(string code, string type, string counter, int start)
    {
        var (button, f, _) = PackButton(code, type);
        f.Prefs.SetInt(counter, start);
        button.Click();
        Assert.Equal(start, f.Prefs.GetInt(counter));
    }

    [Fact]
    public void Other_kinds_call_their_setter_for_the_edited_character()
    {
        var (button, f, _) = PackButton("Q_43", "Q");
        // Selects the second character, so the first must keep its "Q_0".
        f.M.nowselect = 2;
        button.Click();
        Assert.Equal("Q_43", f.M.Char2facial2);
        Assert.Equal("Q_0", f.M.Char1facial2);
    }
}
