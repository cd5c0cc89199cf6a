using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Widgets;

/// <summary>
/// Two-finger zoom and pan of the picture (Ctrl + wheel and a right drag on the desktop). The target's
/// position is its offset from home in pixels, y up; the pan limits keep the zoomed picture covering its area.
/// </summary>
public sealed class panzoom
{
    public required Node zoomTargetRt { get; init; }
    public float ZOOM_IN_MAX = 5f, ZOOM_OUT_MAX = 1f, ZOOM_SPEED = 2f;
    public bool isZooming;

    /// <summary>The area a pinch must start in, and whose size bounds the pan.</summary>
    public required Node imgrect { get; init; }

    /// <summary>An element whose x scale other than 1 means the picture is shown mirrored.</summary>
    public Node? screen;

    /// <summary>One frame: touches in window pixels (y down) and the window size.</summary>
    public void Frame(IReadOnlyList<Touch> touches, Vector2 pointer, int width, int height)
    {
        if (touches.Count != 2) { isZooming = false; return; }
        var world = UiInput.WindowToWorld(pointer, width, height);
        if (!imgrect.TryWorldToLocal(world, out var local)) return;
        var r = UiRect.Of(imgrect);
        if (local.X < r.Min.X || local.X >= r.Max.X || local.Y < r.Min.Y || local.Y >= r.Max.Y) return;
        Step(touches[0], touches[1], world, new Vector2(width, height), AreaPixels());
    }

    Vector2 AreaPixels()
    {
        var b = UiRect.WorldBounds(imgrect);
        return b.Size;
    }

    /// <summary>The zoom-and-pan step; <paramref name="pointer"/> in world pixels (origin at the window centre, y up).</summary>
    public void Step(Touch t0, Touch t1, Vector2 pointer, Vector2 window, Vector2 area)
    {
        isZooming = true;
        var half = window / 2f;
        Vector2 N(Vector2 p) => (p - half) / half;
        var c0 = N(t0.Position); var c1 = N(t1.Position);
        var o0 = N(t0.Position - t0.DeltaPosition); var o1 = N(t1.Position - t1.DeltaPosition);
        float d = Vector2.Distance(c0, c1) - Vector2.Distance(o0, o1);
        float s = zoomTargetRt.Scale.Y;
        float e = ZOOM_SPEED * d * s;
        float wanted = s + e;
        float s2 = Math.Clamp(wanted, ZOOM_OUT_MAX, ZOOM_IN_MAX);
        zoomTargetRt.Scale = new Vector2(s2, s2);
        var l = zoomTargetRt.Position;
        var home = zoomTargetRt.Parent?.WorldPosition ?? Vector2.Zero;
        if (wanted == s2 && s2 != 0) l -= e * (pointer - home - l) / s2;
        var move = (t0.DeltaPosition + t1.DeltaPosition) / 2f;
        float dx = screen != null && screen.Scale.X != 1f ? -move.X : move.X;
        float x = l.X + dx, y = l.Y - move.Y; // window y runs down
        float limX = (s2 * area.X - area.X) / 2f, limY = (s2 * area.Y - area.Y) / 2f;
        zoomTargetRt.Position = new Vector2(Math.Clamp(x, -limX, limX), Math.Clamp(y, -limY, limY));
    }
}
