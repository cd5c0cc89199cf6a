/*
 * Checks the scene tree's transform arithmetic, visibility, lookup, copying and destruction, on
 * small trees built inside the tests. Rotations are in degrees and turn counter-clockwise, and
 * points pass from a node's local space up through its parents to the world. Positions go through
 * Near because rotation and scaling leave rounding error. The tests share no state, so they can be
 * read and run on their own.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Tests.Engine;

public class NodeTests
{
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_transform_composes_translation_rotation_and_scale_down_the_tree()
    {
        var root = new Node("root") { Position = new Vector2(100, 50), Rotation = 90, Scale = new Vector2(2, 2) };
        var child = root.AddChild(new Node("child") { Position = new Vector2(10, 0) });

        // (10, 0) scaled by 2 → (20, 0), rotated 90° ccw → (0, 20), moved → (100, 70)
        Near(new Vector2(100, 70), child.WorldPosition);

        root.Position = new Vector2(0, 0);
        Near(new Vector2(0, 20), child.WorldPosition); // cached world updated after the parent moved
    }

    [Fact]
    public void Mirrored_scale_flips_children_and_round_trips_through_world_to_local()
    {
        // The root has no rotation, so the hand lands at 30 * -1.4 = -42 and 10 * 1.4 = 14. The
        // hand's own 20 degrees turn what it holds, not its own origin, and so matter first in the
        // round trip below.
        var root = new Node("root") { Scale = new Vector2(-1.4f, 1.4f) };
        var hand = root.AddChild(new Node("hand") { Position = new Vector2(30, 10), Rotation = 20 });
        Near(new Vector2(-42, 14), hand.WorldPosition);

        Assert.True(hand.TryWorldToLocal(hand.LocalToWorld(new Vector2(5, -3)), out var back));
        Near(new Vector2(5, -3), back);

        // Zero scale squashes all local points onto one place, so there is no inverse and the call
        // has to answer false.
        root.Scale = Vector2.Zero;
        Assert.False(hand.TryWorldToLocal(Vector2.One, out _));
    }

    [Fact]
    public void Reparenting_with_keep_world_keeps_the_on_screen_place()
    {
        var a = new Node("a") { Position = new Vector2(50, 0), Scale = new Vector2(-2, 2), Rotation = 30 };
        var b = new Node("b") { Position = new Vector2(-20, 40), Rotation = -10 };
        var item = a.AddChild(new Node("item") { Position = new Vector2(3, 4), Rotation = 5 });
        // A point off the item's origin is compared, so that a lost rotation or mirror shows up as
        // well as a lost position.
        var before = item.LocalToWorld(new Vector2(1, 2));
        item.SetParent(b, keepWorld: true);
        Near(before, item.LocalToWorld(new Vector2(1, 2)));
    }

    [Fact]
    public void Depth_hides_without_touching_active_state_or_children()
    {
        var panel = new Node("panel");
        var slider = panel.AddChild(new Node("slider"));
        // Depth is set on the panel, yet the slider is the node examined: its visibility depends
        // on its parent's z as well as on active flags.
        panel.LocalPosition = new Vector3(0, 0, -200);

        Assert.True(panel.Active);
        Assert.True(slider.ActiveInHierarchy);
        Assert.False(slider.Visible);

        panel.LocalPosition = Vector3.Zero;
        Assert.True(slider.Visible);
    }

    [Fact]
    public void Find_by_name_and_path_instantiate_and_destroy()
    {
        var root = new Node("root");
        var tabs = root.AddChild("tabs");
        tabs.AddChild("hair").AddChild("button");
        root.AddChild("face").AddChild("button");

        // The hair node is a grandchild of the root, so the first segment of a path is looked for
        // below the direct children too.
        Assert.Same(tabs.Children[0].Children[0], root.Find("hair/button"));
        Assert.Equal("root/face/button", root.Find("face/button")!.Path);
        Assert.Null(root.Find("nope/button"));

        var copy = Node.Instantiate(tabs, root);
        Assert.NotSame(tabs, copy);
        Assert.Equal("button", copy.Find("button")!.Name);

        copy.Destroy();
        // Destruction reaches the descendants, but the detached copy can still be searched from
        // its own top.
        Assert.True(copy.Find("button")!.IsDestroyed);
        Assert.DoesNotContain(copy, root.Children);
        // Tabs is below the root, so this move would close the tree into a loop.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(tabs));
    }

    [Fact]
    public void Instantiate_clones_components_so_the_copy_changes_alone()
    {
        var template = new Node("t");
        template.AddComponent(new SpriteLayer("char1", 5));
        var copy = Node.Instantiate(template);
        copy.GetRequired<SpriteLayer>().SortingOrder = 9;
        Assert.Equal(5, template.GetRequired<SpriteLayer>().SortingOrder);
    }
}
