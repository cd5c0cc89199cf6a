using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// The UI collect pass: visible nodes in tree order ask their drawables for quads. Under a clipping
/// node, axis-aligned quads are trimmed to the clip box (geometry and UVs), rotated ones are dropped
/// only when wholly outside, so the backend needs no scissor state.
/// </summary>
public static class UiCollector
{
    public static void Collect(Node uiRoot, List<DrawCommand> output) => Walk(uiRoot, output, null);

    static void Walk(Node node, List<DrawCommand> output, UiRect? clip)
    {
        if (!node.ShownHere) return;
        int start = output.Count;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IUiDrawable drawable && components[i].Enabled) drawable.CollectDraws(output);
        if (clip is { } c) ClipRange(output, start, c);

        var childClip = clip;
        if (UiHitTester.ClipsChildren(node))
        {
            var bounds = UiRect.WorldBounds(node);
            childClip = clip is { } outer ? outer.Intersect(bounds) : bounds;
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], output, childClip);
    }

    static void ClipRange(List<DrawCommand> output, int start, UiRect clip)
    {
        for (int i = output.Count - 1; i >= start; i--)
        {
            var clipped = Clip(output[i], clip);
            if (clipped is { } cmd) output[i] = cmd;
            else output.RemoveAt(i);
        }
    }

    /// <summary>The part of a quad inside a box; null when nothing is left.</summary>
    public static DrawCommand? Clip(DrawCommand cmd, UiRect clip)
    {
        if (clip.IsEmpty) return null;
        bool axisAligned = cmd.BottomLeft.Y == cmd.BottomRight.Y && cmd.TopLeft.Y == cmd.TopRight.Y &&
                           cmd.BottomLeft.X == cmd.TopLeft.X && cmd.BottomRight.X == cmd.TopRight.X;
        var min = Vector2.Min(Vector2.Min(cmd.BottomLeft, cmd.TopRight), Vector2.Min(cmd.BottomRight, cmd.TopLeft));
        var max = Vector2.Max(Vector2.Max(cmd.BottomLeft, cmd.TopRight), Vector2.Max(cmd.BottomRight, cmd.TopLeft));
        var box = new UiRect(min, max);
        var inside = box.Intersect(clip);
        if (inside.IsEmpty) return null;
        if (!axisAligned || inside == box) return cmd;

        // Map the kept box back to UV space; the quad may be mirrored, so work from its own corners.
        float x0 = cmd.BottomLeft.X, x1 = cmd.BottomRight.X, y0 = cmd.BottomLeft.Y, y1 = cmd.TopLeft.Y;
        float U(float x) => cmd.U0 + (cmd.U1 - cmd.U0) * (x - x0) / (x1 - x0);
        float V(float y) => cmd.V1 + (cmd.V0 - cmd.V1) * (y - y0) / (y1 - y0);
        float nx0 = x1 > x0 ? inside.Min.X : inside.Max.X, nx1 = x1 > x0 ? inside.Max.X : inside.Min.X;
        float ny0 = y1 > y0 ? inside.Min.Y : inside.Max.Y, ny1 = y1 > y0 ? inside.Max.Y : inside.Min.Y;
        return cmd with
        {
            BottomLeft = new Vector2(nx0, ny0), BottomRight = new Vector2(nx1, ny0),
            TopRight = new Vector2(nx1, ny1), TopLeft = new Vector2(nx0, ny1),
            U0 = U(nx0), U1 = U(nx1), V0 = V(ny1), V1 = V(ny0),
        };
    }
}
