namespace Tessaloo.Engine.Graphics;

/// <summary>Hue, saturation and value, each 0..1, by the hexcone model.</summary>
public readonly record struct Hsv(float H, float S, float V)
{
    /// <summary>The opaque colour of these three values; a hue of 1 is the same red as 0.</summary>
    public Color4 ToColor()
    {
        float h = (H - MathF.Floor(H)) * 6f;
        int sector = (int)h % 6;
        float f = h - MathF.Floor(h);
        float p = V * (1 - S), q = V * (1 - S * f), t = V * (1 - S * (1 - f));
        return sector switch
        {
            0 => new Color4(V, t, p),
            1 => new Color4(q, V, p),
            2 => new Color4(p, V, t),
            3 => new Color4(p, q, V),
            4 => new Color4(t, p, V),
            _ => new Color4(V, p, q),
        };
    }

    /// <summary>The hue, saturation and value of a colour's red, green and blue; a grey has hue 0.</summary>
    public static Hsv From(Color4 c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        float min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        float d = max - min;
        float s = max <= 0 ? 0 : d / max;
        if (d <= 0) return new Hsv(0, s, max);
        float h = max == c.R ? (c.G - c.B) / d + (c.G < c.B ? 6 : 0)
            : max == c.G ? (c.B - c.R) / d + 2
            : (c.R - c.G) / d + 4;
        return new Hsv(h / 6f, s, max);
    }
}
