/*
 * Checks the character rig from its pose clips to the finished picture. One group of tests builds
 * a bare CharacterRig and reads its animator, layers, groups and sorting orders; those that use
 * pose states call PoseLibrary.AddPoses first. The other group goes through SheetCharacter, where
 * Dress and Pose set the figure up and Commands then gives the draw commands for that moment.
 * Positions are compared in world units, stacking by sorting order, and the last test draws the
 * commands into a picture and reads its pixels. Each test builds its own rig, so none depends on
 * another's pose.
 */
using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Tools;
using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;
using SkiaSharp;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using B = Tessaloo.App.Character.Rig.CharacterRig.Bones;

namespace Tessaloo.App.Tests.Character;

public class RigTests
{
    /// <summary>
    /// Gives one case per theme, numbered from 0 to ThemeCount - 1, so a failure names the theme it
    /// belongs to.
    /// </summary>
    public static TheoryData<int> Themes() => new(Enumerable.Range(0, ThemeCatalogue.ThemeCount));

    /// <summary>
    /// A looping clip jumps when it wraps if its two ends differ, so each track is sampled at 0 and
    /// at the clip's full length and must agree to three decimals.
    /// </summary>
    [Theory, MemberData(nameof(Themes))]
    public void Every_pose_code_is_a_looping_state_that_closes(int theme)
    {
        var rig = new CharacterRig(2);
        PoseLibrary.AddPoses(rig);
        foreach (var code in ThemeCatalogue.Poses(theme))
        {
            // The state is checked before the lookup below, so a missing pose fails with its code
            // as the message.
            Assert.True(rig.Animator.HasState(code), code);
            var clip = rig.Animator.States[code];
            Assert.True(clip.Loop, code);
            foreach (var track in clip.Tracks)
                Assert.Equal(track.Sample(0), track.Sample(clip.Length), 3);
        }
    }

    [Fact]
    public void Poses_of_a_theme_differ_from_each_other_except_where_props_tell_them_apart()
    {
        foreach (var theme in Enumerable.Range(0, ThemeCatalogue.ThemeCount))
        {
            // Finger poses are left out because their overlay tells them apart, not the body shape
            // compared here.
            var shapes = ThemeCatalogue.Poses(theme).Where(c => !ThemeCatalogue.FingerPoses.Contains(c))
                .Select(c => Tessaloo.Art.Poses.PoseBook.Shape(c)!).ToList();
            int distinct = shapes.Distinct().Count();
            // Up to three repeats are allowed in a theme: 12 shapes need at least 9 distinct ones.
            // The message gives both counts.
            Assert.True(distinct >= shapes.Count - 3, $"theme {theme}: {distinct} of {shapes.Count}");
        }
    }

