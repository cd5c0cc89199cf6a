namespace Tessaloo.Engine.Raylib;

/// <summary>Logs exceptions that reach the frame loop, once per distinct error, so a fault each frame does not flood the log.</summary>
sealed class FrameErrorLog
{
    string? last;
    int repeats;

    public void Report(string stage, Exception error)
    {
        var key = $"{stage}: {error.GetType().Name}: {error.Message}";
        if (key == last)
        {
            repeats++;
            return;
        }
        if (repeats > 0) Log.Error($"(the previous frame error repeated {repeats} more times)");
        last = key;
        repeats = 0;
        Log.Error($"Frame {stage} failed: {error}");
    }
}
