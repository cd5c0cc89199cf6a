/*
 * Learns a palette of a requested size from RGBA pixels, ignoring alpha. Quantise trains a fresh
 * net on each call and rounds its neurons to bytes, so calls share no mutable state. For each
 * sample, Learn has Contest pick a neuron, Move pull it towards the colour and AlterNeighbours
 * pull those beside it more weakly. Strength and reach shrink as training goes on, and SetRadPower
 * must follow each change because AlterNeighbours reads its table.
 */
namespace Tessaloo.Engine.Gif;

/// <summary>
/// Kohonen-network colour quantiser (NeuQuant): a ring of colour neurons is trained on a sample of the
/// picture, one pixel in every <c>sampleFactor</c> visited in a prime stride so that the sample spreads.
/// </summary>
public sealed class NeuQuant
{
    /// <summary>
    /// Channels are held at 16 times their byte value (200 is 3200), so training can move them by
    /// fractions of a level.
    /// </summary>
    const int NetBiasShift = 4, Cycles = 100;
    const int IntBiasShift = 16, IntBias = 1 << IntBiasShift;
    const int GammaShift = 10, BetaShift = 10, Beta = IntBias >> BetaShift, BetaGamma = IntBias << (GammaShift - BetaShift);
    const int RadiusBiasShift = 6, RadiusBias = 1 << RadiusBiasShift, RadiusDec = 30;
    const int AlphaBiasShift = 10, InitAlpha = 1 << AlphaBiasShift;
    const int RadBiasShift = 8, RadBias = 1 << RadBiasShift, AlphaRadBias = 1 << (AlphaBiasShift + RadBiasShift);
    const int Prime1 = 499, Prime2 = 491, Prime3 = 487, Prime4 = 503;

    readonly int size;
    readonly int[] network; // r, g, b of each neuron, interleaved
    readonly int[] bias, freq, radPower;

    NeuQuant(int size)
    {
        this.size = size;
        network = new int[size * 3];
        bias = new int[size];
        freq = new int[size];
        // Learn starts with a reach of size >> 3 (31 for 255 colours) and only shrinks it, so the
        // table is long enough.
        radPower = new int[size >> 3];
        for (var i = 0; i < size; i++)
        {
            var v = (i << (NetBiasShift + 8)) / size;
            network[i * 3] = network[i * 3 + 1] = network[i * 3 + 2] = v;
            freq[i] = IntBias / size;
        }
    }

    /// <summary><paramref name="size"/> colours (r, g, b interleaved) learnt from the RGBA pixels.</summary>
    public static byte[] Quantise(byte[] rgba, int size, int sampleFactor)
    {
        var net = new NeuQuant(size);
        net.Learn(rgba, Math.Clamp(sampleFactor, 1, 30));
        var colours = new byte[size * 3];
        // Adding 8 before the shift rounds to nearest; without the clamp, 4088 or more would give
        // 256 and wrap to 0.
        for (var i = 0; i < size; i++)
            for (var c = 0; c < 3; c++)
                colours[i * 3 + c] = (byte)Math.Clamp((net.network[i * 3 + c] + (1 << (NetBiasShift - 1))) >> NetBiasShift, 0, 255);
        return colours;
    }

    void Learn(byte[] rgba, int sampleFactor)
    {
        var pixels = rgba.Length / 4;
        if (pixels < Prime4) sampleFactor = 1;
        var samples = pixels / sampleFactor;
        // Strength and reach decay about 100 times: 103680 samples give a delta of 1036. Under 200
        // samples, they decay after each one.
        var delta = Math.Max(1, samples / Cycles);
        var alphaDec = 30 + (sampleFactor - 1) / 3;
        var alpha = InitAlpha;
        var radius = (size >> 3) * RadiusBias;
        var rad = radius >> RadiusBiasShift;
        if (rad <= 1) rad = 0;
        SetRadPower(rad, alpha);
        // A prime that does not divide the pixel count shares no factor with it, so no pixel
        // repeats before all have been visited.
        var step = pixels < Prime4 ? 1
            : pixels % Prime1 != 0 ? Prime1
            : pixels % Prime2 != 0 ? Prime2
            : pixels % Prime3 != 0 ? Prime3 : Prime4;
        var pos = 0;
        for (var i = 0; i < samples;)
        {
            var r = rgba[pos * 4] << NetBiasShift;
            var g = rgba[pos * 4 + 1] << NetBiasShift;
            var b = rgba[pos * 4 + 2] << NetBiasShift;
            var j = Contest(r, g, b);
            Move(j, alpha, InitAlpha, r, g, b);
            if (rad != 0) AlterNeighbours(rad, j, r, g, b);
            pos += step;
            if (pos >= pixels) pos -= pixels;
            i++;
            if (i % delta == 0)
            {
                alpha -= alpha / alphaDec;
                radius -= radius / RadiusDec;
                rad = radius >> RadiusBiasShift;
                if (rad <= 1) rad = 0;
                SetRadPower(rad, alpha);
            }
        }
    }

    void SetRadPower(int rad, int alpha)
    {
        // Weight falls with the square of the distance: for rad 31, 256 × alpha at i = 0 but 16 ×
        // alpha at i = 30. A rad of 0 skips the loop and its division.
        for (var i = 0; i < rad; i++) radPower[i] = alpha * ((rad * rad - i * i) * RadBias / (rad * rad));
    }

    /// <summary>
    /// With alpha at most scale, the truncating division cannot overshoot the sample. At the
    /// initial alpha the winner lands exactly on it.
    /// </summary>
    void Move(int neuron, int alpha, int scale, int r, int g, int b)
    {
        var n = network.AsSpan(neuron * 3, 3);
        n[0] -= alpha * (n[0] - r) / scale;
        n[1] -= alpha * (n[1] - g) / scale;
        n[2] -= alpha * (n[2] - b) / scale;
    }

    void AlterNeighbours(int rad, int i, int r, int g, int b)
    {
        var lo = Math.Max(i - rad, -1);
        var hi = Math.Min(i + rad, size);
        // Starts at 1 because Learn has already moved the winner; neighbours beyond either end are
        // dropped, not wrapped round.
        int j = i + 1, k = i - 1, m = 1;
        while (j < hi || k > lo)
        {
            var a = radPower[m++];
            if (j < hi) Move(j++, a, AlphaRadBias, r, g, b);
            if (k > lo) Move(k--, a, AlphaRadBias, r, g, b);
        }
    }

    /// <summary>The neuron to train: nearest by distance less a bias that favours rarely chosen neurons.</summary>
    int Contest(int r, int g, int b)
    {
        int bestD = int.MaxValue, bestBiasD = int.MaxValue, bestPos = 0, bestBiasPos = 0;
        var net = network;
        for (var i = 0; i < size; i++)
        {
            var d = Math.Abs(net[i * 3] - r) + Math.Abs(net[i * 3 + 1] - g) + Math.Abs(net[i * 3 + 2] - b);
            if (d < bestD) { bestD = d; bestPos = i; }
            var biasD = d - (bias[i] >> (IntBiasShift - NetBiasShift));
            if (biasD < bestBiasD) { bestBiasD = biasD; bestBiasPos = i; }
            var betaFreq = freq[i] >> BetaShift;
            freq[i] -= betaFreq;
            bias[i] += betaFreq << GammaShift;
        }
        // The nearest neuron pays even when another is returned for training: losing 65536 of bias
        // adds 16 to its later biased distances, one byte level.
        freq[bestPos] += Beta;
        bias[bestPos] -= BetaGamma;
        return bestBiasPos;
    }
}
