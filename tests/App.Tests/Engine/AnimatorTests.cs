/*
 * Drives an Animator by hand with Play and Update and watches two results: the rotation its track
 * gives a child node, and the names of the events it raises. Times of keys are in seconds, while
 * event times and NormalizedTime are fractions of the clip's length that count on past 1 when the
 * clip loops. A state has to be added before Play can find it, and the listener is attached before
 * Play so that no event is missed.
 */
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// Track paths start below the node that holds the animator, so "body/rarm" leaves out char1.
    /// The arm swings from 0 to 90 degrees in the first second and back in the next.
    /// </summary>
    static (Animator animator, Node arm, List<string> fired) Rig(bool loop)
    {
        var root = new Node("char1");
        var arm = root.AddChild("body").AddChild("rarm");
        var animator = root.AddComponent(new Animator());
        var clip = new AnimationClip("wave", 2f) { Loop = loop }
            .With(new Track("body/rarm", TrackProperty.Rotation, new[] { new Keyframe(0, 0), new Keyframe(1, 90), new Keyframe(2, 0) }))
            .With(new AnimationEvent(0.25f, "quarter"))
            .With(new AnimationEvent(1f, "end"));
        animator.AddState(clip);
        var fired = new List<string>();
        animator.EventFired += e => fired.Add(e.Function);
        return (animator, arm, fired);
    }

    [Fact]
    public void Events_fire_once_when_their_normalised_time_is_passed()
    {
        var (animator, _, fired) = Rig(loop: false);
        animator.Play("wave");
        // 300 steps make five seconds, well past the two-second clip, so an event that repeated
        // would show up.
        for (int i = 0; i < 300; i++) animator.Update(1 / 60f);
        Assert.Equal(new[] { "quarter", "end" }, fired);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.7f)]
    [InlineData(5f)]
    public void A_clip_that_does_not_loop_fires_each_event_once_and_holds_its_end(float step)
    {
        var root = new Node("char1");
        var arm = root.AddChild("rarm");
        var animator = root.AddComponent(new Animator());
        // Loop is not set, so this also relies on a clip not looping by default.
        animator.AddState(new AnimationClip("nod", 2f)
            .With(new Track("rarm", TrackProperty.Rotation, new[] { new Keyframe(0, 0), new Keyframe(2, 30) }))
            .With(new AnimationEvent(0f, "start"))
            .With(new AnimationEvent(1f, "end")));
        var fired = new List<string>();
        animator.EventFired += e => fired.Add(e.Function);

        animator.Play("nod");
        // With a step of 5 the first Update jumps over the whole clip and must still raise both
        // events, in order; with 1/60 they come from separate calls.
        for (float t = 0; t < 6f; t += step) animator.Update(step);

        Assert.Equal(new[] { "start", "end" }, fired);
        Assert.Equal(1f, animator.NormalizedTime);
        Assert.Equal(30f, arm.Rotation, 3);
    }

    [Fact]
    public void Looping_clip_fires_each_pass_and_samples_keys()
    {
        var (animator, arm, fired) = Rig(loop: true);
        animator.Play("wave");
        animator.Update(0.5f);
        // Half a second is halfway between the keys 0 and 90, and a quarter of the clip, so an
        // event lying exactly on the reached time has fired too.
        Assert.Equal(45f, arm.Rotation, 3);
        animator.Update(4.0f); // passes 0.25 twice more, the end twice
        Assert.Equal(new[] { "quarter", "end", "quarter", "end", "quarter" }, fired);
        // 4.5 seconds in a clip of two are 2.25 passes.
        Assert.Equal(2.25f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void Speed_parameter_scales_time_and_zero_pauses()
    {
        var (animator, arm, _) = Rig(loop: true);
        animator.Play("wave");
        animator.SetFloat("speed", 2f);
        // 0.25 seconds at double speed move the clip 0.5 seconds, hence 45 degrees again.
        animator.Update(0.25f);
        Assert.Equal(45f, arm.Rotation, 3);
        animator.SetFloat("speed", 0f);
        animator.Update(1f);
        Assert.Equal(45f, arm.Rotation, 3);
    }

    [Fact]
    public void Play_at_normalised_time_poses_at_once_and_play_again_does_not_restart()
    {
        var (animator, arm, fired) = Rig(loop: false);
        Assert.True(animator.Play("wave", 0.5f));
        Assert.Equal(90f, arm.Rotation, 3);
        Assert.Empty(fired); // 0.25 lies before the start

        // Half a second adds 0.25 to the starting 0.5. The second Play must leave that at 0.75
        // instead of going back to 0.
        animator.Update(0.5f);
        animator.Play("wave");
        Assert.Equal(0.75f, animator.NormalizedTime, 3);
        // An unknown state is refused and the current one goes on.
        Assert.False(animator.Play("missing"));
        Assert.True(animator.IsInState("wave"));
    }
}
