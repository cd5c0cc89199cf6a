using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Body;

/// <summary>
/// A drawing surface in rig units (y up) around a pivot: the picture covers <see cref="Bounds"/>
/// (left, bottom, right, top, relative to the pivot) at the given density, and the finished sprite
/// carries the pivot so the piece lands on its bone.
/// </summary>
public sealed class PieceCanvas : IDisposable
{
    readonly SKBitmap bitmap;
    public Picture Picture { get; }
    public SKCanvas Canvas { get; }
    public SKRect Bounds { get; }
    public float PixelsPerUnit { get; }

    public PieceCanvas(float left, float bottom, float right, float top, float pixelsPerUnit = ArtFrame.PixelsPerUnit)
    {
        Bounds = new SKRect(left, top, right, bottom);
        PixelsPerUnit = pixelsPerUnit;
        int w = Math.Max(1, (int)MathF.Ceiling((right - left) * pixelsPerUnit));
        int h = Math.Max(1, (int)MathF.Ceiling((top - bottom) * pixelsPerUnit));
        Picture = new Picture(w, h);
        bitmap = Picture.AsBitmap();
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear(SKColors.Transparent);
        // Units, y up, origin at the pivot.
        Canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        Canvas.Translate(-left, -top);
    }

    /// <summary>The pivot (rig-unit origin) normalised from the bottom-left of the picture.</summary>
    public Vector2 Pivot => new(-Bounds.Left / (Bounds.Right - Bounds.Left), -Bounds.Bottom / (Bounds.Top - Bounds.Bottom));

    public SpritePicture Finish()
    {
        Canvas.Flush();
        Picture.MarkChanged();
        return new SpritePicture(Picture, Pivot, PixelsPerUnit);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
