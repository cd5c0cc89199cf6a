using Tessaloo.Engine.Audio;

namespace Tessaloo.Art.Sound;

/// <summary>The last step of every sound: scaled to its peak level and rounded to 16 bits.</summary>
public static class SoundShaping
{
    public static SoundClip Finish(string name, float[] buffer, float peakDbfs)
    {
        float peak = 0;
        foreach (var v in buffer) peak = MathF.Max(peak, MathF.Abs(v));
        float scale = peak > 0 ? MathF.Pow(10f, peakDbfs / 20f) * 32767f / peak : 0f;
        var samples = new short[buffer.Length];
        for (int i = 0; i < buffer.Length; i++) samples[i] = (short)MathF.Round(buffer[i] * scale);
        return new SoundClip(name, SoundInfo.SampleRate, samples);
    }
}
