using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// A grid of cells over a <see cref="ScrollView"/>'s content that only keeps nodes for the rows in view
/// (plus one row either side): cells scrolled away go back to a pool and are bound again to the indices
/// that come into view. As many columns as fit the viewport's width; the content grows to hold every row.
/// </summary>
public sealed class RecyclingGrid : Component, IUiUpdatable
{
    readonly Dictionary<int, Node> live = new();
    readonly Stack<Node> pool = new();
    readonly List<int> leaving = new();
    int count;
    int columns = -1;
    int firstRow = int.MaxValue, lastRow = int.MinValue;

    public required ScrollView Scroll { get; init; }
    public required Func<Node> CreateCell { get; init; }

    /// <summary>Dresses a cell for an index (name, pictures, state). Called when a cell comes into view or on <see cref="Rebind"/>.</summary>
    public required Action<Node, int> BindCell { get; init; }

    /// <summary>Called when a cell leaves the view, before it goes back to the pool.</summary>
    public Action<Node>? ReleaseCell { get; init; }

    public Vector2 CellSize { get; set; } = new(100, 100);
    public float Padding { get; set; } = 6f;

    public int Count
    {
        get => count;
        set { count = Math.Max(0, value); Invalidate(); }
    }

    public int Columns => Math.Max(1, (int)((Scroll.Node.Size.X - 2 * Padding) / CellSize.X));
    public int Rows => (count + Columns - 1) / Columns;

    /// <summary>The cells in view, by index.</summary>
    public IReadOnlyDictionary<int, Node> Live => live;

    /// <summary>The centre of cell <paramref name="index"/> in the content's local space.</summary>
    public Vector2 CellCentre(int index)
    {
        int cols = Columns;
        int row = index / cols, col = index % cols;
        var content = Scroll.Content!;
        float top = (1f - content.Pivot.Y) * content.Size.Y;
        float rowWidth = cols * CellSize.X;
        float x = -rowWidth / 2f + (col + 0.5f) * CellSize.X + (0.5f - content.Pivot.X) * content.Size.X;
        float y = top - Padding - (row + 0.5f) * CellSize.Y;
        return new Vector2(x, y);
    }

    /// <summary>Binds every cell in view again (the data behind them changed).</summary>
    public void Rebind()
    {
        foreach (var (index, cell) in live) BindCell(cell, index);
    }

    /// <summary>Forgets the cells in view, so the next update binds them afresh (a new list).</summary>
    public void Invalidate()
    {
        foreach (var cell in live.Values) Park(cell);
        live.Clear();
        firstRow = int.MaxValue;
        lastRow = int.MinValue;
        columns = -1;
    }

    public void UiUpdate(float deltaSeconds) => Realise();

    /// <summary>Brings the cells in line with the scroll position now.</summary>
    public void Realise()
    {
        if (Scroll.Content is not { } content) return;
        int cols = Columns;
        if (cols != columns)
        {
            foreach (var cell in live.Values) Park(cell);
            live.Clear();
            columns = cols;
        }
        float height = Rows * CellSize.Y + 2 * Padding;
        if (content.Size.Y != height || content.Size.X != Scroll.Node.Size.X) content.Size = new Vector2(Scroll.Node.Size.X, height);

        float view = Scroll.Node.Size.Y;
        int first = Math.Max(0, (int)MathF.Floor((Scroll.Offset - Padding) / CellSize.Y) - 1);
        int last = Math.Min(Rows - 1, (int)MathF.Floor((Scroll.Offset + view - Padding) / CellSize.Y) + 1);
        if (first == firstRow && last == lastRow && live.Count == CountIn(first, last)) return;
        firstRow = first;
        lastRow = last;

        leaving.Clear();
        foreach (var (index, cell) in live)
        {
            int row = index / cols;
            if (row < first || row > last || index >= count) leaving.Add(index);
        }
        foreach (var index in leaving)
        {
            Park(live[index]);
            live.Remove(index);
        }
        for (int index = first * cols; index <= Math.Min(count - 1, (last + 1) * cols - 1); index++)
        {
            if (live.ContainsKey(index)) continue;
            var cell = pool.Count > 0 ? pool.Pop() : content.AddChild(CreateCell());
            cell.Active = true;
            cell.Position = CellCentre(index);
            live[index] = cell;
            BindCell(cell, index);
        }
    }

    int CountIn(int first, int last) => last < first ? 0 : Math.Max(0, Math.Min(count, (last + 1) * columns) - first * columns);

    void Park(Node cell)
    {
        ReleaseCell?.Invoke(cell);
        cell.Active = false;
        cell.Name = "";
        pool.Push(cell);
    }
}
