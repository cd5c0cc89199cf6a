using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Drawing;

/// <summary>
/// The tint rules of <see cref="TintRules"/> applied on the CPU, for contact sheets, icons and tests
/// that need the tinted look without a GPU.
/// </summary>
public static class TintPreview
{
    /// <summary>Paint value v tints colour c: darken below 0.5, towards white above.</summary>
    public static (float r, float g, float b) TintValue(Color4 c, float v)
    {
        if (v <= 0.5f) { float k = v / 0.5f; return (c.R * k, c.G * k, c.B * k); }
        float t = (v - 0.5f) / 0.5f;
        return (c.R + (1 - c.R) * t, c.G + (1 - c.G) * t, c.B + (1 - c.B) * t);
    }

    /// <summary>1 at or below the paint spread, 0 at or above the fixed spread, linear between.</summary>
    static float PaintWeight(float spread) =>
        Math.Clamp((TintRules.FixedSaturationMin - spread) / (TintRules.FixedSaturationMin - TintRules.PaintSaturationMax), 0, 1);

    static (float r, float g, float b) Mix((float r, float g, float b) own, (float r, float g, float b) painted, float w) =>
        (own.r + (painted.r - own.r) * w, own.g + (painted.g - own.g) * w, own.b + (painted.b - own.b) * w);

    /// <summary>Grey-is-paint: hair, skin, brows with the hair colour, masked accessories. The value is the largest channel.</summary>
    public static Picture GreyIsPaint(Picture src, Color4 c) => Map(src, (r, g, b) =>
    {
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b));
        return Mix((r, g, b), TintValue(c, max), PaintWeight(max - min));
    });

    /// <summary>Every pixel is paint with its luma as value: accessories tinted without a mask.</summary>
    public static Picture AllPaint(Picture src, Color4 c) =>
        Map(src, (r, g, b) => TintValue(c, 0.299f * r + 0.587f * g + 0.114f * b));

    /// <summary>How much a pixel is the pure hue of one channel: the other two equal and this one above them.</summary>
    static float KeyWeight(float key, float other1, float other2)
    {
        float lead = key - MathF.Max(other1, other2);
        float leads = Math.Clamp((lead - TintRules.PaintSaturationMax) / (TintRules.FixedSaturationMin - TintRules.PaintSaturationMax), 0, 1);
        return PaintWeight(MathF.Abs(other1 - other2)) * leads;
    }

    /// <summary>Eyes: pure red = left iris, pure green = right iris, pure blue = eye white; the rest is fixed.</summary>
    public static Picture Eyes(Picture src, Color4 left, Color4 right, Color4 white) => Map(src, (r, g, b) =>
    {
        float wr = KeyWeight(r, g, b), wg = KeyWeight(g, r, b), wb = KeyWeight(b, r, g);
        if (wr > 0) return Mix((r, g, b), TintValue(left, r), wr);
        if (wg > 0) return Mix((r, g, b), TintValue(right, g), wg);
        if (wb > 0) return Mix((r, g, b), TintValue(white, b), wb);
        return (r, g, b);
    });

    /// <summary>Alpha masks coloured by multiply (blush, eye blush, dark circles).</summary>
    public static Picture Multiply(Picture src, Color4 c) => Map(src, (r, g, b) => (r * c.R, g * c.G, b * c.B));

    /// <summary>Hair under a hat: alpha × (1 − hat alpha) at the same pixel.</summary>
    public static Picture HatMasked(Picture hair, Picture hat)
    {
        var result = hair.Clone();
        if (hat.Width != hair.Width || hat.Height != hair.Height) return result;
        var px = result.Pixels;
        for (int i = 0; i < px.Length; i += 4)
        {
            float keep = 1 - hat.Pixels[i + 3] / 255f;
            for (int k = 0; k < 4; k++) px[i + k] = (byte)MathF.Round(px[i + k] * keep);
        }
        result.MarkChanged();
        return result;
    }

    static Picture Map(Picture src, Func<float, float, float, (float r, float g, float b)> rule)
    {
        var result = new Picture(src.Width, src.Height) { Smooth = src.Smooth };
        var s = src.Pixels;
        var d = result.Pixels;
        for (int i = 0; i < s.Length; i += 4)
        {
            int a = s[i + 3];
            if (a == 0) continue;
            float inv = 1f / a;
            var (r, g, b) = rule(s[i] * inv, s[i + 1] * inv, s[i + 2] * inv);
            d[i] = ToByte(r * a);
            d[i + 1] = ToByte(g * a);
            d[i + 2] = ToByte(b * a);
            d[i + 3] = (byte)a;
        }
        result.MarkChanged();
        return result;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v), 0, 255);
}
