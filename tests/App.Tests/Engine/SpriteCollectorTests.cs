using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Tests.Engine;

[Collection("sorting layers")]
public class SpriteCollectorTests
{
    static readonly Picture Pixel = new(4, 4);

    static Node Layer(Node parent, string name, string layer, int order, Material? material = null)
    {
        var node = parent.AddChild(name);
        node.AddComponent(new SpriteLayer(layer, order, material) { Sprite = new Sprite(name, Pixel) });
        return node;
    }

    [Fact]
    public void Sorting_layer_beats_order_and_order_beats_scene_order()
    {
        SortingLayers.Configure("Default", "char1", "char2");
        var root = new Node("root");
        Layer(root, "c2-low", "char2", -50);
        Layer(root, "c1-high", "char1", 40);
        Layer(root, "c1-low", "char1", -23);
        Layer(root, "c1-tie-a", "char1", 0);
        Layer(root, "c1-tie-b", "char1", 0);
        Layer(root, "unknown-layer", "nope", 99);

        var names = SpriteCollector.Collect(root).Select(c => c.Owner).ToArray();
        Assert.Equal(new[] { "unknown-layer", "c1-low", "c1-tie-a", "c1-tie-b", "c1-high", "c2-low" }, names);
    }

    [Fact]
    public void Hidden_inactive_and_empty_layers_are_not_drawn()
    {
        var root = new Node("root");
        Layer(root, "shown", "Default", 0);
        Layer(root, "inactive", "Default", 0).Active = false;
        Layer(root, "deep", "Default", 0).LocalPosition = new Vector3(0, 0, -300);
        Layer(root, "empty", "Default", 0).GetRequired<SpriteLayer>().Sprite = null;
        Assert.Equal(new[] { "shown" }, SpriteCollector.Collect(root).Select(c => c.Owner));
    }

    [Fact]
    public void A_shared_material_recolours_every_layer_that_uses_it()
    {
        var hair = new Material("hairMat1", "hair");
        var root = new Node("root");
        Layer(root, "fhair1", "char1", 30, hair);
        Layer(root, "bhair1", "char1", -20, hair);
        Layer(root, "face1", "char1", 0);
        SpriteCollector.Collect(root);

        // Recoloured after a frame was drawn: the next frame's commands carry the one material, not copies.
        hair.SetColor("_Color", Color4.Hex("FF8800"));
        var commands = SpriteCollector.Collect(root);

        Assert.Equal(new[] { "bhair1", "face1", "fhair1" }, commands.Select(c => c.Owner));
        Assert.Same(hair, commands[0].Material);
        Assert.Same(hair, commands[2].Material);
        Assert.Null(commands[1].Material);
        Assert.Equal(Color4.Hex("FF8800"), commands[0].Material!.GetColor("_Color"));
    }

    [Fact]
    public void Quad_follows_pivot_pixels_per_unit_and_mirroring()
    {
        var root = new Node("root") { Scale = new Vector2(-1, 1), Position = new Vector2(10, 0) };
        var node = root.AddChild("s");
        var sprite = new Sprite("s", new Picture(40, 20), pivot: new Vector2(0, 0), pixelsPerUnit: 4);
        node.AddComponent(new SpriteLayer { Sprite = sprite });

        var quad = SpriteCollector.Collect(root).Single();
        Assert.Equal(new Vector2(10, 0), quad.BottomLeft);
        Assert.Equal(new Vector2(0, 0), quad.BottomRight); // 10 units wide, mirrored to the left
        Assert.Equal(new Vector2(0, 5), quad.TopRight);
    }
}

[CollectionDefinition("sorting layers", DisableParallelization = true)]
public class SortingLayersCollection { }
