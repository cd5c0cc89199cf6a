using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// A picture filling its node's rectangle: stretched, or 9-sliced when a border is set. With no sprite it draws
/// a solid rectangle of its colour. As a raycast target it swallows pointer presses (panels block what is behind).
/// </summary>
public sealed class Image : Component, IUiDrawable, IPointerHandler, Tessaloo.Engine.Animation.IAlphaTarget
{
    /// <summary>Opacity an animation fades (popups opening and closing), multiplied into the colour.</summary>
    public float Alpha { get; set; } = 1f;

    public Sprite? Sprite { get; set; }
    public Color4 Color { get; set; } = Color4.White;
    public SliceBorder Border { get; set; }

    /// <summary>Picture pixels per UI unit for the border; 2 keeps 2× art crisp.</summary>
    public float BorderPixelsPerUnit { get; set; } = 1f;

    public bool PreserveAspect { get; set; }
    public bool RaycastTarget { get; set; }

    /// <summary>The material the picture is drawn through (a tinting shader); null draws it plain.</summary>
    public Material? Material { get; set; }

    /// <summary>Multiplied into the colour by a behaviour that owns the image (button hover, disabled fade).</summary>
    public Color4 StateTint { get; set; } = Color4.White;

    public Image() { }

    public Image(Sprite? sprite, Color4? color = null)
    {
        Sprite = sprite;
        Color = color ?? Color4.White;
    }

    public void CollectDraws(List<DrawCommand> output)
    {
        var tint = Color * StateTint;
        if (Alpha < 1f) tint = tint.WithAlpha(tint.A * Math.Max(0f, Alpha));
        if (tint.A <= 0) return;
        var rect = UiRect.Of(Node);
        if (rect.IsEmpty) return;
        var world = Node.WorldMatrix;
        if (Sprite == null)
        {
            output.Add(QuadBuilder.ForRect(UiTextures.White, new PixelRect(0, 0, 1, 1), rect.Min, rect.Max, world, tint, null, 0, Node.Name));
            return;
        }
        if (Border.IsZero)
        {
            if (PreserveAspect) rect = Fit(rect, Sprite.Source);
            output.Add(QuadBuilder.ForRect(Sprite.Texture, Sprite.Source, rect.Min, rect.Max, world, tint, Material, 0, Node.Name));
            return;
        }
        AddSliced(output, rect, world, tint);
    }

    static UiRect Fit(UiRect rect, PixelRect source)
    {
        float aspect = (float)source.Width / source.Height;
        var size = rect.Size;
        var fitted = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
        var c = rect.Center;
        return new UiRect(c - fitted / 2, c + fitted / 2);
    }

    void AddSliced(List<DrawCommand> output, UiRect rect, Matrix3x2 world, Color4 tint)
    {
        var src = Sprite!.Source;
        var b = Border;
        float ppu = BorderPixelsPerUnit > 0 ? BorderPixelsPerUnit : 1f;
        // Borders shrink together when the rectangle is smaller than both edges.
        float fit = MathF.Min(1f, MathF.Min(rect.Size.X / MathF.Max((b.Left + b.Right) / ppu, 1e-3f), rect.Size.Y / MathF.Max((b.Bottom + b.Top) / ppu, 1e-3f)));
        // On the stack: the collect pass runs every frame and must not allocate.
        Span<float> xs = [rect.Min.X, rect.Min.X + b.Left / ppu * fit, rect.Max.X - b.Right / ppu * fit, rect.Max.X];
        Span<float> ys = [rect.Min.Y, rect.Min.Y + b.Bottom / ppu * fit, rect.Max.Y - b.Top / ppu * fit, rect.Max.Y];
        // Source columns left→right and rows bottom→top (texture rows run top-down).
        Span<int> us = [src.X, src.X + (int)b.Left, src.X + src.Width - (int)b.Right, src.X + src.Width];
        Span<int> vs = [src.Y + src.Height, src.Y + src.Height - (int)b.Bottom, src.Y + (int)b.Top, src.Y];
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            if (xs[col + 1] <= xs[col] || ys[row + 1] <= ys[row]) continue;
            var piece = new PixelRect(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
            if (piece.Width <= 0 || piece.Height <= 0) continue;
            output.Add(QuadBuilder.ForRect(Sprite.Texture, piece, new Vector2(xs[col], ys[row]), new Vector2(xs[col + 1], ys[row + 1]), world, tint, null, 0, Node.Name));
        }
    }

    public bool AcceptsPointer => RaycastTarget;

    public bool OnPointerDown(PointerEvent e) => RaycastTarget;
}
