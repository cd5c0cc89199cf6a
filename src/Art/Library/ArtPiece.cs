using System.Numerics;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Library;

/// <summary>What a family draws for one key: one sprite, or several in stored order (side hair a/b, top hair a/b/c …).</summary>
public sealed record ArtPiece(IReadOnlyList<SpritePicture> Sprites)
{
    public static ArtPiece Single(Picture picture, Vector2 pivot, float pixelsPerUnit = ArtFrame.PixelsPerUnit) =>
        new(new[] { new SpritePicture(picture, pivot, pixelsPerUnit) });
}

/// <summary>A drawn picture with the pivot (normalised, bottom-left origin) and density it is shown at.</summary>
public sealed record SpritePicture(Picture Picture, Vector2 Pivot, float PixelsPerUnit);
