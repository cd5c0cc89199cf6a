using Tessaloo.App.CommandTabs;
using Tessaloo.App.Editor;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration;

/// <summary>
/// The effects panel's option views: each re-reads the scene state and gives the chosen buttons the
/// selected face. Lighting and outline sound on every showing unless refreshing; weather and screen
/// sound for the pressed box by its new state.
/// </summary>
public sealed class DecorationViews(EditorUi ui, Tabs2 tabs2, Master M, Action<string> sound)
{
    public void Register()
    {
        tabs2.AddView("charlight", () => { Choice("charlight", fx.LightNames, M.lightmode ?? "none"); OnSound(); });
        tabs2.AddView("outline", () => { Choice("outline", fx.OutlineNames, M.outline); OnSound(); });
        tabs2.AddView("filter", () => Choice("filter", fx.FilterNames, M.filter));
        tabs2.AddView("weather", () => Toggles(fx.WeatherNames, M.weather));
        tabs2.AddView("screen", () => Toggles(fx.ScreenNames, M.screen));
    }

    void Choice(string group, string[] values, string current)
    {
        foreach (var v in values) Face(DecorationPanels.ButtonName(group, v), v == current);
    }

    void Toggles(string[] names, List<bool> state)
    {
        int n = tabs2.num;
        if (n == 10) for (int i = 0; i < names.Length; i++) Face(names[i], state[i]);
        else if (n >= 0 && n < names.Length)
        {
            Face(names[n], state[n]);
            if (!tabs2.nowrefreshing) sound(state[n] ? "toggleon" : "toggleoff");
        }
    }

    void OnSound()
    {
        if (!tabs2.nowrefreshing) sound("toggleon");
    }

    /// <summary>Whether an option button shows as chosen, for tests and dump-state.</summary>
    public bool IsChosen(string button) => ui.Buttons.TryGetValue(button, out var b) && b.NormalSprite?.Name?.StartsWith("box_on") == true;

    void Face(string button, bool chosen)
    {
        if (!ui.Buttons.TryGetValue(button, out var b)) return;
        var skin = tabs2.Skin.Current;
        b.NormalSprite = skin.Picture(chosen ? "box_on" : "box");
        b.ApplyState();
        if (b.Node.FindChild("label")?.GetComponent<Label>() is { } label) label.Color = chosen ? skin.OnAccent : skin.Ink;
    }
}
