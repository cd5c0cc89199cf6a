namespace Tessaloo.Art.Backgrounds;

/// <summary>How an overlay piece moves over one loop of its background.</summary>
public enum MotionKind
{
    /// <summary>Slides Amount units right (negative: left) and wraps: the piece repeats at that distance.</summary>
    DriftX,
    /// <summary>Slides Amount units down and wraps, like falling snow.</summary>
    DriftY,
    /// <summary>Turns ±Amount degrees about its pivot.</summary>
    Sway,
    /// <summary>Rises and sinks ±Amount units.</summary>
    Bob,
    /// <summary>Fades between 1 and Amount opacity.</summary>
    Twinkle,
    /// <summary>Grows and shrinks by the fraction Amount.</summary>
    Pulse,
    /// <summary>Rises Amount units while fading in and out, then starts again (steam, smoke).</summary>
    Rise,
    /// <summary>Grows from a spark to full size while fading out, then starts again (fireworks).</summary>
    Burst,
}

/// <summary>A motion repeated <paramref name="Cycles"/> times a loop, shifted by <paramref name="Phase"/> of a cycle.</summary>
public sealed record PieceMotion(MotionKind Kind, float Amount, int Cycles = 1, float Phase = 0);
