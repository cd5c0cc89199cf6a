using Tessaloo.Engine.Animation;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// The frame states, played on the framed picture's stage: each frame's overlay comes in with a short
/// move of its own; the handheld phone sways as a whole, the handheld camcorder's picture sways under its
/// still viewfinder marks. Every state sets the stage's and the picture's pose first, so leaving a
/// handheld frame puts the picture straight again.
/// </summary>
public static class FrameAnimations
{
    const float In = 0.35f;

    public static void AddTo(Animator animator)
    {
        animator.AddState(Still("frame_none"));
        for (char v = 'A'; v <= 'F'; v++)
            animator.AddState(Still("frame_decora" + v).With(Pop("frames/decora/decora" + v, TrackProperty.ScaleX, 1.06f)).With(Pop("frames/decora/decora" + v, TrackProperty.ScaleY, 1.06f)));
        animator.AddState(Still("frame_polar").With(Pop("frames/polar", TrackProperty.PositionY, -40f, 0f)).With(Pop("frames/polar", TrackProperty.Rotation, -4f, 0f)));
        animator.AddState(Still("frame_msgbox").With(Pop("frames/msgbox", TrackProperty.ScaleY, 0.85f)));
        animator.AddState(Still("frame_dica").With(Pop("frames/dica", TrackProperty.PositionY, -30f, 0f)));
        animator.AddState(Still("frame_cartoon").With(Pop("frames/cartoon", TrackProperty.PositionX, 40f, 0f)));
        animator.AddState(Still("frame_phone_2").With(Hands(false)));
        animator.AddState(Sway("frame_phone", "", bob: true).With(Hands(true)));
        animator.AddState(Still("frame_recorder"));
        animator.AddState(Sway("frame_recorder_handheld", "Output", bob: false));
    }

    static AnimationClip Still(string name) => Straight(Straight(new AnimationClip(name, In), ""), "Output")
        .With(new Track("", TrackProperty.PositionY, [new(0, 0)]));

    static AnimationClip Straight(AnimationClip clip, string path) => clip
        .With(new Track(path, TrackProperty.Rotation, [new(0, 0)]))
        .With(new Track(path, TrackProperty.ScaleX, [new(0, 1)]))
        .With(new Track(path, TrackProperty.ScaleY, [new(0, 1)]));

    /// <summary>A slow loop of tilt (and bob), zoomed in a little so the tilted picture still fills the frame.</summary>
    static AnimationClip Sway(string name, string path, bool bob)
    {
        var clip = Straight(Straight(new AnimationClip(name, 4f) { Loop = true }, ""), "Output")
            .With(new Track(path, TrackProperty.Rotation, [new(0, 0, Interpolation.Smooth), new(1, 1.2f, Interpolation.Smooth), new(3, -1.2f, Interpolation.Smooth), new(4, 0)]))
            .With(new Track(path, TrackProperty.ScaleX, [new(0, 1.05f)]))
            .With(new Track(path, TrackProperty.ScaleY, [new(0, 1.05f)]));
        return bob ? clip.With(new Track("", TrackProperty.PositionY, [new(0, 0, Interpolation.Smooth), new(2, 5, Interpolation.Smooth), new(4, 0)])) : clip;
    }

    static Track Pop(string path, TrackProperty property, float from, float to = 1f) =>
        new(path, property, [new(0, from, Interpolation.Smooth), new(In, to)]);

    static Track Hands(bool shown) => new("frames/phone/hands", TrackProperty.Active, [new(0, shown ? 1 : 0)]);
}
