using System.Numerics;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Render.Tests.Backend;

/// <summary>Small pictures and quads for backend tests, and a tolerant pixel check.</summary>
static class Pixels
{
    public static Picture Solid(Color4 colour, int size = 4)
    {
        var picture = new Picture(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++) picture.SetPixel(x, y, colour);
        return picture;
    }

    public static Picture Solid(byte r, byte g, byte b, byte a = 255) => Solid(Color4.FromBytes(r, g, b, a));

    /// <summary>2 × 2, nearest sampling: red top-left, green top-right, blue bottom-left, white bottom-right.</summary>
    public static Picture Quadrants()
    {
        var picture = new Picture(2, 2) { Smooth = false };
        picture.SetPixel(0, 0, Color4.FromBytes(255, 0, 0));
        picture.SetPixel(1, 0, Color4.FromBytes(0, 255, 0));
        picture.SetPixel(0, 1, Color4.FromBytes(0, 0, 255));
        picture.SetPixel(1, 1, Color4.White);
        return picture;
    }

    /// <summary>A quad showing the whole texture over min..max in target units.</summary>
    public static DrawCommand Quad(ITexture texture, Vector2 min, Vector2 max, Material? material = null, Color4? tint = null) =>
        QuadBuilder.ForRect(texture, new PixelRect(0, 0, texture.Width, texture.Height), min, max, Matrix3x2.Identity,
            tint ?? Color4.White, material, 0, "test");

    /// <summary>A quad covering a target's whole view.</summary>
    public static DrawCommand Fill(RenderTarget target, ITexture texture, Material? material = null, Color4? tint = null)
    {
        var half = new Vector2(target.ViewWidth, target.ViewHeight) / 2;
        return Quad(texture, target.ViewCenter - half, target.ViewCenter + half, material, tint);
    }

    /// <summary>Premultiplied bytes at (x, y) from the top, each channel within the tolerance.</summary>
    public static void AssertAt(Picture picture, int x, int y, (int R, int G, int B, int A) expected, int tolerance = 2)
    {
        int i = (y * picture.Width + x) * 4;
        var p = picture.Pixels;
        var actual = (R: (int)p[i], G: (int)p[i + 1], B: (int)p[i + 2], A: (int)p[i + 3]);
        bool close = Math.Abs(actual.R - expected.R) <= tolerance && Math.Abs(actual.G - expected.G) <= tolerance
            && Math.Abs(actual.B - expected.B) <= tolerance && Math.Abs(actual.A - expected.A) <= tolerance;
        Assert.True(close, $"pixel ({x}, {y}) is {actual}, expected {expected} ± {tolerance}");
    }
}
