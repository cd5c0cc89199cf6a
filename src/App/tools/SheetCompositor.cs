using System.Runtime.CompilerServices;
using System.Collections.Concurrent;
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tools;

/// <summary>
/// Draws a sorted draw-command list with Skia, for contact sheets made without a window. Each layer's
/// material changes its pixels on the CPU as its shader would (<see cref="SheetMaterials"/>).
/// </summary>
public static class SheetCompositor
{
    static readonly ConditionalWeakTable<Picture, ConcurrentDictionary<string, SKImage?>> tinted = new();

    /// <summary>
    /// Draws the commands so that world point (left, top) lands at the canvas origin, at the given pixels per unit.
    /// The pictures as their materials show them are kept for the next drawing unless <paramref name="keepTinted"/> is false.
    /// </summary>
    public static void Draw(SKCanvas canvas, IEnumerable<DrawCommand> commands, float left, float top, float pixelsPerUnit, bool keepTinted = true)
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
            var image = keepTinted ? ImageFor(pic, cmd.Material) : Tinted(pic, cmd.Material);
            if (image == null) continue;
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
            if (!keepTinted) image.Dispose();
        }
    }

    /// <summary>The picture as the command's material shows it, kept per material state; null when it draws nothing.</summary>
    static SKImage? ImageFor(Picture pic, Material? material)
    {
        var cache = tinted.GetOrCreateValue(pic);
        string key = material == null ? "" : $"{material.Id}:{material.Version}";
        return cache.GetOrAdd(key, _ => Tinted(pic, material));
    }

    static SKImage? Tinted(Picture pic, Material? material)
    {
        if (SheetMaterials.Effect(material) is not { } effect) return null;
        using var bmp = effect(pic).AsBitmap();
        return SKImage.FromBitmap(bmp);
    }
}
