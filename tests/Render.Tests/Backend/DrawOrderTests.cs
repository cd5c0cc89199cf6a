using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Render.Tests.Backend;

/// <summary>
/// Three overlapping sprites: red on "char2" (first in the scene), green on "char1" order 10, blue on "char1" order 5.
/// Where they overlap, char2 is in front; within char1 the higher order is.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DrawOrderTests(WindowFixture window)
{
    const int Width = 96, Height = 64;

    static readonly (string Name, Color4 Colour, string Layer, int Order, float X)[] Sprites =
    [
        ("red", new Color4(1, 0, 0), "char2", 0, 0),
        ("green", new Color4(0, 1, 0), "char1", 10, -10),
        ("blue", new Color4(0, 0, 1), "char1", 5, -20),
    ];

    /// <summary>World x of a probe on the middle row, and the colour in front there.</summary>
    public static TheoryData<float, (int, int, int, int)> Probes => new()
    {
        { -5, (255, 0, 0, 255) },  // all three
        { -22, (0, 255, 0, 255) }, // green over blue
        { -33, (0, 0, 255, 255) }, // blue alone
        { 12, (255, 0, 0, 255) },  // red alone
        { 40, (0, 0, 0, 0) },      // nothing
    };

    [Theory]
    [MemberData(nameof(Probes))]
    public void Hand_sorted_list_draws_front_colour_at_overlap(float x, (int, int, int, int) expected)
    {
        // The order the collect pass gives: char1 by order, then char2.
        var list = new[] { Sprites[2], Sprites[1], Sprites[0] }
            .Select(s => Pixels.Quad(Pixels.Solid(s.Colour, 32), new Vector2(s.X - 16, -16), new Vector2(s.X + 16, 16)))
            .ToList();
        Pixels.AssertAt(Draw(list), Column(x), Height / 2, expected);
    }

    [Theory]
    [MemberData(nameof(Probes))]
    public void Scene_tree_draws_front_colour_at_overlap(float x, (int, int, int, int) expected)
    {
        var root = new Node("root");
        foreach (var s in Sprites)
        {
            var node = root.AddChild(s.Name);
            node.Position = new Vector2(s.X, 0);
            var layer = node.AddComponent(new SpriteLayer(s.Layer, s.Order));
            layer.Sprite = new Sprite(s.Name, Pixels.Solid(s.Colour, 32));
        }
        var read = Draw(new SpriteCollector(new SortingLayerTable("Default", "char1", "char2")).Collect(root));
        WritePicture(read, "draw-order.png");
        Pixels.AssertAt(read, Column(x), Height / 2, expected);
    }

    static int Column(float worldX) => (int)(worldX + Width / 2f);

    Picture Draw(IReadOnlyList<DrawCommand> list) => window.Run(w =>
    {
        var r = w.Renderer;
        var target = r.CreateTarget(Width, Height, Width, Height);
        r.DrawToTarget(target, list, Color4.Clear);
        var picture = r.ReadPixels(target);
        r.Release(target);
        return picture;
    });

    static void WritePicture(Picture picture, string name) => File.WriteAllBytes(WindowFixture.ArtifactPath(name), picture.EncodePng());
}
