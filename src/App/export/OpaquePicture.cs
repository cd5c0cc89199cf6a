using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Export;

/// <summary>
/// The whole scene picture scaled to an output size and laid on white, so that exports are opaque and show
/// the full picture at any size (the scene target is drawn at twice the picture's size).
/// </summary>
public static class OpaquePicture
{
    public static Picture Scaled(Picture source, int width, int height)
    {
        var result = new Picture(width, height);
        using (var from = source.AsBitmap())
        using (var image = SKImage.FromBitmap(from))
        using (var into = result.AsBitmap())
        using (var canvas = new SKCanvas(into))
        {
            canvas.Clear(SKColors.White);
            using var paint = new SKPaint { IsAntialias = false };
            canvas.DrawImage(image, new SKRect(0, 0, source.Width, source.Height), new SKRect(0, 0, width, height),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
        // Laid on white, every pixel is opaque; set it exactly so a rounding never leaves 254.
        for (var i = 3; i < result.Pixels.Length; i += 4) result.Pixels[i] = 255;
        result.MarkChanged();
        return result;
    }
}
