namespace Tessaloo.Engine.Gif;

/// <summary>
/// The one colour table of an animation, learnt from its first frame. A frame of at most 256 colours keeps its
/// own colours exactly (a picture mapped to a 256-chip palette survives unchanged); otherwise NeuQuant with
/// sample factor 20 finds 255 colours, leaving entry 255 free for unchanged pixels, and a few k-means rounds
/// over the frame's colours polish them.
/// </summary>
public static class GlobalPalette
{
    public const int MaxColours = 256, LearntColours = 255;
    public const int SampleFactor = 20;
    const int PolishRounds = 8;

    /// <returns>r, g, b interleaved, 1..256 entries</returns>
    public static byte[] From(GifFrame first)
    {
        var (colours, counts) = Histogram(first.Rgba);
        if (colours.Length <= MaxColours)
        {
            var exact = new byte[colours.Length * 3];
            for (var i = 0; i < colours.Length; i++) WriteRgb(exact, i, colours[i]);
            return exact;
        }
        var palette = NeuQuant.Quantise(first.Rgba, LearntColours, SampleFactor);
        for (var round = 0; round < PolishRounds; round++)
            if (!Polish(palette, colours, counts)) break;
        return palette;
    }

    static (int[] Colours, int[] Counts) Histogram(byte[] rgba)
    {
        var counts = new Dictionary<int, int>();
        int last = -1, run = 0;
        for (var p = 0; p < rgba.Length; p += 4)
        {
            var key = rgba[p] << 16 | rgba[p + 1] << 8 | rgba[p + 2];
            if (key == last) { run++; continue; }
            if (run > 0) Add(counts, last, run);
            last = key; run = 1;
        }
        if (run > 0) Add(counts, last, run);
        var keys = counts.Keys.ToArray();
        Array.Sort(keys);
        var n = new int[keys.Length];
        for (var i = 0; i < keys.Length; i++) n[i] = counts[keys[i]];
        return (keys, n);
    }

    static void Add(Dictionary<int, int> counts, int key, int run)
    {
        counts.TryGetValue(key, out var c);
        counts[key] = c + run;
    }

    /// <summary>One k-means round: each entry moves to the mean of the colours nearest to it. False when nothing moved.</summary>
    static bool Polish(byte[] palette, int[] colours, int[] counts)
    {
        var n = palette.Length / 3;
        var search = new NearestColour(palette);
        var sums = new long[n * 4];
        for (var i = 0; i < colours.Length; i++)
        {
            var c = colours[i];
            int r = c >> 16, g = (c >> 8) & 255, b = c & 255, w = counts[i];
            var e = search.Find(r, g, b) * 4;
            sums[e] += (long)r * w; sums[e + 1] += (long)g * w; sums[e + 2] += (long)b * w; sums[e + 3] += w;
        }
        var moved = false;
        for (var e = 0; e < n; e++)
        {
            var w = sums[e * 4 + 3];
            if (w == 0) continue;
            for (var c = 0; c < 3; c++)
            {
                var mean = (byte)((sums[e * 4 + c] + w / 2) / w);
                if (palette[e * 3 + c] != mean) { palette[e * 3 + c] = mean; moved = true; }
            }
        }
        return moved;
    }

    static void WriteRgb(byte[] palette, int i, int key)
    {
        palette[i * 3] = (byte)(key >> 16);
        palette[i * 3 + 1] = (byte)(key >> 8);
        palette[i * 3 + 2] = (byte)key;
    }
}
