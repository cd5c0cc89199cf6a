using System.Numerics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Editor;

/// <summary>
/// Where the scene picture sits in the window: its home (the centre of its area), the zoom-and-pan node
/// under it, and the picture's screen node, fitted inside the area.
/// </summary>
public sealed class EditorPicture
{
    public Node Home { get; }
    public Node Zoom { get; }
    public Node Screen { get; }

    public EditorPicture(Node worldRoot, Node screen)
    {
        Home = worldRoot.AddChild("picturehome");
        Zoom = Home.AddChild("picturezoom");
        Screen = screen;
        Zoom.AddChild(screen);
    }

    /// <summary>Centres the picture on its area and fits the 800 × 500 picture inside it.</summary>
    public void Fit(Node area)
    {
        var bounds = UiRect.WorldBounds(area);
        if (bounds.IsEmpty) return;
        var scale = MathF.Min(bounds.Size.X / 800f, bounds.Size.Y / 500f);
        if (Home.Position != bounds.Center) Home.Position = bounds.Center;
        if (Screen.Scale != new Vector2(scale)) Screen.Scale = new Vector2(scale);
        if (Screen.Position != Vector2.Zero) Screen.Position = Vector2.Zero;
    }
}
