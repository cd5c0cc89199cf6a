using System.Numerics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Engine.UI;

/// <summary>Shrinks a fixed-size node evenly so it fits inside its parent's rectangle (never grows it).</summary>
public sealed class FitScale : Component, IUiUpdatable
{
    public void UiUpdate(float deltaSeconds)
    {
        if (Node.Parent is not { } parent || Node.Size.X <= 0 || Node.Size.Y <= 0) return;
        var room = parent.Size;
        float s = Math.Clamp(MathF.Min(room.X / Node.Size.X, room.Y / Node.Size.Y), 0.1f, 1f);
        if (Node.Scale != new Vector2(s)) Node.Scale = new Vector2(s);
    }
}
