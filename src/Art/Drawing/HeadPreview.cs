using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Drawing;

/// <summary>One part placed for a CPU preview: its sprite, where its pivot sits (rig units) and how it is tinted.</summary>
public sealed record PreviewLayer(SpritePicture Sprite, Vector2 At, Func<Picture, Picture>? Tint = null);

/// <summary>Composes parts on the CPU (tinted with <see cref="TintPreview"/>) into a picture of a view rectangle.</summary>
public static class HeadPreview
{
    /// <summary>Renders the layers, in order, into a picture showing the rig rectangle [left, left+width] × [top-height, top].</summary>
    public static Picture Compose(IEnumerable<PreviewLayer> layers, SKRect view, int width, int height, SKColor? background = null)
    {
        float scale = width / view.Width;
        var origin = new SKPoint(-view.Left * scale, view.Bottom * scale); // view.Bottom is the top edge (y up)
        return Picture.Paint(width, height, canvas =>
        {
            if (background is { } colour) canvas.Clear(colour);
            foreach (var layer in layers)
            {
                var sprite = layer.Tint == null ? layer.Sprite : layer.Sprite with { Picture = layer.Tint(layer.Sprite.Picture) };
                PictureOps.Place(canvas, sprite, layer.At, origin, scale);
            }
        });
    }

    /// <summary>The rig rectangle around a head: x −60..60, y −70..60 (y up: Top is the lower edge in SKRect terms).</summary>
    public static SKRect HeadView(float margin = 0) => new(-60 - margin, -70 - margin, 60 + margin, 60 + margin);
}
