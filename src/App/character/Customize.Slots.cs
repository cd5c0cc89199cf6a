/*
 * Brings the interface and the face materials in line with the codes and flags held in M. The
 * setters end in updateslots, which redraws the open tab's icons from the stored codes, so it must
 * run after the store; movecursor walks the same kinds to place the browser marks. The blush and
 * brow switches flip a flag for the edited character, while their "refresh" form reapplies the
 * flags of both characters without changing them.
 */
using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character;

// The slot icons and browser cursors of the open tab, the blush and dark-circle switches and the brows'
// hair colour switch.
public sealed partial class Customize
{
    public const string TabTheme = "tabtheme", TabHair = "tabhair", TabFace = "tabface", TabAcc = "tabacc";

    /// <summary>Materials put on the hair and ponytail slot icons so that they show the current colours.</summary>
    public readonly Material hairpre1 = new("hairpre1", "hair"), hairpre2 = new("hairpre2", "hair"),
        phairpre1 = new("phairpre1", "hair"), phairpre2 = new("phairpre2", "hair");

    /// <summary>
    /// Each letter is one item kind and also the name of its slot and browser list. A tab without
    /// an entry here gets no icons or cursors.
    /// </summary>
    static readonly IReadOnlyDictionary<string, string> tabKinds = new Dictionary<string, string>
    {
        [TabTheme] = "AB", [TabHair] = "CNDOP", [TabFace] = "EFGMHQR", [TabAcc] = "IJ",
    };

    /// <summary>Kinds whose item 0 shows a plain slot, without the hair colour.</summary>
    static readonly IReadOnlyDictionary<char, string> hairNone = new Dictionary<char, string>
    {
        ['C'] = "C_0", ['N'] = "N_0", ['D'] = "D_0", ['O'] = "O_0", ['P'] = "P_0",
    };

    public void updateslots()
    {
        int c = M.nowselect;
        // Theme and BG are not item kinds, so they are set apart from the loop, which then still
        // runs for "A" and "B" on this tab.
        if (M.nowtab == TabTheme)
        {
            var theme = At.icon.GetSprite(M.Theme + "I");
            views.SetSlot("Theme", theme, null);
            views.SetSlot("BG", theme, null);
        }
        if (M.nowtab is not { } tab || !tabKinds.TryGetValue(tab, out var kinds)) return;
        foreach (var kind in kinds)
        {
            var code = M.Item(c, kind);
            // Eye icons come straight from the art source, "E_5" as "eyesprite/S/E_5S", and wear
            // the rig's own eye material; the other kinds use the icon atlas, where the name is
            // the code plus "I".
            if (kind == 'E') views.SetSlot("E", art.GetSprite(EyeSlotPath + code + "S"), Rig(c).Materials.Eye);
            else views.SetSlot(kind.ToString(), At.icon.GetSprite(code + "I"), SlotMaterial(kind, code, c));
        }
    }

    Material? SlotMaterial(char kind, string code, int c)
    {
        // Null leaves the icon without a material, both for kinds that are not hair and for item 0
        // of a hair kind.
        if (!hairNone.TryGetValue(kind, out var none) || code == none) return null;
        if (kind == 'P') return c == 1 ? phairpre1 : phairpre2;
        return c == 1 ? hairpre1 : hairpre2;
    }

    public void movecursor()
    {
        if (M.nowtab is not { } tab || !tabKinds.TryGetValue(tab, out var kinds)) return;
        foreach (var kind in kinds) views.MoveCursor(kind.ToString(), M.Item(M.nowselect, kind));
    }

    /// <summary>1 empties the browser's pose list, 2 its costume list, to be built again.</summary>
    public void refreshscroll(int i)
    {
        if (i == 1) views.DestroyItems("A");
        else if (i == 2) views.DestroyItems("B");
    }

    /// <summary>
    /// The position in this array is the mark's number: it picks the pair of flags in M.blushndark
    /// and the case in MarkMaterial, so the three must keep the same order.
    /// </summary>
    static readonly string[] marks = ["blush", "eyeblush", "dark"];

    public void blushndark(string type)
    {
        while (M.blushndark.Count < 6) M.blushndark.Add(false);
        int ns = M.nowselect;
        int mark = Array.IndexOf(marks, type);
        if (type == "refresh")
        {
            for (int c = 1; c <= 2; c++)
                for (int k = 0; k < marks.Length; k++) MarkMaterial(c, k).Show(M.blushndark[2 * k + c - 1]);
            for (int k = 0; k < marks.Length; k++) views.ColourButton(marks[k], M.blushndark[2 * k + ns - 1]);
        }
        else if (mark >= 0)
        {
            // Flags lie in pairs, character 1 then character 2, for each mark. "dark" is mark 2,
            // so for character 2 its flag is 2 * 2 + 2 - 1 = 5, the last of the six.
            int i = 2 * mark + ns - 1;
            M.blushndark[i] = !M.blushndark[i];
            views.ColourButton(type, M.blushndark[i]);
            MarkMaterial(ns, mark).Show(M.blushndark[i]);
        }
    }

    Material MarkMaterial(int c, int mark)
    {
        var m = Rig(c).Materials;
        return mark switch { 0 => m.Blush, 1 => m.EyeBlush, _ => m.Dark };
    }

    public void browtoggle(string type)
    {
        if (type == "set")
        {
            if (M.nowselect == 1) M.browcolor1 = !M.browcolor1;
            else M.browcolor2 = !M.browcolor2;
            BrowHair(M.nowselect);
        }
        else if (type == "refresh")
        {
            BrowHair(1);
            BrowHair(2);
        }
        else return;
        views.BrowToggleRefresh();
    }

    void BrowHair(int c) => Rig(c).Materials.Brow.TakeHairColour(M.BrowColour(c));
}
