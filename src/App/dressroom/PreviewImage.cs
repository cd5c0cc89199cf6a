using SkiaSharp;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>
/// A slot's preview picture as stored text: the shown scene picture scaled to 800 × 500, 8-bit RGB PNG,
/// standard Base64; and back again, refusing anything that is not a PNG within the decode limits.
/// </summary>
public static class PreviewImage
{
    public const int Width = 800, Height = 500;

    static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The shown picture (premultiplied, any size) scaled over white into an opaque 800 × 500 picture.</summary>
    public static Picture Scale(Picture shown) =>
        shown.Width == Width * 2 && shown.Height == Height * 2 ? Halve(shown) : Resample(shown);

    // The scene picture is drawn at 2x: each preview pixel is the mean of four, laid over white; bands of rows at once.
    static Picture Halve(Picture shown)
    {
        var result = new Picture(Width, Height);
        Parallel.For(0, Height / HalveBand, band =>
        {
            for (var y = band * HalveBand; y < (band + 1) * HalveBand; y++) HalveRow(shown.Pixels, result.Pixels, y);
        });
        result.MarkChanged();
        return result;
    }

    const int HalveBand = 25;

    static void HalveRow(byte[] source, byte[] target, int y)
    {
        const int row = Width * 2 * 4;
        var top = y * 2 * row;
        var at = y * Width * 4;
        for (var x = 0; x < Width; x++, at += 4)
        {
            var i = top + x * 8;
            var j = i + row;
            var alpha = source[i + 3] + source[i + 7] + source[j + 3] + source[j + 7];
            var white = 1020 - alpha;
            for (var c = 0; c < 3; c++)
                target[at + c] = (byte)((source[i + c] + source[i + 4 + c] + source[j + c] + source[j + 4 + c] + white + 2) >> 2);
            target[at + 3] = 255;
        }
    }

    static Picture Resample(Picture shown)
    {
        var result = new Picture(Width, Height);
        using var target = result.AsBitmap();
        using var canvas = new SKCanvas(target);
        canvas.Clear(SKColors.White);
        using var source = shown.AsBitmap();
        using var image = SKImage.FromBitmap(source);
        canvas.DrawImage(image, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        canvas.Flush();
        result.MarkChanged();
        return result;
    }

    /// <summary>An opaque picture as Base64 text of an 8-bit RGB PNG.</summary>
    public static string Encode(Picture opaque) => Convert.ToBase64String(RgbPngEncoder.Encode(opaque));

    /// <summary>A stored preview text as a picture; null (and a log line) when it is not Base64, not a PNG or over the limits.</summary>
    public static Picture? Decode(string text, string what)
    {
        byte[] bytes;
        try { bytes = Convert.FromBase64String(text); }
        catch (FormatException)
        {
            Log.Warn($"{what}: the stored preview is not Base64 text; showing the default picture.");
            return null;
        }
        if (!bytes.AsSpan().StartsWith(PngSignature))
        {
            Log.Warn($"{what}: the stored preview is not a PNG picture; showing the default picture.");
            return null;
        }
        var picture = Picture.DecodeImage(bytes);
        if (picture == null) Log.Warn($"{what}: the stored preview is damaged or over the size limits; showing the default picture.");
        return picture;
    }
}
