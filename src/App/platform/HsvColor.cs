using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Platform;

public static class HsvColor
{
    /// <summary>Hue, saturation and value in 0..1 to an opaque colour. The hue goes through the same wrap the
    /// seeded looks were drawn with, so their colours stay what they were.</summary>
    public static Color4 ToRgb(float h, float s, float v) => new Hsv((h % 1f + 1f) % 1f, s, v).ToColor();
}
