using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Tests.UI;

/// <summary>
/// A CPU stand-in for the window's screen pass: paints draw commands (origin at the centre, y up) into a
/// picture with Skia, premultiplied, tint multiplied in. Lets headless tests look at real pixels.
/// </summary>
static class CommandPainter
{
    public static Picture Paint(IReadOnlyList<DrawCommand> commands, int width, int height, Color4 clear)
    {
        var target = new Picture(width, height);
        var images = new Dictionary<ITexture, SKImage>();
        using (var bitmap = target.AsBitmap())
        using (var canvas = new SKCanvas(bitmap))
        {
            var (r, g, b, a) = clear.ToBytes();
            canvas.Clear(new SKColor(r, g, b, a));
            foreach (var cmd in commands)
            {
                if (cmd.Texture is not Picture picture) continue;
                if (!images.TryGetValue(picture, out var image))
                    images[picture] = image = SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), picture.Pixels);
                Draw(canvas, cmd, image, width, height);
            }
        }
        foreach (var image in images.Values) image.Dispose();
        target.MarkChanged();
        return target;
    }

    static void Draw(SKCanvas canvas, DrawCommand cmd, SKImage image, int width, int height)
    {
        SKPoint Screen(System.Numerics.Vector2 p) => new(p.X + width / 2f, height / 2f - p.Y);
        float su0 = cmd.U0 * image.Width, su1 = cmd.U1 * image.Width, sv0 = cmd.V0 * image.Height, sv1 = cmd.V1 * image.Height;
        if (su0 == su1 || sv0 == sv1) return;
        var tl = Screen(cmd.TopLeft);
        var tr = Screen(cmd.TopRight);
        var bl = Screen(cmd.BottomLeft);
        // Affine map from texture pixels to screen: (su0,sv0)→TL, (su1,sv0)→TR, (su0,sv1)→BL.
        float sx = 1f / (su1 - su0), sy = 1f / (sv1 - sv0);
        var m = new SKMatrix
        {
            ScaleX = (tr.X - tl.X) * sx, SkewX = (bl.X - tl.X) * sy,
            SkewY = (tr.Y - tl.Y) * sx, ScaleY = (bl.Y - tl.Y) * sy,
            Persp2 = 1,
        };
        m.TransX = tl.X - m.ScaleX * su0 - m.SkewX * sv0;
        m.TransY = tl.Y - m.SkewY * su0 - m.ScaleY * sv0;

        // Skia applies colour matrices to unpremultiplied colour, so the tint's alpha goes on alpha only.
        var t = cmd.Tint;
        using var filter = SKColorFilter.CreateColorMatrix(new[]
        {
            t.R, 0, 0, 0, 0,
            0, t.G, 0, 0, 0,
            0, 0, t.B, 0, 0,
            0, 0, 0, t.A, 0,
        });
        using var paint = new SKPaint { ColorFilter = filter, IsAntialias = true };
        canvas.Save();
        canvas.Concat(in m);
        canvas.ClipRect(new SKRect(MathF.Min(su0, su1), MathF.Min(sv0, sv1), MathF.Max(su0, su1), MathF.Max(sv0, sv1)));
        var sampling = image.Width == 1 && image.Height == 1 ? new SKSamplingOptions(SKFilterMode.Nearest) : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, 0, 0, sampling, paint);
        canvas.Restore();
    }
}
