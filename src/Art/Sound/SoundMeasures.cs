using Tessaloo.Engine.Audio;

namespace Tessaloo.Art.Sound;

/// <summary>Numbers for judging a loop's seam: the step and the level where it wraps, against the rest of the loop.</summary>
public static class SoundMeasures
{
    public static int SeamStep(SoundClip clip) => Math.Abs(clip.Samples[0] - clip.Samples[^1]);

    /// <summary>The 99th percentile of the sample-to-sample steps inside the clip.</summary>
    public static int TypicalStep(SoundClip clip)
    {
        var s = clip.Samples;
        var steps = new int[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        return steps[(int)(steps.Length * 0.99)];
    }

    /// <summary>
    /// The loudness (RMS) of the 100 ms around the seam against the quietest of the same stretch around every
    /// other bar line (<paramref name="barSeconds"/> apart): 1 or more when the loop flows on as the bars do,
    /// well below when the sound thins out towards the end or waits to build up at the start.
    /// </summary>
    public static double SeamLevel(SoundClip clip, double barSeconds)
    {
        int half = clip.SampleRate / 20, bar = (int)Math.Round(barSeconds * clip.SampleRate);
        var levels = new List<double>();
        for (int line = bar; line + half < clip.Samples.Length; line += bar) levels.Add(Rms(clip.Samples, line - half, 2 * half));
        return Rms(clip.Samples, clip.Samples.Length - half, 2 * half) / levels.Min();
    }

    static double Rms(short[] samples, int from, int count)
    {
        double sum = 0;
        for (int i = 0; i < count; i++)
        {
            double v = samples[(from + i) % samples.Length];
            sum += v * v;
        }
        return Math.Sqrt(sum / count);
    }
}
