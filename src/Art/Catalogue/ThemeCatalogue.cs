/*
 * Holds two tables of code strings, one for poses and one for costumes, with one row per theme.
 * Callers go from a theme to its row, or from a code back to its theme and its position in that
 * row. The row index is the theme number and the order within a row is the position reported, so
 * moving an entry changes results even when no code is added or removed.
 */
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

    /// <summary>
    /// Codes with a leading zero are separate entries: "A_1_01" is not "A_1_1". In row 1 the first
    /// range fills positions 0 to 4, "A_1_01" is at 5 and "A_1_6" only at 9.
    /// </summary>
    static readonly string[][] poseLists =
    {
        Range("A_0", 1, 6),
        [.. Range("A_1", 1, 5), "A_1_01", "A_1_02", "A_1_03", "A_1_04", .. Range("A_1", 6, 11)],
        [.. Range("A_2", 1, 5), "A_2_01", "A_2_02", "A_2_03", "A_2_04", .. Range("A_2", 6, 11)],
        [.. Range("A_3", 1, 5), "A_3_6", "A_3_7", "A_3_01", "A_3_02"],
        [.. Range("A_4", 1, 5), "A_4_01", "A_4_02", "A_4_03", .. Range("A_4", 6, 11)],
        [.. Range("A_5", 1, 5), "A_5_6", "A_5_01", "A_5_02", "A_5_03", .. Range("A_5", 7, 12)],
        [.. Range("A_6", 1, 5), "A_6_6", "A_6_01", "A_6_02", .. Range("A_6", 7, 13)],
        [.. Range("A_7", 1, 5), .. Range("A_7", 6, 11)],
        [.. Range("A_8", 1, 5), "A_8_6", "A_8_7", "A_8_01", .. Range("A_8", 8, 13)],
        [.. Range("A_9", 1, 4), "A_9_01", "A_9_02", "A_9_03"],
        [.. Range("A_10", 1, 5), "A_10_6", "A_10_7", "A_10_01", .. Range("A_10", 8, 13)],
        [.. Range("A_11", 1, 5), "A_11_6", "A_11_01", "A_11_02", .. Range("A_11", 7, 12)],
        [.. Range("A_12", 1, 6), "A_12_01", "A_12_8", "A_12_7", "A_12_02", "A_12_03", .. Range("A_12", 9, 14)],
        [.. Range("A_13", 1, 5), .. Range("A_13", 6, 11)],
    };

    /// <summary>
    /// The number in a code does not give its position: in row 12 "B_12_03" is at 1 and "B_12_2" at
    /// 7.
    /// </summary>
    static readonly string[][] costumeLists =
    {
        Range("B_0", 1, 15),
        [.. Range("B_1", 1, 5), "B_1_6", "B_1_01", "B_1_02", "B_1_03", .. Range("B_1", 7, 21)],
        [.. Range("B_2", 1, 6), "B_2_01", "B_2_02", "B_2_03", .. Range("B_2", 7, 21)],
        [.. Range("B_3", 1, 4), "B_3_5", "B_3_6", "B_3_01", "B_3_02", .. Range("B_3", 7, 21)],
        [.. Range("B_4", 1, 5), "B_4_01", "B_4_02", "B_4_03", .. Range("B_4", 6, 20)],
        [.. Range("B_5", 1, 5), "B_5_6", "B_5_01", "B_5_02", "B_5_03", .. Range("B_5", 7, 21)],
        [.. Range("B_6", 1, 5), "B_6_6", "B_6_01", "B_6_02", .. Range("B_6", 7, 21)],
        [.. Range("B_7", 1, 5), .. Range("B_7", 6, 20)],
        [.. Range("B_8", 1, 6), "B_8_7", "B_8_8", .. Range("B_8", 9, 23)],
        [.. Range("B_9", 1, 6), "B_9_7", "B_9_8", "B_9_9", "B_9_10", "B_9_01"],
        [.. Range("B_10", 1, 5), "B_10_6", "B_10_7", "B_10_8", "B_10_01", .. Range("B_10", 9, 23)],
        [.. Range("B_11", 1, 5), "B_11_6", "B_11_01", "B_11_02", .. Range("B_11", 7, 21)],
        ["B_12_1", "B_12_03", "B_12_3", "B_12_4", "B_12_5", "B_12_01", "B_12_02", "B_12_2", .. Range("B_12", 6, 20)],
        [.. Range("B_13", 1, 5), .. Range("B_13", 6, 20)],
    };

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

    /// <summary>
    /// Both ends are included: ("A_0", 1, 6) gives "A_0_1" to "A_0_6".
    /// </summary>
    static string[] Range(string prefix, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(i => $"{prefix}_{i}").ToArray();
}
