/*
 * Draws the light style's button, panel, field, slider and sky pictures on first use and hands out
 * the same Sprite afterwards. Each property passes a name and a drawing method to Get, which
 * stores the result in one shared dictionary. The name also selects the slice border in BorderOf,
 * so a rounded picture needs the same string in both places; names not listed there, such as
 * "knob" or "sky", get the default border. Box draws the plain rounded shapes, RoundedButton the
 * four button states, and the remaining methods one picture each.
 */
using SkiaSharp;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Skin;

/// <summary>
/// The light style's pictures, drawn with Skia at 2× (two pixels per UI unit) and cached by name:
/// rounded, softly shaded shapes meant to be 9-sliced.
/// </summary>
public static class LightSkin
{
    /// <summary>
    /// Box scales its radius by this, and LightWidgets passes it on as the border scale, so a
    /// 40-pixel button border covers 20 UI units. The other picture sizes and the borders in
    /// BorderOf are literal pixels and do not follow a change here.
    /// </summary>
    public const float PixelsPerUnit = 2f;

    static readonly Dictionary<string, Sprite> cache = new();

    public static Sprite ButtonNormal => Get("button", () => RoundedButton(LightPalette.AccentLight, LightPalette.Accent, LightPalette.AccentDeep, raised: true));
    public static Sprite ButtonHover => Get("button_hover", () => RoundedButton(Color4.Hex("FFC6D7"), Color4.Hex("FFA3C0"), LightPalette.AccentDeep, raised: true));
    /// <summary>
    /// The lip colour has no effect here, because RoundedButton draws the lip only when raised.
    /// </summary>
    public static Sprite ButtonPressed => Get("button_pressed", () => RoundedButton(LightPalette.Accent, LightPalette.AccentDeep, LightPalette.AccentDeep, raised: false));
    public static Sprite ButtonDisabled => Get("button_disabled", () => RoundedButton(Color4.Hex("EFEBF3"), LightPalette.Disabled, Color4.Hex("D5CFDD"), raised: true));
    public static Sprite Panel => Get("panel", () => Box(LightPalette.Panel, LightPalette.Panel, LightPalette.LavenderLine, 22, shadow: true));
    public static Sprite Field => Get("field", () => Box(Color4.White, Color4.Hex("FBF9FE"), LightPalette.LavenderLine, 14, shadow: false));
    public static Sprite Track => Get("track", () => Box(LightPalette.Lavender, LightPalette.Lavender, LightPalette.LavenderLine, 7, shadow: false));
    public static Sprite TrackFill => Get("track_fill", () => Box(LightPalette.Accent, LightPalette.Accent, LightPalette.AccentDeep, 7, shadow: false));
    public static Sprite Knob => Get("knob", Knob_);
    public static Sprite Chevron => Get("chevron", Chevron_);
    public static Sprite Row => Get("row", () => Box(Color4.White, Color4.White, Color4.Clear, 10, shadow: false));
    public static Sprite Sky => Get("sky", Sky_);

    /// <summary>The 9-slice border (picture pixels) for the rounded pictures above.</summary>
    public static SliceBorder BorderOf(Sprite sprite) => sprite.Name switch
    {
        "button" or "button_hover" or "button_pressed" or "button_disabled" => SliceBorder.All(40),
        "panel" => SliceBorder.All(56),
        "field" => SliceBorder.All(34),
        "track" or "track_fill" => SliceBorder.All(16),
        "row" => SliceBorder.All(24),
        _ => default,
    };

