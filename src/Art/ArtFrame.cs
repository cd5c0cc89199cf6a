namespace Tessaloo.Art;

/// <summary>
/// The shared frame every character part is drawn in, so parts from different generators line up.
///
/// Units: rig units. An unscaled character is about 220 units tall (about 2.5 heads); the scene is
/// 800 × 500 units and characters usually stand at scale 1.4.
///
/// Head-space: origin at the centre of the skull circle (radius <see cref="HeadRadius"/>), y up.
/// Head, hair (all kinds), hats, accessories, facial marks: sprites of <see cref="HeadCanvas"/> px
/// square with their pivot at the head-space origin, so a hat and a hair sprite share UVs
/// (the hair shader masks hair with the hat's alpha through that).
///
/// Face groups (eyes, brows, mouth) sit in a face node scaled by <see cref="FaceGroupScale"/>,
/// at local y = -0.214 (eyes), -0.195 (brows), -0.59 (mouth). Their sprites are drawn at the same
/// pixel density; the rig undoes the group scale on the layer node.
/// </summary>
public static class ArtFrame
{
    /// <summary>Pixels per rig unit for every character part.</summary>
    public const float PixelsPerUnit = 4f;

    public const float HeadRadius = 40f;

    /// <summary>Side of the square head-space canvas in pixels (160 units: room for long hair and ears).</summary>
    public const int HeadCanvas = 640;

    /// <summary>Pivot of head-space sprites in that canvas: the skull centre, normalised from bottom-left.</summary>
    public static readonly System.Numerics.Vector2 HeadPivot = new(0.5f, 0.6f);

    public const float FaceGroupScale = 50f;

    public const float EyeGroupY = -0.214f;
    public const float BrowGroupY = -0.195f;
    public const float MouthGroupY = -0.59f;

    /// <summary>Eye sprites: pivot at the centre of the eye line (between the eyes).</summary>
    public const float EyeLineY = EyeGroupY * FaceGroupScale;

    /// <summary>Brow sprites: the brows are drawn this many units above their pivot.</summary>
    public const float BrowLift = 13f;

    /// <summary>Mouth sprites: pivot at the mouth's centre.</summary>
    public const float MouthY = MouthGroupY * FaceGroupScale;
}

/// <summary>
/// How colourable art is painted so a material colour can tint it (the shaders implement these):
///
/// "Grey is paint": a pixel whose straight-alpha rgb has saturation (max - min) below 0.02 is paint;
/// above 0.05 it keeps its own colour; in between it blends. Paint of value v tints colour c as
/// v ≤ 0.5: c · (v / 0.5); v > 0.5: mix(c, white, (v - 0.5) / 0.5). So base paint is mid grey (128),
/// shade darker, highlight lighter, line art near black stays dark. Fixed white/grey/black details
/// therefore carry a faint hue (saturation ≥ 0.05), e.g. shirt white #F2F5FF.
///
/// Hair, skin pieces, brows (with "_hair"), accessories with "_colormask" = 1: grey-is-paint.
/// Accessories with "_colorovr" = 1 and "_colormask" = 0: every pixel is paint (value = luma).
/// Eyes: pure red hue = left iris paint ("_Leye"), pure green hue = right iris ("_Reye"),
/// pure blue hue = eye white ("_eyebg"); value = that channel. Everything else is fixed.
/// Blush, eye blush, dark circles: alpha masks, coloured by multiply, hidden when "_ison" = 0.
/// Hair with "_isHat" = 1: alpha × (1 - "_HatTex".alpha), sampled at the same UV.
/// </summary>
public static class TintRules
{
    public const float PaintSaturationMax = 0.02f;
    public const float FixedSaturationMin = 0.05f;
}
