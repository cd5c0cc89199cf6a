using Tessaloo.Engine.Audio;

namespace Tessaloo.Art.Sound;

/// <summary>Numbers for judging a loop's seam: the step from its last sample to its first against its ordinary steps.</summary>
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
}
