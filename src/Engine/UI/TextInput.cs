/*
 * Holds the string, caret index and focus state of a text field, while separate labels show the
 * glyphs. UiInput drives it: a press calls OnPointerDown and then OnFocus, keys and typed text
 * arrive while it has focus, and OnBlur ends the edit. Insert and Remove both go through SetText,
 * which cleans, limits and stores the string and raises ValueChanged. UiUpdate then copies the
 * text to the label and sets its scroll offset, which CollectDraws and NearestCaret read back, so
 * drawing has to follow an update. Drawing, scrolling and pointer hits share CaretOffset, so they
 * agree on where each index lies.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;

namespace Tessaloo.Engine.UI;

/// <summary>
/// A one-line text field. A press focuses it and puts the caret there; typing, Backspace, Delete, arrows,
/// Home and End edit; Ctrl+A selects the whole text (typing, pasting or deleting then replaces it), Ctrl+V pastes
/// and Ctrl+C copies through the clipboard. Enter or a press elsewhere ends
/// the edit (<see cref="EndEdit"/> with the text); Escape ends it too but puts back the text it started with.
/// The text and placeholder labels are the skin's children; this draws only the caret.
/// </summary>
public sealed class TextInput : Component, IPointerHandler, IFocusable, IUiDrawable, IUiUpdatable, IUiClipper
{
    string text = "";
    string textAtFocus = "";
    /// <summary>
    /// Seconds since the caret last restarted its blink; edits, presses, keys and focus set it to 0
    /// so the caret shows at once.
    /// </summary>
    float blink;
    UiInput? ui;
    (string, TextStyle)? stopsFor;
    IReadOnlyList<float> stops = new[] { 0f };
    int[] starts = Array.Empty<int>();
    bool allSelected;

    public Label? TextLabel { get; set; }
    public Label? PlaceholderLabel { get; set; }
    public string Placeholder { get; set; } = "";
    /// <summary>
    /// Counted in UTF-16 units; zero or less means no limit. Lowering it leaves the current text
    /// alone until the next SetText.
    /// </summary>
    public int CharacterLimit { get; set; }
    public bool Interactable { get; set; } = true;
    public Color4 CaretColor { get; set; } = new(0.25f, 0.22f, 0.3f);
    public Color4 SelectionColor { get; set; } = new(0.55f, 0.7f, 1f, 0.45f);

    /// <summary>Whether the whole text is selected (Ctrl+A).</summary>
    public bool AllSelected => allSelected && text.Length > 0;

    /// <summary>Inset of the text from the field's left edge, in units.</summary>
    public float Padding { get; set; } = 12f;

    public event Action<string>? ValueChanged;
    public event Action<string>? EndEdit;

    /// <summary>
    /// UTF-16 index from 0 to the text length; the caret stands before the character at that index.
    /// </summary>
    public int CaretIndex { get; private set; }
    public bool IsFocused { get; private set; }
    public bool ClipsChildren => true;

    public string Text { get => text; set => SetText(value, true); }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    void SetText(string? value, bool notify)
    {
        var clean = Clean(value ?? "");
        if (CharacterLimit > 0 && clean.Length > CharacterLimit) clean = clean[..CharacterLimit];
        // Clamped before the event is raised, so a ValueChanged handler never sees a caret past
        // the end of the new text.
        CaretIndex = Math.Min(CaretIndex, clean.Length);
        if (clean == text) return;
        text = clean;
        blink = 0;
        if (notify) ValueChanged?.Invoke(text);
    }

    /// <summary>One line: line breaks and control characters go.</summary>
    static string Clean(string s) => new(s.Where(c => !char.IsControl(c)).ToArray());

    public bool AcceptsPointer => Interactable && Enabled;
    public CursorShape HoverCursor => CursorShape.Text;

    public bool OnPointerDown(PointerEvent e)
    {
        // When the node's transform can't be inverted the caret stays where it was, but the press
        // is still taken.
        if (Node.TryWorldToLocal(e.Position, out var local)) CaretIndex = NearestCaret(local.X);
        allSelected = false;
        blink = 0;
        return true;
    }

    /// <summary>
    /// UiInput skips this when the field already has focus, so a second press inside it keeps the
    /// text Escape restores.
    /// </summary>
    public void OnFocus(UiInput input)
    {
        ui = input;
        IsFocused = true;
        textAtFocus = text;
        blink = 0;
    }

    public void OnBlur(bool cancelled)
    {
        // Makes a repeated call harmless, so EndEdit is raised once per focus.
        if (!IsFocused) return;
        IsFocused = false;
        allSelected = false;
        // Notifies, so listeners that followed the typing are told of the restored text before
        // EndEdit arrives.
        if (cancelled) SetText(textAtFocus, true);
        EndEdit?.Invoke(text);
    }

    public void OnTextInput(string typed)
    {
        if (!Interactable) return;
        Insert(typed);
    }

    public bool OnKey(Key key, bool ctrl)
    {
        if (!Interactable) return false;
        blink = 0;
        if (AllSelected && key is Key.Backspace or Key.Delete)
        {
            Remove(0, text.Length);
            return true;
        }
        if (key is Key.Left or Key.Right or Key.Home or Key.End) allSelected = false;
        switch (key)
        {
            case Key.A when ctrl:
                allSelected = true;
                CaretIndex = text.Length;
                return true;
            case Key.Backspace when CaretIndex > 0:
                Remove(PreviousBoundary(CaretIndex), CaretIndex);
                return true;
            case Key.Delete when CaretIndex < text.Length:
                Remove(CaretIndex, NextBoundary(CaretIndex));
                return true;
            case Key.Left: CaretIndex = PreviousBoundary(CaretIndex); return true;
            case Key.Right: CaretIndex = NextBoundary(CaretIndex); return true;
            case Key.Home: CaretIndex = 0; return true;
            case Key.End: CaretIndex = text.Length; return true;
            case Key.Enter:
                // Blur only clears the focus owner and doesn't call back, so OnBlur has to be
                // called directly to raise EndEdit.
                ui?.Blur(this);
                OnBlur(false);
                return true;
            case Key.V when ctrl:
                Insert(ui?.Clipboard?.GetText() ?? "");
                return true;
            case Key.C when ctrl:
                ui?.Clipboard?.SetText(text);
                return true;
            default:
                return false;
        }
    }

    void Insert(string typed)
    {
        var clean = Clean(typed);
        // With a limit of 10 and 8 characters present, a paste of 5 keeps its first 2; with all
        // selected the old text is about to go, so the full 10 are available. The inner Max covers
        // text already longer than the limit.
        if (CharacterLimit > 0) clean = clean[..Math.Min(clean.Length, Math.Max(0, CharacterLimit - (AllSelected ? 0 : text.Length)))];
        // Input with nothing left after cleaning leaves a selected text in place instead of
        // erasing it.
        if (clean.Length == 0) return;
        if (AllSelected)
        {
            allSelected = false;
            CaretIndex = 0;
            SetText(clean, true);
            CaretIndex = text.Length;
            return;
        }
        int at = CaretIndex;
        SetText(text.Insert(at, clean), true);
        // SetText has already raised ValueChanged, whose handler may have set a shorter text,
        // hence the clamp.
        CaretIndex = Math.Min(at + clean.Length, text.Length);
    }

    void Remove(int from, int to)
    {
        SetText(text.Remove(from, to - from), true);
        CaretIndex = Math.Min(from, text.Length);
    }

    // Steps over surrogate pairs so an emoji or rare Han character is never split.
    int PreviousBoundary(int i) => i <= 0 ? 0 : i >= 2 && char.IsLowSurrogate(text[i - 1]) && char.IsHighSurrogate(text[i - 2]) ? i - 2 : i - 1;
    int NextBoundary(int i) => i >= text.Length ? text.Length : i + 1 < text.Length && char.IsHighSurrogate(text[i]) && char.IsLowSurrogate(text[i + 1]) ? i + 2 : i + 1;

    TextRasterizer Raster => TextLabel?.Rasterizer ?? TextRasterizer.Shared;

    /// <summary>Caret x in units from the text start, before the character at a UTF-16 index (trailing spaces count).</summary>
    float CaretOffset(int index)
    {
        if (TextLabel == null || index <= 0) return 0f;
        if (stopsFor != (text, TextLabel.Style))
        {
            stops = Raster.CaretStops(text, TextLabel.Style);
            starts = System.Globalization.StringInfo.ParseCombiningCharacters(text);
            stopsFor = (text, TextLabel.Style);
        }
        // Stops are looked up by text element, not by char. For "a", an emoji and "b" the starts
        // are 0, 1 and 3, so index 3 counts two elements and reads stops[2].
        int element = 0;
        while (element < starts.Length && starts[element] < index) element++;
        return stops[Math.Min(element, stops.Count - 1)];
    }

    int NearestCaret(float localX)
    {
        // Includes the label's scroll offset, so a press on text slid left finds the character
        // seen there.
        float textLeft = UiRect.Of(Node).Min.X + Padding + (TextLabel?.ContentOffset.X ?? 0);
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i <= text.Length; i = NextBoundary(i))
        {
            float d = MathF.Abs(textLeft + CaretOffset(i) - localX);
            if (d < bestDistance) { bestDistance = d; best = i; }
            // NextBoundary returns the text length when given it, so without this break the loop
            // would never end.
            if (i == text.Length) break;
        }
        return best;
    }

    public void UiUpdate(float deltaSeconds)
    {
        // UiCanvas steps widgets twice a frame, with 0 before input and the real time after, so
        // the blink advances once while the label is current for both.
        blink += deltaSeconds;
        if (PlaceholderLabel != null)
        {
            PlaceholderLabel.Text = Placeholder;
            PlaceholderLabel.Enabled = text.Length == 0;
        }
        if (TextLabel == null) return;
        TextLabel.Rich = false;
        TextLabel.Wrap = false;
        TextLabel.Text = text;
        // Keep the caret in view: slide long text left past the field's right edge.
        float room = Node.Size.X - Padding * 2;
        float caret = CaretOffset(CaretIndex);
        // A field 200 wide with padding 12 has room for 176: a caret at 200 gives a shift of -24,
        // one at 100 gives 0.
        float shift = MathF.Min(0, room - caret);
        TextLabel.ContentOffset = new Vector2(shift, 0);
    }

    public void CollectDraws(List<DrawCommand> output)
    {
        if (!IsFocused || TextLabel == null) return;
        var rect = UiRect.Of(Node);
        if (AllSelected)
        {
            float left = rect.Min.X + Padding + TextLabel.ContentOffset.X, tall = TextLabel.FontSize * 1.2f;
            var from = new Vector2(left, rect.Center.Y - tall / 2f);
            output.Add(QuadBuilder.ForRect(UiTextures.White, new PixelRect(0, 0, 1, 1), from, from + new Vector2(CaretOffset(text.Length), tall), Node.WorldMatrix, SelectionColor, null, 0, Node.Name));
        }
        // Shown for the first 0.55 of each second: 1.3 leaves 0.3 and draws, 1.7 leaves 0.7 and
        // doesn't. The selection is added above this return, so it doesn't blink.
        if ((blink % 1f) >= 0.55f) return;
        float x = rect.Min.X + Padding + TextLabel.ContentOffset.X + CaretOffset(CaretIndex);
        float h = TextLabel.FontSize * 1.15f;
        var min = new Vector2(x, rect.Center.Y - h / 2f);
        output.Add(QuadBuilder.ForRect(UiTextures.White, new PixelRect(0, 0, 1, 1), min, min + new Vector2(2f, h), Node.WorldMatrix, CaretColor, null, 0, Node.Name));
    }
}