    [Theory]
    [InlineData("A_0_1"), InlineData("A_1_6"), InlineData("A_5_12"), InlineData("A_6_01"), InlineData("A_10_6"), InlineData("A_12_14")]
    public void Pieces_stay_on_their_bones_through_the_loop(string pose)
    {
        var who = new SheetCharacter();
        who.Dress("B_3_2");
        var rig = who.Rig;
        (string layer, string bone)[] rigid = [("body1", B.Body), ("fhair1", B.Head)];
        (string layer, string upper, string lower, float below)[] bent =
        [
            ("rarm1", B.RightArm1, B.RightArm2, BodyFrame.Forearm), ("larm1", B.LeftArm1, B.LeftArm2, BodyFrame.Forearm),
            ("rleg1", B.RightLeg, B.RightKnee, BodyFrame.Leg - BodyFrame.Thigh), ("lleg1", B.LeftLeg, B.LeftKnee, BodyFrame.Leg - BodyFrame.Thigh),
        ];
        // A piece can sit right at the start of a pose and drift as the bones move, so the checks
        // run again at several moments of the loop.
        foreach (var t in new[] { 0f, 0.25f, 0.5f, 0.99f })
        {
            who.Pose(pose, t);
            foreach (var (layer, bone) in rigid)
            {
                // The fringe hangs off the head bone by the skull offset, while the body lies
                // exactly on its bone. Comparing distances rather than coordinates keeps the check
                // valid when the head tilts.
                float expected = layer == "fhair1" ? BodyFrame.SkullAboveNeck.Y : 0;
                Assert.Equal(expected, Vector2.Distance(rig.LayerOf(layer).Node.WorldPosition, rig.NodeOf(bone).WorldPosition), 2);
            }
            // Taken after Pose, so the strips belong to the moment being checked.
            var commands = who.Commands();
            foreach (var (layer, upper, lower, below) in bent)
            {
                var strips = commands.Where(c => c.Owner == layer).ToList();
                var skin = (SkinnedSpriteLayer)rig.LayerOf(layer);
                // Each strip gives one draw command owned by its layer, so a lost or doubled strip
                // shows up as a wrong count.
                Assert.Equal(skin.Strips, strips.Count);
                // Every strip edge is shared with the next one: nothing opens at the joint.
                var tops = strips.Select(s => (s.TopLeft, s.TopRight)).ToHashSet();
                // Corners are matched exactly, so even a tiny gap fails. The last strip has
                // nothing below it, hence one match fewer than strips: 8 strips must give 7.
                Assert.Equal(strips.Count - 1, strips.Count(s => tops.Contains((s.BottomLeft, s.BottomRight))));
                // The top of the piece sits on the upper bone, the wrist or sole on the lower bone.
                Assert.Equal(0, Vector2.Distance(skin.Deform(Vector2.Zero), rig.NodeOf(upper).WorldPosition), 2);
                // The same end point is reached in two ways: straight down the lower bone by the
                // forearm or shin length, and through the skin's deformation from the matching
                // point below the joint. They agree only if the lower strips follow the lower
                // bone.
                var end = rig.NodeOf(lower).LocalToWorld(new Vector2(0, -below));
                Assert.Equal(0, Vector2.Distance(skin.Deform(new Vector2(0, skin.JointY - below)), end), 2);
            }
        }
    }

    [Fact]
    public void Finger_poses_show_only_their_themes_overlay()
    {
        // Play shows its effect on the overlays without an update step. The second Play matters as
        // much as the first: it proves that leaving a finger pose hides the overlay again.
        var rig = new CharacterRig(1);
        PoseLibrary.AddPoses(rig);
        rig.Animator.Play("A_7_11");
        Assert.True(rig.FingerOverlay(7).Node.Active);
        Assert.False(rig.FingerOverlay(6).Node.Active);
        rig.Animator.Play("A_7_1");
        Assert.False(rig.FingerOverlay(7).Node.Active);
    }

    [Theory]
    [InlineData("hat1", "fhair1", true)]          // hat 35 over all hair
    [InlineData("fhair1", "hat1", false)]
    [InlineData("rarm1", "head1", true)]          // right arm 28 over the face
    [InlineData("rarm1", "fhair1", false)]        // … but under the fringe
    [InlineData("shair1a", "fhair1", false)]      // side hair 29 under the fringe
    [InlineData("phair1", "bhair1", true)]
    [InlineData("acc1_2a", "fhair1", true)]       // second accessory 31 over the fringe
    [InlineData("extrahat1", "bhair1", false)]    // brim back behind the back hair
    [InlineData("body1", "rleg1", true)]
    public void Default_orders_stack_as_designed(string upper, string lower, bool above)
    {
        var rig = new CharacterRig(1);
        // The comparison is strict, so two layers with equal orders count as not above each other.
        Assert.Equal(above, rig.LayerOf(upper).SortingOrder > rig.LayerOf(lower).SortingOrder);
    }

    /// <summary>
    /// The costume is the same in these rows, so the pose alone decides between the two orders.
    /// </summary>
    [Theory]
    [InlineData("A_0_6", "B_0_1", RigOrders.RightArmFront)]   // peace sign at the face
    [InlineData("A_0_1", "B_0_1", RigOrders.RightArm)]
    [InlineData("A_1_1", "B_0_1", RigOrders.RightArm)]         // holding a book at the chest stays behind the hair
    public void The_right_arm_comes_in_front_for_hands_at_the_head(string pose, string costume, int order) =>
        Assert.Equal(order, RightArmOrder.OrderFor(pose, costume));

