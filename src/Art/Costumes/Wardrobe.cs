using Tessaloo.Art.Catalogue;

namespace Tessaloo.Art.Costumes;

/// <summary>Which look each costume code wears, and the costume code lists that follow from the looks.</summary>
public static class Wardrobe
{
    /// <summary>The style of a costume code; null for codes outside the catalogue.</summary>
    public static CostumeStyle? Style(string code, bool mirrored = false)
    {
        int theme = ThemeCatalogue.ThemeOf(code), index = ThemeCatalogue.IndexInTheme(code);
        if (theme < 0 || index < 0 || !code.StartsWith("B_", StringComparison.Ordinal)) return null;
        var templates = ThemeLooks.Templates[theme];
        var palettes = ThemeLooks.Palettes[theme];
        int t = index % templates.Length, round = index / templates.Length;
        // Step the palette by two per round so a template never meets the same palette twice.
        var style = CostumeVariants.Vary(templates[t](palettes[(t + 2 * round) % palettes.Length]), round);
        if (HatOverrides.TryGetValue(code, out var hat)) style = style with { Hat = hat };
        if (GloveColours.ColourOf(code) is { } glove) style = style with { Gloves = true, GloveColour = glove };
        return style with { Mirrored = mirrored && ThemeCatalogue.FlipSet.Contains(code) };
    }

    /// <summary>Hats fixed by code: the two low-sorted hats sit under the fringe, the two extra-hat costumes wear a brim or pin.</summary>
    static readonly IReadOnlyDictionary<string, HatKind> HatOverrides = new Dictionary<string, HatKind>
    {
        ["B_5_2"] = HatKind.Tiara, ["B_12_2"] = HatKind.Nightcap, ["B_11_1"] = HatKind.Pin, ["B_4_01"] = HatKind.Straw,
    };

    /// <summary>Costumes whose hat has a second piece ("_H2").</summary>
    public static readonly IReadOnlySet<string> ExtraHats = new HashSet<string> { "B_11_1", "B_4_01" };

    /// <summary>Costumes whose headwear covers the whole head: the hair is shown still.</summary>
    public static IReadOnlyList<string> HelmetString { get; } =
        ThemeCatalogue.AllCostumes.Distinct().Where(c => Style(c)!.IsHelmet).ToArray();

    /// <summary>Costumes whose right sleeve must be drawn in front (wide sleeves over long hair).</summary>
    public static IReadOnlyList<string> FrontSleeveCostumes { get; } =
        ThemeCatalogue.AllCostumes.Distinct().Where(c => Style(c)!.Sleeve == Sleeve.Wide).ToArray();

    public static bool HasHat(string code) => Style(code) is { Hat: not HatKind.None };
}
