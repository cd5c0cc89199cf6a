using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;

namespace Tessaloo.Engine.UI;

/// <summary>
/// Rich text in its node's rectangle. The picture is rasterised at the node's on-screen scale (in quarter
/// steps, so a resize does not fill the cache) and shown at its size in UI units, so text stays sharp.
/// </summary>
public sealed class Label : Component, IUiDrawable, Tessaloo.Engine.Animation.IAlphaTarget
{
    /// <summary>Opacity an animation fades, applied to the drawn text.</summary>
    public float Alpha { get; set; } = 1f;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 24f;
    public Color4 Color { get; set; } = Color4.Black;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Left;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>Tags are read as styling; off for user-typed text, where '&lt;' is just a character.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>Wrap lines at the node's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shifts the text inside the rectangle (an input scrolled to its caret).</summary>
    public Vector2 ContentOffset { get; set; }

    public TextRasterizer? Rasterizer { get; set; }

    public TextFace Face { get; set; }

    /// <summary>A copy of the text drawn first in this colour, shifted by <see cref="ShadowOffset"/> units, so it reads on any picture.</summary>
    public Color4? Shadow { get; set; }
    public Vector2 ShadowOffset { get; set; } = new(1.5f, -1.5f);

    /// <summary>For text someone typed: which tags style it and how large it may grow; null reads every tag.</summary>
    public RichTextRules? Rules { get; set; }

    public Label() { }

    public Label(string text, float fontSize, Color4 color, TextAlign align = TextAlign.Left)
    {
        Text = text;
        FontSize = fontSize;
        Color = color;
        Align = align;
    }

    TextRasterizer Raster => Rasterizer ?? TextRasterizer.Shared;

    public TextStyle Style => new(FontSize, Color, Bold: Bold, Face: Face);

    /// <summary>Pixels per unit this label draws at, from its world transform.</summary>
    public float PixelScale
    {
        get
        {
            var m = Node.WorldMatrix;
            float s = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            return Math.Clamp(MathF.Ceiling(s * 4f) / 4f, 0.25f, 8f);
        }
    }

    public RenderedText Render() => Raster.Render(Request(PixelScale));

    TextRequest Request(float scale) => new(Text ?? "", Style, Wrap ? Node.Size.X : 0, Align, scale, Rich, Rich ? Rules : null);

    public void CollectDraws(List<DrawCommand> output)
    {
        if (string.IsNullOrEmpty(Text) || Color.A <= 0 || Alpha <= 0) return;
        var rendered = Render();
        if (rendered.Picture is not { } picture) return;
        var rect = UiRect.Of(Node);
        var box = rendered.Size;
        float x = Align switch
        {
            _ when Wrap && Node.Size.X > 0 => rect.Min.X,
            TextAlign.Center => rect.Center.X - box.X / 2f,
            TextAlign.Right => rect.Max.X - box.X,
            _ => rect.Min.X,
        };
        float top = VerticalAlign switch
        {
            VerticalAlign.Top => rect.Max.Y,
            VerticalAlign.Bottom => rect.Min.Y + box.Y,
            _ => rect.Center.Y + box.Y / 2f,
        };
        float pad = TextRasterizer.PicturePadding / rendered.Scale;
        var min = new Vector2(x - pad, top - box.Y - pad) + ContentOffset;
        var size = new Vector2(picture.Width, picture.Height) / rendered.Scale;
        // Snap to whole pixels so glyph edges are not resampled into blur.
        min = SnapToPixels(min, rendered.Scale);
        var whole = new PixelRect(0, 0, picture.Width, picture.Height);
        float alpha = Math.Min(1f, Alpha);
        if (Shadow is { } shadow)
            output.Add(QuadBuilder.ForRect(picture, whole, min + ShadowOffset, min + ShadowOffset + size, Node.WorldMatrix, shadow.WithAlpha(shadow.A * alpha), null, 0, Node.Name));
        output.Add(QuadBuilder.ForRect(picture, whole, min, min + size, Node.WorldMatrix, Color4.White.WithAlpha(alpha), null, 0, Node.Name));
    }

    Vector2 SnapToPixels(Vector2 localMin, float scale)
    {
        var world = Vector2.Transform(localMin, Node.WorldMatrix);
        var snapped = new Vector2(MathF.Round(world.X), MathF.Round(world.Y));
        var m = Node.WorldMatrix;
        if (MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f || m.M11 == 0 || m.M22 == 0) return localMin;
        return localMin + (snapped - world) / new Vector2(m.M11, m.M22);
    }
}
