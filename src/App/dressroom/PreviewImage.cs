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

    // Fast deflate: the preview is written on every save, and the budget for a save is tight.
    const int DeflateLevel = 1;

    static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The shown picture (premultiplied, any size) scaled over white into an opaque 800 × 500 picture.</summary>
    public static Picture Scale(Picture shown)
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
    public static string Encode(Picture opaque)
    {
        var info = new SKImageInfo(opaque.Width, opaque.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var pixels = new SKPixmap(info, System.Runtime.InteropServices.Marshal.UnsafeAddrOfPinnedArrayElement(opaque.Pixels, 0), info.RowBytes);
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, DeflateLevel))
            ?? throw new InvalidOperationException("The preview picture could not be encoded as PNG.");
        return Convert.ToBase64String(png.AsSpan());
    }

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
