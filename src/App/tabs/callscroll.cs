using System.Globalization;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// One item list: which codes it offers (the pose and costume lists are built for the current theme and
/// packs, the others are fixed), and the marking of the selected character's current item. The entries
/// themselves exist only while in view: a <see cref="RecyclingGrid"/> binds them as the list scrolls.
/// </summary>
public sealed class callscroll
{
    readonly List<string> codes = new();
    readonly HashSet<string> marked = new();
    readonly Master M;
    readonly Func<string, IReadOnlyList<string>?> checknum;
    readonly Preferences prefs;
    float facing = 1f;

    public string type { get; }
    public BrowserList List { get; }
    public ScrollView Scroll { get; }
    public RecyclingGrid Grid { get; }

    public IReadOnlyList<string> Codes => codes;

    /// <summary>The theme the pose or costume list was built for.</summary>
    public int BuiltTheme { get; private set; } = -1;

    public callscroll(BrowserList list, ScrollView scroll, ItemEntries entries, Master master, Func<string, IReadOnlyList<string>?> checknum, Preferences prefs)
    {
        List = list;
        type = list.Name.ToLowerInvariant() switch { "cloth" => "cloth", "eyeg" => "eyeG", var n => n };
        Scroll = scroll;
        M = master;
        this.checknum = checknum;
        this.prefs = prefs;
        Grid = scroll.Node.AddComponent(new RecyclingGrid
        {
            Scroll = scroll,
            CellSize = BrowserPanels.Cell,
            CreateCell = () => entries.Create(list),
            BindCell = (cell, index) => entries.Bind(cell, list, codes[index], codes[index] == CurrentCode, IsNew(codes[index]), facing),
        });
        if (list.Type is "A" or "B") refreshitems();
        else Fill(FixedCodes(list.Type));
    }

    string CurrentCode => List.CurrentCode(M);

    /// <summary>A pack entry is new until its first opening writes its code's preference.</summary>
    bool IsNew(string code) => marked.Contains(code) && prefs.GetInt(code) == 0;

    static IEnumerable<string> FixedCodes(string kind) => kind == "T"
        ? Enumerable.Range(0, 14).Select(t => t.ToString(CultureInfo.InvariantCulture))
        : Tessaloo.Art.Catalogue.HeadKinds.Codes(kind[0]);

    void Fill(IEnumerable<string> items)
    {
        codes.Clear();
        codes.AddRange(items);
        Grid.Count = codes.Count;
    }

    /// <summary>Marks the current item: its entry shows the selected look and cannot be pressed; the others can.</summary>
    public void movecursor() => Grid.Rebind();

    /// <summary>The pose or costume list of the current theme: regular, then pack (when unlocked), then further items.</summary>
    public void refreshitems()
    {
        if (List.Type is not ("A" or "B")) return;
        bool poses = List.Type == "A";
        int t = BuiltTheme = M.Theme;
        string prefix = (poses ? "A_" : "B_") + t.ToString(CultureInfo.InvariantCulture);
        var items = new List<string>(checknum(prefix) ?? []);
        marked.Clear();
        if ((poses ? M.posepack : M.clothpack) && t != 0)
        {
            foreach (var code in checknum(prefix + "P") ?? [])
            {
                items.Add(code);
                if (prefs.GetInt(code) == 0) marked.Add(code);
            }
        }
        bool extra = poses ? t is not (0 or 3 or 9) : t is not (0 or 9);
        if (extra) items.AddRange(checknum(prefix + "D") ?? []);
        Fill(items);
    }

    /// <summary>Drops every entry and builds the list again (after a theme change or an unlock).</summary>
    public void destroyitems()
    {
        if (List.Type is not ("A" or "B")) return;
        Grid.Invalidate();
        refreshitems();
    }

    /// <summary>The icons follow the selected character's facing on mirrored lists.</summary>
    public void SetFacing(float f)
    {
        if (!List.Mirrored) return;
        facing = f;
        Grid.Rebind();
    }

    public int IndexOf(string code) => codes.IndexOf(code);

    /// <summary>Clears a pack item's "new" mark once it has been opened.</summary>
    public void Seen(string code)
    {
        if (marked.Remove(code)) Grid.Rebind();
    }

    /// <summary>Scrolls so that an entry is in view and makes it, as a user scrolling to it would; null when the list has no such code.</summary>
    public Node? Reveal(string code)
    {
        int index = codes.IndexOf(code);
        if (index < 0) return null;
        Grid.Realise();
        var centre = Grid.CellCentre(index);
        float offset = Scroll.OffsetCentring(centre.Y);
        float half = Scroll.Node.Size.Y / 2f - BrowserPanels.Cell.Y / 2f;
        if (MathF.Abs(offset - Scroll.Offset) > half) Scroll.Offset = offset;
        Grid.Realise();
        return Grid.Live.TryGetValue(index, out var node) ? node : null;
    }
}
