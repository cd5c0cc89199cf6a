namespace Tessaloo.Art.Sound;

/// <summary>What every synthesised sound shares; the version keys the disk cache, so raise it when a sound changes.</summary>
public static class SoundInfo
{
    public const int GeneratorVersion = 1;
    public const int SampleRate = 44100;

    /// <summary>The frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
