namespace Tessaloo.Art.Hair;

public enum BangKind { Straight, Swept, Parted, Curtain, Spiky, Wavy, Hime, Messy, Short, Back }

/// <summary>
/// Parameters of one front hair: the bang family, how many locks, where the fringe ends (y of its middle),
/// how much longer it gets at the sides (arch), sweep direction, parting, side-lock length and bluntness.
/// </summary>
public sealed record FrontHairStyle(BangKind Kind, int Locks, float FringeY, float Arch, float Sweep, float PartX,
    float SideY, float Blunt, float Volume, int Seed)
{
    static readonly BangKind[] Cycle =
        { BangKind.Straight, BangKind.Swept, BangKind.Parted, BangKind.Curtain, BangKind.Spiky, BangKind.Wavy, BangKind.Hime, BangKind.Messy };

    /// <summary>Unusual styles the random look never picks: swept back, bowl and long covering bangs.</summary>
    static readonly Dictionary<int, BangKind> Specials = new()
    {
        [10] = BangKind.Back, [11] = BangKind.Short, [40] = BangKind.Short,
        [41] = BangKind.Back, [42] = BangKind.Straight, [50] = BangKind.Spiky, [52] = BangKind.Hime,
    };

    public static FrontHairStyle For(int n)
    {
        var kind = Specials.TryGetValue(n, out var k) ? k : Cycle[(n - 1) % Cycle.Length];
        int v = (n - 1) / Cycle.Length; // variant 0..7 within the family
        int family = (n - 1) % Cycle.Length;
        // Variants step through the tables at a different stride per family, so neither two variants of one family
        // nor the same variant of two families share their fringe depth, side-lock length and volume.
        int F(int stride) => (v + family * stride) % 8;
        int locks = 5 + (v * 3 + n) % 5;
        float fringe = new[] { 7f, 2, 11, 4, 9, 0, 12, 5 }[F(3)];
        float arch = kind == BangKind.Curtain ? new[] { 10f, 4, 14, 7, 12, 5, 9, 16 }[v] : (v % 3) * 3.5f;
        float sweep = (v % 2 == 0 ? 1 : -1) * (kind is BangKind.Swept ? 1f : kind is BangKind.Messy ? 0.5f : 0.15f);
        float part = kind == BangKind.Parted ? (v % 2 == 0 ? -12 : 10) + v : 0;
        float[] sides = kind == BangKind.Hime ? new[] { -44f, -60, -36, -52, -66, -40, -56, -48 } : new[] { -26f, -48, -12, -36, -58, -20, -42, -30 };
        float side = sides[F(5)];
        float blunt = kind == BangKind.Hime ? 1 : kind == BangKind.Straight ? 0.25f + (v % 2) * 0.3f : 0;
        float volume = new[] { 2f, 4, 1, 6, 3, 5, 2, 7 }[F(7)];
        if (kind == BangKind.Short) { fringe = 11; side = -6; locks = 9; }
        if (kind == BangKind.Spiky) side = Math.Max(side, -24);
        if (n == 42) { fringe = -4; arch = 2; locks = 11; } // long bangs over the eyes
        if (n == 50) { volume = 7; locks = 5; }
        if (n == 52) { fringe = -2; side = -68; }
        if (n == 40) { fringe = 16; side = -34; locks = 7; } // cropped high, long sideburns
        return new FrontHairStyle(kind, locks, fringe, arch, sweep, part, side, blunt, volume, n);
    }
}
