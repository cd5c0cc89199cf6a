using Tessaloo.App.Editor;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// One item list of the browser: its name (the list button's command), its list element, the group (tab)
/// it belongs to, its contents index, the kind letter of its entries, whether its icons follow the
/// selected character's facing, and the scene-state field that names the current item.
/// </summary>
public sealed record BrowserList(string Name, string Element, int Group, int ContentIndex, string Type, bool Mirrored, Func<Master, int, string>? Current)
{
    /// <summary>The selected character's current code in this list; "" when there is none.</summary>
    public string CurrentCode(Master m) => Current == null || m.nowselect is not (1 or 2) ? "" : Current(m, m.nowselect);

    /// <summary>Lists whose entries the item browser holds (not the background, effect and frame lists).</summary>
    public bool HasEntries => Current != null;

    static BrowserList Of(string name, int group, int index, string type, bool mirrored, Func<Master, int, string> current) =>
        new(name, name.ToLowerInvariant() is var l && l == "eyeg" ? "eyeGscroll" : l + "scroll", group, index, type, mirrored, current);

    static BrowserList Placeholder(string name, int group) => new(name, name.ToLowerInvariant() + "scroll", group, -1, "", false, null);

    public static readonly IReadOnlyList<BrowserList> All =
    [
        Of("Theme", 1, 0, "T", false, (m, _) => m.Theme.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        Of("Pose", 1, 1, "A", false, (m, n) => n == 1 ? m.Char1pose : m.Char2pose),
        Of("Cloth", 1, 2, "B", false, (m, n) => n == 1 ? m.Char1cloth : m.Char2cloth),
        Placeholder("Bg", 1),
        Of("Fhair", 2, 9, "C", true, (m, n) => n == 1 ? m.Char1fhair : m.Char2fhair),
        Of("Bhair", 2, 10, "D", true, (m, n) => n == 1 ? m.Char1bhair : m.Char2bhair),
        Of("Shair", 2, 11, "N", true, (m, n) => n == 1 ? m.Char1shair : m.Char2shair),
        Of("Phair", 2, 13, "P", true, (m, n) => n == 1 ? m.Char1phair : m.Char2phair),
        Of("Thair", 2, 12, "O", true, (m, n) => n == 1 ? m.Char1thair : m.Char2thair),
        Of("Eye", 3, 3, "E", true, (m, n) => n == 1 ? m.Char1eye : m.Char2eye),
        Of("Brow", 3, 5, "F", true, (m, n) => n == 1 ? m.Char1brow : m.Char2brow),
        Of("Mouth", 3, 6, "G", true, (m, n) => n == 1 ? m.Char1mouth : m.Char2mouth),
        Of("Facial1", 3, 7, "H", true, (m, n) => n == 1 ? m.Char1facial1 : m.Char2facial1),
        Of("Facial2", 3, 8, "Q", true, (m, n) => n == 1 ? m.Char1facial2 : m.Char2facial2),
        Of("EyeG", 3, 4, "M", false, (m, n) => n == 1 ? m.Char1eyeG : m.Char2eyeG),
        Of("Head", 3, 16, "R", false, (m, n) => n == 1 ? m.Char1head : m.Char2head),
        Of("Acc1", 4, 14, "I", true, (m, n) => n == 1 ? m.Char1acc1 : m.Char2acc1),
        Of("Acc2", 4, 15, "J", true, (m, n) => n == 1 ? m.Char1acc2 : m.Char2acc2),
        Placeholder("Effect", 5),
        Placeholder("Frame", 5),
    ];

    public static BrowserList? Named(string name) => All.FirstOrDefault(l => l.Name == name);

    public static IEnumerable<BrowserList> InGroup(int group) => All.Where(l => l.Group == group);

    /// <summary>The list each group shows first.</summary>
    public static string FirstOf(int group) => InGroup(group).First().Name;
}
