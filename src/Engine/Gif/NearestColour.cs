namespace Tessaloo.Engine.Gif;

/// <summary>
/// Finds the palette entry nearest to a colour in squared RGB distance. Entries are kept sorted by green and
/// the search walks out from the query's green in both directions, stopping once green alone is too far.
/// Ties go to the lower palette index.
/// </summary>
public sealed class NearestColour
{
    readonly int[] r, g, b, index;
    readonly int[] startByGreen = new int[256];

    /// <param name="palette">r, g, b interleaved, at least one entry</param>
    public NearestColour(ReadOnlySpan<byte> palette)
    {
        var n = palette.Length / 3;
        if (n == 0) throw new ArgumentException("the palette is empty", nameof(palette));
        index = new int[n];
        for (var i = 0; i < n; i++) index[i] = i;
        var greens = new int[n];
        for (var i = 0; i < n; i++) greens[i] = palette[i * 3 + 1] * 256 + i;
        Array.Sort(greens, index);
        r = new int[n]; g = new int[n]; b = new int[n];
        for (var k = 0; k < n; k++)
        {
            var i = index[k];
            r[k] = palette[i * 3]; g[k] = palette[i * 3 + 1]; b[k] = palette[i * 3 + 2];
        }
        var pos = 0;
        for (var v = 0; v < 256; v++)
        {
            while (pos < n && g[pos] < v) pos++;
            startByGreen[v] = Math.Min(pos, n - 1);
        }
    }

    public int Count => index.Length;

    public int Find(int red, int green, int blue)
    {
        var start = startByGreen[green];
        int best = int.MaxValue, bestIndex = int.MaxValue;
        for (var k = start; k < g.Length; k++)
        {
            var dg = g[k] - green;
            var dg2 = dg * dg;
            if (dg2 > best) break;
            Consider(k, red, blue, dg2, ref best, ref bestIndex);
        }
        for (var k = start - 1; k >= 0; k--)
        {
            var dg = green - g[k];
            var dg2 = dg * dg;
            if (dg2 > best) break;
            Consider(k, red, blue, dg2, ref best, ref bestIndex);
        }
        return bestIndex;
    }

    void Consider(int k, int red, int blue, int dg2, ref int best, ref int bestIndex)
    {
        var dr = r[k] - red;
        var db = b[k] - blue;
        var d = dr * dr + dg2 + db * db;
        if (d < best || (d == best && index[k] < bestIndex)) { best = d; bestIndex = index[k]; }
    }
}
