/*
 * Wake subscribes handlers to the button and slider events, and Frame then reads keys and touches
 * each step. A move key and its button send the same command to Tabs.Tabbutton, so both act alike.
 * Wake needs the buttons and sliders already in ui, because it looks them up only then. Frame is a
 * chain of early returns, so the order of its checks decides what still works under a popup or
 * during text editing.
 */
using Tessaloo.App.Editor;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.CommandTabs;

/// <summary>
/// Connects the interface's buttons to the tabs and the browser, and adds the desktop habits: move, zoom,
/// turn and flip keys on the move tab, Tab to switch character, Ctrl + wheel and right-drag on the picture,
/// and the window's close button asking first. No shortcut acts under a popup or while a field is edited.
/// </summary>
public sealed class EditorInterface(Master M, EditorUi ui, Tabs tabs, Tabs2 tabs2, popups popups, panzoom zoom, Func<bool> editingText, Preferences prefs, Action<string> sound, Action<string>? mute)
    : IWakeStep, IFrameStep
{
    static readonly (Key key, string command)[] MoveKeys =
    [
        (Key.Up, "upmove"), (Key.Down, "downmove"), (Key.Left, "leftmove"), (Key.Right, "rightmove"),
        (Key.Plus, "zoomin"), (Key.Minus, "zoomout"), (Key.Q, "rotateL"), (Key.E, "rotateR"), (Key.F, "flip"),
    ];
    static readonly string[] CharacterCommands =
        ["selectchar1", "selectchar2", "personnum", "upmove", "downmove", "leftmove", "rightmove", "zoomin", "zoomout",
         "rotateL", "rotateR", "flip", "resetall", "layerchange", "fhairupper", "fhairbelow"];

    readonly Touches touches = new();

    public void Wake()
    {
        for (int i = 0; i < EditorUi.TabCommands.Length; i++)
        {
            // Handlers run after the loop has ended; capturing i itself would hand them all its
            // final value, TabCommands.Length.
            int tab = i;
            string command = EditorUi.TabCommands[i];
            On(command, () => { tabs.Tabbutton(command); tabs2.uppertabani(tab); });
        }
        foreach (var command in CharacterCommands) On(command, () => tabs.Tabbutton(command));
        foreach (var list in BrowserList.All) On(list.Name, () => { sound("uiclick"); tabs2.slotchange(list.Name); });
        On("switchmode_light", () => tabs2.switchmode("light"));
        On("switchmode_dark", () => tabs2.switchmode("dark"));
        foreach (var feature in new[] { "eye", "brow", "mouth" }) On("resetposition_" + feature, () => tabs.resetposition(feature));
        ui.Sliders["eyeslider"].ValueChanged += tabs.eyesliderchange;
        ui.Sliders["browslider"].ValueChanged += tabs.browsliderchange;
        ui.Sliders["mouthslider"].ValueChanged += tabs.mouthsliderchange;
        foreach (var which in new[] { "semute", "bgmmute" })
            On(which, () =>
            {
                // Without a mute callback the stored preference flips: 0 becomes 1, any other
                // value becomes 0.
                if (mute != null) mute(which);
                else prefs.SetInt(which, prefs.GetInt(which) == 0 ? 1 : 0);
                tabs2.refresh(which);
            });
        On("quit_ok", popups.quit);
        On("quit_cancel", popups.click);
    }

    void On(string button, Action action)
    {
        // A name with no button is skipped silently, whereas a missing slider key in Wake throws.
        if (ui.Buttons.TryGetValue(button, out var b)) b.Clicked += action;
    }

    public void Frame(InputFrame input)
    {
        if (input.CloseRequested) popups.closeRequested();
        // The return skips zoom.Frame, so the zooming flag has to be cleared here or it would stay
        // set while the popup is open.
        if (popups.Blocking) { zoom.isZooming = false; return; }
        touches.Update(input);
        zoom.Frame(touches.All, input.Pointer, input.WindowWidth, input.WindowHeight);
        if (editingText()) return;
        // With two characters, selection 1 goes to 2, and any other value goes to 1.
        if (input.WasPressed(Key.Tab) && M.Charnum == 2) tabs.Tabbutton(M.nowselect == 1 ? "selectchar2" : "selectchar1");
        if (M.nowtab != "tabcharmove") return;
        // A held key sends its command again on each repeat.
        foreach (var (key, command) in MoveKeys)
            if (input.KeysPressed.Contains(key) || input.KeysRepeated.Contains(key)) tabs.Tabbutton(command);
    }
}
