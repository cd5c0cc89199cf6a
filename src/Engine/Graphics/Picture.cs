using SkiaSharp;

namespace Tessaloo.Engine.Graphics;

/// <summary>
/// A CPU-side RGBA8 picture. Pixels are premultiplied, rows top-down: the one rule everywhere,
/// so Skia output uploads as-is and blending is premultiplied.
/// </summary>
public sealed class Picture : ITexture
{
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Bumped on every change so the backend knows to re-upload.</summary>
    public int Version { get; private set; }

    /// <summary>Sampling with bilinear filtering (true) or nearest (false).</summary>
    public bool Smooth { get; set; } = true;

    public Picture(int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Picture size must be positive.");
        Width = width;
        Height = height;
        if (pixels != null && pixels.Length != width * height * 4) throw new ArgumentException("Pixel buffer size does not match.", nameof(pixels));
        // Pinned so Skia bitmap views over the buffer stay valid for their whole life.
        Pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
        pixels?.CopyTo(Pixels, 0);
    }

    public void MarkChanged() => Version++;

    /// <summary>Straight-alpha colour at (x, y), y counted from the top.</summary>
    public Color4 GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        float a = Pixels[i + 3] / 255f;
        if (a <= 0) return Color4.Clear;
        return new Color4(Pixels[i] / 255f / a, Pixels[i + 1] / 255f / a, Pixels[i + 2] / 255f / a, a);
    }

    public void SetPixel(int x, int y, Color4 c)
    {
        int i = (y * Width + x) * 4;
        var (r, g, b, a) = (c with { R = c.R * c.A, G = c.G * c.A, B = c.B * c.A }).ToBytes();
        Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a;
        Version++;
    }

    /// <summary>Wraps the pixels as a Skia bitmap view (no copy) for drawing into this picture.</summary>
    public SKBitmap AsBitmap()
    {
        var bmp = new SKBitmap();
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        unsafe
        {
            fixed (byte* p = Pixels) bmp.InstallPixels(info, (IntPtr)p, info.RowBytes);
        }
        return bmp; // safe: Pixels lives on the pinned heap
    }

    /// <summary>A new transparent picture painted by a Skia drawing step.</summary>
    public static Picture Paint(int width, int height, Action<SKCanvas> draw)
    {
        var picture = new Picture(width, height);
        using (var bitmap = picture.AsBitmap())
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        picture.MarkChanged();
        return picture;
    }

    /// <summary>Copies a Skia bitmap (any format) into a new premultiplied RGBA picture.</summary>
    public static Picture FromBitmap(SKBitmap source)
    {
        var pic = new Picture(source.Width, source.Height);
        using var target = pic.AsBitmap();
        using (var canvas = new SKCanvas(target))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawBitmap(source, 0, 0);
        }
        return pic;
    }

    public byte[] EncodePng()
    {
        using var bmp = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(Pixels, 0, bmp.GetPixels(), Pixels.Length);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Largest side, in pixels, of a picture from outside that is decoded.</summary>
    public const int MaxDecodeSide = 8192;

    /// <summary>Largest decoded size, in bytes, of a picture from outside.</summary>
    public const long MaxDecodeBytes = 64L * 1024 * 1024;

    /// <summary>
    /// Decodes PNG/JPEG bytes; null when the data is not a picture, is larger than the limits (checked on the
    /// header, before any pixel is decoded) or is cut short. With <paramref name="fitSide"/> a format that
    /// can decode smaller (JPEG) comes back at the smallest size whose longer side still reaches it, which
    /// is much faster for a thumbnail of a camera photo.
    /// </summary>
    public static Picture? DecodeImage(byte[] data, int maxSide = MaxDecodeSide, long maxBytes = MaxDecodeBytes, int fitSide = 0)
    {
        using var codec = SKCodec.Create(new MemoryStream(data));
        if (codec == null) return null;
        var info = codec.Info;
        if (info.Width <= 0 || info.Height <= 0 || info.Width > maxSide || info.Height > maxSide) return null;
        if ((long)info.Width * info.Height * 4 > maxBytes) return null;
        var size = new SKSizeI(info.Width, info.Height);
        int longer = Math.Max(info.Width, info.Height);
        if (fitSide > 0 && longer > fitSide)
        {
            var scaled = codec.GetScaledDimensions((float)fitSide / longer);
            if (Math.Max(scaled.Width, scaled.Height) >= fitSide) size = scaled;
        }
        var picture = new Picture(size.Width, size.Height);
        var target = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        SKCodecResult result;
        unsafe
        {
            fixed (byte* pixels = picture.Pixels) result = codec.GetPixels(target, (IntPtr)pixels);
        }
        // A cut-short file decodes with blank rows: refuse it rather than keep half a picture.
        return result == SKCodecResult.Success ? picture : null;
    }

    public Picture Clone() => new(Width, Height, (byte[])Pixels.Clone()) { Smooth = Smooth };
}
