using Tessaloo.Art.Backgrounds;
using Tessaloo.Engine.Animation;

namespace Tessaloo.App.Stage;

/// <summary>
/// The property curves of a piece's motion over one loop (u from 0 to 1). Drifts wrap: the piece jumps back one
/// tile where its copy has just arrived, which looks the same, so the curve is a sawtooth that starts and ends at rest.
/// </summary>
public static class PieceCurves
{
    public static IEnumerable<(TrackProperty property, Func<float, float> curve)> Of(OverlayPiece piece)
    {
        var m = piece.Motion;
        var local = BackgroundStage.ToLocal(piece.Pivot);
        float rest = m.Kind is MotionKind.DriftY or MotionKind.Bob or MotionKind.Rise ? local.Y : local.X;
        float Wave(float u) => MathF.Sin(MathF.Tau * (m.Cycles * u + m.Phase));
        float Cycle(float u) => CycleOf(m, u);
        switch (m.Kind)
        {
            case MotionKind.DriftX: yield return (TrackProperty.PositionX, u => rest + m.Amount * Cycle(u)); break;
            case MotionKind.DriftY: yield return (TrackProperty.PositionY, u => rest - m.Amount * Cycle(u)); break;
            case MotionKind.Sway: yield return (TrackProperty.Rotation, u => m.Amount * Wave(u)); break;
            case MotionKind.Bob: yield return (TrackProperty.PositionY, u => rest + m.Amount * Wave(u)); break;
            case MotionKind.Twinkle: yield return (TrackProperty.Alpha, u => 1 - (1 - m.Amount) * (0.5f + 0.5f * Wave(u))); break;
            case MotionKind.Pulse:
                yield return (TrackProperty.ScaleX, u => 1 + m.Amount * Wave(u));
                yield return (TrackProperty.ScaleY, u => 1 + m.Amount * Wave(u));
                break;
            case MotionKind.Rise:
                yield return (TrackProperty.PositionY, u => rest + m.Amount * Cycle(u));
                yield return (TrackProperty.Alpha, u => MathF.Sin(MathF.PI * Cycle(u)));
                break;
            case MotionKind.Burst:
                yield return (TrackProperty.ScaleX, u => Spread(Cycle(u)));
                yield return (TrackProperty.ScaleY, u => Spread(Cycle(u)));
                yield return (TrackProperty.Alpha, u => Flash(Cycle(u)));
                break;
        }
    }

    /// <summary>Where in the loop (0..1] a sawtooth motion starts over; smooth motions have none.</summary>
    public static IEnumerable<float> Restarts(PieceMotion m)
    {
        if (m.Kind is not (MotionKind.DriftX or MotionKind.DriftY or MotionKind.Rise or MotionKind.Burst)) yield break;
        for (int k = 0; k <= m.Cycles + 1; k++)
        {
            float u = (k - m.Phase) / m.Cycles;
            if (u > 0 && u <= 1) yield return u;
        }
    }

    /// <summary>How far into its current cycle a motion is; a hair short of a restart already counts as the restart.</summary>
    static float CycleOf(PieceMotion m, float u)
    {
        var v = m.Cycles * u + m.Phase;
        return Math.Max(0, v - MathF.Floor(v + 1e-5f));
    }

    /// <summary>A burst opens fast and slows, like a shell spending its force.</summary>
    static float Spread(float c) => 0.2f + 0.9f * (1 - (1 - c) * (1 - c) * (1 - c));

    /// <summary>Bright soon after the bang, gone before the next one.</summary>
    static float Flash(float c) => c < 0.1f ? c / 0.1f : MathF.Max(0, 1 - (c - 0.1f) / 0.6f);
}