    [Fact]
    public void Wide_sleeved_costumes_put_the_right_arm_in_front()
    {
        // Assert.All passes on an empty list, so the list is first shown to have entries. A_0_1
        // leaves the arm at its normal order with a plain costume, which means the front order
        // below comes from the sleeves.
        Assert.NotEmpty(Tessaloo.Art.Costumes.Wardrobe.FrontSleeveCostumes);
        Assert.All(Tessaloo.Art.Costumes.Wardrobe.FrontSleeveCostumes, c => Assert.Equal(RigOrders.RightArmFront, RightArmOrder.OrderFor("A_0_1", c)));
    }

    [Fact]
    public void Orders_set_by_the_assembler_land_between_the_right_defaults()
    {
        // These comparisons are strict, because a layer sharing an order with its neighbour would
        // have no defined place above or below it.
        Assert.True(RigOrders.HatLow > RigOrders.Brow && RigOrders.HatLow < RigOrders.FrontHair);
        Assert.True(RigOrders.SideHairUpper > RigOrders.FrontHair && RigOrders.SideHair < RigOrders.FrontHair);
        Assert.True(RigOrders.PonytailBackFar < RigOrders.BackHair && RigOrders.PonytailBack > RigOrders.FrontHair);
        // The low place of the second accessory is a slot between body and head, so both bounds
        // are needed.
        Assert.True(RigOrders.SecondAccessoryLow < RigOrders.Head && RigOrders.SecondAccessoryLow > RigOrders.Body);
        Assert.True(RigOrders.SecondAccessoryAbove > RigOrders.Hat && RigOrders.RightArmFront > RigOrders.Hat);
        // The custom range must reach past both the shadow and the trail, so that a custom piece
        // can go above the one and below the other.
        Assert.True(RigOrders.CustomMin > RigOrders.Shadow && RigOrders.CustomMax > RigOrders.Trail);
    }

    [Fact]
    public void Every_rig_material_names_a_shader_the_window_has()
    {
        // An unknown shader name silently falls back to the plain sprite shader: skin would stay grey.
        var shaders = typeof(Tessaloo.Engine.Raylib.RaylibWindow).Assembly.GetManifestResourceNames();
        // Layers without a material drop out in OfType, and materials shared between layers are
        // checked once.
        var materials = new CharacterRig(1).AllLayers.Select(l => l.Material).OfType<Material>().Distinct().ToList();
        // Guards the check below, which would pass without testing anything if the rig gave no
        // materials.
        Assert.True(materials.Count >= 10, $"{materials.Count} materials");
        Assert.All(materials, m => Assert.Contains(m.Shader + ".glsl", shaders));
    }

    [Fact]
    public void Rig_exposes_every_assembler_layer_and_anchor_for_each_character()
    {
        foreach (var c in new[] { 1, 2 })
        {
            var rig = new CharacterRig(c);
            // Most names end in the character's number, but tears come in pairs two apart:
            // character 1 has tear1 and tear3, character 2 has tear2 and tear4.
            string[] layers = [$"body{c}", $"larm{c}", $"lleg{c}", $"rarm{c}", $"rleg{c}", $"fhair{c}", $"bhair{c}", $"shair{c}a", $"shair{c}b",
                $"thair{c}a", $"thair{c}b", $"thair{c}c", $"phair{c}", $"phair{c}b", $"fstophair{c}", $"sstophair{c}a", $"sstophair{c}b",
                $"pstophair{c}", $"pstophair{c}b", $"eye{c}", $"eyeG{c}", $"eyeblush{c}", $"darkcircle{c}", $"brow{c}", $"mouth{c}", $"head{c}",
                $"facial{c}a", $"facial{c}b", $"tear{c}", $"tear{c + 2}", $"acc{c}_1", $"acc{c}_2a", $"acc{c}_2b", $"hat{c}", $"extrahat{c}", $"trail{c}"];
            // Every part reaches a layer by its assembler name, and the parts cover every such name.
            var parts = Enum.GetValues<RigPart>().Select(p => rig.Layer(p).Node.Name).ToList();
            // Both sides are sorted, so the order of the enum does not matter, but a missing,
            // extra or doubled name still fails. The shadow is added here because its name follows
            // another pattern.
            Assert.Equal(layers.Append($"char{c}shadow").Order(), parts.Order());
            string[] anchors = [$"custom_head{c}", $"custom_body{c}", $"custom_rarm{c}_1", $"custom_rarm{c}_2", $"custom_larm{c}_1",
                $"custom_larm{c}_2", $"char{c}accl", $"char{c}accr", $"char{c}acclO", $"char{c}accrO", $"hairani{c}", $"hairstop{c}"];
            var groups = Enum.GetValues<RigGroup>().Select(g => rig.Group(g).Name).ToList();
            // The first argument is the larger set: each anchor must be a group, while the rig may
            // have further groups.
            Assert.Subset(groups.ToHashSet(), anchors.ToHashSet());
            // Two enum values leading to the same node would make this count drop.
            Assert.Equal(groups.Count, groups.Distinct().Count());
            Assert.All(rig.AllLayers, l => Assert.Equal($"char{c}", l.SortingLayer));
        }
    }

