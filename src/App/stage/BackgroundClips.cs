using Tessaloo.Art.Backgrounds;
using Tessaloo.Engine.Animation;

namespace Tessaloo.App.Stage;

/// <summary>
/// One looping state per theme, "BG" + theme, moving that theme's pieces as the art describes. Every track is
/// sampled from a periodic curve and ends on its first value, so the clip's two ends show the same picture.
/// </summary>
public static class BackgroundClips
{
    /// <summary>Keys per cycle of a motion: dense enough that the linear steps between them do not show.</summary>
    const int KeysPerCycle = 24;

    /// <summary>How long before a restart the last key of a cycle sits, as a part of the loop; far shorter than a frame.</summary>
    const float RestartGap = 1e-4f;

    public static string StateName(int theme) => "BG" + theme;

    /// <summary>A piece's path from the animator; full, as several themes share piece names.</summary>
    public static string PiecePath(int theme, OverlayPiece piece) => $"{BackgroundStage.Container}/{StateName(theme)}/{piece.Name}";

    public static AnimationClip For(int theme, BackgroundWorld world)
    {
        var clip = new AnimationClip(StateName(theme), world.LoopSeconds) { Loop = true };
        foreach (var piece in world.Pieces)
            foreach (var (property, curve) in PieceCurves.Of(piece))
                clip.With(new Track(PiecePath(theme, piece), property, Sample(curve, piece.Motion, world.LoopSeconds)));
        return clip;
    }

    /// <summary>
    /// Keys on an even grid, plus a key just before each restart of a sawtooth so it jumps back at once instead of
    /// sliding back; the last key repeats the first.
    /// </summary>
    static IEnumerable<Keyframe> Sample(Func<float, float> curve, PieceMotion motion, float length)
    {
        int count = KeysPerCycle * Math.Max(1, motion.Cycles);
        var at = Enumerable.Range(0, count).Select(i => i / (float)count).ToList();
        foreach (var u in PieceCurves.Restarts(motion))
        {
            at.Add(u - RestartGap);
            if (u < 1) at.Add(u);
        }
        float first = curve(0);
        return at.Where(u => u >= 0 && u < 1).Distinct().Order().Select(u => new Keyframe(length * u, curve(u)))
            .Append(new Keyframe(length, first));
    }
}
