namespace Tessaloo.Art.Catalogue;

/// <summary>
/// Every pose and costume code of each theme (regular, pack and further lists together, each code
/// once, in list order), so the generators can enumerate what they draw.
/// </summary>
public static class ThemeCatalogue
{
    /// <summary>
    /// Must equal the number of rows in both tables: ThemeOf accepts 0 to 13 on the strength of it,
    /// and IndexInTheme then indexes a row without a further check.
    /// </summary>
    public const int ThemeCount = 14;

    static readonly string[][] poseLists = Enumerable.Range(0, ThemeCount).Select(t => ThemeItemLists.AllOf(t, costumes: false)).ToArray();
    static readonly string[][] costumeLists = Enumerable.Range(0, ThemeCount).Select(t => ThemeItemLists.AllOf(t, costumes: true)).ToArray();

    /// <summary>Costumes drawn twice: a second set of pieces for the mirrored character.</summary>
    public static readonly IReadOnlySet<string> FlipSet = new HashSet<string>
        { "B_11_1", "B_11_2", "B_11_3", "B_11_4", "B_11_5", "B_11_01", "B_11_02" };

    /// <summary>Poses that show a finger overlay on the right hand.</summary>
    public static readonly IReadOnlySet<string> FingerPoses = new HashSet<string>
    {
        "A_0_6", "A_1_11", "A_2_11", "A_4_11", "A_5_12", "A_6_13", "A_7_11", "A_8_13",
        "A_10_13", "A_11_12", "A_12_14", "A_13_11",
    };

    /// <summary>
    /// Throws for a theme outside 0 to 13, so a -1 from ThemeOf must be handled before calling.
    /// </summary>
    public static IReadOnlyList<string> Poses(int theme) => poseLists[theme];
    public static IReadOnlyList<string> Costumes(int theme) => costumeLists[theme];

    public static IEnumerable<string> AllPoses => poseLists.SelectMany(l => l);
    public static IEnumerable<string> AllCostumes => costumeLists.SelectMany(l => l);

    /// <summary>Theme of an "A_t_n" or "B_t_n" code, or -1.</summary>
    public static int ThemeOf(string code)
    {
        // Checks only for three parts and a theme number in range: "B_11_01" gives 11, "A_3" gives
        // -1. Whether the code is listed is left to IndexInTheme.
        var parts = code.Split('_');
        return parts.Length == 3 && int.TryParse(parts[1], out var t) && t is >= 0 and < ThemeCount ? t : -1;
    }

    /// <summary>Position of a code within its theme's list, or -1.</summary>
    public static int IndexInTheme(string code)
    {
        int t = ThemeOf(code);
        if (t < 0) return -1;
        // Anything not starting with "A_" is searched among the costumes, where an unknown prefix
        // matches nothing and gives -1. The match is on the whole string, so leading zeros count.
        var list = code.StartsWith("A_", StringComparison.Ordinal) ? poseLists[t] : costumeLists[t];
        return Array.IndexOf(list, code);
    }
}
