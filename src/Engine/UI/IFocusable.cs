using Tessaloo.Engine.Input;

namespace Tessaloo.Engine.UI;

/// <summary>The one focus owner gets typed text and keys; a press elsewhere or Escape takes the focus away.</summary>
public interface IFocusable
{
    void OnFocus(UiInput ui) { }

    /// <summary>Focus moved away; cancelled is true for Escape, false for a click outside.</summary>
    void OnBlur(bool cancelled);

    void OnTextInput(string text) { }

    /// <summary>A key press or repeat; true when handled.</summary>
    bool OnKey(Key key, bool ctrl) => false;

    /// <summary>True when a press at this point belongs to the focus owner (its open list), so focus stays.</summary>
    bool OwnsPointer(System.Numerics.Vector2 world) => false;
}
