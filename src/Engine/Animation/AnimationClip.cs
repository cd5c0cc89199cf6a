namespace Tessaloo.Engine.Animation;

/// <summary>An event at a normalised time (0..1) of a clip, naming the operation to call and its argument.</summary>
public sealed record AnimationEvent(float NormalizedTime, string Function, string StringArg = "", float FloatArg = 0f, int IntArg = 0);

/// <summary>
/// A named animator state: keyframed node properties over <see cref="Length"/> seconds, plus events.
/// A clip that does not loop holds its last pose, then moves to <see cref="Next"/> if set.
/// </summary>
public sealed class AnimationClip
{
    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; init; }
    public string? Next { get; init; }
    public List<Track> Tracks { get; } = new();
    public List<AnimationEvent> Events { get; } = new();

    public AnimationClip(string name, float length)
    {
        if (length <= 0) throw new ArgumentOutOfRangeException(nameof(length), "A clip needs a positive length.");
        Name = name;
        Length = length;
    }

    public AnimationClip With(Track track) { Tracks.Add(track); return this; }
    public AnimationClip With(AnimationEvent e) { Events.Add(e); return this; }
}
