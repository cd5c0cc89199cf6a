using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Poses;
using Tessaloo.Engine.Animation;
using B = Tessaloo.App.Character.Rig.CharacterRig.Bones;

namespace Tessaloo.App.Character.Rig;

/// <summary>
/// Turns every pose code into an animator state of a character rig: the pose's bone angles plus a
/// gentle motion that loops over <see cref="LoopSeconds"/> (120 frames at 30 fps). Every curve is a
/// whole number of sine periods over the loop, so the last frame leads back into the first.
/// </summary>
public static class PoseLibrary
{
    public const float LoopSeconds = 4f;
    const int KeysPerLoop = 16;

    public static void AddPoses(CharacterRig rig)
    {
        foreach (var code in ThemeCatalogue.AllPoses.Distinct())
            rig.Animator.AddState(Clip(code, PoseBook.Shape(code)!, rig.Character));
    }

    public static AnimationClip Clip(string code, PoseShape p, int c)
    {
        var clip = new AnimationClip(code, LoopSeconds) { Loop = true };
        int hopCycles = Math.Max(1, p.Hops);
        // Hops bounce (|sin|, always up); breathing is a plain sine.
        clip.With(Wave(CharacterRig.PoseRoot, TrackProperty.PositionY, p.Drop, p.Bob, hopCycles, 0, bounce: p.Hops > 0));
        clip.With(Wave(CharacterRig.PoseRoot, TrackProperty.PositionX, p.Shift, 0, 1, 0));
        clip.With(Wave(B.Body, TrackProperty.Rotation, p.BodyTilt, p.Sway, 1, 0));
        clip.With(Wave(B.Head, TrackProperty.Rotation, p.HeadTilt, p.Sway * 0.8f, 1, -0.08f));
        clip.With(Wave(B.RightArm1, TrackProperty.Rotation, p.RightArm, p.RightSwing, MathF.Abs(p.RightSwing) > 8 ? 2 : 1, 0.1f));
        clip.With(Wave(B.LeftArm1, TrackProperty.Rotation, p.LeftArm, p.LeftSwing, MathF.Abs(p.LeftSwing) > 8 ? 2 : 1, p.LeftSwingPhase));
        clip.With(Wave(B.RightArm2, TrackProperty.Rotation, p.RightForearm, p.RightForearmSwing, 2, 0.15f));
        clip.With(Wave(B.LeftArm2, TrackProperty.Rotation, p.LeftForearm, 0, 1, 0));
        clip.With(Wave(B.RightLeg, TrackProperty.Rotation, p.RightLeg, p.LegSwing, hopCycles, 0));
        clip.With(Wave(B.LeftLeg, TrackProperty.Rotation, p.LeftLeg, -p.LegSwing, hopCycles, 0));
        clip.With(Wave(B.RightKnee, TrackProperty.Rotation, p.RightShin, p.LegSwing * 0.5f, hopCycles, 0.1f));
        clip.With(Wave(B.LeftKnee, TrackProperty.Rotation, p.LeftShin, -p.LegSwing * 0.5f, hopCycles, 0.1f));
        // Knees toward the viewer: the thigh part of the leg piece shortens and the knee rises with it.
        foreach (var (leg, knee) in new[] { (RigNames.Of(RigPart.RightLeg, c), B.RightKnee), (RigNames.Of(RigPart.LeftLeg, c), B.LeftKnee) })
        {
            clip.With(Constant(leg, TrackProperty.ScaleY, p.ThighLength));
            clip.With(Constant(knee, TrackProperty.PositionY, -BodyFrame.Thigh * p.ThighLength));
        }
        // Hair follows the head a little late.
        clip.With(Wave(B.HairBack, TrackProperty.Rotation, 0, p.Sway * 1.4f + 1, 1, -0.2f));
        clip.With(Wave(B.HairSide, TrackProperty.Rotation, 0, p.Sway * 1.2f + 1.2f, 1, -0.25f));
        clip.With(Wave(B.HairTop, TrackProperty.Rotation, 0, 3f, 2, -0.15f));
        clip.With(Wave(B.Ponytail, TrackProperty.Rotation, 0, p.Sway * 2 + 2, 1, -0.3f));

        Shadow(clip, p, c, hopCycles);

        var hands = new[] { (true, p.RightHand), (false, p.LeftHand) };
        foreach (var shape in PoseOverlayFamily.OverlayHands)
            foreach (var (right, wanted) in hands)
                clip.With(Constant(RigNames.HandOverlay(c, right, shape), TrackProperty.Active, wanted == shape ? 1 : 0));

        int fingerTheme = ThemeCatalogue.FingerPoses.Contains(code) ? ThemeCatalogue.ThemeOf(code) : -1;
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
            clip.With(Constant(RigNames.FingerOverlay(c, t), TrackProperty.Active, t == fingerTheme ? 1 : 0));
        clip.With(Constant(RigNames.Of(RigPart.Trail, c), TrackProperty.Active, code == PoseOverlayFamily.TrailPose ? 1 : 0));
        return clip;
    }

    /// <summary>
    /// The ground shadow under the feet: wider when seated, and smaller and lighter the higher the body is
    /// off the ground, following the hop keys exactly.
    /// </summary>
    static void Shadow(AnimationClip clip, PoseShape p, int c, int hopCycles)
    {
        string shadow = RigNames.Of(RigPart.Shadow, c);
        float Lift(float s) => Math.Clamp((p.Drop + p.Bob * s) / ShadowFadeHeight, 0, 1);
        bool bounce = p.Hops > 0;
        clip.With(Keys(shadow, TrackProperty.ScaleX, hopCycles, 0, bounce, s => p.ShadowWidth * (1 - 0.45f * Lift(s))));
        clip.With(Keys(shadow, TrackProperty.ScaleY, hopCycles, 0, bounce, s => 1 - 0.35f * Lift(s)));
        clip.With(Keys(shadow, TrackProperty.Alpha, hopCycles, 0, bounce, s => 1 - 0.6f * Lift(s)));
    }

    /// <summary>Height off the ground at which the shadow is smallest and lightest.</summary>
    const float ShadowFadeHeight = 36;

    /// <summary>base + amp · sin(2π (cycles · t / loop + phase)), or the |sin| bounce, keyed evenly over the loop.</summary>
    static Track Wave(string path, TrackProperty property, float baseValue, float amp, int cycles, float phase, bool bounce = false) =>
        Keys(path, property, cycles, phase, bounce, s => baseValue + amp * s);

    /// <summary>A value of the loop's sine (or bounce) sample, keyed evenly over the loop.</summary>
    static Track Keys(string path, TrackProperty property, int cycles, float phase, bool bounce, Func<float, float> value)
    {
        var keys = new Keyframe[KeysPerLoop + 1];
        for (int i = 0; i <= KeysPerLoop; i++)
        {
            float t = LoopSeconds * i / KeysPerLoop;
            float s = bounce
                ? MathF.Abs(MathF.Sin(MathF.PI * (cycles * i / (float)KeysPerLoop)))
                : MathF.Sin(2 * MathF.PI * (cycles * i / (float)KeysPerLoop + phase));
            keys[i] = new Keyframe(t, value(s), Interpolation.Smooth);
        }
        return new Track(path, property, keys);
    }

    static Track Constant(string path, TrackProperty property, float value) =>
        new(path, property, [new Keyframe(0, value, Interpolation.Step)]);
}
