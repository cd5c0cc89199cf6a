namespace Tessaloo.Engine.Timing;

/// <summary>
/// Runs resumable steps (iterators of <see cref="Wait"/>) on the main thread, once per frame.
/// A step runs to its first wait as soon as it is started. A step that throws is logged and stopped;
/// the frame goes on.
/// </summary>
public sealed class Scheduler
{
    readonly IClock clock;
    readonly List<StepHandle> running = new();
    readonly List<StepHandle> started = new();

    public Scheduler(IClock clock) => this.clock = clock;

    public int Count => running.Count + started.Count;

    public StepHandle Start(IEnumerator<Wait?> step, string name = "step")
    {
        var handle = new StepHandle(step, name);
        if (Advance(handle)) started.Add(handle);
        return handle;
    }

    public void Stop(StepHandle? handle)
    {
        if (handle == null) return;
        handle.Running = false;
    }

    public void StopAll()
    {
        foreach (var h in running) h.Running = false;
        foreach (var h in started) h.Running = false;
        running.Clear();
        started.Clear();
    }

    /// <summary>Resumes every step whose wait is over. Steps started during the tick wait for the next one.</summary>
    public void Tick()
    {
        running.AddRange(started);
        started.Clear();
        for (int i = 0; i < running.Count; i++)
        {
            var h = running[i];
            if (!h.Running) continue;
            if (h.Current == null || h.Current.Tick(this, clock)) Advance(h);
        }
        running.RemoveAll(h => !h.Running);
    }

    bool Advance(StepHandle h)
    {
        try
        {
            if (h.Running && h.Step.MoveNext())
            {
                h.Current = h.Step.Current;
                return true;
            }
        }
        catch (Exception e)
        {
            Log.Error($"Timed step '{h.Name}' failed and was stopped: {e}");
        }
        h.Running = false;
        return false;
    }
}

public sealed class StepHandle
{
    internal StepHandle(IEnumerator<Wait?> step, string name)
    {
        Step = step;
        Name = name;
    }

    internal IEnumerator<Wait?> Step { get; }
    internal Wait? Current { get; set; }
    public string Name { get; }
    public bool Running { get; internal set; } = true;
}
