using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// Places a node inside its parent's rectangle so layouts survive window resizes. Anchors are normalised
/// points of the parent rectangle (0,0 bottom-left); when min and max differ on an axis the node stretches
/// between them. Size = parent span × (max − min) + SizeDelta; the pivot sits at the anchored point + Offset.
/// </summary>
public sealed class RectAnchor : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Offset { get; set; }
    public Vector2 SizeDelta { get; set; }

    public static RectAnchor At(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Offset = offset, SizeDelta = size };

    /// <summary>Fills the parent with insets (left, bottom, right, top).</summary>
    public static RectAnchor Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-left - right, -bottom - top), Offset = new Vector2((left - right) / 2f, (bottom - top) / 2f) };

    public void Apply()
    {
        if (Node.Parent is not { } parent) return;
        var p = UiRect.Of(parent);
        var size = p.Size * (AnchorMax - AnchorMin) + SizeDelta;
        size = Vector2.Max(size, Vector2.Zero);
        var lo = p.Min + p.Size * AnchorMin;
        var hi = p.Min + p.Size * AnchorMax;
        // With a stretched axis the pivot moves along the span, so the rectangle covers exactly lo..hi.
        var at = lo + (hi - lo) * Node.Pivot + Offset;
        if (Node.Size != size) Node.Size = size;
        if (Node.Position != at) Node.Position = at;
    }
}
