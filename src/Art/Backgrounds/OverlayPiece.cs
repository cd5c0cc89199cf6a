using SkiaSharp;

namespace Tessaloo.Art.Backgrounds;

/// <summary>
/// A moving part of a background, painted in scene units (y down) inside <paramref name="Bounds"/>; it turns and
/// scales about <paramref name="Pivot"/>. A drifting piece must tile at its drift distance, as it is shown twice to wrap.
/// </summary>
public sealed record OverlayPiece(string Name, SKRect Bounds, SKPoint Pivot, PieceMotion Motion, Action<SKCanvas> Paint)
{
    /// <summary>Where the second copy of a drifting piece sits, one drift behind the first; zero for other motions.</summary>
    public SKPoint Repeat => Motion.Kind switch
    {
        MotionKind.DriftX => new SKPoint(-Motion.Amount, 0),
        MotionKind.DriftY => new SKPoint(0, -Motion.Amount),
        _ => SKPoint.Empty,
    };
}
