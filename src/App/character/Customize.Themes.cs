/*
 * Remembers both characters' poses and costumes for each theme and carries out the change from one
 * theme to another. randomtemp fills Themetmp at scene start, settemp overwrites the current
 * theme's entry after a pose change, and clearposecloth puts an entry back on the characters.
 * themeselect ties these together with the hooks, and nowtransition makes it ignore further calls
 * while a change is running.
 */
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Art.Catalogue;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Character;

// Per-theme memory of the two poses and costumes, the random pairs drawn at start, and the theme change.
public sealed partial class Customize
{
    public const int ThemeCount = ThemeCatalogue.ThemeCount;

    /// <summary>The remembered look of each theme: pose 1, pose 2, costume 1, costume 2.</summary>
    public readonly string[][] Themetmp = new string[ThemeCount][];

    /// <summary>
    /// Both arrays are indexed by theme and hold the highest item number randomtemp may draw, so
    /// they need at least ThemeCount entries.
    /// </summary>
    public int[] maxposeitem = [6, 4, 5, 5, 5, 6, 5, 5, 5, 4, 5, 5, 6, 5];
    public int[] maxclothitem = [15, 5, 6, 4, 5, 5, 5, 5, 6, 7, 5, 5, 5, 5];

    /// <summary>A theme change is running; the transition clears it.</summary>
    public bool nowtransition;

    /// <summary>One check mark per theme button; the current theme's is shown.</summary>
    public List<Node> checks = [];
    public Node? newbadge1, newbadge2;

    /// <summary>The finger overlays of the current theme.</summary>
    public SpriteLayer? fingers1, fingers2;

    static bool IsTheme(int t) => t is >= 0 and < ThemeCount;

    public void settemp()
    {
        // In preview nothing is remembered, so the theme's entry keeps its earlier look.
        if (M.preview || !IsTheme(M.Theme)) return;
        Themetmp[M.Theme] = [M.Char1pose, M.Char2pose, M.Char1cloth, M.Char2cloth];
    }

    public void clearposecloth(int theme)
    {
        if (!IsTheme(theme)) return;
        var look = Themetmp[theme];
        M.Char1pose = look[0];
        M.Char2pose = look[1];
        for (int c = 1; c <= 2; c++)
        {
            checkacc(M.Item(c, 'A'), c);
            // Called directly because checkflip handles just the selected character, and here both
            // have changed pose.
            FacingVariant(M.Item(c, 'A'), c);
        }
        M.Char1cloth = look[2];
        M.Char2cloth = look[3];
        for (int c = 1; c <= 2; c++) ClothPieces(c, M.Item(c, 'B'));
        changesortingorder();
        refreshhair();
        views.MoveCursor("A", M.Item(M.nowselect, 'A'));
        views.MoveCursor("B", M.Item(M.nowselect, 'B'));
    }

    public void randomtemp()
    {
        for (int t = 0; t < ThemeCount; t++)
        {
            int p1 = random.Range(1, maxposeitem[t] + 1), p2 = random.Range(1, maxposeitem[t] + 1);
            int c1 = random.Range(1, maxclothitem[t] + 1), c2 = random.Range(1, maxclothitem[t] + 1);
            // With a maximum of 4, draws of 4 and 4 become 4 and 1, and draws of 2 and 2 become 2
            // and 3, so the two characters start with different items.
            p2 = Other(p1, p2, maxposeitem[t]);
            c2 = Other(c1, c2, maxclothitem[t]);
            Themetmp[t] = [$"A_{t}_{p1}", $"A_{t}_{p2}", $"B_{t}_{c1}", $"B_{t}_{c2}"];
        }
        clearposecloth(0);
    }

    /// <summary>The second draw moves one on (wrapping to 1) when it equals the first.</summary>
    static int Other(int first, int second, int max) => second != first ? second : first + 1 > max ? 1 : first + 1;

    public void themeselect(int num)
    {
        if (!IsTheme(num) || nowtransition) return;
        // Choosing the current theme again skips the change and only refreshes the badges, scroll
        // positions, shadow and slots below.
        if (num != M.Theme)
        {
            hooks.Play?.Invoke("select");
            ShowCheck(num);
            nowtransition = true;
            // Takes num because M.Theme still holds the old theme. It must come before
            // clearposecloth, whose checkacc calls paint the overlays chosen here.
            ChooseFingers(num);
            // Runs before M.Theme and the codes change, while the characters still wear the old
            // theme's look.
            hooks.Snapshot?.Invoke();
            views.SlotBounce("Theme");
            M.Theme = num;
            hooks.SetLight?.Invoke(M.lightmode ?? "none");
            hooks.StartTransition?.Invoke();
            ThemeSlots();
            refreshscroll(1);
            refreshscroll(2);
            clearposecloth(num);
            hooks.ChangeTheme?.Invoke();
            for (int c = 1; c <= 2; c++)
            {
                RightArm(c);
                HatOrder(c);
                if (M.OrigHair(c)) HelmetHair(c);
                // checkacc coloured the fingers before clearposecloth had stored the new costumes,
                // so the glove colour is worked out again.
                setfingers(c);
            }
            refreshhair();
            // RightArm may have changed the arm's order since clearposecloth ran, and the props
            // that follow the arm must copy the new value.
            changesortingorder();
            hooks.ClearWait?.Invoke();
            // Without a transition to clear it, the change is over now; else it would lock every later change.
            if (hooks.StartTransition == null) nowtransition = false;
        }
        Badges(num);
        views.ScrollFind("A");
        views.ScrollFind("B");
        checkshadow();
        updateslots();
    }

    void Badges(int num)
    {
        if (newbadge1 != null) newbadge1.Active = false;
        if (newbadge2 != null) newbadge2.Active = false;
        // Themes 0, 7 and 13 fall outside both ranges, so their badges stay hidden.
        bool packTheme = num is >= 1 and <= 6 or >= 8 and <= 12;
        if (!packTheme) return;
        if (M.posepack && newbadge1 != null && prefs.GetInt(PrefKeys.PoseCount(num)) != 0) newbadge1.Active = true;
        if (M.clothpack && newbadge2 != null && prefs.GetInt(PrefKeys.ClothCount(num)) != 0) newbadge2.Active = true;
    }

    void ShowCheck(int theme)
    {
        for (int i = 0; i < checks.Count; i++) checks[i].Active = i == theme;
    }

    void ThemeSlots()
    {
        // Unlike updateslots, this does not look at the open tab, so the two slots follow the
        // theme whichever tab is showing.
        var icon = At.icon.GetSprite(M.Theme + "I");
        views.SetSlot("Theme", icon, null);
        views.SetSlot("BG", icon, null);
    }

    void ChooseFingers(int theme)
    {
        fingers1 = Rig(1).FingerOverlay(theme);
        fingers2 = Rig(2).FingerOverlay(theme);
    }
}
