namespace Tessaloo.Engine.Gif;

/// <summary>
/// Maps RGBA pixels to palette indices. Answers are remembered in a table over all 2^24 colours (index + 1,
/// 0 = not yet known) shared by every thread: a racing write stores the same answer, so no lock is needed.
/// </summary>
public sealed class FrameMapper
{
    readonly NearestColour search;
    readonly byte[] known = new byte[1 << 24];

    public FrameMapper(byte[] palette)
    {
        if (palette.Length / 3 > GlobalPalette.MaxColours) throw new ArgumentException("at most 255 entries", nameof(palette));
        search = new NearestColour(palette);
    }

    public byte[] Map(GifFrame frame)
    {
        var rgba = frame.Rgba;
        var indices = new byte[frame.Width * frame.Height];
        int lastKey = -1;
        byte lastIndex = 0;
        for (int p = 0, i = 0; i < indices.Length; p += 4, i++)
        {
            var key = rgba[p] << 16 | rgba[p + 1] << 8 | rgba[p + 2];
            if (key != lastKey)
            {
                var t = known[key];
                if (t == 0)
                {
                    t = (byte)(search.Find(rgba[p], rgba[p + 1], rgba[p + 2]) + 1);
                    known[key] = t;
                }
                lastKey = key;
                lastIndex = (byte)(t - 1);
            }
            indices[i] = lastIndex;
        }
        return indices;
    }
}
