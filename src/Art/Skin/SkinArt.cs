/*
 * Paints the interface skin's pictures from the colours of one palette. Draw picks a picture by
 * name: plain boxes come from Rounded with different sizes and colours, and the others have a
 * painter of their own or are painted in place. Each painter gives Picture.Paint a pixel size and
 * a callback that lays shapes from back to front, often changing one paint between shapes, so the
 * order of statements matters. No state is kept between calls. Borders and the switch in Draw hold
 * the same names, so a new picture needs an entry in both.
 */
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.UiSkin;

/// <summary>
/// The interface skin's pictures, drawn at two pixels per unit in one skin's colours: panels, boxes,
/// tiles, switches, ticks and the backdrop. Glyphs are in <see cref="SkinGlyphs"/>.
/// </summary>
public static class SkinArt
{
    /// <summary>
    /// Within this class only Rounded's corner radius uses this; picture sizes and the other
    /// painters' coordinates are written directly in pixels, so changing it does not rescale them.
    /// </summary>
    public const float PixelsPerUnit = 2f;

    /// <summary>Picture names this painter knows, with the 9-slice border (pixels) each is drawn for.</summary>
    public static readonly IReadOnlyDictionary<string, int> Borders = new Dictionary<string, int>
    {
        ["panel"] = 44, ["popup"] = 52, ["box"] = 28, ["box_dis"] = 28, ["box_on"] = 28, ["tile"] = 30, ["tile_selected"] = 30,
        ["bar"] = 28, ["toggle_on"] = 0, ["toggle_off"] = 0, ["tick_on"] = 0, ["tick_off"] = 0, ["backdrop"] = 0, ["new"] = 0,
        ["track"] = 14, ["track_fill"] = 14, ["knob"] = 0, ["blocker"] = 0,
    };

    /// <summary>
    /// An unknown name throws ArgumentException. The blocker is one even translucent colour, so
    /// four pixels a side are enough however far it is stretched.
    /// </summary>
    public static Picture Draw(string name, SkinPalette p) => name switch
    {
        "panel" => Rounded(120, 22, p.Panel, p.PanelLine, p.Shadow),
        "popup" => Rounded(140, 26, p.Panel, p.AccentSoft, p.Shadow),
        "bar" => Rounded(80, 14, p.Surface, p.SurfaceLine, null),
        "box" => Rounded(80, 13, p.Surface, p.SurfaceLine, p.Shadow),
        "box_dis" => Rounded(80, 13, p.Disabled, p.PanelLine, null),
        "box_on" => Rounded(80, 13, p.Accent, p.AccentDeep, p.Shadow),
        "tile" => Rounded(84, 14, p.Surface, p.SurfaceLine, null),
        "tile_selected" => Selected(p),
        "toggle_on" => Toggle(p, on: true),
        "toggle_off" => Toggle(p, on: false),
        "tick_on" => Tick(p, on: true),
        "tick_off" => Tick(p, on: false),
        "track" => Rounded(40, 7, p.Disabled, p.PanelLine, null),
        "track_fill" => Rounded(40, 7, p.Accent, p.AccentDeep, null),
        "knob" => Knob(p),
        "new" => NewMark(),
        "blocker" => Picture.Paint(4, 4, c => c.Clear(new SKColor(20, 14, 30, 120))),
        "backdrop" => Backdrop(p),
        _ => throw new ArgumentException($"No skin picture '{name}'.", nameof(name)),
    };