    [Fact]
    public void A_missing_layer_or_node_fails_with_its_name()
    {
        var rig = new CharacterRig(2);
        // A rig holds the names of its own character only, so hat1 is unknown to the rig of
        // character 2. The quotes make sure that the message carries the whole name.
        Assert.Contains("'hat1'", Assert.Throws<KeyNotFoundException>(() => rig.LayerOf("hat1")).Message);
        Assert.Contains("'bone_tail'", Assert.Throws<KeyNotFoundException>(() => rig.NodeOf("bone_tail")).Message);
        Assert.Contains("'fingers2_99'", Assert.Throws<KeyNotFoundException>(() => rig.FingerOverlay(99)).Message);
        // Lookup by enum and lookup by name must reach the same layer object, not an equal copy.
        Assert.Same(rig.Layer(RigPart.Hat), rig.LayerOf("hat2"));
    }

    [Fact]
    public void Costume_b_0_1_in_pose_a_0_1_has_its_head_on_its_neck_and_hands_at_its_sleeves()
    {
        var who = new SheetCharacter();
        who.Dress("B_0_1");
        who.Pose("A_0_1");
        // At 2 pixels per unit, 300 by 520 pixels cover 150 by 260 world units: x from -75 to 75
        // and y from 255 down to -5.
        const float ppu = 2f;
        var pic = new Picture(300, 520);
        // The drawing goes through this bitmap into pic, and both wrappers are closed before the
        // pixels are read.
        using (var bmp = pic.AsBitmap())
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            SheetCompositor.Draw(canvas, who.Commands(), -75, 255, ppu);
        }
        // World y points up and picture y points down, hence the subtraction. World (0, 100)
        // becomes pixel ((0 + 75) * 2, (255 - 100) * 2) = (150, 310).
        Color4 At(Vector2 world) => pic.GetPixel((int)((world.X + 75) * ppu), (int)((255 - world.Y) * ppu));
        var rig = who.Rig;
        // Neck: skin-coloured (the default skin tints the grey paint), just above the collar.
        var neck = At(rig.NodeOf(B.Head).WorldPosition + new Vector2(0, 3));
        Assert.True(neck.A > 0.9f && neck.R > 0.85f && neck.G > 0.8f, $"neck {neck}");
        // Head sits on the neck: opaque just above the neck bone's skull offset.
        Assert.True(At(rig.NodeOf("skull1").WorldPosition).A > 0.9f);
        foreach (var hand in new[] { B.RightHand, B.LeftHand })
        {
            var p = At(rig.NodeOf(hand).WorldPosition);
            Assert.True(p.A > 0.9f && p.R > 0.85f, $"{hand} {p}");
            // The sleeve starts just above the wrist: cloth, not skin, at the elbow.
            var elbowAt = rig.NodeOf(hand == B.RightHand ? B.RightArm2 : B.LeftArm2).WorldPosition;
            var shoulderAt = rig.NodeOf(hand == B.RightHand ? B.RightArm1 : B.LeftArm1).WorldPosition;
            // Steps 6 units from the elbow joint towards the shoulder, whatever the angle of the
            // arm, and expects an opaque pixel there.
            var elbow = At(elbowAt + Vector2.Normalize(shoulderAt - elbowAt) * 6);
            Assert.True(elbow.A > 0.9f, $"{hand} sleeve {elbow}");
        }
    }
}
