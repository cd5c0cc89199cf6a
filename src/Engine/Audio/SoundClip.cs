namespace Tessaloo.Engine.Audio;

/// <summary>A named mono sound as 16-bit samples: an effect played once, or a music track that loops end to start.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, int sampleRate, short[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public short[] Samples { get; }

    public double Seconds => Samples.Length / (double)SampleRate;

    /// <summary>The largest sample magnitude, in dB below full scale (-inf for silence).</summary>
    public double PeakDbfs
    {
        get
        {
            int peak = 0;
            foreach (var s in Samples) peak = Math.Max(peak, Math.Abs((int)s));
            return 20 * Math.Log10(peak / 32768.0);
        }
    }
}
