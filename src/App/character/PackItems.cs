using Tessaloo.Art.Catalogue;
using static Tessaloo.Art.Catalogue.ThemeItemLists;

namespace Tessaloo.App.Character;

/// <summary>The pack items whose first opening is counted: pack poses of themes 1..12, then their pack costumes.</summary>
public static class PackItems
{
    public static readonly IReadOnlyList<string> packname =
        Enumerable.Range(1, 12).SelectMany(t => Of(t, List.PosePack))
            .Concat(Enumerable.Range(1, 12).SelectMany(t => Of(t, List.CostumePack))).ToArray();

    static readonly HashSet<string> set = new(packname, StringComparer.Ordinal);

    public static bool Contains(string code) => set.Contains(code);

    /// <summary>How many pack poses (or costumes) theme t has: the first-run value of "pose" + t ("cloth" + t).</summary>
    public static int CountOf(int theme, bool costumes) =>
        theme is >= 1 and <= 12 ? Of(theme, costumes ? List.CostumePack : List.PosePack).Count : 0;
}
