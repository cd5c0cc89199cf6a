using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>What slot storage asks of the dress-room screen while it copies looks.</summary>
public interface ISlotScreen
{
    /// <summary>"save", "load", "error" or "none".</summary>
    string mode { get; }

    /// <summary>Shows a slot's picture (null: the default picture) and makes its load button usable or not.</summary>
    void ShowSlot(int slot, Picture? picture, bool loadable);

    /// <summary>The load step inside a slot load: the confirmation, or the error mode when the assembler failed.</summary>
    void load3(int slot);

    /// <summary>A look that cannot be applied.</summary>
    void error();

    /// <summary>The look from before a trial could not be put back: the shown look stays and the screen returns to "none".</summary>
    void RestoreFailed();
}
