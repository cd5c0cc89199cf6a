/*
 * Holds a table indexed by theme and then by list, from which item codes are read. Of returns one
 * cell of it, while AllOf joins the three pose or three costume cells of a theme. R writes out
 * runs of consecutive numbers as the table is built. The row position is the theme number and the
 * column position is the List value, so rows, columns and enum members have to keep the same
 * order.
 */
namespace Tessaloo.Art.Catalogue;

/// <summary>
/// The six lists of each theme, as the item browser offers them: regular poses, pack poses, further poses,
/// then the same three for costumes. One-entry lists that only repeat item 1 are placeholders never offered.
/// </summary>
public static class ThemeItemLists
{
    /// <summary>
    /// The numeric values are column indexes into each row: poses take 0 to 2 and costumes 3 to 5,
    /// and AllOf relies on each group staying contiguous.
    /// </summary>
    public enum List { Poses, PosePack, MorePoses, Costumes, CostumePack, MoreCostumes }

    /// <summary>
    /// Codes such as A_1_01 are spelled out because R writes no leading zeros. An empty cell, as in
    /// theme 7, means no pack.
    /// </summary>
    static readonly string[][][] lists =
    {
        [R("A_0", 1, 6), ["A_0_1"], ["A_0_1"], R("B_0", 1, 15), ["B_0_1"], ["B_0_1"]],
        [R("A_1", 1, 5), ["A_1_01", "A_1_02", "A_1_03", "A_1_04"], R("A_1", 6, 11),
         R("B_1", 1, 5), ["B_1_6", "B_1_01", "B_1_02", "B_1_03"], R("B_1", 7, 21)],
        [R("A_2", 1, 5), ["A_2_01", "A_2_02", "A_2_03", "A_2_04"], R("A_2", 6, 11),
         R("B_2", 1, 6), ["B_2_01", "B_2_02", "B_2_03"], R("B_2", 7, 21)],
        [R("A_3", 1, 5), ["A_3_6", "A_3_7", "A_3_01", "A_3_02"], ["A_3_1"],
         R("B_3", 1, 4), ["B_3_5", "B_3_6", "B_3_01", "B_3_02"], R("B_3", 7, 21)],
        [R("A_4", 1, 5), ["A_4_01", "A_4_02", "A_4_03"], R("A_4", 6, 11),
         R("B_4", 1, 5), ["B_4_01", "B_4_02", "B_4_03"], R("B_4", 6, 20)],
        [R("A_5", 1, 5), ["A_5_6", "A_5_01", "A_5_02", "A_5_03"], R("A_5", 7, 12),
         R("B_5", 1, 5), ["B_5_6", "B_5_01", "B_5_02", "B_5_03"], R("B_5", 7, 21)],
        [R("A_6", 1, 5), ["A_6_6", "A_6_01", "A_6_02"], R("A_6", 7, 13),
         R("B_6", 1, 5), ["B_6_6", "B_6_01", "B_6_02"], R("B_6", 7, 21)],
        [R("A_7", 1, 5), [], R("A_7", 6, 11), R("B_7", 1, 5), [], R("B_7", 6, 20)],
        [R("A_8", 1, 5), ["A_8_6", "A_8_7", "A_8_01"], R("A_8", 8, 13),
         R("B_8", 1, 6), ["B_8_7", "B_8_8"], R("B_8", 9, 23)],
        [R("A_9", 1, 4), ["A_9_01", "A_9_02", "A_9_03"], ["A_9_1"],
         R("B_9", 1, 6), ["B_9_7", "B_9_8", "B_9_9", "B_9_10", "B_9_01"], ["B_9_1"]],
        [R("A_10", 1, 5), ["A_10_6", "A_10_7", "A_10_01"], R("A_10", 8, 13),
         R("B_10", 1, 5), ["B_10_6", "B_10_7", "B_10_8", "B_10_01"], R("B_10", 9, 23)],
        [R("A_11", 1, 5), ["A_11_6", "A_11_01", "A_11_02"], R("A_11", 7, 12),
         R("B_11", 1, 5), ["B_11_6", "B_11_01", "B_11_02"], R("B_11", 7, 21)],
        [[.. R("A_12", 1, 6), "A_12_01"], ["A_12_8", "A_12_7", "A_12_02", "A_12_03"], R("A_12", 9, 14),
         ["B_12_1", "B_12_03", "B_12_3", "B_12_4", "B_12_5"], ["B_12_01", "B_12_02", "B_12_2"], R("B_12", 6, 20)],
        [R("A_13", 1, 5), [], R("A_13", 6, 11), R("B_13", 1, 5), [], R("B_13", 6, 20)],
    };

    /// <summary>
    /// Returns the table's own array, with placeholders still in it.
    /// </summary>
    public static IReadOnlyList<string> Of(int theme, List list) => lists[theme][(int)list];

    /// <summary>Every pose (or costume) of a theme: its three lists in order, each code once.</summary>
    public static string[] AllOf(int theme, bool costumes)
    {
        // Theme 0 poses join to A_0_1 to A_0_6 plus two repeats of A_0_1; Distinct leaves six
        // codes.
        int first = costumes ? (int)List.Costumes : (int)List.Poses;
        return lists[theme].Skip(first).Take(3).SelectMany(l => l).Distinct().ToArray();
    }

    /// <summary>
    /// Both ends are included: 6 to 11 gives six codes.
    /// </summary>
    static string[] R(string prefix, int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(i => $"{prefix}_{i}").ToArray();
}
