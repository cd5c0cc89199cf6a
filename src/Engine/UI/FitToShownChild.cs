using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>Makes its node as tall as its first shown child, so a scroll view holding one page at a time scrolls that page.</summary>
public sealed class FitToShownChild : Component, IUiUpdatable
{
    public void UiUpdate(float deltaSeconds)
    {
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Active) continue;
            if (Node.Size.Y != child.Size.Y) Node.Size = new Vector2(Node.Size.X, child.Size.Y);
            return;
        }
    }
}
