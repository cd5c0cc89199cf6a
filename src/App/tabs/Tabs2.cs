/*
 * Keeps one open list for each of five groups and one selected upper tab. Wake applies the
 * starting slots and tab to the screen and has to run before user input is handled; after that
 * slotchange and uppertabani move the state and the visuals together. Choosing another list shows
 * it and marks its current item through its callscroll, while choosing the open one again glides
 * to that item with a coroutine run by the scheduler. Scrolls is filled from outside, and a list
 * without an entry there can still be shown but not scrolled or marked.
 */
using System.Globalization;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// The item browser's controller: which list of each group shows, scrolling a list to its current item,
/// mirroring the icons with the selected character, and the upper tabs' states. Its option views and the
/// skin switch are in the other parts of this class.
/// </summary>
public sealed partial class Tabs2 : IWakeStep, IStateSection
{
    /// <summary>
    /// Z given to a list that is not its group's open one; the open list sits at 0.
    /// </summary>
    public const float ListHidden = -300f;
    const float ScrollSeconds = 0.4f;

    readonly Master M;
    readonly EditorUi ui;
    readonly Scheduler steps;
    readonly IClock clock;
    readonly Preferences prefs;
    readonly Action<string> sound;

    /// <summary>
    /// The open list of groups 1 to 5, in that order. Each must be a list name of its own group,
    /// since ShowOnly hides every list whose name differs.
    /// </summary>
    public string nowslot1 = "Theme", nowslot2 = "Fhair", nowslot3 = "Eye", nowslot4 = "Acc1", nowslot5 = "Effect";
    public int nowtab, prevtab;
    public bool nowscrolling;
    public ScrollView? scrollRect;
    public Node? newbadge1, newbadge2, adbadge;
    public Animator[] tabsani => ui.TabAnimators;

    /// <summary>The per-list controllers, by list name.</summary>
    public Dictionary<string, callscroll> Scrolls { get; } = new();

    /// <summary>The advert controller's badge call, set when that controller exists.</summary>
    public Action? calladbadge { get; set; }

    public Tabs2(Master master, EditorUi ui, Scheduler steps, IClock clock, Preferences prefs, Action<string> sound)
    {
        M = master;
        this.ui = ui;
        this.steps = steps;
        this.clock = clock;
        this.prefs = prefs;
        this.sound = sound;
        // The Pose and Cloth buttons must already be in ui here. A button without a badge child
        // leaves the field null, which slotchange checks for.
        newbadge1 = ui.Buttons["Pose"].Node.FindChild("newbadge1");
        newbadge2 = ui.Buttons["Cloth"].Node.FindChild("newbadge2");
    }

    public void Wake()
    {
        foreach (var group in Enumerable.Range(1, 5)) ShowOnly(group, Slot(group));
        nowtab = 0;
        // Tab 0 starts selected, so it alone gets LabelOff; the loop covers tabs 1 to 7, and
        // tabsani must hold at least eight animators.
        for (int i = 1; i < 8; i++) tabsani[i].Play(UI.Widgets.UiClips.LabelOn, 1f);
        tabsani[0].Play(UI.Widgets.UiClips.LabelOff, 1f);
        for (int i = 0; i < 8; i++) SkinTab(i, i == 0);
        StartSkin();
        flipContents();
        refresh("all");
    }

    string Slot(int group) => group switch { 1 => nowslot1, 2 => nowslot2, 3 => nowslot3, 4 => nowslot4, _ => nowslot5 };

    void SetSlot(int group, string list)
    {
        switch (group)
        {
            case 1: nowslot1 = list; break;
            case 2: nowslot2 = list; break;
            case 3: nowslot3 = list; break;
            case 4: nowslot4 = list; break;
            default: nowslot5 = list; break;
        }
    }

    /// <summary>
    /// An unknown name changes nothing. Pressing the list already open in groups 1 to 4 scrolls to
    /// its current item instead; in group 5 it does nothing.
    /// </summary>
    public void slotchange(string name)
    {
        if (BrowserList.Named(name) is not { } list) return;
        int g = list.Group;
        if (name == Slot(g))
        {
            if (g <= 4) ScrollFind(name);
            return;
        }
        ShowOnly(g, name);
        SetSlot(g, name);
        if (Scrolls.TryGetValue(name, out var scroll) && name != "Theme") scroll.movecursor();
        // The preference key joins the word and the theme number, so theme 3 reads "pose3"; the
        // invariant culture keeps that key the same under any locale.
        if (name == "Pose" && M.posepack && HasPacks(M.Theme) && prefs.GetInt("pose" + M.Theme.ToString(CultureInfo.InvariantCulture)) == 0 && newbadge1 != null) newbadge1.Active = false;
        if (name == "Cloth" && M.clothpack && HasPacks(M.Theme) && prefs.GetInt("cloth" + M.Theme.ToString(CultureInfo.InvariantCulture)) == 0 && newbadge2 != null) newbadge2.Active = false;
    }

