using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Decoration;

/// <summary>
/// The photo's picture work: resampling with the sample point at each target pixel's corner, copies,
/// PNG Base64 text and back. Every picture from outside is checked against the decode limits first.
/// </summary>
public static class PhotoPicture
{
    public const int Width = 800, Height = 500;

    /// <summary>
    /// A tw × th resample: target pixel (x, y) takes the bilinear sample at (x / tw, y / th), the corner of
    /// the pixel nearest the origin, not its centre; reads beyond the edge clamp to it.
    /// </summary>
    public static Picture ScaleTexture(Picture source, int tw, int th)
    {
        var target = new Picture(tw, th);
        var src = source.Pixels;
        var dst = target.Pixels;
        int sw = source.Width, sh = source.Height;
        for (int i = 0; i < tw * th; i++)
        {
            int x = i % tw, y = i / tw;
            // Normalised coordinate to texel space, where texel centres sit at whole numbers + 0.5.
            float fx = (float)x / tw * sw - 0.5f, fy = (float)y / th * sh - 0.5f;
            int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
            float ax = fx - x0, ay = fy - y0;
            int xa = Math.Clamp(x0, 0, sw - 1), xb = Math.Clamp(x0 + 1, 0, sw - 1);
            int ya = Math.Clamp(y0, 0, sh - 1), yb = Math.Clamp(y0 + 1, 0, sh - 1);
            for (int c = 0; c < 4; c++)
            {
                float top = src[(ya * sw + xa) * 4 + c] * (1 - ax) + src[(ya * sw + xb) * 4 + c] * ax;
                float bottom = src[(yb * sw + xa) * 4 + c] * (1 - ax) + src[(yb * sw + xb) * 4 + c] * ax;
                dst[i * 4 + c] = (byte)Math.Clamp(MathF.Round(top * (1 - ay) + bottom * ay), 0, 255);
            }
        }
        target.MarkChanged();
        return target;
    }

    /// <summary>Brings a picture to 800 × 500: width first at its height, then height; the aspect is not kept.</summary>
    public static Picture ToPhotoSize(Picture picture)
    {
        if (picture.Width != Width) picture = ScaleTexture(picture, Width, picture.Height);
        if (picture.Height != Height) picture = ScaleTexture(picture, picture.Width, Height);
        return picture;
    }

    /// <summary>A readable copy at the same size; null when there is nothing to copy.</summary>
    public static Picture? CopyTexture(Picture? picture) => picture?.Clone();

    public static string encodepng(Picture picture) => Convert.ToBase64String(picture.EncodePng());

    /// <summary>
    /// The 800 × 500 photo a stored text holds; null (with a log line) when the text is not Base64, not a
    /// picture, or a picture over the decode limits.
    /// </summary>
    public static Picture? Restore(string? text)
    {
        if (string.IsNullOrEmpty(text) || text == "none") return null;
        byte[] bytes;
        try { bytes = Convert.FromBase64String(text); }
        catch (FormatException)
        {
            Log.Warn("The stored background photo is not Base64 text: no photo shown.");
            return null;
        }
        var picture = Picture.DecodeImage(bytes);
        if (picture == null)
        {
            Log.Warn("The stored background photo is not a picture that can be shown: no photo shown.");
            return null;
        }
        return ToPhotoSize(picture);
    }

    /// <summary>
    /// A picture file with its longer side brought down to <paramref name="maxSize"/>; null when the file
    /// cannot be read, is not a picture or is over the decode limits (checked on its header).
    /// </summary>
    public static Picture? LoadImage(string path, int maxSize)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > Picture.MaxDecodeBytes) return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The picture '{path}' cannot be read: {e.Message}");
            return null;
        }
        var picture = Picture.DecodeImage(bytes, fitSide: maxSize);
        if (picture == null) return null;
        int longer = Math.Max(picture.Width, picture.Height);
        if (longer <= maxSize) return picture;
        float k = (float)maxSize / longer;
        return Shrink(picture, Math.Max(1, (int)MathF.Round(picture.Width * k)), Math.Max(1, (int)MathF.Round(picture.Height * k)));
    }

    static Picture Shrink(Picture picture, int w, int h)
    {
        using var source = picture.AsBitmap();
        return Picture.Paint(w, h, c =>
        {
            using var image = SkiaSharp.SKImage.FromBitmap(source);
            c.DrawImage(image, SkiaSharp.SKRect.Create(w, h), new SkiaSharp.SKSamplingOptions(SkiaSharp.SKCubicResampler.Mitchell));
        });
    }
}
