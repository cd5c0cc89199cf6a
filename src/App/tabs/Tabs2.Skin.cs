using Tessaloo.App.UI.Skin;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

// The light and dark skins: the current pictures of the option views, and the switch itself.
public sealed partial class Tabs2
{
    SkinElements skin = new();

    public Sprite? boolselectspr, booldisselectspr, toggle_onspr, toggle_offspr;
    public Sprite? charselectspr, chardisselectspr, charonespr, chartwospr, charorderspr, capturespr, mute_enabled, mute_disabled;

    /// <summary>The skin registry the layout was built with.</summary>
    public SkinElements Skin { get => skin; init => skin = value; }

    void StartSkin()
    {
        if (!prefs.HasKey("lightmode")) prefs.SetString("lightmode", "light");
        switchmode(prefs.GetString("lightmode"));
    }

    /// <summary>Switches every registered element to the light or the dark skin, then refreshes the views; any other value only refreshes.</summary>
    public void switchmode(string mode)
    {
        if (EditorSkin.Named(mode) is { } next)
        {
            prefs.SetString("lightmode", mode);
            skin.Apply(next);
            var s = next;
            boolselectspr = s.Picture("tick_on");
            booldisselectspr = s.Picture("tick_off");
            toggle_onspr = s.Picture("toggle_on");
            toggle_offspr = s.Picture("toggle_off");
            charselectspr = s.Picture("box_on");
            chardisselectspr = s.Picture("box");
            mute_enabled = s.Picture("toggle_off");
            mute_disabled = s.Picture("toggle_on");
            charonespr = EditorSkin.GlyphSprite("one");
            chartwospr = EditorSkin.GlyphSprite("two");
            charorderspr = EditorSkin.GlyphSprite("layer");
            foreach (var b in ui.Buttons.Keys.Where(k => BrowserList.Named(k) != null)) SkinListButton(ui.Buttons[b], ListShown(b));
            foreach (var scroll in Scrolls.Values) scroll.Grid.Rebind();
            for (int i = 0; i < 8; i++) SkinTab(i, i == nowtab);
        }
        refresh("all");
        refresh("bgmmute");
        SkinSwitched?.Invoke();
    }

    /// <summary>After every switch (the first at scene start), for parts that follow the skin.</summary>
    public event Action? SkinSwitched;

    /// <summary>The open upper tab stands out on the selected face.</summary>
    void SkinTab(int k, bool open)
    {
        var button = ui.Buttons[EditorUi.TabCommands[k]];
        button.NormalSprite = skin.Current.Picture(open ? "tile_selected" : "box");
        button.ApplyState();
    }

    bool ListShown(string list) => BrowserList.Named(list) is { } l && Slot(l.Group) == list;

    /// <summary>The visible list's button takes the accent face.</summary>
    void SkinListButton(Button button, bool shown)
    {
        var s = skin.Current;
        button.NormalSprite = s.Picture(shown ? "box_on" : "box");
        button.ApplyState();
        if (button.Node.FindChild("label")?.GetComponent<Label>() is { } label) label.Color = shown ? s.OnAccent : s.Ink;
    }
}
