namespace Tessaloo.Engine.Audio;

/// <summary>
/// Where sounds go: effects played once (several may overlap) and one music player that loops its track.
/// Gains are linear (0 silent, 1 as generated); the <see cref="Mixer"/> sets them from decibels.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Applies to effects playing now and to later ones.</summary>
    float EffectGain { get; set; }

    float MusicGain { get; set; }

    void PlayEffect(SoundClip clip);

    /// <summary>Replaces the current track and loops it from its start.</summary>
    void PlayMusic(SoundClip track);

    void StopMusic();

    /// <summary>The track on the music player; null when stopped.</summary>
    SoundClip? Music { get; }
}
