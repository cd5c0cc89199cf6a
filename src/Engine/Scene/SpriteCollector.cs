using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Scene;

/// <summary>
/// The collect pass for scene sprites: visible sprite layers under a root become draw commands sorted by
/// sorting layer, sorting order and scene order. Material is left out of the key on purpose: equal
/// orders must keep scene order, or overlapping parts could swap; consecutive draws still batch by texture.
/// </summary>
public static class SpriteCollector
{
    public static List<DrawCommand> Collect(Node root, Func<Node, bool>? filter = null)
    {
        var list = new List<DrawCommand>();
        Collect(root, list, filter);
        return list;
    }

    public static void Collect(Node root, List<DrawCommand> output, Func<Node, bool>? filter = null)
    {
        int start = output.Count;
        Walk(root, output, filter);
        // Stable: the strips of one skinned piece share a key and must keep their emission order.
        var sorted = output.GetRange(start, output.Count - start).OrderBy(c => c.SortKey).ToArray();
        output.RemoveRange(start, sorted.Length);
        output.AddRange(sorted);
    }

    static void Walk(Node node, List<DrawCommand> output, Func<Node, bool>? filter)
    {
        if (!node.Active || node.LocalPosition.Z <= Node.HiddenDepth) return;
        if (filter != null && !filter(node)) return;
        foreach (var comp in node.Components)
        {
            if (comp is SpriteLayer { Enabled: true, Sprite: { } sprite } layer && layer.Color.A > 0)
                layer.Emit(output, sprite, SortKey(layer, node));
        }
        foreach (var child in node.Children) Walk(child, output, filter);
    }

    /// <summary>layer (8 bits) | order (16 bits, biased) | scene order (40 bits).</summary>
    public static long SortKey(SpriteLayer layer, Node node)
    {
        long l = SortingLayers.IndexOf(layer.SortingLayer) & 0xFF;
        long o = Math.Clamp(layer.SortingOrder, short.MinValue, short.MaxValue) + 32768L;
        long s = node.SceneOrder & 0xFF_FFFF_FFFFL;
        return (l << 56) | (o << 40) | s;
    }
}
