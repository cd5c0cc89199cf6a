namespace Tessaloo.Engine.Gif;

/// <summary>
/// Encodes frames as a GIF89a animation: one global colour table from the first frame, every frame in order,
/// each cropped to the rectangle that changed since the previous one with unchanged pixels transparent
/// (frames are kept on screen), so decoding gives back the palette-mapped full frames. The transparent index
/// is chosen per frame among those its changed pixels do not use (255 whenever it is free). Frames are mapped,
/// then cropped and compressed, in parallel; each has its own LZW stream.
/// </summary>
public static class GifEncoder
{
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
        var size = width * height;
        var indices = new byte[(long)frames.Count * size]; // one allocation for all frames
        Parallel.For(0, frames.Count, options, k => mapper.Map(frames[k], indices.AsSpan(k * size, size)));

        var blocks = new byte[frames.Count][];
        Parallel.For(0, frames.Count, options, k =>
            blocks[k] = FrameBlock(indices.AsSpan(k * size, size), k == 0 ? default : indices.AsSpan((k - 1) * size, size), width, height, delay));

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

    [ThreadStatic] static byte[]? cropScratch;

    static byte[] FrameBlock(ReadOnlySpan<byte> current, ReadOnlySpan<byte> previous, int width, int height, int delay)
    {
        var first = previous.IsEmpty;
        var (x0, y0, w, h) = first ? (0, 0, width, height) : ChangedRect(current, previous, width, height);
        var scratch = cropScratch is { } s0 && s0.Length >= w * h ? s0 : cropScratch = new byte[width * height];
        var pixels = scratch.AsSpan(0, w * h);
        for (var y = 0; y < h; y++) current.Slice((y0 + y) * width + x0, w).CopyTo(pixels.Slice(y * w, w));
        var transparent = first ? -1 : FreeIndex(pixels, previous, x0, y0, w, h, width);
        if (transparent >= 0)
            for (var y = 0; y < h; y++)
            {
                var dst = pixels.Slice(y * w, w);
                var before = previous.Slice((y0 + y) * width + x0, w);
                for (var x = 0; x < w; x++)
                    if (dst[x] == before[x]) dst[x] = (byte)transparent;
            }
        var data = LzwEncoder.Encode(pixels);
        var block = new byte[8 + 10 + data.Length];
        // Graphic control: keep the frame on screen; a transparent index when the frame has one.
        block[0] = 0x21; block[1] = 0xF9; block[2] = 0x04; block[3] = (byte)(1 << 2 | (transparent >= 0 ? 1 : 0));
        PutShort(block, 4, delay);
        block[6] = (byte)Math.Max(transparent, 0); block[7] = 0;
        block[8] = 0x2C;
        PutShort(block, 9, x0); PutShort(block, 11, y0); PutShort(block, 13, w); PutShort(block, 15, h);
        block[17] = 0; // no local table, not interlaced
        data.CopyTo(block, 18);
        return block;
    }

    /// <summary>An index none of the changed pixels uses, preferring 255; -1 when they use all 256.</summary>
    static int FreeIndex(ReadOnlySpan<byte> pixels, ReadOnlySpan<byte> previous, int x0, int y0, int w, int h, int width)
    {
        Span<bool> used = stackalloc bool[256];
        for (var y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * w, w);
            var before = previous.Slice((y0 + y) * width + x0, w);
            for (var x = 0; x < w; x++)
                if (row[x] != before[x]) used[row[x]] = true;
        }
        return used[255] ? used.IndexOf(false) : 255;
    }

    static void PutShort(byte[] b, int at, int v)
    {
        b[at] = (byte)v;
        b[at + 1] = (byte)(v >> 8);
    }

    /// <summary>The bounding box of changed pixels; one transparent pixel when nothing changed.</summary>
    static (int X, int Y, int W, int H) ChangedRect(ReadOnlySpan<byte> current, ReadOnlySpan<byte> previous, int width, int height)
    {
        int top = -1, bottom = -1;
        for (var y = 0; y < height && top < 0; y++)
            if (!current.Slice(y * width, width).SequenceEqual(previous.Slice(y * width, width))) top = y;
        if (top < 0) return (0, 0, 1, 1);
        for (var y = height - 1; y >= top && bottom < 0; y--)
            if (!current.Slice(y * width, width).SequenceEqual(previous.Slice(y * width, width))) bottom = y;
        int left = width, right = -1;
        for (var y = top; y <= bottom; y++)
        {
            var a = current.Slice(y * width, width);
            var b = previous.Slice(y * width, width);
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
