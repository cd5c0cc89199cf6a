namespace Tessaloo.Art.Hair;

public enum BangKind
{
    Natural, Blunt, Swept, CentrePart, Curtain, Spiky, Wavy, Hime, Messy, Wispy, Crop,
    Swoop, MShape, Framing, SidePart, VPoint, Chunky, Pinned, Back, Bowl, Long,
}

/// <summary>
/// Parameters of one front hair: the bang family, where the fringe ends (y of its middle), where the locks
/// beside the face end (above 8: no locks), volume, lean (−1 … 1: the side a sweep, part or swoop goes to)
/// and whether a sprout stands up from the crown.
/// </summary>
public sealed record FrontHairStyle(BangKind Kind, float FringeY, float SideY, float Volume, float Lean = 0, bool Sprout = false, int Seed = 0)
{
    const BangKind Natural = BangKind.Natural, Blunt = BangKind.Blunt, Swept = BangKind.Swept, CentrePart = BangKind.CentrePart,
        Curtain = BangKind.Curtain, Spiky = BangKind.Spiky, Wavy = BangKind.Wavy, Hime = BangKind.Hime, Messy = BangKind.Messy,
        Wispy = BangKind.Wispy, Crop = BangKind.Crop, Swoop = BangKind.Swoop, MShape = BangKind.MShape, Framing = BangKind.Framing,
        SidePart = BangKind.SidePart, VPoint = BangKind.VPoint, Chunky = BangKind.Chunky, Pinned = BangKind.Pinned,
        Back = BangKind.Back, Bowl = BangKind.Bowl, Long = BangKind.Long;

    /// <summary>
    /// Items 1 to 60. The random look never picks 10, 11, 16, 40, 41, 42, 50 and 52, so those hold the unusual
    /// cuts: swept back, bowl, swoop over an eye, high crop, pinned back, bangs over the eyes, huge spikes, long hime.
    /// </summary>
    static readonly FrontHairStyle[] Items =
    {
        new(Natural, 5, -30, 3, 0.15f),      new(Blunt, 4, -20, 2),               new(Swept, 6, -36, 3, 1),
        new(CentrePart, 6, -46, 2),          new(Spiky, 8, -14, 4),               new(Wavy, 4, -40, 4),
        new(Hime, 3, -44, 2),                new(Messy, 6, -26, 5),               new(Wispy, 3, -34, 2),
        new(Back, 16, -16, 3),               new(Bowl, 10, 2, 4),                 new(Swept, 5, -22, 2, -1),
        new(MShape, 3, -38, 3),              new(Framing, 12, -54, 2),            new(SidePart, 4, -30, 3, 1),
        new(Swoop, 6, -28, 3, 1),            new(Chunky, 5, -28, 4),              new(VPoint, 2, -44, 3),
        new(Curtain, 6, -58, 3),             new(Natural, 8, -12, 5, -0.15f, true), new(Spiky, 4, -40, 6),
        new(Blunt, 0, -30, 3),               new(Wavy, 8, -22, 6, 0, true),       new(CentrePart, 9, -20, 4),
        new(Hime, 6, -34, 3),                new(Messy, 2, -52, 4),               new(Wispy, 7, -12, 4, 0, true),
        new(Crop, 16, -8, 2),                new(MShape, 6, -24, 1),              new(Framing, 10, -36, 4),
        new(SidePart, 6, -50, 2, -1),        new(Chunky, 1, -8, 2),               new(VPoint, 6, -24, 5, 0, true),
        new(Curtain, 10, -40, 5),            new(Swept, 3, -52, 5, 1),            new(Natural, -1, -8, 6),
        new(Spiky, 10, -26, 2, 0, true),     new(Crop, 14, -20, 5, 0, true),      new(Bowl, 6, -14, 6),
        new(Crop, 16, -34, 3),               new(Pinned, 16, -12, 2, 1),          new(Long, -12, -26, 5),
        new(Wavy, 0, -56, 2),                new(Framing, 12, -40, 5, 0, true),   new(Messy, 9, -14, 6, 0, true),
        new(Wispy, 1, -54, 3),               new(MShape, 0, -54, 2),              new(Chunky, 8, -56, 5),
        new(VPoint, 9, -10, 2),              new(Spiky, 6, -20, 7),               new(SidePart, 8, -20, 4, 1),
        new(Hime, -4, -70, 6),               new(Swoop, 4, -50, 2, -1),           new(Curtain, 3, -26, 2),
        new(Blunt, 9, -44, 6),               new(Swept, 9, -14, 6, -1, true),     new(Natural, 10, -60, 4),
        new(CentrePart, 2, -62, 5),          new(Pinned, 16, -30, 4, -1),         new(Back, 16, -40, 6, 0, true),
    };

    public static FrontHairStyle For(int n) => Items[n - 1] with { Seed = n };

    /// <summary>Where the parting sits, for the kinds that have one.</summary>
    public float PartX => Kind switch { BangKind.CentrePart or BangKind.Curtain => 0, BangKind.SidePart => Lean * 20, _ => float.NaN };

    /// <summary>Hairline kinds leave the forehead bare.</summary>
    public bool BareForehead => Kind is BangKind.Back or BangKind.Pinned;
}
