namespace Tessaloo.Art.Sound;

/// <summary>Renders notes into a buffer by adding sine partials from a table. In a looping buffer a note's tail wraps to the start.</summary>
public static class Voice
{
    const int TableSize = 4096;
    static readonly float[] Table = BuildTable();

    static float[] BuildTable()
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) table[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        return table;
    }

    /// <summary>sin(2π·cycles) for cycles in [0, 1), linearly interpolated.</summary>
    public static float Sine(float cycles)
    {
        float x = cycles * TableSize;
        int i = (int)x;
        return Table[i] + (Table[i + 1] - Table[i]) * (x - i);
    }

    /// <summary>0 at x = 0 rising smoothly to 1 at x = 1.</summary>
    public static float Rise(float x) => x >= 1f ? 1f : 0.5f - 0.5f * Sine(0.25f + x * 0.5f);

    public static void Add(float[] buffer, in Note note, bool loop, int sampleRate = SoundInfo.SampleRate)
    {
        int start = (int)Math.Round(note.Start * sampleRate);
        int length = (int)(note.Length * sampleRate);
        if (!loop) length = Math.Min(length, buffer.Length - start);
        if (length <= 1 || start < 0) return;
        start %= buffer.Length;
        int attack = Math.Max(1, (int)(note.Attack * sampleRate));
        int release = Math.Clamp((int)(note.Release * sampleRate), 1, length - 1);
        float glide = note.EndFreq > 0 ? MathF.Pow(note.EndFreq / note.Freq, 1f / length) : 1f;
        float nyquistGuard = 0.45f * sampleRate;
        foreach (var p in Timbres.Of(note.Timbre))
        {
            float freq = note.Freq * p.Ratio;
            if (freq * MathF.Max(glide, 1f) >= nyquistGuard || (note.EndFreq > 0 && note.EndFreq * p.Ratio >= nyquistGuard)) continue;
            float step = freq / sampleRate, phase = 0f;
            float fall = p.DecaySpeed == 0 ? 1f : MathF.Exp(-p.DecaySpeed / (note.Decay * sampleRate));
            float level = note.Gain * p.Level;
            int at = start;
            for (int i = 0; i < length; i++)
            {
                float env = i < attack ? Rise(i / (float)attack) : 1f;
                int left = length - 1 - i;
                if (left < release) env *= Rise(left / (float)release);
                buffer[at] += level * env * Sine(phase);
                level *= fall;
                phase += step;
                if (phase >= 1f) phase -= 1f;
                step *= glide;
                if (++at == buffer.Length) at = 0;
            }
        }
    }
}
