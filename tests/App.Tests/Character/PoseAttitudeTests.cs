/*
 * Compares what `PoseBook` declares about a pose with what the rig does when that pose plays. The
 * first two tests read only the catalogue and the declared shapes. The last one builds a new rig
 * for each sample through `Posed`, moves it to a point in the animation and measures feet, hips
 * and shadow, so no pose can carry over into another.
 */
using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Poses;
using Tessaloo.Art.Props;
using B = Tessaloo.App.Character.Rig.CharacterRig.Bones;

namespace Tessaloo.App.Tests.Character;

/// <summary>Each theme's poses span the attitudes a user looks for, and the poses that claim an attitude really show it.</summary>
public class PoseAttitudeTests
{
    public static TheoryData<int> Themes() => new(Enumerable.Range(0, ThemeCatalogue.ThemeCount));

    [Theory, MemberData(nameof(Themes))]
    public void Every_theme_has_a_seat_a_jump_a_walk_a_lean_hands_on_hips_a_wave_and_hands_at_the_face(int theme)
    {
        // The flags of all the theme's poses are combined, so the wanted attitudes may be spread
        // over different poses, and one pose may supply several.
        var shown = ThemeCatalogue.Poses(theme).Aggregate(Attitude.None, (all, code) => all | PoseBook.Shape(code)!.Kinds);
        foreach (var wanted in new[] { Attitude.Seated, Attitude.Jump, Attitude.Walk, Attitude.Lean, Attitude.HandsOnHips, Attitude.Wave, Attitude.HandsAtFace })
            Assert.True(shown.HasFlag(wanted), $"theme {theme} has no {wanted} pose");
    }

    [Fact]
    public void Every_hand_that_holds_a_prop_grips_it()
    {
        foreach (var code in PropCatalogue.PropPoses)
        {
            var shape = PoseBook.Shape(code)!;
            foreach (var (right, kind) in PropCatalogue.Props(code))
                Assert.True((right ? shape.RightHand : shape.LeftHand) == HandShape.Grip, $"{code} holds its {kind} in an open hand");
        }
    }

    /// <summary>
    /// The poses must be added to the rig before `Play` can find one by its code. The time is a
    /// fraction of the whole animation, so 0.5 is its middle.
    /// </summary>
    static CharacterRig Posed(string code, float normalizedTime)
    {
        var rig = new CharacterRig(1);
        PoseLibrary.AddPoses(rig);
        rig.Animator.Play(code, normalizedTime);
        return rig;
    }

    /// <summary>
    /// The lower leg is the leg length minus the thigh. Measuring that far down the knee's own axis
    /// gives the sole's height even when the shin is bent.
    /// </summary>
    static float SoleHeight(CharacterRig rig, string knee) => rig.NodeOf(knee).LocalToWorld(new Vector2(0, -(BodyFrame.Leg - BodyFrame.Thigh))).Y;

    static Vector2 ShadowScale(CharacterRig rig) => rig.NodeOf("char1shadow").Scale;

    [Theory, MemberData(nameof(Themes))]
    public void Jumps_leave_the_ground_with_a_smaller_lighter_shadow_and_seats_lower_the_body_onto_a_wider_one(int theme)
    {
        var poses = ThemeCatalogue.Poses(theme).Select(c => (Code: c, Shape: PoseBook.Shape(c)!)).ToList();
        // The theme's first pose serves as the standing reference for the shadow size.
        var standing = Posed(poses[0].Code, 0);
        foreach (var (code, shape) in poses.Where(p => p.Shape.Kinds.HasFlag(Attitude.Jump)))
        {
            var takeOff = Posed(code, 0);
            Assert.True(SoleHeight(takeOff, B.RightKnee) > 4 && SoleHeight(takeOff, B.LeftKnee) > 4, $"{code}: a foot stays on the ground");
            // Half of one hop is its highest point: with one hop that is 0.5 of the animation,
            // with two hops 0.25.
            var top = Posed(code, 0.5f / shape.Hops);
            // The shadow must shrink in two steps, from standing to take-off and again to the top,
            // because a jump already starts above the ground.
            Assert.True(ShadowScale(top).X < ShadowScale(takeOff).X && ShadowScale(takeOff).X < ShadowScale(standing).X, $"{code}: shadow does not shrink");
            Assert.True(top.Layer(RigPart.Shadow).Color.A < 0.7f, $"{code}: shadow as dark at the top");
        }
        foreach (var (code, _) in poses.Where(p => p.Shape.Kinds.HasFlag(Attitude.Seated)))
        {
            var seated = Posed(code, 0);
            // Sitting means hips below half their height in `BodyFrame`, with the shadow stretched
            // past 1.2 times its unscaled width.
            Assert.True(seated.NodeOf(B.Body).WorldPosition.Y < BodyFrame.Hip.Y / 2, $"{code}: hips not lowered");
            Assert.True(ShadowScale(seated).X > 1.2f, $"{code}: shadow not widened");
        }
    }
}
