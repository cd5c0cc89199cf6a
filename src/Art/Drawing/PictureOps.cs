using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Drawing;

/// <summary>Whole-picture operations shared by the generators: crop, scale, compose.</summary>
public static class PictureOps
{
    /// <summary>A 1 × 1 transparent picture: the drawn form of "nothing" in a multi-piece item.</summary>
    public static SpritePicture Empty(Vector2 pivot) => new(new Picture(1, 1), pivot, ArtFrame.PixelsPerUnit);

    /// <summary>Bounds of the pixels with any alpha, or null when the picture is blank.</summary>
    public static PixelRect? ContentBounds(Picture p)
    {
        int minX = p.Width, minY = p.Height, maxX = -1, maxY = -1;
        var px = p.Pixels;
        for (int y = 0; y < p.Height; y++)
        {
            int row = y * p.Width * 4;
            for (int x = 0; x < p.Width; x++)
            {
                if (px[row + x * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                maxY = y;
            }
        }
        return maxX < 0 ? null : new PixelRect(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>Crops to content plus a margin; the pivot moves so the sprite shows in the same place.</summary>
    public static SpritePicture Crop(SpritePicture sprite, int margin = 2)
    {
        var p = sprite.Picture;
        var bounds = ContentBounds(p);
        if (bounds is not { } b) return Empty(sprite.Pivot);
        int x0 = Math.Max(0, b.X - margin), y0 = Math.Max(0, b.Y - margin);
        int x1 = Math.Min(p.Width, b.X + b.Width + margin), y1 = Math.Min(p.Height, b.Y + b.Height + margin);
        int w = x1 - x0, h = y1 - y0;
        if (w == p.Width && h == p.Height) return sprite;
        var cropped = new Picture(w, h);
        for (int y = 0; y < h; y++)
            Buffer.BlockCopy(p.Pixels, ((y0 + y) * p.Width + x0) * 4, cropped.Pixels, y * w * 4, w * 4);
        // Pivot in pixels from the bottom-left stays on the same rig point.
        float pivotX = sprite.Pivot.X * p.Width - x0;
        float pivotY = sprite.Pivot.Y * p.Height - (p.Height - y1);
        return new SpritePicture(cropped, new Vector2(pivotX / w, pivotY / h), sprite.PixelsPerUnit);
    }

    /// <summary>
    /// Draws a sprite onto a y-down pixel canvas so its pivot lands at <paramref name="at"/> (rig units,
    /// y up) in a view whose origin is at <paramref name="origin"/> pixels and <paramref name="scale"/> px per unit.
    /// </summary>
    public static void Place(SKCanvas target, SpritePicture sprite, Vector2 at, SKPoint origin, float scale, SKPaint? paint = null)
    {
        var p = sprite.Picture;
        float s = scale / sprite.PixelsPerUnit;
        float px = origin.X + at.X * scale, py = origin.Y - at.Y * scale;
        var dest = SKRect.Create(px - sprite.Pivot.X * p.Width * s, py - (1 - sprite.Pivot.Y) * p.Height * s, p.Width * s, p.Height * s);
        using var bmp = p.AsBitmap();
        using var image = SKImage.FromBitmap(bmp);
        target.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
