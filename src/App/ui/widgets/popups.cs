using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.UI.Widgets;

/// <summary>
/// The back action (Escape, back buttons): closes exactly the top-most open popup, or asks to quit when
/// nothing is open. Popups that later parts add are checked in the same order once they are set.
/// </summary>
public sealed class popups : Editor.IStateSection
{
    public Node? oksign, origparts, tips, spotmaker, setting, custom, adpopup, quitpopup, newtheme, filebrowser;
    public Node? touchblock;

    /// <summary>The capture popup's controller: while it is open the back key is its own.</summary>
    public Export.capturepopup? Cp { get; set; }
    /// <summary>The colour popup's window, and its cancel (`colorchange.cancle`), once the colouring is there.</summary>
    public Node? colorpicker;
    public Action colorcancel { get; set; } = () => { };

    /// <summary>Plays a named sound.</summary>
    public Action<string> A { get; set; } = _ => { };

    /// <summary>Ends the app.</summary>
    public Action Quit { get; set; } = () => { };

    /// <summary>The dress room, closed by the back key unless a save or load waits for its answer.</summary>
    public DressRoom.dressroom? D { get; set; }

    /// <summary>Whether another part holds the interface (the open dress room, a running transition).</summary>
    public Func<bool> Holding { get; set; } = () => false;

    public static bool IsOpen(Node? popup) => popup is { Active: true };

    /// <summary>Whether any popup or the touch blocker is up, so input under them is swallowed.</summary>
    public bool Blocking => Cp is { IsOpen: true } || IsOpen(touchblock) || IsOpen(quitpopup) || IsOpen(oksign) || IsOpen(colorpicker) || IsOpen(filebrowser) || Holding();

    public void click()
    {
        if (IsOpen(oksign)) return;
        // The colour popup lowers its own clear blocker as it closes.
        if (IsOpen(colorpicker))
        {
            colorcancel();
            A("dial");
            return;
        }
        if (IsOpen(origparts))
        {
            Close(origparts!);
            Finish();
            return;
        }
        if (Cp is { IsOpen: true })
        {
            if (Cp.back()) A("dial");
            return;
        }
        if (D is { IsOpen: true })
        {
            if (!D.wait) D.close();
            return;
        }
        foreach (var popup in new[] { filebrowser, tips, spotmaker, setting, custom, adpopup, quitpopup, newtheme })
        {
            if (!IsOpen(popup)) continue;
            Close(popup!);
            Finish();
            return;
        }
        Open(quitpopup);
        Open(touchblock, UiClips.TouchblockOn);
    }

    public void quit() => Quit();

    public System.Text.Json.Nodes.JsonObject DumpState() => new() { ["quitpopup"] = IsOpen(quitpopup), ["touchblock"] = IsOpen(touchblock) };

    /// <summary>The window's close button: asks first; a second close while asking quits.</summary>
    public void closeRequested()
    {
        if (IsOpen(quitpopup)) { quit(); return; }
        Open(quitpopup);
        Open(touchblock, UiClips.TouchblockOn);
    }

    void Finish()
    {
        if (touchblock != null) touchblock.GetComponent<Animator>()?.Play(UiClips.TouchblockOff, 0f);
        A("dial");
    }

    static void Close(Node popup)
    {
        if (popup.GetComponent<Animator>() is { } animator) animator.Play(UiClips.PopupOff, 0f);
        else popup.Active = false;
    }

    public static void Open(Node? popup, string state = UiClips.PopupOn)
    {
        if (popup == null) return;
        popup.Active = true;
        popup.GetComponent<Animator>()?.Play(state, 0f);
    }
}