    /// <summary>
    /// True for themes 1 to 6 and 8 to 12.
    /// </summary>
    static bool HasPacks(int theme) => theme is >= 1 and <= 12 and not 7;

    void ShowOnly(int group, string visible)
    {
        foreach (var list in BrowserList.InGroup(group))
        {
            var element = ui.ListElements[list.Name];
            // Only Z changes, so a hidden list stays active and keeps its X and Y.
            element.LocalPosition = element.LocalPosition with { Z = list.Name == visible ? 0f : ListHidden };
            if (ui.Buttons.TryGetValue(list.Name, out var button)) SkinListButton(button, list.Name == visible);
        }
    }

    /// <summary>Scrolls a list so its current item comes into view, over 0.4 s with an ease-out.</summary>
    public void ScrollFind(string name)
    {
        if (name is "Effect" or "Frame" or "Bg" || !Scrolls.TryGetValue(name, out var list)) return;
        int index = list.IndexOf(list.List.CurrentCode(M));
        // The current item may not be among the codes this list offers, and then there is nothing
        // to scroll to.
        if (index < 0) return;
        var s = list.Scroll;
        scrollRect = s;
        float start = s.Offset;
        float target = s.OffsetCentring(list.Grid.CellCentre(index).Y);
        if (nowscrolling) return;
        // Content no taller than the viewport has no room to scroll.
        if (s.Content == null || s.Content.Size.Y <= s.Node.Size.Y) return;
        steps.Start(positionscroll(s, start, target), "positionscroll");
    }

    /// <summary>
    /// Holds nowscrolling for its whole run, which makes ScrollFind drop further requests until it
    /// ends.
    /// </summary>
    IEnumerator<Wait?> positionscroll(ScrollView s, float start, float target)
    {
        nowscrolling = true;
        s.StopMovement();
        float t = 0f;
        bool overshot = false;
        while (t <= ScrollSeconds)
        {
            // Quarter sine wave, fast at first: from 0 to 100, halfway at 0.2 s gives k = 0.707
            // and an offset of about 70.7.
            float k = Math.Clamp(MathF.Sin(t / ScrollSeconds * MathF.PI / 2f), 0f, 1f);
            float offset = start + k * (target - start);
            s.Offset = offset;
            float normalised = s.NormalizedFor(offset);
            // Tolerates 1% past either end, then stops and leaves the offset just set.
            if (normalised >= 1.01f || normalised <= -0.01f) { overshot = true; break; }
            yield return Wait.NextFrame;
            t += clock.DeltaTime;
        }
        // Ends exactly on the target, unless the list's end stopped it first.
        if (!overshot) s.Offset = target;
        nowscrolling = false;
    }

    /// <summary>Entries of the mirrored lists face the way the selected character faces.</summary>
    public void flipContents()
    {
        // With neither character 1 nor 2 selected the icons face the normal way.
        bool mirrored = M.nowselect == 1 ? M.Char1flip : M.nowselect == 2 && M.Char2flip;
        foreach (var scroll in Scrolls.Values) scroll.SetFacing(mirrored ? -1f : 1f);
    }

    /// <summary>Every list marks the selected character's items (after a selection changes).</summary>
    public void MoveAllCursors()
    {
        foreach (var scroll in Scrolls.Values) scroll.movecursor();
    }

    public System.Text.Json.Nodes.JsonObject DumpState() => new()
    {
        ["nowtab"] = nowtab,
        ["prevtab"] = prevtab,
        ["nowslot"] = new System.Text.Json.Nodes.JsonArray(nowslot1, nowslot2, nowslot3, nowslot4, nowslot5),
        ["num"] = num,
        ["nowrefreshing"] = nowrefreshing,
        ["nowscrolling"] = nowscrolling,
        ["skin"] = skin.Current.Name,
    };

    public void uppertabani(int k)
    {
        // Returning before the sound keeps a press on the open tab silent and prevtab unchanged.
        if (k == nowtab || k is < 0 or > 7) return;
        sound("uiclick");
        prevtab = nowtab;
        nowtab = k;
        tabsani[prevtab].Play(UI.Widgets.UiClips.LabelOn, 0f);
        tabsani[k].Play(UI.Widgets.UiClips.LabelOff, 0f);
        SkinTab(prevtab, false);
        SkinTab(k, true);
        // A missing badge counts as inactive, so the call is made then too.
        if (k == 0 && adbadge is not { Active: true }) calladbadge?.Invoke();
    }
}
