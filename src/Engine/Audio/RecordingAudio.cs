namespace Tessaloo.Engine.Audio;

/// <summary>
/// The audio output with no device: keeps what would have played (the last few thousand effects with their
/// gains, and the music track), for tests and for runs without sound.
/// </summary>
public sealed class RecordingAudio : IAudioOutput
{
    public const int Kept = 4096;

    readonly Queue<PlayedEffect> effects = new();

    public float EffectGain { get; set; } = 1f;
    public float MusicGain { get; set; } = 1f;
    public SoundClip? Music { get; private set; }

    /// <summary>Tracks started, in order.</summary>
    public List<string> MusicHistory { get; } = new();

    public IReadOnlyList<PlayedEffect> Effects => effects.ToArray();

    public IEnumerable<string> EffectNames => effects.Select(e => e.Name);

    public void PlayEffect(SoundClip clip)
    {
        if (effects.Count == Kept) effects.Dequeue();
        effects.Enqueue(new PlayedEffect(clip.Name, EffectGain));
    }

    public void PlayMusic(SoundClip track)
    {
        Music = track;
        MusicHistory.Add(track.Name);
    }

    public void StopMusic() => Music = null;

    public void Dispose() { }
}
