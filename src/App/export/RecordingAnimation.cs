namespace Tessaloo.App.Export;

/// <summary>
/// The recording animation "gifRecord30": 120 frames at 30 a second, stepping the frame counter once per
/// animation frame. It advances at most one frame per rendered frame, so a slow machine records more slowly
/// instead of skipping frames the gate would then wait a whole loop for.
/// </summary>
public sealed class RecordingAnimation(queSet counter)
{
    public const string Record = "gifRecord30", Default = "default";
    const float FrameSeconds = 1f / 30f;

    public string state { get; private set; } = Default;
    public float speed = 1f;
    float elapsed;

    public void Play(string name)
    {
        state = name;
        elapsed = 0;
    }

    /// <returns>whether the counter was stepped</returns>
    public bool Advance(float deltaSeconds)
    {
        if (state != Record || speed <= 0 || deltaSeconds <= 0) return false;
        elapsed += deltaSeconds * speed;
        if (elapsed < FrameSeconds) return false;
        elapsed = Math.Min(elapsed - FrameSeconds, FrameSeconds);
        counter.QnumSet();
        return true;
    }
}
