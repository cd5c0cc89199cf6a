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
        Walk(root, world, hits);
        hits.Reverse();
        return hits;
    }

    static void Walk(Node node, Vector2 world, List<Node> hits)
    {
        if (!node.Active || node.LocalPosition.Z <= Node.HiddenDepth) return;
        bool inside = UiRect.HitsWorld(node, world);
        if (inside && node.Components.Any(c => c.Enabled && c is IPointerHandler { AcceptsPointer: true })) hits.Add(node);
        if (!inside && node.Components.Any(c => c.Enabled && c is IUiClipper { ClipsChildren: true })) return;
        foreach (var child in node.Children) Walk(child, world, hits);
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
            if (Handlers<IUiClipper>(p).Any(c => c.ClipsChildren) && !UiRect.HitsWorld(p, world)) return false;
        return true;
    }
}
