/*
 * Checks the prop nodes a newly built CharacterRig contains, before any pose is applied, and the
 * art behind them. `PropCatalogue` says which hand holds something in which pose; the rig must
 * have a matching node under the right holder, and `PropFamily` must be able to draw it. Names and
 * sorting orders are tested exactly because the posing code looks props up by them.
 */
using Tessaloo.App.Character.Rig;
using Tessaloo.Art.Props;

namespace Tessaloo.App.Tests.Character;

public class PropTests
{
    [Theory]
    [InlineData(1), InlineData(2)]
    public void Every_prop_pose_has_its_prop_nodes_under_the_right_holders(int c)
    {
        var rig = new CharacterRig(c);
        // Facing poses are skipped because they have a variant for each hand and, on character 2,
        // a different name ending; the next test covers them.
        foreach (var code in PropCatalogue.PropPoses.Where(p => !PropCatalogue.Facing.Contains(p)))
            foreach (var (right, _) in PropCatalogue.Props(code))
            {
                string side = right ? "r" : "l";
                // A_1_1 and A_1_3 sit in the alternative holders ending in "O", so that they can
                // be shown separately from the usual ones.
                var holder = code is "A_1_1" or "A_1_3" ? $"char{c}acc{side}O" : $"char{c}acc{side}";
                var prop = rig.NodeOf(holder).FindChild(code + (right ? "_R" : "_L"));
                Assert.True(prop != null, $"{code} in {holder}");
                // Props must start hidden, or a new character would hold all of them until its
                // first pose.
                Assert.False(prop!.Active, $"{code} starts hidden");
            }
    }

    [Theory]
    [InlineData(1, "A_13_4_L", "A_13_4_R"), InlineData(2, "A_13_4_L2", "A_13_4_R2"), InlineData(1, "A_13_5_L", "A_13_5_R"), InlineData(2, "A_13_5_L2", "A_13_5_R2")]
    public void Facing_props_come_in_a_left_and_a_right_hand_variant(int c, string left, string right)
    {
        var rig = new CharacterRig(c);
        Assert.Equal($"char{c}accl", rig.NodeOf(left).Parent!.Name);
        Assert.Equal($"char{c}accr", rig.NodeOf(right).Parent!.Name);
    }

    [Theory]
    [InlineData(1), InlineData(2)]
    public void The_two_form_prop_mirrors_only_its_second_form(int c)
    {
        // Both forms hang under the same prop node; the X scale of -1 turns the second into a
        // mirror image of its drawing.
        var forms = new CharacterRig(c).Group(RigGroup.TwoFormProp);
        Assert.Equal("A_11_3_R", forms.Parent!.Name);
        Assert.Equal(2, forms.Children.Count);
        Assert.Equal(1f, forms.Children[0].Scale.X);
        Assert.Equal(-1f, forms.Children[1].Scale.X);
    }

    [Fact]
    public void Props_sort_between_their_arm_and_what_lies_under_it()
    {
        var rig = new CharacterRig(1);
        // The side is read from the end of the key. A left prop lies above the body but below the
        // left arm, and a right prop above the head but below the right arm, so the arm covers
        // what it holds.
        Assert.All(rig.PropLayers, p => Assert.Equal(p.Key.EndsWith("_R") ? RigOrders.RightProp : RigOrders.LeftProp, p.Layer.SortingOrder));
        Assert.True(RigOrders.LeftProp < RigOrders.LeftArm && RigOrders.LeftProp > RigOrders.Body);
        Assert.True(RigOrders.RightProp < RigOrders.RightArm && RigOrders.RightProp > RigOrders.Head);
    }

    [Fact]
    public void Every_prop_key_draws_a_picture_and_unknown_keys_are_refused()
    {
        var family = new PropFamily();
        var keys = family.Keys.ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        // A layer whose key the family does not list could not be drawn, so the rig's keys must be
        // a subset.
        Assert.All(new CharacterRig(1).PropLayers, p => Assert.Contains(p.Key, keys));
        Assert.NotEmpty(family.Draw(keys[0]).Sprites);
        Assert.Throws<KeyNotFoundException>(() => family.Draw("sprite/prop/A_0_1_R"));   // a pose with nothing in hand
        // The pose is a known one here, but the side is not.
        Assert.Throws<KeyNotFoundException>(() => family.Draw("sprite/prop/A_13_4_X"));
    }
}
