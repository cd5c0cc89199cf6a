using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// Scales a UI laid out at a reference resolution to the window: the log-space blend of the width and
/// height ratios, so m = 0 matches width, m = 1 matches height and 0.5 splits the difference evenly.
/// </summary>
public sealed class CanvasScaler
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 800);

    /// <summary>0 = match width, 1 = match height.</summary>
    public float MatchWidthOrHeight { get; set; } = 1f;

    /// <summary>Instead of the blend, the largest scale that keeps the whole reference area in the window.</summary>
    public bool Expand { get; set; }

    public float ScaleFor(float width, float height)
    {
        if (!Expand) return ScaleFactor(new Vector2(width, height), ReferenceResolution, MatchWidthOrHeight);
        if (width <= 0 || height <= 0 || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0) return 1f;
        return MathF.Min(width / ReferenceResolution.X, height / ReferenceResolution.Y);
    }

    public static float ScaleFactor(Vector2 screen, Vector2 reference, float match)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        float m = Math.Clamp(match, 0f, 1f);
        float logWidth = MathF.Log(screen.X / reference.X);
        float logHeight = MathF.Log(screen.Y / reference.Y);
        return MathF.Exp(logWidth + (logHeight - logWidth) * m);
    }

    /// <summary>Sets the root's scale and gives it the window's size in reference units, centred on the window.</summary>
    public float Apply(Node uiRoot, int windowWidth, int windowHeight)
    {
        float scale = ScaleFor(windowWidth, windowHeight);
        if (uiRoot.Scale != new Vector2(scale)) uiRoot.Scale = new Vector2(scale);
        if (uiRoot.Position != Vector2.Zero) uiRoot.Position = Vector2.Zero;
        uiRoot.Pivot = new Vector2(0.5f, 0.5f);
        uiRoot.Size = new Vector2(Math.Max(windowWidth, 1), Math.Max(windowHeight, 1)) / scale;
        return scale;
    }
}
