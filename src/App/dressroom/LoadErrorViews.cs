/*
 * Wraps a set of customize views and passes each call on unchanged, except the load error, which
 * runs the given action instead.
 */
using Tessaloo.App.Character;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>The assembler's views with its load-error display going to the dress room's error mode.</summary>
public sealed class LoadErrorViews(ICustomizeViews views, Action error) : ICustomizeViews
{
    public void SlotBounce(string slot) => views.SlotBounce(slot);
    public void SetSlot(string slot, Sprite? icon, Material? material) => views.SetSlot(slot, icon, material);
    public void MoveCursor(string list, string code) => views.MoveCursor(list, code);
    public void DestroyItems(string list) => views.DestroyItems(list);
    public void ScrollFind(string list) => views.ScrollFind(list);
    public void ColourButton(string button, bool enabled) => views.ColourButton(button, enabled);
    public void BrowToggleRefresh() => views.BrowToggleRefresh();
    /// <summary>
    /// Not forwarded: the wrapped views do not hear of the failure, so the action alone must report
    /// it.
    /// </summary>
    public void ShowLoadError() => error();
}
