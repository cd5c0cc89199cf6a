using SkiaSharp;

namespace Tessaloo.Art.Drawing;

/// <summary>The shared line and paint values of the art style.</summary>
public static class Ink
{
    /// <summary>Outline width in rig units (about 2.8 px at 4 px per unit).</summary>
    public const float Line = 0.7f;
    public const float ThinLine = 0.4f;

    /// <summary>Grey paint of value v (0..255): tinted by the part's colour.</summary>
    public static SKColor Grey(byte v) => new(v, v, v);

    /// <summary>Near-black line art that stays dark and keeps a faint hue, so it is never paint.</summary>
    public static readonly SKColor FixedLine = new(46, 32, 44);

    /// <summary>Paint values: base (the colour itself), shade, highlight and line.</summary>
    public static readonly Tone PaintTone = new(Grey(128), Grey(92), Grey(182), Grey(30));

    /// <summary>Skin paint is lighter so the default skin colour reads as drawn.</summary>
    public static readonly Tone SkinTone = new(Grey(128), Grey(112), Grey(150), new SKColor(92, 58, 56));

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width = Line) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A colour with a given alpha byte.</summary>
    public static SKColor A(this SKColor c, byte alpha) => c.WithAlpha(alpha);
}

/// <summary>A cel-shaded material: flat base, one shade, one highlight and its outline colour.</summary>
public readonly record struct Tone(SKColor Base, SKColor Shade, SKColor Light, SKColor Line)
{
    /// <summary>A fixed-colour tone derived from a base colour.</summary>
    public static Tone Of(SKColor c)
    {
        c.ToHsv(out var h, out var s, out var v);
        return new Tone(c,
            SKColor.FromHsv(h, Math.Min(100, s * 1.15f + 6), v * 0.8f),
            SKColor.FromHsv(h, s * 0.45f, Math.Min(100, v * 1.1f + 8)),
            SKColor.FromHsv(h, Math.Min(100, s * 0.6f + 25), Math.Min(v * 0.3f, 26)));
    }
}
