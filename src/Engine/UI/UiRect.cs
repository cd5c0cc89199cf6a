using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>A node's UI rectangle (Size around Pivot) in its local space, and tests against it.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    public static UiRect Of(Node node)
    {
        var min = -node.Pivot * node.Size;
        return new UiRect(min, min + node.Size);
    }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>Whether a world point lands inside the node's rectangle (false for degenerate transforms).</summary>
    public static bool HitsWorld(Node node, Vector2 world) =>
        node.TryWorldToLocal(world, out var local) && Of(node).Contains(local);

    /// <summary>
    /// Where a world point lies across the node's rectangle on each axis: 0 at its min edge, 1 at its max edge,
    /// unclamped; NaN on an axis where the rectangle is empty, and false for a degenerate transform.
    /// </summary>
    public static bool TryFractionAt(Node node, Vector2 world, out Vector2 fraction)
    {
        fraction = default;
        if (!node.TryWorldToLocal(world, out var local)) return false;
        var r = Of(node);
        fraction = new Vector2(Across(local.X, r.Min.X, r.Size.X), Across(local.Y, r.Min.Y, r.Size.Y));
        return true;
    }

    static float Across(float at, float min, float size) => size > 0 ? (at - min) / size : float.NaN;

    /// <summary>The world-space bounding box of the node's rectangle.</summary>
    public static UiRect WorldBounds(Node node)
    {
        var r = Of(node);
        var m = node.WorldMatrix;
        Span<Vector2> corners = stackalloc Vector2[]
        {
            Vector2.Transform(r.Min, m), Vector2.Transform(r.Max, m),
            Vector2.Transform(new Vector2(r.Min.X, r.Max.Y), m), Vector2.Transform(new Vector2(r.Max.X, r.Min.Y), m),
        };
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners) { min = Vector2.Min(min, c); max = Vector2.Max(max, c); }
        return new UiRect(min, max);
    }

    public UiRect Intersect(UiRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;
}
