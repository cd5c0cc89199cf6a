namespace Tessaloo.Art.Sound;

/// <summary>
/// A small room: four damped combs in parallel, then two all-passes. For a loop it runs over the buffer
/// twice and keeps the second pass, so the tail at the end flows into the start as it would in playback.
/// </summary>
public static class Reverb
{
    static readonly int[] CombDelays = [1116, 1188, 1277, 1356];
    static readonly int[] AllPassDelays = [556, 441];

    public static void ApplyLooped(float[] buffer, float wet, float feedback = 0.84f, float damp = 0.25f)
    {
        var dry = (float[])buffer.Clone();
        var combs = CombDelays.Select(d => new float[d]).ToArray();
        var combAt = new int[combs.Length];
        var combLow = new float[combs.Length];
        var passes = AllPassDelays.Select(d => new float[d]).ToArray();
        var passAt = new int[passes.Length];
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < dry.Length; i++)
            {
                float input = dry[i] * 0.25f, sum = 0;
                for (int c = 0; c < combs.Length; c++)
                {
                    var line = combs[c];
                    float out_ = line[combAt[c]];
                    combLow[c] = out_ * (1 - damp) + combLow[c] * damp;
                    line[combAt[c]] = input + combLow[c] * feedback;
                    if (++combAt[c] == line.Length) combAt[c] = 0;
                    sum += out_;
                }
                for (int a = 0; a < passes.Length; a++)
                {
                    var line = passes[a];
                    float delayed = line[passAt[a]];
                    line[passAt[a]] = sum + delayed * 0.5f;
                    sum = delayed - sum * 0.5f;
                    if (++passAt[a] == line.Length) passAt[a] = 0;
                }
                if (round == 1) buffer[i] = dry[i] + wet * sum;
            }
        }
    }
}
