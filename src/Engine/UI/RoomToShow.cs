using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>Hides an optional node while its parent is narrower than it needs (a narrow window drops the extras of a bar).</summary>
public sealed class RoomToShow : Component, IUiUpdatable
{
    /// <summary>Parent width, in units, below which the node hides.</summary>
    public float Needed { get; set; }

    public void UiUpdate(float deltaSeconds)
    {
        bool show = Node.Parent is { } p && p.Size.X >= Needed;
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++) children[i].Active = show;
    }
}
