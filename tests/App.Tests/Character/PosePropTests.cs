/*
 * Checks which prop nodes a pose shows, in which holder, on which draw layer and in what hand
 * colour. Poses go in through `setpose`, which acts on the character in `nowselect`, or through
 * `checkacc`, which is given the character directly. The tests then read the active flags, sorting
 * and animator state from the rig. Prop nodes are named after their pose code plus a side, which
 * is how pose and prop find each other.
 */
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tests.Character;

public class PosePropTests
{
    static bool Shown(AssemblerFixture f, int c, string node) => f.Pair.Rig(c).NodeOf(node)!.Active;

    [Fact]
    public void Alternative_holders_carry_the_props_of_their_poses_and_hide_again_after()
    {
        // A_1_3 keeps its props in the holders ending in "O", so the plain holders must hide with
        // it. A_1_2 then checks the way back, which fails if only the newly needed holder is
        // switched on.
        var f = new AssemblerFixture();
        f.C.setpose("A_1_3");
        Assert.True(Shown(f, 1, "char1acclO") && Shown(f, 1, "char1accrO"));
        Assert.False(Shown(f, 1, "char1accl") || Shown(f, 1, "char1accr"));
        f.C.setpose("A_1_2");
        Assert.False(Shown(f, 1, "char1acclO") || Shown(f, 1, "char1accrO"));
        Assert.True(Shown(f, 1, "char1accl"));
    }

    [Fact]
    public void The_pose_s_own_props_show_and_every_other_prop_hides()
    {
        var f = new AssemblerFixture();
        var holder = f.Pair.char2.NodeOf("char2accr")!;
        // Cutting the last two characters turns a node name into its pose code: A_10_2_R becomes
        // A_10_2. Taking it from the rig avoids tying the test to one prop.
        var prop = holder.Children.First(n => n.Name.EndsWith("_R")).Name[..^2];
        f.M.nowselect = 2;
        f.C.setpose(prop);
        // Comparing the whole list of active children catches a leftover prop as well as a missing
        // one.
        Assert.Equal([prop + "_R"], holder.Children.Where(n => n.Active).Select(n => n.Name));
        Assert.Equal(prop, f.M.Char2pose);
        Assert.True(f.Pair.char2.Animator.IsInState(prop));
    }

    [Fact]
    public void Swapped_draw_layers_put_character_1_s_props_on_char2()
    {
        var f = new AssemblerFixture();
        var prop = f.Pair.char1.NodeOf("char1accr")!.Children.First(n => n.Name.EndsWith("_R")).Name[..^2];
        f.M.layerchange = true;
        f.C.setpose(prop);
        Assert.All(f.Pair.char1.NodeOf(prop + "_R")!.GetComponentsInChildren<SpriteLayer>(), l => Assert.Equal("char2", l.SortingLayer));
        f.M.layerchange = false;
        // A_0_1 has nothing in hand, so passing through it makes the prop appear anew under the
        // restored setting.
        f.C.setpose("A_0_1");
        f.C.setpose(prop);
        Assert.All(f.Pair.char1.NodeOf(prop + "_R")!.GetComponentsInChildren<SpriteLayer>(), l => Assert.Equal("char1", l.SortingLayer));
    }

    // The hand shapes of every pose share the finger overlays' material, so any pose colours it.
    [Theory]
    [InlineData("B_8_7", "A_8_13", "B_6_1")]
    [InlineData("B_10_5", "A_10_13", "B_10_5")]
    [InlineData("B_0_1", "A_0_6", null)]
    [InlineData("B_8_7", "A_8_2", "B_6_1")]
    [InlineData("B_3_1", "A_3_2", null)]
    public void Hands_take_the_glove_colour_of_gloved_costumes_else_the_skin(string costume, string pose, string? glove)
    {
        var f = new AssemblerFixture();
        f.M.skin1 = "112233";
        f.C.setcloth(costume);
        f.C.setpose(pose);
        // The skin is set to an unusual value so that it cannot be mistaken for a glove. A glove
        // colour may be listed under another costume's code: B_8_7 takes the entry of B_6_1.
        var expected = glove == null ? Color4.Hex("112233") : f.C.gloves[glove];
        Assert.Equal(expected, f.Pair.char1.Materials.Fingers.GetColor("_Color"));
    }

    [Fact]
    public void With_one_character_shown_character_2_s_props_change_but_no_state_plays()
    {
        var f = new AssemblerFixture();
        // With `Charnum` at 1, character 2 still gets its holders switched but its animator must
        // stay without a state. Character 1 is checked afterwards to show that the same call does
        // play there.
        f.M.Charnum = 1;
        f.C.checkacc("A_1_3", 2);
        Assert.True(Shown(f, 2, "char2acclO"));
        Assert.Null(f.Pair.char2.Animator.CurrentState);
        f.C.checkacc("A_1_3", 1);
        Assert.True(f.Pair.char1.Animator.IsInState("A_1_3"));
    }

    [Fact]
    public void Facing_props_show_the_variant_that_matches_the_mirroring()
    {
        // The mirrored character 1 shows the right-hand variant and character 2 the left-hand one.
        // Node names for character 2 carry an extra "2", as in A_13_4_L2.
        var f = new AssemblerFixture();
        f.C.setpose("A_13_4");
        Assert.True(Shown(f, 1, "A_13_4_R"));
        Assert.False(Shown(f, 1, "A_13_4_L"));
        f.M.nowselect = 2;
        f.C.setpose("A_13_4");
        Assert.True(Shown(f, 2, "A_13_4_L2"));
        Assert.False(Shown(f, 2, "A_13_4_R2"));
    }

    [Fact]
    public void Props_of_the_arm_following_poses_take_the_right_arm_s_order()
    {
        var f = new AssemblerFixture();
        f.C.rarmorder = ["A_10_2"];
        f.C.setpose("A_10_2");
        // The prop may be in either hand, so both names are tried. What counts is that its layers
        // move to order 36 together with the listed arm.
        var prop = f.Pair.char1.NodeOf("A_10_2_R") ?? f.Pair.char1.NodeOf("A_10_2_L");
        Assert.NotNull(prop);
        Assert.All(prop!.GetComponentsInChildren<SpriteLayer>(), l => Assert.Equal(36, l.SortingOrder));
    }
}
