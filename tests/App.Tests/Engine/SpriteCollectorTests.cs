/*
 * Checks the draw list that SpriteCollector.Collect makes from a node tree: which sprites are in
 * it, in what order, and with which corners and material. Commands are ordered by the sorting
 * layer's place in the table, then by sorting order, then by scene order, and are drawn in that
 * sequence. A collector is used for several passes over the same tree, so the tests also change
 * layers and materials between passes to catch anything remembered from the one before.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Tests.Engine;

public class SpriteCollectorTests
{
    static readonly Picture Pixel = new(4, 4);
    /// <summary>
    /// The order of the names is the drawing order, with Default at the back.
    /// </summary>
    readonly SpriteCollector collector = new(new SortingLayerTable("Default", "char1", "char2"));

    /// <summary>
    /// Adds a child that carries one sprite. The node's name comes back as the command's Owner,
    /// which is how the tests recognise it.
    /// </summary>
    static Node Layer(Node parent, string name, string layer, int order, Material? material = null)
    {
        var node = parent.AddChild(name);
        node.AddComponent(new SpriteLayer(layer, order, material) { Sprite = new Sprite(name, Pixel) });
        return node;
    }

    [Fact]
    public void Sorting_layer_beats_order_and_order_beats_scene_order()
    {
        var root = new Node("root");
        Layer(root, "c2-low", "char2", -50);
        Layer(root, "c1-high", "char1", 40);
        Layer(root, "c1-low", "char1", -23);
        Layer(root, "c1-tie-a", "char1", 0);
        Layer(root, "c1-tie-b", "char1", 0);
        // A layer missing from the table comes before char1, even with an order of 99.
        Layer(root, "unknown-layer", "nope", 99);

        var names = collector.Collect(root).Select(c => c.Owner).ToArray();
        Assert.Equal(new[] { "unknown-layer", "c1-low", "c1-tie-a", "c1-tie-b", "c1-high", "c2-low" }, names);
    }

    [Theory]
    [InlineData(5), InlineData(17), InlineData(300)]
    public void Many_sprites_sort_by_layer_order_and_scene_order_and_bent_strips_keep_their_sequence(int count)
    {
        // Enough commands for several merge passes, with few distinct orders so most ties fall to scene order.
        var random = new Random(count);
        var root = new Node("root");
        for (int i = 0; i < count; i++)
        {
            // The first node has i = 0 and goes under the root, so there is a child to pick from
            // for the rest. Every seventh joins it there; the others go one level deeper, which
            // makes scene order differ from the order of creation.
            var parent = i % 7 == 0 ? root : root.Children[random.Next(root.Children.Count)];
            // Three layers with seven orders, -3 to 3, give just 21 combinations, so 300 sprites
            // must tie often.
            Layer(parent, $"s{i}", random.Next(3) switch { 0 => "char1", 1 => "char2", _ => "Default" }, random.Next(-3, 4));
        }
        var arm = root.Children[random.Next(root.Children.Count)].AddChild("arm");
        arm.AddChild("elbow");
        // The layer finds its bone by name, so the arm needs a child called elbow.
        arm.AddComponent(new SkinnedSpriteLayer("char1", 0, null, "elbow", Matrix3x2.Identity, -10, 4, strips: 12) { Sprite = new Sprite("arm", new Picture(4, 40)) });

        var commands = collector.Collect(root);

        // Works the order out independently with a plain LINQ sort. The arm is left out because it
        // yields twelve commands instead of one.
        var expected = root.Descendants().Prepend(root).Where(n => n.Name != "arm")
            .SelectMany(n => n.Components.OfType<SpriteLayer>())
            .OrderBy(l => (collector.Layers.IndexOf(l.SortingLayer), l.SortingOrder, l.Node.SceneOrder)).Select(l => l.Node.Name);
        Assert.Equal(expected, commands.Where(c => c.Owner != "arm").Select(c => c.Owner));
        var strips = commands.Where(c => c.Owner == "arm").ToList();
        Assert.Equal(12, strips.Count);
        // If the sort shuffled commands with equal keys, the strips' edges would no longer meet.
        for (int i = 1; i < strips.Count; i++) Assert.Equal(strips[i - 1].TopLeft, strips[i].BottomLeft);
        // A second pass through the kept buffer gives the same list.
        Assert.Equal(commands, collector.Collect(root));
    }

    [Fact]
    public void A_renamed_sorting_layer_sorts_by_its_new_name_and_each_table_by_its_own_names()
    {
        var root = new Node("root");
        var moved = Layer(root, "moved", "char2", 0).GetRequired<SpriteLayer>();
        Layer(root, "stays", "char1", 0);
        // In the scene moved comes first, so only its layer puts it last.
        Assert.Equal(new[] { "stays", "moved" }, collector.Collect(root).Select(c => c.Owner));
        // Changed after a pass, so a layer position kept from that pass would give the old order.
        moved.SortingLayer = "Default";
        Assert.Equal(new[] { "moved", "stays" }, collector.Collect(root).Select(c => c.Owner));
        var reversed = new SpriteCollector(new SortingLayerTable("char1", "Default"));
        Assert.Equal(new[] { "stays", "moved" }, reversed.Collect(root).Select(c => c.Owner));
        // Back to the first table: the pass with the other one must not have left its positions on
        // the shared layers.
        Assert.Equal(new[] { "moved", "stays" }, collector.Collect(root).Select(c => c.Owner));
    }

    [Fact]
    public void Hidden_inactive_and_empty_layers_are_not_drawn()
    {
        var root = new Node("root");
        Layer(root, "shown", "Default", 0);
        Layer(root, "inactive", "Default", 0).Active = false;
        // The sprite is active and has a picture; only its depth of -300 keeps it out.
        Layer(root, "deep", "Default", 0).LocalPosition = new Vector3(0, 0, -300);
        Layer(root, "empty", "Default", 0).GetRequired<SpriteLayer>().Sprite = null;
        Assert.Equal(new[] { "shown" }, collector.Collect(root).Select(c => c.Owner));
    }

    [Fact]
    public void A_shared_material_recolours_every_layer_that_uses_it()
    {
        var hair = new Material("hairMat1", "hair");
        var root = new Node("root");
        Layer(root, "fhair1", "char1", 30, hair);
        Layer(root, "bhair1", "char1", -20, hair);
        Layer(root, "face1", "char1", 0);
        // This first pass is needed so that a colour copied into the commands would be found out
        // below.
        collector.Collect(root);

        // Recoloured after a frame was drawn: the next frame's commands carry the one material, not copies.
        hair.SetColor("_Color", Color4.Hex("FF8800"));
        var commands = collector.Collect(root);

        Assert.Equal(new[] { "bhair1", "face1", "fhair1" }, commands.Select(c => c.Owner));
        // The same object, not an equal one, so one colour change reaches both hair layers.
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
        // 40 by 20 pixels at 4 per unit make 10 by 5 units, and the pivot puts the lower left
        // corner on the node.
        var sprite = new Sprite("s", new Picture(40, 20), pivot: new Vector2(0, 0), pixelsPerUnit: 4);
        node.AddComponent(new SpriteLayer { Sprite = sprite });

        var quad = collector.Collect(root).Single();
        // The root's negative scale mirrors the quad around x = 10. BottomLeft still names the
        // picture's left corner, although it now lies on the right.
        Assert.Equal(new Vector2(10, 0), quad.BottomLeft);
        Assert.Equal(new Vector2(0, 0), quad.BottomRight); // 10 units wide, mirrored to the left
        Assert.Equal(new Vector2(0, 5), quad.TopRight);
    }
}
