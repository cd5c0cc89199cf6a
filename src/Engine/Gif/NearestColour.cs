using System.Numerics;

namespace Tessaloo.Engine.Gif;

/// <summary>
/// Finds the palette entry nearest to a colour in squared RGB distance, lower index on a tie. A vectorised
/// scan of the whole palette: at 256 entries it beats pruned searches, whose branches mispredict.
/// </summary>
public sealed class NearestColour
{
    const int Far = 1 << 12; // padding entries sit this far away and never win
    readonly int[] r, g, b;

    /// <param name="palette">r, g, b interleaved, at least one entry</param>
    public NearestColour(ReadOnlySpan<byte> palette)
    {
        Count = palette.Length / 3;
        if (Count == 0) throw new ArgumentException("the palette is empty", nameof(palette));
        var lanes = Vector<int>.Count;
        var padded = (Count + lanes - 1) / lanes * lanes;
        r = new int[padded]; g = new int[padded]; b = new int[padded];
        for (var i = 0; i < padded; i++)
        {
            var inside = i < Count;
            r[i] = inside ? palette[i * 3] : Far;
            g[i] = inside ? palette[i * 3 + 1] : Far;
            b[i] = inside ? palette[i * 3 + 2] : Far;
        }
    }

    public int Count { get; }

    public int Find(int red, int green, int blue)
    {
        var lanes = Vector<int>.Count;
        var qr = new Vector<int>(red); var qg = new Vector<int>(green); var qb = new Vector<int>(blue);
        var best = new Vector<int>(int.MaxValue);
        var bestIndex = Vector<int>.Zero;
        var index = Vector<int>.Indices;
        var step = new Vector<int>(lanes);
        for (var i = 0; i < r.Length; i += lanes)
        {
            var dr = new Vector<int>(r, i) - qr;
            var dg = new Vector<int>(g, i) - qg;
            var db = new Vector<int>(b, i) - qb;
            var d = dr * dr + dg * dg + db * db;
            var closer = Vector.LessThan(d, best);
            best = Vector.ConditionalSelect(closer, d, best);
            bestIndex = Vector.ConditionalSelect(closer, index, bestIndex);
            index += step;
        }
        int min = int.MaxValue, at = 0;
        for (var lane = 0; lane < lanes; lane++)
            if (best[lane] < min || (best[lane] == min && bestIndex[lane] < at)) { min = best[lane]; at = bestIndex[lane]; }
        return at;
    }
}
