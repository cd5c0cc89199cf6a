namespace Tessaloo.Engine.Timing;

/// <summary>What a timed step waits for before it is resumed. Yielding null waits one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new SecondsWait(seconds);
    public static Wait Frames(int frames) => new FramesWait(frames);
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);
    public static Wait NextFrame => new FramesWait(1);

    /// <summary>Runs a nested step and resumes when it has finished.</summary>
    public static Wait For(IEnumerator<Wait?> step) => new NestedWait(step);

    /// <summary>Called once per frame after the frame that yielded it; true means resume now.</summary>
    internal abstract bool Tick(Scheduler scheduler, IClock clock);

    sealed class SecondsWait(float seconds) : Wait
    {
        float left = seconds;
        internal override bool Tick(Scheduler s, IClock clock) => (left -= clock.DeltaTime) <= 0f;
    }

    sealed class FramesWait(int frames) : Wait
    {
        int left = frames;
        internal override bool Tick(Scheduler s, IClock clock) => --left <= 0;
    }

    sealed class UntilWait(Func<bool> condition) : Wait
    {
        internal override bool Tick(Scheduler s, IClock clock) => condition();
    }

    sealed class NestedWait(IEnumerator<Wait?> step) : Wait
    {
        StepHandle? handle;
        internal override bool Tick(Scheduler s, IClock clock)
        {
            handle ??= s.Start(step);
            return !handle.Running;
        }
    }
}
