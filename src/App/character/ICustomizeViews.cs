using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Character;

/// <summary>
/// What the assembler asks of the interface: slot icons and their bounce, the browser's cursors and
/// lists, the colour buttons and the dress room's error display. Slots and lists are named by item
/// kind letter ("A" pose … "R" head), plus "Theme" and "BG" for the theme tab's first two slots.
/// </summary>
public interface ICustomizeViews
{
    /// <summary>Plays "button_change" on the slot icon's parent.</summary>
    void SlotBounce(string slot);

    void SetSlot(string slot, Sprite? icon, Material? material);

    /// <summary>Moves the selection mark of the browser's list of this kind to the entry named code.</summary>
    void MoveCursor(string list, string code);

    /// <summary>Empties a browser list so that it is built again for the theme (Pose or Cloth).</summary>
    void DestroyItems(string list);

    /// <summary>Scrolls a browser list ("Pose", "Cloth") to its selection.</summary>
    void ScrollFind(string list);

    /// <summary>Enables or disables a colour button ("blush", "eyeblush", "dark").</summary>
    void ColourButton(string button, bool enabled);

    /// <summary>The browser's "browtoggle" refresh.</summary>
    void BrowToggleRefresh();

    /// <summary>The dress room's error display for a look that could not be applied.</summary>
    void ShowLoadError();
}

/// <summary>No interface yet: every call does nothing.</summary>
public sealed class NoCustomizeViews : ICustomizeViews
{
    public static readonly NoCustomizeViews Instance = new();
    public void SlotBounce(string slot) { }
    public void SetSlot(string slot, Sprite? icon, Material? material) { }
    public void MoveCursor(string list, string code) { }
    public void DestroyItems(string list) { }
    public void ScrollFind(string list) { }
    public void ColourButton(string button, bool enabled) { }
    public void BrowToggleRefresh() { }
    public void ShowLoadError() { }
}