    /// <summary>
    /// The curved corner must stay inside the border listed in Borders, or slicing would stretch
    /// the curve. For "panel", pad 7 plus radius 22 × 1.6 = 35.2 gives 42.2, under its 44; for
    /// "box", 7 + 20.8 = 27.8, just under 28.
    /// </summary>
    static Picture Rounded(int size, float radius, SKColor fill, SKColor line, SKColor? shadow) => Picture.Paint(size, size, c =>
    {
        // A shadowed box is inset further to leave room for the blur and its 3-pixel downward
        // offset; without a shadow, 2 pixels are enough.
        float pad = shadow == null ? 2 : 7;
        var rect = new SKRect(pad, pad, size - pad, size - pad);
        float r = radius * PixelsPerUnit / 2f * 1.6f;
        if (shadow is { } s)
        {
            using var blur = new SKPaint { IsAntialias = true, Color = s, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f) };
            c.DrawRoundRect(new SKRect(rect.Left, rect.Top + 3, rect.Right, rect.Bottom + 3), r, r, blur);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        c.DrawRoundRect(rect, r, r, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = line;
        // Insetting by half the 2.5 stroke width puts the outline's outer edge on the fill's edge,
        // so the box does not grow.
        rect.Inflate(-1.25f, -1.25f);
        c.DrawRoundRect(rect, r - 1, r - 1, paint);
    });

    /// <summary>
    /// Has the same 84-pixel size as "tile", so the two can share a border of 30: the corner ends
    /// at 3 + 22 = 25.
    /// </summary>
    static Picture Selected(SkinPalette p) => Picture.Paint(84, 84, c =>
    {
        var rect = new SKRect(3, 3, 81, 81);
        using var paint = new SKPaint { IsAntialias = true, Color = p.AccentSoft };
        c.DrawRoundRect(rect, 22, 22, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5f;
        paint.Color = p.Accent;
        rect.Inflate(-2.5f, -2.5f);
        c.DrawRoundRect(rect, 20, 20, paint);
    });

    /// <summary>
    /// The track is 44 high with radius 22, which makes its ends half circles. The knob sits at 76
    /// or 28, both 24 from the middle at 52, and its shadow is a circle one pixel larger and two
    /// lower.
    /// </summary>
    static Picture Toggle(SkinPalette p, bool on) => Picture.Paint(104, 56, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = on ? p.Accent : p.Disabled };
        c.DrawRoundRect(new SKRect(4, 6, 100, 50), 22, 22, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = on ? p.AccentDeep : p.PanelLine;
        c.DrawRoundRect(new SKRect(5, 7, 99, 49), 21, 21, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = p.Shadow;
        float x = on ? 76 : 28;
        c.DrawCircle(x, 30, 18, paint);
        paint.Color = SKColors.White;
        c.DrawCircle(x, 28, 17, paint);
    });

    static Picture Tick(SkinPalette p, bool on) => Picture.Paint(52, 52, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = on ? p.Accent : p.Surface };
        c.DrawRoundRect(new SKRect(4, 4, 48, 48), 12, 12, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = on ? p.AccentDeep : p.SurfaceLine;
        c.DrawRoundRect(new SKRect(5, 5, 47, 47), 11, 11, paint);
        // The paint is still in stroke style from the outline, which the check mark below relies
        // on.
        if (!on) return;
        paint.Color = SKColors.White;
        paint.StrokeWidth = 6f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var path = new SKPath();
        path.MoveTo(15, 27); path.LineTo(23, 35); path.LineTo(38, 18);
        c.DrawPath(path, paint);
    });

    static Picture Knob(SkinPalette p) => Picture.Paint(56, 56, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = p.Shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f) };
        c.DrawCircle(28, 30, 21, paint);
        // The blur must be cleared here, or the white disc and the ring would be smeared like the
        // shadow.
        paint.MaskFilter = null;
        paint.Color = SKColors.White;
        c.DrawCircle(28, 28, 21, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5f;
        paint.Color = p.Accent;
        c.DrawCircle(28, 28, 18, paint);
    });

    /// <summary>A small coral dot with a white star: an item not opened yet.</summary>
    static Picture NewMark() => Picture.Paint(40, 40, c =>
    {
        // The colours are fixed, so this mark looks the same in every skin.
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 92, 112) };
        c.DrawCircle(20, 20, 17, paint);
        paint.Color = SKColors.White;
        using var star = SkinGlyphs.Star(20, 20, 10, 4.5f);
        c.DrawPath(star, paint);
    });

    /// <summary>
    /// Two blurred glows lie near opposite corners over the cleared background; their circles run
    /// past the edges and are cut off there.
    /// </summary>
    static Picture Backdrop(SkinPalette p) => Picture.Paint(320, 200, c =>
    {
        c.Clear(p.Backdrop);
        using var paint = new SKPaint { IsAntialias = true, Color = p.BackdropGlow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 24) };
        c.DrawCircle(40, 30, 60, paint);
        c.DrawCircle(290, 180, 70, paint);
    });
}
