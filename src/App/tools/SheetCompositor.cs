using System.Runtime.CompilerServices;
using System.Collections.Concurrent;
using SkiaSharp;
using Tessaloo.Art;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tools;

/// <summary>
/// Draws a sorted draw-command list with Skia, for contact sheets made without a window. Layers with a
/// "paint" material get the grey-is-paint tint of their "_Color" on the CPU, as the shader would.
/// </summary>
public static class SheetCompositor
{
    static readonly ConditionalWeakTable<Picture, ConcurrentDictionary<string, SKImage>> tinted = new();

    /// <summary>Draws the commands so that world point (left, top) lands at the canvas origin, at the given pixels per unit.</summary>
    public static void Draw(SKCanvas canvas, IEnumerable<DrawCommand> commands, float left, float top, float pixelsPerUnit)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        ushort[] indices = [0, 1, 2, 0, 2, 3];
        var positions = new SKPoint[4];
        var uvs = new SKPoint[4];
        SKPoint ToCanvas(System.Numerics.Vector2 w) => new((w.X - left) * pixelsPerUnit, (top - w.Y) * pixelsPerUnit);
        foreach (var cmd in commands)
        {
            if (cmd.Texture is not Picture pic) continue;
            var image = ImageFor(pic, cmd.Material);
            // Two textured triangles per quad, so bent (non-parallelogram) strips map exactly as on the GPU.
            positions[0] = ToCanvas(cmd.BottomLeft); positions[1] = ToCanvas(cmd.BottomRight);
            positions[2] = ToCanvas(cmd.TopRight); positions[3] = ToCanvas(cmd.TopLeft);
            float sx0 = cmd.U0 * pic.Width, sx1 = cmd.U1 * pic.Width, sy0 = cmd.V0 * pic.Height, sy1 = cmd.V1 * pic.Height;
            uvs[0] = new(sx0, sy1); uvs[1] = new(sx1, sy1); uvs[2] = new(sx1, sy0); uvs[3] = new(sx0, sy0);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
            paint.Shader = shader;
            paint.Color = new SKColor(255, 255, 255, (byte)(cmd.Tint.A * 255));
            canvas.DrawVertices(SKVertexMode.Triangles, positions, uvs, null, indices, paint);
            paint.Shader = null;
        }
    }

    static SKImage ImageFor(Picture pic, Material? material)
    {
        var colour = material is { Shader: "paint" } m && m.Colors.TryGetValue("_Color", out var c) ? c : (Color4?)null;
        string key = colour?.ToHexRgba() ?? "";
        var cache = tinted.GetOrCreateValue(pic);
        return cache.GetOrAdd(key, _ => Build(pic, colour));
    }

    static SKImage Build(Picture pic, Color4? colour)
    {
        var copy = colour is { } c ? Tint(pic, c) : pic;
        using var bmp = copy.AsBitmap();
        return SKImage.FromBitmap(bmp);
    }

    /// <summary>Grey pixels take the colour (dark greys darken it, light greys lighten it); coloured pixels stay.</summary>
    static Picture Tint(Picture pic, Color4 c)
    {
        var result = pic.Clone();
        var px = result.Pixels;
        for (int i = 0; i < px.Length; i += 4)
        {
            float a = px[i + 3] / 255f;
            if (a <= 0) continue;
            float r = px[i] / 255f / a, g = px[i + 1] / 255f / a, b = px[i + 2] / 255f / a;
            float sat = MathF.Max(r, MathF.Max(g, b)) - MathF.Min(r, MathF.Min(g, b));
            float w = sat <= TintRules.PaintSaturationMax ? 1 : sat >= TintRules.FixedSaturationMin ? 0
                : (TintRules.FixedSaturationMin - sat) / (TintRules.FixedSaturationMin - TintRules.PaintSaturationMax);
            if (w <= 0) continue;
            float v = (r + g + b) / 3;
            (float tr, float tg, float tb) = v <= 0.5f
                ? (c.R * v / 0.5f, c.G * v / 0.5f, c.B * v / 0.5f)
                : (c.R + (1 - c.R) * (v - 0.5f) / 0.5f, c.G + (1 - c.G) * (v - 0.5f) / 0.5f, c.B + (1 - c.B) * (v - 0.5f) / 0.5f);
            px[i] = (byte)(Math.Clamp(r + (tr - r) * w, 0, 1) * a * 255);
            px[i + 1] = (byte)(Math.Clamp(g + (tg - g) * w, 0, 1) * a * 255);
            px[i + 2] = (byte)(Math.Clamp(b + (tb - b) * w, 0, 1) * a * 255);
        }
        return result;
    }
}
