using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>
/// Finds what is under a point: visible nodes with a pointer handler that accepts input, whose rectangle
/// (and every clipping ancestor's) holds the point, front-most (last drawn) first.
/// </summary>
public static class UiHitTester
{
    public static List<Node> HitTest(Node root, Vector2 world)
    {
        var hits = new List<Node>();
        HitTest(root, world, hits);
        return hits;
    }

    /// <summary>Fills a kept list instead of making one, for the per-frame event pass.</summary>
    public static void HitTest(Node root, Vector2 world, List<Node> hits)
    {
        hits.Clear();
        Walk(root, world, hits);
        hits.Reverse();
    }

    static void Walk(Node node, Vector2 world, List<Node> hits)
    {
        if (!node.ShownHere) return;
        bool inside = UiRect.HitsWorld(node, world);
        if (inside && FirstPointerHandler(node) != null) hits.Add(node);
        if (!inside && ClipsChildren(node)) return;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], world, hits);
    }

    /// <summary>The node's first enabled pointer handler that takes input, or null.</summary>
    public static IPointerHandler? FirstPointerHandler(Node node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IPointerHandler { AcceptsPointer: true } h && components[i].Enabled) return h;
        return null;
    }

    /// <summary>Whether an enabled component of the node clips its children to its rectangle.</summary>
    public static bool ClipsChildren(Node node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IUiClipper { ClipsChildren: true } && components[i].Enabled) return true;
        return false;
    }

    public static IEnumerable<T> Handlers<T>(Node node) where T : class =>
        node.Components.Where(c => c.Enabled).OfType<T>();

    /// <summary>The nearest component of a kind on the node or an ancestor.</summary>
    public static T? FindUp<T>(Node? node, Func<T, bool> accept) where T : class
    {
        for (var n = node; n != null; n = n.Parent)
            foreach (var h in Handlers<T>(n))
                if (accept(h)) return h;
        return null;
    }

    /// <summary>Whether the point is inside the node and inside every clipping ancestor (a row scrolled out of view is not).</summary>
    public static bool StillOver(Node node, Vector2 world)
    {
        if (!node.Visible || !UiRect.HitsWorld(node, world)) return false;
        for (var p = node.Parent; p != null; p = p.Parent)
            if (ClipsChildren(p) && !UiRect.HitsWorld(p, world)) return false;
        return true;
    }
}
