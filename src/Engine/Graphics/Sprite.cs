using System.Numerics;

namespace Tessaloo.Engine.Graphics;

/// <summary>
/// A rectangle of a texture with a pivot. Source is in texture pixels (top-down);
/// Pivot is normalised with (0, 0) at the bottom-left, as world space is y-up.
/// World size = source size / PixelsPerUnit.
/// </summary>
public sealed class Sprite
{
    public string Name { get; }
    public ITexture Texture { get; }
    public PixelRect Source { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    public Sprite(string name, ITexture texture, PixelRect? source = null, Vector2? pivot = null, float pixelsPerUnit = 1f)
    {
        Name = name;
        Texture = texture;
        Source = source ?? new PixelRect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
    }

    public Vector2 Size => new(Source.Width / PixelsPerUnit, Source.Height / PixelsPerUnit);
}

public readonly record struct PixelRect(int X, int Y, int Width, int Height);
