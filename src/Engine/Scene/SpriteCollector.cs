using System.Runtime.InteropServices;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Scene;

/// <summary>
/// The collect pass for scene sprites: visible sprite layers under a root become draw commands sorted by
/// sorting layer, sorting order and scene order. Material is left out of the key on purpose: equal
/// orders must keep scene order, or overlapping parts could swap; consecutive draws still batch by texture.
/// One per scene: it keeps its sort buffer, so a warm frame allocates nothing.
/// </summary>
public sealed class SpriteCollector(SortingLayerTable layers)
{
    const int InsertionRun = 16;
    DrawCommand[] buffer = [];

    public SortingLayerTable Layers => layers;

    /// <summary>A fresh list of the commands under a root, for tools and tests.</summary>
    public List<DrawCommand> Collect(Node root, Func<Node, bool>? filter = null)
    {
        var list = new List<DrawCommand>();
        Collect(root, list, filter);
        return list;
    }

    /// <summary>Appends the sorted commands under a root to the output.</summary>
    public void Collect(Node root, List<DrawCommand> output, Func<Node, bool>? filter = null)
    {
        int start = output.Count;
        Walk(root, output, filter);
        SortStable(CollectionsMarshal.AsSpan(output)[start..]);
    }

    void Walk(Node node, List<DrawCommand> output, Func<Node, bool>? filter)
    {
        if (!node.ShownHere) return;
        if (filter != null && !filter(node)) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is SpriteLayer { Enabled: true, Sprite: { } sprite } layer && layer.Color.A > 0)
                layer.Emit(output, sprite, SortKey(layer, node));
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], output, filter);
    }

    /// <summary>layer (8 bits) | order (16 bits, biased) | scene order (40 bits).</summary>
    long SortKey(SpriteLayer layer, Node node)
    {
        long l = layer.LayerIndexIn(layers) & 0xFF;
        long o = Math.Clamp(layer.SortingOrder, short.MinValue, short.MaxValue) + 32768L;
        long s = node.SceneOrder & 0xFF_FFFF_FFFFL;
        return (l << 56) | (o << 40) | s;
    }

    /// <summary>
    /// Stable, since the strips of one skinned piece share a key and must keep their emission order:
    /// insertion-sorted runs, then bottom-up merges between the commands and the kept buffer.
    /// </summary>
    void SortStable(Span<DrawCommand> items)
    {
        int n = items.Length;
        for (int lo = 0; lo < n; lo += InsertionRun) InsertionSort(items.Slice(lo, Math.Min(InsertionRun, n - lo)));
        if (n <= InsertionRun) return;
        if (buffer.Length < n) buffer = new DrawCommand[Math.Max(n, buffer.Length * 2)];
        Span<DrawCommand> from = items, to = buffer.AsSpan(0, n);
        for (int width = InsertionRun; width < n; width *= 2)
        {
            for (int lo = 0; lo < n; lo += 2 * width)
                Merge(from, to, lo, Math.Min(lo + width, n), Math.Min(lo + 2 * width, n));
            var swap = from;
            from = to;
            to = swap;
        }
        if (from != items) from.CopyTo(items);
    }

    static void InsertionSort(Span<DrawCommand> items)
    {
        for (int i = 1; i < items.Length; i++)
        {
            var item = items[i];
            int j = i;
            for (; j > 0 && items[j - 1].SortKey > item.SortKey; j--) items[j] = items[j - 1];
            items[j] = item;
        }
    }

    static void Merge(Span<DrawCommand> from, Span<DrawCommand> to, int lo, int mid, int hi)
    {
        int i = lo, j = mid, k = lo;
        // Ties take the left run first, which keeps the sort stable.
        while (i < mid && j < hi) to[k++] = from[j].SortKey < from[i].SortKey ? from[j++] : from[i++];
        while (i < mid) to[k++] = from[i++];
        while (j < hi) to[k++] = from[j++];
    }
}
