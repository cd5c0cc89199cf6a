namespace Tessaloo.Engine.Gif;

/// <summary>
/// Encodes frames as a GIF89a animation: one global colour table from the first frame, every frame in order,
/// each cropped to the rectangle that changed since the previous one with unchanged pixels transparent
/// (frames are kept on screen), so decoding gives back the palette-mapped full frames. Frames are mapped,
/// then cropped and compressed, in parallel; each has its own LZW stream.
/// </summary>
public static class GifEncoder
{
    const byte Transparent = GlobalPalette.MaxColours;

    /// <summary>Hundredths of a second per frame: 100 / rate, rounded half to even (3 at 30 fps, 2 at 60 fps).</summary>
    public static int DelayFor(int playbackRate) =>
        playbackRate > 0 ? (int)Math.Round(100.0 / playbackRate, MidpointRounding.ToEven) : throw new ArgumentOutOfRangeException(nameof(playbackRate));

    /// <summary>Threads for encoding: every core but one, which stays with the window.</summary>
    public static int DefaultThreads => Math.Max(1, Environment.ProcessorCount - 1);

    /// <param name="repeat">0 loops forever, n &gt; 0 repeats n times, negative writes no looping extension (plays once)</param>
    public static byte[] Encode(IReadOnlyList<GifFrame> frames, int playbackRate, int repeat, int threads = 0)
    {
        if (frames.Count == 0) throw new ArgumentException("no frames to write", nameof(frames));
        var (width, height) = (frames[0].Width, frames[0].Height);
        foreach (var f in frames)
            if (f.Width != width || f.Height != height || f.Rgba.Length != width * height * 4)
                throw new ArgumentException($"every frame must be {width} x {height} RGBA", nameof(frames));
        var delay = DelayFor(playbackRate);
        if (threads <= 0) threads = DefaultThreads;
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };

        var palette = GlobalPalette.From(frames[0]);
        var mapper = new FrameMapper(palette);
        var indices = new byte[frames.Count][];
        Parallel.For(0, frames.Count, options, k => indices[k] = mapper.Map(frames[k]));

        var blocks = new byte[frames.Count][];
        Parallel.For(0, frames.Count, options, k =>
            blocks[k] = FrameBlock(indices[k], k == 0 ? null : indices[k - 1], width, height, delay));

        var output = new MemoryStream(blocks.Sum(b => b.Length) + 1024);
        WriteHeader(output, width, height, palette, repeat);
        foreach (var block in blocks) output.Write(block);
        output.WriteByte(0x3B);
        return output.ToArray();
    }

    static void WriteHeader(Stream s, int width, int height, byte[] palette, int repeat)
    {
        s.Write("GIF89a"u8);
        WriteShort(s, width);
        WriteShort(s, height);
        s.WriteByte(0xF7); // global table of 256 entries, 8 bits per primary
        s.WriteByte(0);
        s.WriteByte(0);
        var table = new byte[256 * 3];
        palette.CopyTo(table, 0);
        s.Write(table);
        if (repeat < 0) return;
        s.Write([0x21, 0xFF, 0x0B]);
        s.Write("NETSCAPE2.0"u8);
        s.Write([0x03, 0x01]);
        WriteShort(s, Math.Min(repeat, 65535));
        s.WriteByte(0);
    }

    static byte[] FrameBlock(byte[] current, byte[]? previous, int width, int height, int delay)
    {
        var (x0, y0, w, h) = previous == null ? (0, 0, width, height) : ChangedRect(current, previous, width, height);
        var pixels = new byte[w * h];
        for (var y = 0; y < h; y++)
        {
            var row = (y0 + y) * width + x0;
            var dst = pixels.AsSpan(y * w, w);
            current.AsSpan(row, w).CopyTo(dst);
            if (previous == null) continue;
            var before = previous.AsSpan(row, w);
            for (var x = 0; x < w; x++)
                if (dst[x] == before[x]) dst[x] = Transparent;
        }
        var codes = LzwEncoder.Encode(pixels);
        var s = new MemoryStream(codes.Length + codes.Length / 255 + 32);
        s.Write([0x21, 0xF9, 0x04, (byte)(1 << 2 | (previous == null ? 0 : 1))]); // keep the frame on screen; transparency after the first
        WriteShort(s, delay);
        s.Write([Transparent, 0x00, 0x2C]);
        WriteShort(s, x0);
        WriteShort(s, y0);
        WriteShort(s, w);
        WriteShort(s, h);
        s.Write([0x00, 0x08]);
        for (var at = 0; at < codes.Length; at += 255)
        {
            var n = Math.Min(255, codes.Length - at);
            s.WriteByte((byte)n);
            s.Write(codes, at, n);
        }
        s.WriteByte(0);
        return s.ToArray();
    }

    /// <summary>The bounding box of changed pixels; one transparent pixel when nothing changed.</summary>
    static (int X, int Y, int W, int H) ChangedRect(byte[] current, byte[] previous, int width, int height)
    {
        int top = -1, bottom = -1;
        for (var y = 0; y < height && top < 0; y++)
            if (!current.AsSpan(y * width, width).SequenceEqual(previous.AsSpan(y * width, width))) top = y;
        if (top < 0) return (0, 0, 1, 1);
        for (var y = height - 1; y >= top && bottom < 0; y--)
            if (!current.AsSpan(y * width, width).SequenceEqual(previous.AsSpan(y * width, width))) bottom = y;
        int left = width, right = -1;
        for (var y = top; y <= bottom; y++)
        {
            var a = current.AsSpan(y * width, width);
            var b = previous.AsSpan(y * width, width);
            var first = a.CommonPrefixLength(b);
            if (first == width) continue;
            left = Math.Min(left, first);
            var last = width - 1;
            while (a[last] == b[last]) last--;
            right = Math.Max(right, last);
        }
        return (left, top, right - left + 1, bottom - top + 1);
    }

    static void WriteShort(Stream s, int v)
    {
        s.WriteByte((byte)v);
        s.WriteByte((byte)(v >> 8));
    }
}
