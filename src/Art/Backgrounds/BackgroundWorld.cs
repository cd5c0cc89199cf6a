using SkiaSharp;

namespace Tessaloo.Art.Backgrounds;

/// <summary>
/// One theme's background: the still picture, the pieces laid over it in order, the point its icon centres
/// on and the seconds one loop of its animation lasts.
/// </summary>
public sealed record BackgroundWorld(Action<SKCanvas> Paint, IReadOnlyList<OverlayPiece> Pieces, SKPoint IconCentre)
{
    public float LoopSeconds { get; init; } = 4f;

    /// <summary>The still picture with every piece at rest, as the icon and a still export show it.</summary>
    public void PaintAtRest(SKCanvas canvas)
    {
        Paint(canvas);
        foreach (var piece in Pieces) piece.Paint(canvas);
    }
}
