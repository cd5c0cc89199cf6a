/*
 * Checks how choosing a theme stores and brings back the look of the pair. The controller f.C
 * changes the model f.M and keeps one row per theme in Themetmp, in the order first pose, second
 * pose, first costume, second costume. themeselect swaps rows, fires the transition hooks and sets
 * the badges, while setpose writes into the current theme's row unless a look is on trial. Tests
 * start from Started, which wakes the controller, except the random one, which fills the table
 * itself.
 */
using Tessaloo.App.Character;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tests.Character;

public class ThemeMemoryTests
{
    /// <summary>
    /// Gives each test a fresh fixture, woken before any theme is chosen, so no remembered look
    /// leaks from one test to the next.
    /// </summary>
    static AssemblerFixture Started()
    {
        var f = new AssemblerFixture();
        f.C.Wake();
        return f;
    }

    [Fact]
    public void Each_theme_remembers_its_poses_and_costumes()
    {
        var f = Started();
        f.C.themeselect(4);
        f.C.setpose("A_4_3");
        // The detour through another theme is the point: coming back must find A_4_3 in the
        // memory, not a default, and must also put it on the rig.
        f.C.themeselect(2);
        Assert.StartsWith("A_2_", f.M.Char1pose);
        Assert.StartsWith("B_2_", f.M.Char2cloth);
        f.C.themeselect(4);
        Assert.Equal("A_4_3", f.M.Char1pose);
        Assert.True(f.Pair.char1.Animator.IsInState("A_4_3"));
    }

    [Fact]
    public void A_look_on_trial_does_not_change_the_memory()
    {
        var f = Started();
        // A copy, because a change written into the row in place would otherwise be compared with
        // itself.
        var before = f.C.Themetmp[0].ToArray();
        f.M.preview = true;
        f.C.setpose("A_0_5");
        Assert.Equal(before, f.C.Themetmp[0]);
    }

    [Fact]
    public void Tapping_the_current_theme_changes_only_badges_scroll_shadows_and_slots()
    {
        var f = Started();
        f.M.posepack = true;
        f.Prefs.SetInt(PrefKeys.PoseCount(0), 3);
        var look = (f.M.Char1pose, f.M.Char2pose, f.M.Char1cloth, f.M.Char2cloth);
        // Drops the calls made while waking, so the list below holds only what this tap causes.
        f.Views.Calls.Clear();
        f.C.themeselect(0);
        Assert.Equal(look, (f.M.Char1pose, f.M.Char2pose, f.M.Char1cloth, f.M.Char2cloth));
        Assert.False(f.C.nowtransition);
        Assert.Equal(["scroll A", "scroll B"], f.Views.Calls);
    }

    [Fact]
    public void A_theme_change_runs_its_transition_hooks_and_ignores_taps_until_it_ends()
    {
        var f = Started();
        var calls = new List<string>();
        f.C.hooks.Play = s => calls.Add(s);
        f.C.hooks.Snapshot = () => calls.Add("snapshot");
        f.C.hooks.StartTransition = () => calls.Add("start");
        // Records the theme at the moment the hook runs, so the entry "changetheme 5" proves that
        // the model already holds the new theme by then.
        f.C.hooks.ChangeTheme = () => calls.Add("changetheme " + f.M.Theme);
        f.C.hooks.ClearWait = () => calls.Add("wait");
        f.C.themeselect(5);
        Assert.Equal(["select", "snapshot", "start", "changetheme 5", "wait"], calls);
        Assert.True(f.C.nowtransition);
        // The recording hooks never end the transition, so this tap falls inside it and must
        // change nothing until the flag is cleared by hand below.
        f.C.themeselect(6);
        Assert.Equal(5, f.M.Theme);
        f.C.nowtransition = false;
        f.C.themeselect(6);
        Assert.Equal(6, f.M.Theme);
    }

    [Fact]
    public void Without_a_transition_a_theme_change_ends_at_once()
    {
        var f = Started();
        f.C.themeselect(3);
        Assert.False(f.C.nowtransition);
        // With no hooks set, a flag left on would make this second choice be ignored.
        f.C.themeselect(8);
        Assert.Equal(8, f.M.Theme);
    }

    [Theory]
    [InlineData(5, true, true, 2, 1)]
    [InlineData(5, false, true, 2, 1)]
    [InlineData(7, true, true, 2, 2)]
    [InlineData(13, true, true, 2, 2)]
    [InlineData(9, true, false, 0, 2)]
    public void New_badges_show_for_pack_themes_with_unopened_items(int theme, bool posepack, bool clothpack, int poses, int clothes)
    {
        var f = Started();
        f.C.newbadge1 = new Node("newbadge1");
        f.C.newbadge2 = new Node("newbadge2");
        (f.M.posepack, f.M.clothpack) = (posepack, clothpack);
        // The counts are written before the theme is chosen, because the badges are worked out
        // during that call.
        f.Prefs.SetInt(PrefKeys.PoseCount(theme), poses);
        f.Prefs.SetInt(PrefKeys.ClothCount(theme), clothes);
        f.C.themeselect(theme);
        bool packTheme = theme is not (7 or 13);
        // A badge needs three things at once: a pack theme, its own pack and a count other than 0.
        // In the row for theme 9 the poses fail on the count and the costumes on the pack.
        Assert.Equal(packTheme && posepack && poses != 0, f.C.newbadge1.Active);
        Assert.Equal(packTheme && clothpack && clothes != 0, f.C.newbadge2.Active);
    }

    [Fact]
    public void Themes_outside_0_to_13_are_ignored()
    {
        var f = Started();
        // Copies each row as well as the table, so that a write into any row would show.
        var memory = f.C.Themetmp.Select(t => t.ToArray()).ToArray();
        f.C.themeselect(14);
        f.C.clearposecloth(-1);
        // Sets the number directly, past the check in themeselect, so that settemp has to refuse
        // it by itself.
        f.M.Theme = 20;
        f.C.settemp();
        Assert.Equal(memory, f.C.Themetmp);
    }

    [Fact]
    public void Random_pairs_never_share_a_pose_or_costume_and_theme_0_is_put_on()
    {
        // Every draw lands on its maximum, so the second of each pair moves on and wraps to 1.
        var random = new ScriptedRandom(top: true);
        var f = new AssemblerFixture(random);
        f.C.randomtemp();
        // Theme 0 draws from 1 to 6 for poses. Both draws give 6, so the second moves to 7, which
        // is past the end and wraps to 1; the costumes go from 15 to 1 in the same way.
        Assert.Equal(["A_0_6", "A_0_1", "B_0_15", "B_0_1"], f.C.Themetmp[0]);
        Assert.Equal(["A_9_4", "A_9_1", "B_9_7", "B_9_1"], f.C.Themetmp[9]);
        // The upper bound is exclusive: (1, 7) can give 6 at most. Theme 0 uses two pose draws,
        // then two costume draws.
        Assert.Equal([(1, 7), (1, 7), (1, 16), (1, 16), (1, 5)], random.Asked.Take(5));
        Assert.Equal(("A_0_6", "A_0_1", "B_0_15", "B_0_1"), (f.M.Char1pose, f.M.Char2pose, f.M.Char1cloth, f.M.Char2cloth));
        Assert.Equal("cloth:B_0_1_0", f.Sprite(2, "body2"));
        Assert.True(f.Pair.char2.Animator.IsInState("A_0_1"));
    }
}
