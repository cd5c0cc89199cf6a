using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>The layout pass: anchored nodes take their place top-down, parents before children.</summary>
public static class UiLayout
{
    public static void Apply(Node root)
    {
        foreach (var comp in root.Components)
            if (comp is RectAnchor { Enabled: true } anchor) anchor.Apply();
        foreach (var child in root.Children) Apply(child);
    }
}
