namespace Tessaloo.Art.Sound;

/// <summary>The sine partials of each <see cref="Timbre"/>.</summary>
static class Timbres
{
    /// <summary>One partial: frequency ratio, level, and how much faster than the fundamental it dies away.</summary>
    public readonly record struct Partial(float Ratio, float Level, float DecaySpeed);

    static readonly Partial[] Pluck = [new(1, 1, 1), new(2, 0.22f, 2.2f), new(3, 0.07f, 4.5f)];
    static readonly Partial[] Bell = [new(1, 1, 1), new(2, 0.18f, 1.4f), new(2.76f, 0.2f, 1.9f), new(5.4f, 0.06f, 3.2f)];
    // Two slightly detuned fundamentals beat slowly; decay speed 0 holds the level (the envelope shapes it).
    static readonly Partial[] Pad = [new(1, 1, 0), new(1.0035f, 0.75f, 0), new(2, 0.12f, 0)];
    static readonly Partial[] Bass = [new(1, 1, 1), new(2, 0.2f, 1.6f)];
    static readonly Partial[] Blip = [new(1, 1, 1), new(2, 0.1f, 2)];

    public static Partial[] Of(Timbre timbre) => timbre switch
    {
        Timbre.Pluck => Pluck,
        Timbre.Bell => Bell,
        Timbre.Pad => Pad,
        Timbre.Bass => Bass,
        _ => Blip,
    };
}
