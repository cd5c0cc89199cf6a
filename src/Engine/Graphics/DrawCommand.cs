using System.Numerics;

namespace Tessaloo.Engine.Graphics;

/// <summary>
/// One textured quad to draw: the collect pass turns the visible tree into a sorted list of these,
/// the backend draws the list, tests inspect it.
/// Corners are the quad in target space (y up, units), counter-clockwise from bottom-left;
/// UV is the sprite's source rectangle normalised to the texture (v = 0 at the top row).
/// </summary>
public readonly record struct DrawCommand(
    ITexture Texture,
    Vector2 BottomLeft,
    Vector2 BottomRight,
    Vector2 TopRight,
    Vector2 TopLeft,
    float U0, float V0, float U1, float V1,
    Color4 Tint,
    Material? Material,
    long SortKey,
    string Owner);
