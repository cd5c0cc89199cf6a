/*
 * Checks which encoded pictures Picture.DecodeImage accepts and at what size it returns them; a
 * refusal is null, not an exception. The size limits are tried with PNGs that BlankPng puts
 * together from chunks, the other cases with pictures the engine encodes itself. The last test
 * covers fitSide, which lets a JPEG be decoded at a reduced size.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Tests.Engine;

public class PictureDecodeTests
{
    /// <summary>A valid RGBA PNG of transparent pixels, written by hand so its size costs nothing to encode.</summary>
    static byte[] BlankPng(int width, int height)
    {
        // A row is one filter byte plus four bytes per pixel, so 8192 by 1 takes 32769 bytes. Left
        // at zero, they mean no filter and transparent pixels. The size is checked as a long
        // because the int product could overflow.
        var raw = new byte[(long)height * (1 + width * 4) > int.MaxValue ? throw new ArgumentException("too big") : height * (1 + width * 4)];
        using var compressed = new MemoryStream();
        // The compressor has to be disposed before the bytes are taken, since it writes its last
        // block and checksum only then.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) zlib.Write(raw);

        var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay zero, the standard compression and filter methods without
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", compressed.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// A PNG chunk is the body's length, the type, the body and a checksum. The length counts the
    /// body alone, but the checksum covers type and body, hence the joined array.
    /// </summary>
    static void Chunk(Stream png, string type, byte[] body)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        png.Write(number);
        var typed = Encoding.ASCII.GetBytes(type).Concat(body).ToArray();
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        png.Write(number);
    }

    /// <summary>
    /// The bitwise CRC-32 that PNG prescribes; a wrong sum could get a picture refused for a reason
    /// the test does not mean.
    /// </summary>
    static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }

    /// <summary>
    /// 8192 itself is still allowed. 4096 by 4097 at four bytes a pixel is 67,125,248 bytes, just
    /// 16,384 more than 64 MB.
    /// </summary>
    [Theory]
    [InlineData(8192, 1, true)]
    [InlineData(8193, 1, false)]
    [InlineData(1, 8193, false)]
    [InlineData(4096, 4097, false)] // within 8192 a side, but over 64 MB decoded
    public void Pictures_over_8192_a_side_or_64_MB_decoded_are_refused(int width, int height, bool decodes)
    {
        var picture = Picture.DecodeImage(BlankPng(width, height));

        Assert.Equal(decodes, picture != null);
        if (picture != null) Assert.Equal((width, height), (picture.Width, picture.Height));
    }

    [Fact]
    public void A_picture_cut_short_is_refused_rather_than_shown_half_blank()
    {
        var whole = new Picture(64, 64);
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++) whole.SetPixel(x, y, new Color4(x / 64f, y / 64f, 0.5f, 1f));
        var png = whole.EncodePng();

        // The whole file must decode, so the null below can only come from the cut.
        Assert.NotNull(Picture.DecodeImage(png));
        Assert.Null(Picture.DecodeImage(png[..(png.Length / 2)]));
    }

    [Theory]
    [InlineData(true, 500, 500, 1000)]   // a JPEG decodes smaller, never below the side asked for
    [InlineData(true, 0, 2000, 2000)]
    [InlineData(false, 500, 2000, 2000)] // a PNG has no smaller decode
    public void A_fit_side_decodes_a_jpeg_smaller_but_still_covering_it(bool jpeg, int fit, int least, int most)
    {
        // Twice as wide as high, so the width is the longer side and the height check shows that
        // the shape is kept.
        var picture = Picture.Paint(2000, 1000, c => c.Clear(new SkiaSharp.SKColor(200, 90, 40)));
        using var bitmap = picture.AsBitmap();
        var bytes = jpeg ? bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Jpeg, 90).ToArray() : picture.EncodePng();

        // A fitSide of 0 asks for no reduction.
        var decoded = Picture.DecodeImage(bytes, fitSide: fit)!;

        Assert.InRange(decoded.Width, least, most);
        Assert.Equal(decoded.Width / 2, decoded.Height);
    }
}