    /// <summary>
    /// The lock covers both lookup and drawing, so two threads asking for a new name cannot both
    /// draw it. If drawing throws, nothing is stored and the next call tries again. A name already
    /// in use returns its first picture whatever method is passed, so names must be unique.
    /// </summary>
    static Sprite Get(string name, Func<Picture> draw)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(name, out var sprite))
                cache[name] = sprite = new Sprite(name, draw());
            return sprite;
        }
    }

    static SKColor Sk(Color4 c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new SKColor(r, g, b, a);
    }


    /// <summary>A pill-ish button with a top-to-bottom gradient, a darker lip below when raised, and a soft top gloss.</summary>
    static Picture RoundedButton(Color4 top, Color4 bottom, Color4 lip, bool raised) => Picture.Paint(96, 96, c =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Raised, the face spans 2 to 88 over a lip that ends at 94, leaving 6 pixels of lip in
        // view. Pressed, it spans 6 to 92 without a lip, so the face drops 4 pixels while the
        // picture keeps its size.
        var body = new SKRect(2, raised ? 2 : 6, 94, raised ? 88 : 92);
        if (raised)
        {
            paint.Color = Sk(lip);
            c.DrawRoundRect(new SKRect(2, 8, 94, 94), 36, 36, paint);
        }
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), new[] { Sk(top), Sk(bottom) }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(body, 36, 36, paint);
        paint.Shader = null;
        paint.Color = new SKColor(255, 255, 255, 70);
        c.DrawRoundRect(new SKRect(body.Left + 10, body.Top + 5, body.Right - 10, body.Top + 30), 18, 18, paint);
    });

    static Picture Box(Color4 top, Color4 bottom, Color4 line, float radiusUnits, bool shadow)
    {
        int pad = shadow ? 8 : 2;
        float r = radiusUnits * PixelsPerUnit;
        // Leaves 24 straight pixels between the corners. The panel has radius 22 × 2 = 44 and pad
        // 8, so its size is 88 + 24 + 16 = 128; its border of 56 covers pad and corner (52) and
        // leaves 16 pixels to stretch. A new radius or pad needs a matching border in BorderOf.
        int size = (int)(r * 2 + 24 + pad * 2);
        return Picture.Paint(size, size, c =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            var rect = new SKRect(pad, pad, size - pad, size - pad);
            if (shadow)
            {
                paint.Color = new SKColor(120, 90, 150, 40);
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
                c.DrawRoundRect(new SKRect(rect.Left, rect.Top + 3, rect.Right, rect.Bottom + 3), r, r, paint);
                paint.MaskFilter = null;
            }
            paint.Color = SKColors.White; // a shader is modulated by the paint's alpha
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), new[] { Sk(top), Sk(bottom) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(rect, r, r, paint);
            paint.Shader = null;
            if (line.A > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = 2.5f;
                paint.Color = Sk(line);
                // A stroke is centred on its path, so shrinking by half the 2.5 width keeps its
                // outer edge on the filled shape's edge instead of in the padding.
                rect.Inflate(-1.25f, -1.25f);
                c.DrawRoundRect(rect, r - 1, r - 1, paint);
            }
        });
    }

    static Picture Knob_() => Picture.Paint(64, 64, c =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(150, 90, 130, 60);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        c.DrawCircle(32, 35, 24, paint);
        paint.MaskFilter = null;
        paint.Color = SKColors.White;
        c.DrawCircle(32, 32, 24, paint);
        // A width of 5 at radius 21 covers 18.5 to 23.5, so the ring stays just inside the white
        // disc of radius 24.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        paint.Color = Sk(LightPalette.Accent);
        c.DrawCircle(32, 32, 21, paint);
    });

    static Picture Chevron_() => Picture.Paint(40, 40, c =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = Sk(LightPalette.InkSoft) };
        using var path = new SKPath();
        path.MoveTo(10, 15);
        path.LineTo(20, 25);
        path.LineTo(30, 15);
        c.DrawPath(path, paint);
    });

    /// <summary>A pastel sky with soft round glows, stretched behind everything.</summary>
    static Picture Sky_() => Picture.Paint(320, 200, c =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 200), new[] { Sk(LightPalette.SkyTop), Sk(LightPalette.SkyBottom) }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 320, 200, paint);
        paint.Shader = null;
        // Set only after the background is filled, so the glows are blurred but the sky's own
        // edges stay solid.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        (float x, float y, float r, SKColor col)[] glows =
        {
            (40, 30, 34, new SKColor(255, 200, 220, 90)), (280, 50, 44, new SKColor(210, 200, 255, 90)),
            (250, 170, 38, new SKColor(200, 235, 255, 110)), (70, 160, 28, new SKColor(255, 230, 200, 90)),
        };
        foreach (var (x, y, r, col) in glows)
        {
            paint.Color = col;
            c.DrawCircle(x, y, r, paint);
        }
    });
}
