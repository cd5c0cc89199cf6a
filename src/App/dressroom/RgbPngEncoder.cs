using System.Buffers.Binary;
using System.IO.Compression;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>
/// Writes an opaque picture as an 8-bit RGB PNG, deflating bands of rows in parallel: each band ends on a
/// sync flush, so the bands join into one zlib stream. A preview is encoded on every save, and a single
/// deflate of a photo-like preview alone takes most of a save's 50 ms.
/// </summary>
public static class RgbPngEncoder
{
    const int Bands = 8;

    // Level 2 of 9: close to the default level's size for a photo-like preview at a fraction of its time.
    const int Level = 2;
    const byte UpFilter = 2;
    static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    static readonly uint[] crcTable = CrcTable();

    public static byte[] Encode(Picture opaque)
    {
        int width = opaque.Width, height = opaque.Height, rowBytes = width * 3 + 1;
        // No band may be empty: an empty last band would end the stream without its final block.
        int count = Math.Min(Bands, height), perBand = (height + count - 1) / count;
        count = (height + perBand - 1) / perBand;
        var bands = new byte[count][];
        var adlers = new (uint A, uint B, int Length)[count];
        Parallel.For(0, count, band =>
        {
            int first = Math.Min(height, band * perBand), last = Math.Min(height, first + perBand);
            var raw = new byte[(last - first) * rowBytes];
            for (var y = first; y < last; y++) FilterRow(opaque.Pixels, width, y, raw.AsSpan((y - first) * rowBytes, rowBytes));
            adlers[band] = Adler(raw);
            bands[band] = Deflate(raw, final: band == count - 1);
        });

        using var png = new MemoryStream();
        png.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 2; // RGB
        Chunk(png, "IHDR", header);
        var data = new MemoryStream();
        data.Write([0x78, 0x01]);
        foreach (var band in bands) data.Write(band);
        var adler = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(adler, Combine(adlers));
        data.Write(adler);
        Chunk(png, "IDAT", data.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    // "Up": each byte minus the one above it; premultiplied opaque pixels are their own RGB.
    static void FilterRow(byte[] pixels, int width, int y, Span<byte> row)
    {
        row[0] = UpFilter;
        int at = y * width * 4, above = at - width * 4;
        for (int x = 0, o = 1; x < width; x++, at += 4, above += 4, o += 3)
            for (var c = 0; c < 3; c++)
                row[o + c] = (byte)(pixels[at + c] - (y > 0 ? pixels[above + c] : 0));
    }

    static byte[] Deflate(byte[] raw, bool final)
    {
        var output = new MemoryStream();
        var deflate = new DeflateStream(output, new ZLibCompressionOptions { CompressionLevel = Level }, leaveOpen: true);
        deflate.Write(raw);
        if (final)
        {
            deflate.Dispose();
            return output.ToArray();
        }
        // A sync flush ends the band on a byte boundary without a final block; what the stream adds after it is dropped.
        deflate.Flush();
        var length = (int)output.Length;
        deflate.Dispose();
        return output.GetBuffer().AsSpan(0, length).ToArray();
    }

    const uint AdlerBase = 65521;

    static (uint A, uint B, int Length) Adler(byte[] data)
    {
        uint a = 1, b = 0;
        for (var i = 0; i < data.Length;)
        {
            // Sums stay within 32 bits for 5552 bytes between reductions.
            var end = Math.Min(data.Length, i + 5552);
            for (; i < end; i++) { a += data[i]; b += a; }
            a %= AdlerBase;
            b %= AdlerBase;
        }
        return (a, b, data.Length);
    }

    // Adler-32 of the bands one after another, from each band's own sums.
    static uint Combine((uint A, uint B, int Length)[] parts)
    {
        ulong a = 1, b = 0;
        foreach (var (pa, pb, length) in parts)
        {
            var n = (ulong)(length % AdlerBase);
            b = (b + pb + n * a + AdlerBase - n) % AdlerBase;
            a = (a + pa + AdlerBase - 1) % AdlerBase;
        }
        return (uint)(b << 16 | a);
    }

    static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        var name = System.Text.Encoding.ASCII.GetBytes(type);
        png.Write(name);
        png.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(Crc(0xFFFFFFFF, name), data) ^ 0xFFFFFFFF);
        png.Write(word);
    }

    static uint Crc(uint crc, byte[] data)
    {
        foreach (var d in data) crc = crcTable[(crc ^ d) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] CrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
