using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Editor;

/// <summary>
/// The picture's nodes in the world: its home (the centre of its area in the window), the zoom-and-pan
/// node under it, and the 800 × 500 scene in scene units holding the two character rigs.
/// </summary>
public sealed class EditorPicture
{
    public Node Home { get; }
    public Node Zoom { get; }
    public Node Scene { get; }
    public CharacterRig Character1 { get; } = new(1);
    public CharacterRig Character2 { get; } = new(2);

    public EditorPicture(Node worldRoot)
    {
        Home = worldRoot.AddChild("picturehome");
        Zoom = Home.AddChild("picturezoom");
        Scene = Zoom.AddChild("scenepicture");
        Scene.AddComponent(new SpriteLayer("Default", -100) { Sprite = MainPlaceholderArt.PictureArea() });
        Scene.AddChild(Character1.Root);
        Scene.AddChild(Character2.Root);
    }

    /// <summary>Centres the picture on its area and fits the scene inside it.</summary>
    public void Fit(Node area)
    {
        var bounds = UiRect.WorldBounds(area);
        if (bounds.IsEmpty) return;
        var scale = MathF.Min(bounds.Size.X / 800f, bounds.Size.Y / 500f);
        if (Home.Position != bounds.Center) Home.Position = bounds.Center;
        if (Scene.Scale != new Vector2(scale)) Scene.Scale = new Vector2(scale);
    }
}
