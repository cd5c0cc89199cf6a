using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Stage;

/// <summary>
/// The one path from the scene to a picture: the world (background and characters) drawn into the
/// 800 × 500 scene target at 2×, shown in the window by <see cref="Screen"/> and read back for files.
/// </summary>
public sealed class ScenePicture(Node world, SortingLayerTable layers)
{
    public const int Width = 800, Height = 500, Resolution = 2;
    static readonly Color4 Clear = new(1, 1, 1, 1);

    readonly List<DrawCommand> commands = new();
    readonly SpriteCollector collector = new(layers);
    RenderTarget? target;
    IRenderer? owner;

    public Node World => world;

    /// <summary>A collect filter that leaves the world out: the window shows it through the picture.</summary>
    public Func<Node, bool> OutsideWorld { get; } = node => node != world;

    /// <summary>The node that shows the picture in the window: 800 × 500 units, centred on its node.</summary>
    public Node Screen { get; } = new("scenepicture");

    /// <summary>The scene target, made on the first draw; null before it.</summary>
    public RenderTarget? Target => target;

    /// <summary>Draws the world into the scene target and points the screen node at it.</summary>
    public RenderTarget Draw(IRenderer renderer)
    {
        if (target == null)
        {
            owner = renderer;
            target = renderer.CreateTarget(Width * Resolution, Height * Resolution, Width, Height);
            Screen.AddComponent(new SpriteLayer(DrawLayers.Default, 0)
            {
                Sprite = new Sprite("scenepicture", target, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: Resolution),
            });
        }
        commands.Clear();
        collector.Collect(world, commands);
        renderer.DrawToTarget(target, commands, Clear);
        return target;
    }

    /// <summary>The current scene as an 800 × 500 × 2 picture (premultiplied, top row first).</summary>
    public Picture Capture(IRenderer renderer) => renderer.ReadPixels(Draw(renderer));

    /// <summary>Gives the target back to the renderer that made it, with the scene.</summary>
    public void Release()
    {
        if (target != null) owner?.Release(target);
        target = null;
        if (Screen.GetComponent<SpriteLayer>() is { } shown) shown.Sprite = null;
    }
}
