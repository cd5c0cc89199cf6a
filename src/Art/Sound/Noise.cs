namespace Tessaloo.Art.Sound;

/// <summary>Soft filtered noise (a page turn, a puff): a band-pass swept from one centre to another, shaped like a note.</summary>
public static class Noise
{
    public static void AddSwish(float[] buffer, double startSeconds, float seconds, float gain, float fromHz, float toHz, uint seed,
        int sampleRate = SoundInfo.SampleRate)
    {
        int start = (int)Math.Round(startSeconds * sampleRate);
        int length = Math.Min((int)(seconds * sampleRate), buffer.Length - start);
        if (length <= 1) return;
        uint state = seed | 1;
        float low = 0, band = 0;
        const float damping = 0.9f;
        for (int i = 0; i < length; i++)
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            float white = (state / (float)uint.MaxValue) * 2f - 1f;
            float t = i / (float)(length - 1);
            float centre = fromHz * MathF.Pow(toHz / fromHz, t);
            float f = 2f * Voice.Sine(0.5f * centre / sampleRate);
            low += f * band;
            float high = white - low - damping * band;
            band += f * high;
            // A swell: up over the first third, down to zero at the end.
            float env = t < 0.3f ? Voice.Rise(t / 0.3f) : Voice.Rise((1f - t) / 0.7f);
            buffer[start + i] += gain * env * band;
        }
    }
}
