/*
 * Plays short effects and one music track through raylib, or hands out a recording output when no
 * device is ready. An effect's voices are loaded on its first play and kept until disposal. Music
 * uses a single mono 16-bit stream, opened by the first track and reopened only when the sample
 * rate changes; its samples are pulled by the callback of the static RaylibMusicFeed, so switching
 * tracks only queues a new array there.
 */
using Raylib_cs;
using Tessaloo.Engine.Audio;

namespace Tessaloo.Engine.Raylib;

/// <summary>
/// Sound through the window's audio device: each effect gets a few voices, so a quick run of the same
/// sound (the typewriter's "dial") rings out instead of cutting itself off; music streams through
/// <see cref="RaylibMusicFeed"/>. Dispose before the window closes the device.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioOutput
{
    const int VoicesPerEffect = 4;

    /// <summary>
    /// Keyed by clip identity, so two clips with equal samples still load separate voices.
    /// </summary>
    readonly Dictionary<SoundClip, EffectVoices> effects = new(ReferenceEqualityComparer.Instance);
    AudioStream stream;
    /// <summary>
    /// Zero means no stream is loaded; the gain setter and CloseStream test this before touching
    /// the stream.
    /// </summary>
    int streamRate;
    float effectGain = 1f, musicGain = 1f;
    bool disposed;

    RaylibAudio() { }

    /// <summary>The device's output when it opened; otherwise the recording stand-in (the window has logged why).</summary>
    public static IAudioOutput Open(bool deviceReady) => deviceReady ? new RaylibAudio() : new RecordingAudio();

    public SoundClip? Music { get; private set; }

    public float EffectGain
    {
        get => effectGain;
        set
        {
            effectGain = value;
            foreach (var set in effects.Values) set.SetVolume(value);
        }
    }

    public float MusicGain
    {
        get => musicGain;
        set
        {
            musicGain = value;
            // With no stream yet the gain is only stored, and OpenStream applies it.
            if (streamRate != 0) RL.SetAudioStreamVolume(stream, value);
        }
    }

    public void PlayEffect(SoundClip clip)
    {
        if (disposed || clip.Samples.Length == 0) return;
        if (!effects.TryGetValue(clip, out var set))
        {
            set = new EffectVoices(clip, VoicesPerEffect);
            set.SetVolume(effectGain);
            effects[clip] = set;
        }
        set.Play();
    }

    public void PlayMusic(SoundClip track)
    {
        if (disposed) return;
        // Must come before the feed change: reopening queues silence, which the new track then
        // replaces.
        if (streamRate != track.SampleRate) OpenStream(track.SampleRate);
        Music = track;
        RaylibMusicFeed.Change(track.Samples);
    }

    public void StopMusic()
    {
        // Cleared at once, though the feed still ramps the sound down; the stream stays open and
        // outputs silence.
        Music = null;
        RaylibMusicFeed.Change(null);
    }

    void OpenStream(int sampleRate)
    {
        CloseStream();
        stream = RL.LoadAudioStream((uint)sampleRate, 16, 1);
        streamRate = sampleRate;
        // Set before playback starts, so the ramp lasts 50 ms at the new rate.
        RaylibMusicFeed.SetSampleRate(sampleRate);
        RL.SetAudioStreamCallback(stream, RaylibMusicFeed.Callback);
        RL.SetAudioStreamVolume(stream, musicGain);
        RL.PlayAudioStream(stream);
    }

    void CloseStream()
    {
        if (streamRate == 0) return;
        RL.StopAudioStream(stream);
        RL.UnloadAudioStream(stream);
        RaylibMusicFeed.Change(null);
        streamRate = 0;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        CloseStream();
        foreach (var set in effects.Values) set.Dispose();
        effects.Clear();
    }

    /// <summary>One loaded effect and its aliases, played round-robin, a free voice first.</summary>
    sealed class EffectVoices : IDisposable
    {
        readonly Sound[] voices;
        int next;

        public EffectVoices(SoundClip clip, int count)
        {
            // The pin can end here because raylib converts the samples into its own buffer while
            // loading.
            fixed (short* data = clip.Samples)
            {
                var wave = new Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
                var source = RL.LoadSoundFromWave(wave);
                voices = new Sound[count];
                voices[0] = source;
                for (int i = 1; i < count; i++) voices[i] = RL.LoadSoundAlias(source);
            }
        }

        public void SetVolume(float gain)
        {
            foreach (var v in voices) RL.SetSoundVolume(v, gain);
        }

        public void Play()
        {
            int voice = Array.FindIndex(voices, v => !RL.IsSoundPlaying(v));
            // With all four busy and next at 2, voice 2 restarts and next becomes 3.
            if (voice < 0) voice = next;
            next = (voice + 1) % voices.Length;
            RL.PlaySound(voices[voice]);
        }

        public void Dispose()
        {
            // Aliases share the source's sample data, so the source in slot 0 goes last.
            for (int i = 1; i < voices.Length; i++) RL.UnloadSoundAlias(voices[i]);
            RL.UnloadSound(voices[0]);
        }
    }
}
