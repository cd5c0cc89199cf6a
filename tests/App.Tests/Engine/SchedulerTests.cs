/*
 * Drives step sequences with a clock advanced by hand, so waits are measured in simulated frames
 * of 1/60 second and not in real time. The sequences write to the shared log as they pass a wait,
 * and the tests read its tail to see how far they have come. xUnit creates a new instance for each
 * test, so clock, scheduler and log start empty.
 */
using Tessaloo.Engine.Timing;

namespace Tessaloo.Tests.Engine;

public class SchedulerTests
{
    readonly FrameClock clock = new();
    readonly Scheduler scheduler;
    readonly List<string> log = new();

    public SchedulerTests() => scheduler = new Scheduler(clock);

    void Frames(int n)
    {
        // The clock moves before the tick, so waits are judged against the new frame's time.
        for (int i = 0; i < n; i++) { clock.Advance(1 / 60f); scheduler.Tick(); }
    }

    IEnumerator<Wait?> Sequence(Func<bool> flag)
    {
        log.Add("start");
        yield return Wait.Seconds(0.5f);
        log.Add("half second");
        yield return null;
        log.Add("next frame");
        yield return Wait.Until(flag);
        log.Add("flag");
        yield return Wait.For(Inner());
        log.Add("after inner");
    }

    IEnumerator<Wait?> Inner()
    {
        yield return Wait.Frames(3);
        log.Add("inner");
    }

    [Fact]
    public void Steps_resume_on_seconds_frames_conditions_and_nested_steps()
    {
        bool flag = false;
        var handle = scheduler.Start(Sequence(() => flag));
        Assert.Equal(new[] { "start" }, log); // runs to its first wait at once

        // Half a second is 30 frames: after 29 the step still waits, and the next one releases it.
        Frames(29);
        Assert.Single(log);
        Frames(1);
        Assert.Equal("half second", log[^1]);
        Frames(1);
        Assert.Equal("next frame", log[^1]);
        Frames(10);
        Assert.Equal("next frame", log[^1]);
        flag = true;
        Frames(1);
        Assert.Equal("flag", log[^1]);
        // Inner waits three frames; six leave room for control to return to the outer sequence.
        Frames(6);
        Assert.Equal(new[] { "inner", "after inner" }, log.TakeLast(2));
        Assert.False(handle.Running);
    }

    [Fact]
    public void A_failing_step_stops_alone_and_stopped_steps_never_resume()
    {
        scheduler.Start(Failing());
        var other = scheduler.Start(Sequence(() => true));
        scheduler.Stop(other);
        Frames(60);
        // The stopped sequence logged "start" inside Start, before Stop was called, and nothing
        // afterwards.
        Assert.Equal(new[] { "start", "before throw" }, log);
        Assert.Equal(0, scheduler.Count);
    }

    IEnumerator<Wait?> Failing()
    {
        yield return null;
        log.Add("before throw");
        throw new InvalidOperationException("boom");
    }
}
