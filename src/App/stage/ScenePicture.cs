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
    readonly Dictionary<RenderTarget, Sprite> shownSprites = new();
    RenderTarget? target;
    SpriteLayer? shownLayer;
    IRenderer? owner;

    /// <summary>The layers and passes of the decoration; without them the world is drawn as it is.</summary>
    public IScenePasses? Passes { get; set; }

    public Node World => world;

    /// <summary>A collect filter that leaves the world out: the window shows it through the picture.</summary>
    public Func<Node, bool> OutsideWorld { get; } = node => node != world;

    /// <summary>The node that shows the picture in the window: 800 × 500 units, centred on its node.</summary>
    public Node Screen { get; } = new("scenepicture");

    /// <summary>The scene target, made on the first draw; null before it.</summary>
    public RenderTarget? Target => target;

    /// <summary>Draws the world into the scene target (through the passes, when there are any) and points the screen node at the result.</summary>
    public RenderTarget Draw(IRenderer renderer)
    {
        if (target == null)
        {
            owner = renderer;
            target = renderer.CreateTarget(Width * Resolution, Height * Resolution, Width, Height);
            shownLayer = Screen.AddComponent(new SpriteLayer(DrawLayers.Default, 0));
        }
        RenderTarget shown;
        if (Passes != null) shown = Passes.Draw(renderer, collector, target);
        else
        {
            commands.Clear();
            collector.Collect(world, commands);
            renderer.DrawToTarget(target, commands, Clear);
            shown = target;
        }
        var layer = shownLayer!;
        if (!shownSprites.TryGetValue(shown, out var sprite))
            shownSprites[shown] = sprite = new Sprite("scenepicture", shown, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: Resolution);
        layer.Sprite = sprite;
        return shown;
    }

    /// <summary>The current scene as an 800 × 500 × 2 picture (premultiplied, top row first).</summary>
    public Picture Capture(IRenderer renderer) => renderer.ReadPixels(Draw(renderer));

    /// <summary>Gives the target back to the renderer that made it, with the scene.</summary>
    public void Release()
    {
        if (target != null) owner?.Release(target);
        if (owner != null) Passes?.Release(owner);
        target = null;
        shownSprites.Clear();
        if (Screen.GetComponent<SpriteLayer>() is { } shown) shown.Sprite = null;
    }
}
