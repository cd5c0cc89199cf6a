using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Text;

/// <summary>How a stretch of text looks. Sizes, spacing and offsets are in UI units (one unit = one pixel at scale 1).</summary>
public readonly record struct TextStyle(float Size, Color4 Color, float CharSpacing = 0f, float VOffset = 0f, float Alpha = 1f, bool Bold = false, TextFace Face = TextFace.Sans)
{
    /// <summary>The colour actually drawn: the colour's own alpha times the alpha tag.</summary>
    public Color4 EffectiveColor => Color.WithAlpha(Color.A * Alpha);
}
