using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Platform;

public static class HsvColor
{
    /// <summary>Hue, saturation and value in 0..1 to an opaque colour.</summary>
    public static Color4 ToRgb(float h, float s, float v)
    {
        h = (h % 1f + 1f) % 1f * 6f;
        var sector = (int)MathF.Floor(h) % 6;
        var f = h - MathF.Floor(h);
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return sector switch
        {
            0 => new Color4(v, t, p),
            1 => new Color4(q, v, p),
            2 => new Color4(p, v, t),
            3 => new Color4(p, q, v),
            4 => new Color4(t, p, v),
            _ => new Color4(v, p, q),
        };
    }
}
