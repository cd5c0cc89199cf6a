using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>The layout pass: anchored nodes take their place top-down, parents before children.</summary>
public static class UiLayout
{
    public static void Apply(Node root)
    {
        var components = root.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is RectAnchor { Enabled: true } anchor) anchor.Apply();
        var children = root.Children;
        for (int i = 0; i < children.Count; i++) Apply(children[i]);
    }
}
