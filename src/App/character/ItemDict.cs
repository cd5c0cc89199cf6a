using Tessaloo.Art.Catalogue;
using static Tessaloo.Art.Catalogue.ThemeItemLists;

namespace Tessaloo.App.Character;

/// <summary>
/// The 84 per-theme pose and costume lists, reached by their field names: "A_5" (regular poses of
/// theme 5), "A_5P" (pack poses), "A_5D" (further poses), and the same with "B_" for costumes.
/// </summary>
public sealed class ItemDict
{
    readonly Dictionary<string, IReadOnlyList<string>> lists = new(StringComparer.Ordinal);

    public ItemDict()
    {
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            lists[$"A_{t}"] = Of(t, List.Poses);
            lists[$"A_{t}P"] = Of(t, List.PosePack);
            lists[$"A_{t}D"] = Of(t, List.MorePoses);
            lists[$"B_{t}"] = Of(t, List.Costumes);
            lists[$"B_{t}P"] = Of(t, List.CostumePack);
            lists[$"B_{t}D"] = Of(t, List.MoreCostumes);
        }
    }

    /// <summary>The list with this field name, or null for any other name (exact text, case-sensitive).</summary>
    public IReadOnlyList<string>? checknum(string name) => lists.GetValueOrDefault(name);

    public IEnumerable<string> Names => lists.Keys;
}
