/*
 * Brings the option views into line with the state, one named view at a time through refresh.
 * Built-in names have a case there, and other names fall through to the views registered with
 * AddView. The pictures come from fields that switchmode fills, and a view whose picture is still
 * null is left alone. FullRefresh runs the whole list and opens a quiet window so that the toggles
 * do not all sound at once.
 */
using Tessaloo.App.UI.Skin;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Timing;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

// The option views: each re-reads the state it shows and sets pictures; a press also plays the toggle
// sound. Panels that arrive later add their views with AddView; the full refresh runs them in its order.
public sealed partial class Tabs2
{
    /// <summary>
    /// Names without a built-in case, such as "dots" or "frame", do nothing until a view is added
    /// for them. "all" must stay out, since it would call FullRefresh again without end.
    /// </summary>
    static readonly string[] FullRefreshOrder =
        ["charset", "origparts", "charnum", "dots", "customhead", "phairtoggle", "facialtoggle", "oddeye", "frame", "filter",
         "charlight", "outline", "weather", "screen", "browtoggle", "semute", "size", "speedchange", "cap"];

    /// <summary>
    /// Read only when refresh has no case of its own, so a view added under a built-in name is not
    /// run. Adding a name twice keeps the later view.
    /// </summary>
    readonly Dictionary<string, Action> extraViews = new();

    /// <summary>Which box of a group was just pressed; 10 is a full refresh without sound.</summary>
    public int num;
    /// <summary>
    /// True during the window opened by FullRefresh; it silences the toggle sounds.
    /// </summary>
    public bool nowrefreshing;

    /// <summary>A view of a panel that lands later (frame, filter, capture…), run by <see cref="refresh"/> under its name.</summary>
    public void AddView(string name, Action view) => extraViews[name] = view;

    public void numchange(int box) => num = box;

    public void refresh(string view)
    {
        // Any selection other than 2 counts as character 1, which keeps the flag indices below in
        // range.
        int n = M.nowselect is 2 ? 2 : 1;
        switch (view)
        {
            case "charset": CharSet(); break;
            case "charnum": Picture("personnum", M.Charnum == 1 ? charonespr : chartwospr); break;
            case "origparts": OrigParts(n); break;
            // Inverted: the toggle shows on while the separate colour flag is off.
            case "phairtoggle": Toggle("phairtoggle", !(n == 1 ? M.phairsep1 : M.phairsep2)); break;
            case "facialtoggle":
                Toggle("blushtoggle", M.blushndark[n - 1]);
                Toggle("eyeblushtoggle", M.blushndark[n + 1]);
                Toggle("darktoggle", M.blushndark[n + 3]);
                break;
            case "oddeye": Toggle("oddeye", n == 1 ? M.Char1odd : M.Char2odd); break;
            case "browtoggle": Toggle("browtoggle", n == 1 ? M.browcolor1 : M.browcolor2); break;
            case "semute":
                bool seMuted = prefs.GetInt("semute") != 0;
                // The pictures are crossed on purpose of meaning: mute_enabled holds the
                // toggle_off picture, so the switch shows on, and sounds on, when sound is not
                // muted.
                SetView("semute", seMuted ? mute_enabled : mute_disabled);
                if (!seMuted) OnSound();
                break;
            case "bgmmute":
                bool musicMuted = prefs.GetInt("bgmmute") != 0;
                SetView("bgmmute", musicMuted ? mute_enabled : mute_disabled);
                if (musicMuted) { if (!nowrefreshing) sound("bloop"); }
                else OnSound();
                break;
            case "all": FullRefresh(); break;
            default: if (extraViews.TryGetValue(view, out var extra)) extra(); break;
        }
    }

    void CharSet()
    {
        bool first = M.nowselect == 1;
        Face("selectchar1", first ? charselectspr : chardisselectspr, first);
        Face("selectchar2", first ? chardisselectspr : charselectspr, !first);
    }

    /// <summary>
    /// Does nothing before the skin has supplied a face; otherwise the label takes the accent ink
    /// when selected so that it matches the face.
    /// </summary>
    void Face(string button, Sprite? face, bool selected)
    {
        if (face == null || !ui.Buttons.TryGetValue(button, out var b)) return;
        b.NormalSprite = face;
        b.ApplyState();
        if (b.Node.FindChild("label")?.GetComponent<Label>() is { } label) label.Color = selected ? skin.Current.OnAccent : skin.Current.Ink;
    }

    void Picture(string button, Sprite? glyph)
    {
        if (glyph != null && ui.Buttons.TryGetValue(button, out var b) && b.Node.FindChild("icon")?.GetComponent<Image>() is { } icon) icon.Sprite = glyph;
    }

    /// <summary>The four built-in-part boxes of the custom panel; their sound follows the pressed box even while refreshing.</summary>
    void OrigParts(int n)
    {
        bool[] states = n == 1 ? [M.Char1orighead, M.Char1orighair, M.Char1origface, M.Char1origacc] : [M.Char2orighead, M.Char2orighair, M.Char2origface, M.Char2origacc];
        string[] boxes = ["orighead", "orighair", "origface", "origacc"];
        for (int i = 0; i < 4; i++) SetView(boxes[i], states[i] ? boolselectspr : booldisselectspr);
        // Boxes count from 1 and the states from 0, so box 3 reads states[2]. The values 0 and 10
        // fall outside the range and stay silent.
        if (num is >= 1 and <= 4) sound(states[num - 1] ? "toggleon" : "toggleoff");
    }

    void Toggle(string view, bool on)
    {
        SetView(view, on ? toggle_onspr : toggle_offspr);
        if (on) OnSound();
    }

    void SetView(string view, Sprite? picture)
    {
        if (picture != null && ui.Views.TryGetValue(view, out var image)) image.Sprite = picture;
    }

    void OnSound()
    {
        if (!nowrefreshing) sound("toggleon");
    }

    void FullRefresh()
    {
        // The flag goes up before any view runs, and num becomes 10 because OrigParts looks at num
        // and not at the flag.
        nowrefreshing = true;
        steps.Start(EndRefreshWindow(), "refreshwindow");
        num = 10;
        foreach (var view in FullRefreshOrder) refresh(view);
        SetView("layerchange", charorderspr);
        flipContents();
    }

    /// <summary>
    /// Drops the flag after one second, so a refresh that directly follows, such as "bgmmute" in
    /// switchmode, is still silent.
    /// </summary>
    IEnumerator<Wait?> EndRefreshWindow()
    {
        yield return Wait.Seconds(1f);
        nowrefreshing = false;
    }
}
