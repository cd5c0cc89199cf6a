using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Drawing;

/// <summary>
/// A picture being drawn in rig units (y up, origin at the sprite's pivot), so generators
/// place shapes with the same numbers the rig uses.
/// </summary>
public sealed class ArtCanvas : IDisposable
{
    readonly SKBitmap bitmap;

    public Picture Picture { get; }
    public SKCanvas Canvas { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    public ArtCanvas(int width, int height, Vector2 pivot, float pixelsPerUnit = ArtFrame.PixelsPerUnit)
    {
        Picture = new Picture(width, height);
        bitmap = Picture.AsBitmap();
        Canvas = new SKCanvas(bitmap);
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Canvas.Translate(width * pivot.X, height * (1 - pivot.Y));
        Canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
    }

    /// <summary>A head-space canvas: skull centre at the origin.</summary>
    public static ArtCanvas HeadSpace() => new(ArtFrame.HeadCanvas, ArtFrame.HeadCanvas, ArtFrame.HeadPivot);

    /// <summary>Runs a drawing step mirrored about x = 0.</summary>
    public void Mirrored(Action draw)
    {
        Canvas.Save();
        Canvas.Scale(-1, 1);
        draw();
        Canvas.Restore();
    }

    public SpritePicture Finish()
    {
        Canvas.Flush();
        Picture.MarkChanged();
        return new SpritePicture(Picture, Pivot, PixelsPerUnit);
    }

    /// <summary>Finishes and crops to the drawn pixels, keeping the pivot's place in the rig.</summary>
    public SpritePicture FinishCropped(int margin = 2) => PictureOps.Crop(Finish(), margin);

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
