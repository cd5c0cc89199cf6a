/*
 * Checks the draw commands that UiCollector makes from a node tree: their order, clipping, texture
 * coordinates, nine-slice geometry and label placement. The tests build a small tree, pass it
 * through the Collect helper and compare the resulting quads, except the mirroring test, which
 * builds one command and calls Clip directly. No canvas or harness is involved, so expected
 * positions follow from the nodes alone. Positions have y pointing up, whereas V grows downwards
 * from the top of the picture.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

public class UiCollectorTests
{
    static List<DrawCommand> Collect(Node root)
    {
        var list = new List<DrawCommand>();
        UiCollector.Collect(root, list);
        return list;
    }

    [Fact]
    public void Draws_come_in_tree_order_and_hidden_subtrees_are_skipped()
    {
        var root = new Node("ui");
        UiFixture.Box(root, "a", Vector2.Zero, new Vector2(10, 10));
        var b = UiFixture.Box(root, "b", Vector2.Zero, new Vector2(10, 10));
        UiFixture.Box(b, "b1", Vector2.Zero, new Vector2(10, 10));
        UiFixture.Box(root, "c", Vector2.Zero, new Vector2(10, 10));
        // Being pushed back to z = -200 hides a node just as being inactive does; both must be
        // missing from the result.
        UiFixture.Box(root, "hidden", Vector2.Zero, new Vector2(10, 10)).LocalPosition = new Vector3(0, 0, -200);
        UiFixture.Box(root, "off", Vector2.Zero, new Vector2(10, 10)).Active = false;
        // A parent comes before its children and a whole subtree before the next sibling, so b1
        // falls between b and c. Later commands paint over earlier ones, so this order decides
        // what covers what.
        Assert.Equal(new[] { "a", "b", "b1", "c" }, Collect(root).Select(c => c.Owner));
    }

    [Fact]
    public void Quads_under_a_viewport_are_trimmed_with_their_texture_coordinates()
    {
        var root = new Node("ui");
        // The viewport spans -50 to 50 on both axes and has no image, so it adds no command of its
        // own.
        var view = root.AddChild(new Node("view") { Size = new Vector2(100, 100) });
        view.AddComponent(new ScrollView());
        var texture = new Picture(10, 20);
        var item = view.AddChild(new Node("item") { Position = new Vector2(0, 50), Size = new Vector2(100, 100) }); // top half sticks out
        item.AddComponent(new Image(new Sprite("s", texture)));
        // This one lies wholly outside the viewport and must give no command at all, or Single
        // below would fail.
        view.AddChild(new Node("gone") { Position = new Vector2(0, 300), Size = new Vector2(10, 10) }).AddComponent(new Image());

        // The item spans y 0 to 100 and is cut at 50. Half its height is lost from the top, so V
        // starts at 0.5 instead of 0 while U keeps its full range.
        var cmd = Assert.Single(Collect(root));
        Assert.Equal(new Vector2(-50, 0), cmd.BottomLeft);
        Assert.Equal(new Vector2(50, 50), cmd.TopRight);
        // Texture rows run top-down: the bottom half of the quad is the bottom half of the picture.
        Assert.Equal((0f, 0.5f, 1f, 1f), (cmd.U0, cmd.V0, cmd.U1, cmd.V1));
    }

    [Fact]
    public void Clipping_keeps_a_mirrored_quad_mirrored()
    {
        var cmd = QuadBuilder.ForRect(new Picture(4, 4), new PixelRect(0, 0, 4, 4), new Vector2(0, 0), new Vector2(100, 100), Matrix3x2.Identity, Color4.White, null, 0, "m", flipX: true);
        // Flipping makes U run from 1 at x = 0 to 0 at x = 100. Cutting at x = 50 leaves 0.5 to 0,
        // still descending; sorting the two values would undo the mirroring.
        var clipped = UiCollector.Clip(cmd, new UiRect(new Vector2(50, 0), new Vector2(100, 100)))!.Value;
        Assert.Equal((0.5f, 0f), (clipped.U0, clipped.U1));
        // No overlap gives null, not a quad of zero size.
        Assert.Null(UiCollector.Clip(cmd, new UiRect(new Vector2(200, 200), new Vector2(300, 300))));
    }

    [Fact]
    public void Sliced_image_keeps_its_corners_when_stretched()
    {
        var root = new Node("ui");
        var panel = root.AddChild(new Node("panel") { Size = new Vector2(400, 100) });
        // Ten border pixels at 2 pixels per unit make corners of 5 units, whatever the panel's
        // size. In the texture the same ten pixels are a quarter of 40, hence the 0.25 and 0.75
        // below.
        panel.AddComponent(new Image(new Sprite("p", new Picture(40, 40))) { Border = SliceBorder.All(10), BorderPixelsPerUnit = 2 });
        var quads = Collect(root);
        // Three columns by three rows, with the bottom-left quad first and the top-right one last.
        Assert.Equal(9, quads.Count);
        var corner = quads[0]; // bottom-left
        Assert.Equal(new Vector2(-200, -50), corner.BottomLeft);
        Assert.Equal(new Vector2(-195, -45), corner.TopRight);   // 10 px at 2 px per unit
        Assert.Equal((0f, 0.75f, 0.25f, 1f), (corner.U0, corner.V0, corner.U1, corner.V1));
        Assert.Equal(new Vector2(200, 50), quads[8].TopRight);
    }

    [Fact]
    public void Label_text_lands_inside_its_rectangle_by_alignment()
    {
        var root = new Node("ui");
        var node = root.AddChild(new Node("label") { Size = new Vector2(400, 60) });
        var label = node.AddComponent(new Label("가나 Abc", 20, Color4.Black, Tessaloo.Engine.Text.TextAlign.Right) { Wrap = false });
        var cmd = Assert.Single(Collect(root));
        // The rectangle ends at x = 200. The bounds leave some slack, since the drawn quad need
        // not stop exactly at the edge.
        Assert.True(cmd.TopRight.X <= 200 + 2 && cmd.TopRight.X > 190, $"right edge at {cmd.TopRight.X}");
        Assert.True(cmd.BottomLeft.Y > -30 && cmd.TopLeft.Y < 30);
        label.Align = Tessaloo.Engine.Text.TextAlign.Left;
        // The alignment changes after a first collection, so the label must lay its text out again
        // and not repeat the earlier result.
        Assert.True(Collect(root)[0].BottomLeft.X < -195);
    }

    [Fact]
    public void A_label_s_shadow_is_drawn_first_in_its_colour_and_shifted()
    {
        var root = new Node("ui");
        var node = root.AddChild(new Node("label") { Size = new Vector2(200, 40) });
        node.AddComponent(new Label("59/81", 20, Color4.White) { Shadow = new Color4(0, 0, 0, 0.5f), ShadowOffset = new Vector2(2, -2) });
        var draws = Collect(root);
        Assert.Equal(2, draws.Count);
        Assert.Equal(new Color4(0, 0, 0, 0.5f), draws[0].Tint);
        Assert.Equal(Color4.White, draws[1].Tint);
        // With y up, (2, -2) moves the shadow right and down. Comparing the two quads with each
        // other keeps font metrics out of the test.
        Assert.Equal(draws[1].BottomLeft + new Vector2(2, -2), draws[0].BottomLeft);
    }
}
