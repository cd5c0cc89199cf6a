/*
 * Places a rectangle of a texture in target space and works out its texture coordinates. ForSprite
 * derives the local rectangle from the sprite's size and pivot, then hands over to ForRect, which
 * builds the command.
 */
using System.Numerics;

namespace Tessaloo.Engine.Graphics;

/// <summary>Turns a sprite (or a plain rectangle) under a world matrix into a draw command.</summary>
public static class QuadBuilder
{
    public static DrawCommand ForSprite(Sprite sprite, Matrix3x2 world, Color4 tint, Material? material, long sortKey, string owner,
        bool flipX = false, bool flipY = false)
    {
        var size = sprite.Size;
        // Puts the pivot at the local origin, so the matrix rotates and scales about it: width 100
        // with pivot 0.25 spans -25 to 75.
        var x0 = -sprite.Pivot.X * size.X;
        var y0 = -sprite.Pivot.Y * size.Y;
        return ForRect(sprite.Texture, sprite.Source, new Vector2(x0, y0), new Vector2(x0 + size.X, y0 + size.Y), world, tint, material, sortKey, owner, flipX, flipY);
    }

    /// <summary>A local rectangle min..max showing the source rectangle of a texture.</summary>
    public static DrawCommand ForRect(ITexture texture, PixelRect source, Vector2 min, Vector2 max, Matrix3x2 world, Color4 tint,
        Material? material, long sortKey, string owner, bool flipX = false, bool flipY = false)
    {
        // The cast avoids integer division, which would truncate 64 / 256 to 0 instead of 0.25.
        float u0 = (float)source.X / texture.Width, u1 = (float)(source.X + source.Width) / texture.Width;
        float v0 = (float)source.Y / texture.Height, v1 = (float)(source.Y + source.Height) / texture.Height;
        // Swapping texture edges mirrors the image but leaves the corners, and so the pivot, in
        // place.
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        return new DrawCommand(texture,
            Vector2.Transform(new Vector2(min.X, min.Y), world),
            Vector2.Transform(new Vector2(max.X, min.Y), world),
            Vector2.Transform(new Vector2(max.X, max.Y), world),
            Vector2.Transform(new Vector2(min.X, max.Y), world),
            u0, v0, u1, v1, tint, material, sortKey, owner);
    }
}
