/*
 * Carries out a pick using the scene state alone: the picked entry's node name becomes the item
 * code, is written to Master for the selected character, and is then marked in the list that owns
 * the item type. Tabs2 is fetched through a delegate at each use, so it may be created after this
 * object.
 */
using System.Globalization;
using Tessaloo.App.Editor;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// Until the assembler is wired in: a pick stores the item code in the scene state and moves the list's
/// mark, a theme pick rebuilds the pose and costume lists; the assembler's other steps do nothing.
/// </summary>
public sealed class StandInCustomize(Master M, Func<Tabs2> tabs2, Action<string> sound) : ICustomize
{
    public bool nowtransition => false;

    public void updateslots() { }
    public void movecursor() => tabs2().MoveAllCursors();
    public void checkacc(string pose, int character) { }
    public void setall() { }
    public void checkflip(string pose) { }
    public void loadAll() => tabs2().MoveAllCursors();

    public void pick(string type, Tessaloo.Engine.Scene.Node entry)
    {
        string code = entry.Name;
        int n = M.nowselect;
        if (type == "T")
        {
            // NumberStyles.None takes digits only, so "-1", " 3" and an empty name fail, and "14"
            // fails the upper limit. A rejected theme returns before the state, the marks or the
            // sound are touched.
            if (!int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var theme) || theme > 13) return;
            M.Theme = theme;
            // The new theme is stored before the two lists that depend on it drop their items.
            foreach (var list in new[] { "Pose", "Cloth" }) tabs2().Scrolls[list].destroyitems();
        }
        else Store(type, n, code);
        // A type without a list, or whose list is not in Scrolls, skips the marking but still
        // plays the sound.
        if (BrowserList.All.FirstOrDefault(l => l.Type == type) is { } owner && tabs2().Scrolls.TryGetValue(owner.Name, out var scroll))
        {
            scroll.Seen(code);
            scroll.movecursor();
        }
        sound("bubble");
    }

    /// <summary>
    /// Any n other than 1 writes to the second character, and a type without a case leaves the
    /// state unchanged.
    /// </summary>
    void Store(string type, int n, string code)
    {
        bool one = n == 1;
        switch (type)
        {
            case "A": if (one) M.Char1pose = code; else M.Char2pose = code; break;
            case "B": if (one) M.Char1cloth = code; else M.Char2cloth = code; break;
            case "C": if (one) M.Char1fhair = code; else M.Char2fhair = code; break;
            case "D": if (one) M.Char1bhair = code; else M.Char2bhair = code; break;
            case "E": if (one) M.Char1eye = code; else M.Char2eye = code; break;
            case "F": if (one) M.Char1brow = code; else M.Char2brow = code; break;
            case "G": if (one) M.Char1mouth = code; else M.Char2mouth = code; break;
            case "H": if (one) M.Char1facial1 = code; else M.Char2facial1 = code; break;
            case "I": if (one) M.Char1acc1 = code; else M.Char2acc1 = code; break;
            case "J": if (one) M.Char1acc2 = code; else M.Char2acc2 = code; break;
            case "M": if (one) M.Char1eyeG = code; else M.Char2eyeG = code; break;
            case "N": if (one) M.Char1shair = code; else M.Char2shair = code; break;
            case "O": if (one) M.Char1thair = code; else M.Char2thair = code; break;
            case "P": if (one) M.Char1phair = code; else M.Char2phair = code; break;
            case "Q": if (one) M.Char1facial2 = code; else M.Char2facial2 = code; break;
            case "R": if (one) M.Char1head = code; else M.Char2head = code; break;
        }
    }
}
