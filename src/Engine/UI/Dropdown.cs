using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Text;

namespace Tessaloo.Engine.UI;

/// <summary>
/// A closed field showing the chosen option; a click opens the options as a list over everything (the last
/// child of the UI root), scrollable when longer than <see cref="MaxVisibleRows"/>. Picking an option, a press
/// outside or Escape closes it. <see cref="ValueChanged"/> fires on every change of <see cref="Value"/>.
/// The list's look comes from the sprite and colour properties, set by the skin.
/// </summary>
public sealed class Dropdown : Component, IPointerHandler, IFocusable, IUiUpdatable
{
    int value;
    UiInput? ui;
    Node? list;

    public List<string> Options { get; } = new();
    public Label? CaptionLabel { get; set; }
    public bool Interactable { get; set; } = true;

    public Sprite? ListSprite { get; set; }
    public SliceBorder ListBorder { get; set; }
    public Sprite? RowHoverSprite { get; set; }
    public SliceBorder RowBorder { get; set; }
    public float BorderPixelsPerUnit { get; set; } = 1f;
    public Color4 ListColor { get; set; } = Color4.White;
    public Color4 SelectedRowColor { get; set; } = new(0.9f, 0.88f, 1f);
    public Color4 HoverRowColor { get; set; } = new(0.95f, 0.94f, 1f);
    public Color4 RowTextColor { get; set; } = Color4.Black;
    public float RowHeight { get; set; } = 40f;
    public float FontSize { get; set; } = 22f;
    public int MaxVisibleRows { get; set; } = 5;
    public float ListInset { get; set; } = 6f;

    public event Action<int>? ValueChanged;

    public int Value { get => value; set => SetValue(value, true); }

    public void SetValueWithoutNotify(int v) => SetValue(v, false);

    void SetValue(int v, bool notify)
    {
        v = Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
        if (v == value) return;
        value = v;
        if (notify) ValueChanged?.Invoke(v);
    }

    public bool IsOpen => list != null;
    public Node? List => list;

    public bool AcceptsPointer => Interactable && Enabled;
    public CursorShape HoverCursor => CursorShape.Hand;

    public bool OnPointerDown(PointerEvent e)
    {
        ui = e.Ui;
        return true;
    }

    public void OnPointerUp(PointerEvent e, bool inside)
    {
        if (!inside) return;
        if (IsOpen) { Close(); ui?.Blur(this); }
        else
        {
            ui?.SetFocus(this);
            Open();
        }
    }

    public void OnFocus(UiInput input) => ui = input;

    public void OnBlur(bool cancelled) => Close();

    public bool OwnsPointer(Vector2 world) => list != null && (UiRect.HitsWorld(list, world) || UiRect.HitsWorld(Node, world));

    /// <summary>Chooses an option as a click on its row does, and closes the list.</summary>
    public void Pick(int index)
    {
        Value = index;
        Close();
        ui?.Blur(this);
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0) return;
        var root = Node;
        while (root.Parent != null) root = root.Parent;
        list = DropdownListBuilder.Build(this, root);
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    public void UiUpdate(float deltaSeconds)
    {
        if (CaptionLabel != null) CaptionLabel.Text = Options.Count == 0 ? "" : Options[Math.Clamp(value, 0, Options.Count - 1)];
        if (list != null && !Node.Visible) Close();
    }

    protected internal override void OnDestroy() => Close();

    protected internal override Component CloneFor()
    {
        var copy = (Dropdown)base.CloneFor();
        copy.list = null;
        copy.ui = null;
        copy.ValueChanged = null;
        return copy;
    }
}
