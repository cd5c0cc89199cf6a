using System.Numerics;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Face;

/// <summary>
/// The tighter canvases of the face parts (pixels at <see cref="ArtFrame.PixelsPerUnit"/>):
/// eyes and everything drawn around them (glows, eye blush, dark circles, tears) share one canvas whose
/// pivot is the middle of the eye line; brows sit <see cref="ArtFrame.BrowLift"/> units above a pivot at the
/// bottom edge; mouths are centred on theirs.
/// </summary>
public static class FaceCanvas
{
    /// <summary>Centre of each eye from the eye-line pivot, in units.</summary>
    public const float EyeX = 15.5f;

    public static ArtCanvas Eye() => new(256, 160, new Vector2(0.5f, 0.7f));   // 64 × 40 units, 12 above the line
    public static ArtCanvas Brow() => new(256, 96, new Vector2(0.5f, 0f));     // 64 × 24 units
    public static ArtCanvas Mouth() => new(128, 96, new Vector2(0.5f, 0.5f));  // 32 × 24 units
}
