namespace Tessaloo.Engine.Timing;

/// <summary>The only source of time: the host advances it once per frame, tests by a fixed step.</summary>
public interface IClock
{
    /// <summary>Seconds of the current frame.</summary>
    float DeltaTime { get; }

    /// <summary>Seconds since start.</summary>
    double Time { get; }

    int FrameCount { get; }
}

public sealed class FrameClock : IClock
{
    public float DeltaTime { get; private set; }
    public double Time { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>Longest step taken at once, so a stall (window drag, debugger) doesn't jump animations.</summary>
    public float MaxStep { get; set; } = 0.1f;

    public void Advance(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0f, MaxStep);
        Time += DeltaTime;
        FrameCount++;
    }
}
