using Tessaloo.App.Character;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// Joins the assembler and the interface both ways: the tabs and entries call the assembler's operations
/// (an entry press goes through its item button `items`), and the assembler's views land on the browser.
/// </summary>
public sealed class AssemblerBridge(Customize customize, Master M, Preferences prefs, Action<string> sound) : ICustomize, ICustomizeViews
{
    Tabs2? tabs2;
    EditorUi? ui;

    /// <summary>Points the assembler's views at the browser once it is built.</summary>
    public void Attach(Tabs2 browser, EditorUi layout)
    {
        tabs2 = browser;
        ui = layout;
        customize.views = this;
        customize.newbadge1 = browser.newbadge1;
        customize.newbadge2 = browser.newbadge2;
    }

    public bool nowtransition => customize.nowtransition;
    public void updateslots() => customize.updateslots();
    public void movecursor() => customize.movecursor();
    public void checkacc(string pose, int character) => customize.checkacc(pose, character);
    public void setall() => customize.setall();
    public void checkflip(string pose) => customize.checkflip(pose);
    public void loadAll() => customize.loadAll();

    public void pick(string type, Node entry)
    {
        if (type == "T")
        {
            if (int.TryParse(entry.Name, out var theme)) customize.themeselect(theme);
            tabs2?.Scrolls["Theme"].movecursor();
            return;
        }
        new items(entry, type, customize, M, customize.At, prefs, sound).Click();
    }

    public void MoveCursor(string list, string code)
    {
        if (tabs2 == null) return;
        foreach (var scroll in tabs2.Scrolls.Values)
            if (scroll.List.Type == list) scroll.movecursor();
    }

    /// <summary>The assembler names lists by kind letter ("A" poses, "B" costumes).</summary>
    callscroll? ListOf(string kind) => tabs2?.Scrolls.Values.FirstOrDefault(s => s.List.Type == kind || s.List.Name == kind);

    public void DestroyItems(string list) => ListOf(list)?.destroyitems();

    /// <summary>After a theme change the pose and costume lists are those of the new theme before they scroll.</summary>
    public void ScrollFind(string list)
    {
        if (ListOf(list) is not { } scroll) return;
        if (scroll.BuiltTheme != M.Theme) scroll.destroyitems();
        tabs2!.ScrollFind(scroll.List.Name);
    }

    public void ColourButton(string button, bool enabled)
    {
        if (ui != null && ui.Buttons.TryGetValue(button + "b", out var b)) b.Interactable = enabled;
    }

    public void BrowToggleRefresh() => tabs2?.refresh("browtoggle");

    // The slot icons and the dress room's error display belong to panels still to come.
    public void SlotBounce(string slot) { }
    public void SetSlot(string slot, Sprite? icon, Material? material) { }
    public void ShowLoadError() { }
}
