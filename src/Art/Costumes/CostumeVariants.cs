namespace Tessaloo.Art.Costumes;

/// <summary>
/// A theme has more costumes than cuts, so each repeat of a cut changes its details as well as its colours:
/// the print and the trim step on, and the sleeves, the legwear or both change (the legwear where there are no sleeves).
/// </summary>
public static class CostumeVariants
{
    static readonly Pattern[] prints = [Pattern.None, Pattern.Stripes, Pattern.Dots, Pattern.Check, Pattern.Stars, Pattern.Plaid];
    static readonly Detail[] trims = [Detail.None, Detail.Ribbon, Detail.Buttons, Detail.Bowtie, Detail.Pocket, Detail.Emblem, Detail.Zip];

    /// <summary>The style of the <paramref name="round"/>-th repeat of a cut (round 0 is the cut as designed).</summary>
    public static CostumeStyle Vary(CostumeStyle s, int round)
    {
        if (round == 0) return s;
        var varied = s with
        {
            Pattern = prints[(Array.IndexOf(prints, s.Pattern) + round) % prints.Length],
            // Fur and numbers belong to their cut; other trims step on.
            Detail = s.Detail is Detail.Fur or Detail.Number ? s.Detail : trims[(Math.Max(0, Array.IndexOf(trims, s.Detail)) + round) % trims.Length],
        };
        bool sleeves = OtherSleeve(s.Sleeve) != s.Sleeve;
        var thirdLegs = s.Legs == LegWear.Boots ? LegWear.Tights : LegWear.Boots;
        // With sleeves: sleeves, legwear, both, then sleeves with a vest. Without: two legwears, then each with a vest.
        var (sleeve, legs, vest) = (sleeves, round) switch
        {
            (true, 1) => (OtherSleeve(s.Sleeve), s.Legs, false),
            (true, 2) => (s.Sleeve, OtherLegs(s), false),
            (true, 3) => (OtherSleeve(s.Sleeve), OtherLegs(s), false),
            (true, _) => (OtherSleeve(s.Sleeve), s.Legs, true),
            (false, 1) => (s.Sleeve, OtherLegs(s), false),
            (false, 2) => (s.Sleeve, thirdLegs, false),
            (false, 3) => (s.Sleeve, OtherLegs(s), true),
            _ => (s.Sleeve, thirdLegs, true),
        };
        var over = !vest ? s.Over : s.Over switch { Overlay.None => Overlay.Vest, Overlay.Vest => Overlay.None, _ => s.Over };
        return varied with { Sleeve = sleeve, Legs = legs, Over = over };
    }

    static Sleeve OtherSleeve(Sleeve s) => s switch
    {
        Sleeve.Long => Sleeve.Short,
        Sleeve.Short => Sleeve.Long,
        Sleeve.Cuffed => Sleeve.Puff,
        Sleeve.Puff => Sleeve.Cuffed,
        Sleeve.Wide => Sleeve.Cuffed,
        _ => Sleeve.None,
    };

    static LegWear OtherLegs(CostumeStyle s) => s.Legs switch
    {
        LegWear.Pants => LegWear.Shorts,
        LegWear.Shorts => LegWear.Pants,
        LegWear.Bare => LegWear.KneeSocks,
        LegWear.KneeSocks => LegWear.Tights,
        LegWear.Socks => LegWear.Tights,
        LegWear.Tights => LegWear.Socks,
        _ => LegWear.Tights,
    };
}
