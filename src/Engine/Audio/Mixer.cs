namespace Tessaloo.Engine.Audio;

/// <summary>
/// Three exposed parameters in decibels: "master", "sevol" and "bgmvol". Effects play at master + sevol,
/// music at master + bgmvol; d dB is the gain 10^(d/20), and -80 dB or less is silence.
/// </summary>
public sealed class Mixer
{
    public const string Master = "master", EffectVolume = "sevol", MusicVolume = "bgmvol";
    public const float Silence = -80f, Loudest = 20f;

    float master, effects, music;

    public Mixer(IAudioOutput output)
    {
        Output = output;
        Apply();
    }

    public IAudioOutput Output { get; }

    /// <summary>Linear gain of a level in decibels.</summary>
    public static float Gain(float db) => db <= Silence || float.IsNaN(db) ? 0f : MathF.Pow(10f, db / 20f);

    /// <summary>Sets a parameter, kept within -80 .. 20 dB; false for a name the mixer does not expose.</summary>
    public bool SetFloat(string name, float db)
    {
        var value = float.IsNaN(db) ? Silence : Math.Clamp(db, Silence, Loudest);
        switch (name)
        {
            case Master: master = value; break;
            case EffectVolume: effects = value; break;
            case MusicVolume: music = value; break;
            default: return false;
        }
        Apply();
        return true;
    }

    public bool GetFloat(string name, out float db)
    {
        db = name switch { Master => master, EffectVolume => effects, MusicVolume => music, _ => float.NaN };
        return !float.IsNaN(db);
    }

    public float Get(string name) => GetFloat(name, out var db) ? db : throw new ArgumentException($"The mixer has no parameter '{name}'.", nameof(name));

    /// <summary>A muted branch stays silent whatever the master level.</summary>
    static float BranchGain(float masterDb, float branchDb) => masterDb <= Silence || branchDb <= Silence ? 0f : Gain(masterDb + branchDb);

    void Apply()
    {
        Output.EffectGain = BranchGain(master, effects);
        Output.MusicGain = BranchGain(master, music);
    }
}
