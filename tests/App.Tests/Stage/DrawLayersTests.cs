/*
 * Checks that the draw layer decides before the order within it. A scene with the background and
 * three sprites is collected with the table from DrawLayers, and the owners are compared in
 * drawing order.
 */
using Tessaloo.App.Stage;
using Tessaloo.Art.Backgrounds;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tests.Stage;

public class DrawLayersTests
{
    [Fact]
    public void Background_draws_under_plain_sprites_and_character_two_over_character_one_whatever_the_orders()
    {
        var scene = new Node("scene");
        // The orders work against the layers: by order alone char2-low at -50 would fall under
        // char1-high at 40.
        Sprite(scene, "char2-low", DrawLayers.Character2, -50);
        Sprite(scene, "char1-high", DrawLayers.Character1, 40);
        Sprite(scene, "plain", DrawLayers.Default, -100);
        scene.AddChild(BackgroundStage.Build(ArtLibrary.Create(null, _ => [new BackgroundFamily()])));

        var owners = new SpriteCollector(DrawLayers.CreateTable()).Collect(scene).Select(c => c.Owner).ToList();

        var front = new[] { "plain", "char1-high", "char2-low" };
        // Without this the comparison of the last three would pass even if no background were
        // drawn.
        Assert.True(owners.Count > front.Length, "the shown background draws");
        Assert.Equal(front, owners.TakeLast(front.Length));
    }

    /// <summary>
    /// The node's name comes back as the Owner of its draw command, which is how the test
    /// recognises it.
    /// </summary>
    static void Sprite(Node parent, string name, string layer, int order) =>
        parent.AddChild(name).AddComponent(new SpriteLayer(layer, order) { Sprite = new Sprite(name, new Picture(2, 2)) });
}
