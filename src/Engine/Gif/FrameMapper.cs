using System.Runtime.InteropServices;

namespace Tessaloo.Engine.Gif;

/// <summary>
/// Maps RGBA pixels to palette indices. Answers are remembered in a table over all 2^24 colours, with one bit
/// per colour saying the answer is there, shared by every thread: a racing write stores the same answer, and
/// the bit is set only after it, so no lock is needed.
/// </summary>
public sealed class FrameMapper
{
    readonly NearestColour search;
    readonly byte[] answers = new byte[1 << 24];
    readonly int[] known = new int[(1 << 24) / 32];

    public FrameMapper(byte[] palette)
    {
        if (palette.Length / 3 > GlobalPalette.MaxColours) throw new ArgumentException("at most 256 entries", nameof(palette));
        search = new NearestColour(palette);
    }

    public byte[] Map(GifFrame frame)
    {
        var indices = new byte[frame.Width * frame.Height];
        Map(frame, indices);
        return indices;
    }

    public void Map(GifFrame frame, Span<byte> indices)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(frame.Rgba.AsSpan());
        if (indices.Length != pixels.Length) throw new ArgumentException("one index per pixel", nameof(indices));
        var lastPixel = pixels[0];
        var lastIndex = Lookup(lastPixel);
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            if (((pixel ^ lastPixel) & 0xFFFFFF) != 0)
            {
                lastPixel = pixel;
                lastIndex = Lookup(pixel);
            }
            indices[i] = lastIndex;
        }
    }

    /// <param name="pixel">RGBA bytes read as a little-endian word: red in the low byte</param>
    byte Lookup(uint pixel)
    {
        var key = (int)(pixel & 0xFFFFFF);
        var bit = 1 << (key & 31);
        if ((Volatile.Read(ref known[key >> 5]) & bit) != 0) return answers[key];
        var index = (byte)search.Find((int)(pixel & 255), (int)(pixel >> 8 & 255), (int)(pixel >> 16 & 255));
        answers[key] = index;
        Interlocked.Or(ref known[key >> 5], bit);
        return index;
    }
}
