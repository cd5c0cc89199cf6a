/*
 * Checks SkinnedSpriteLayer, which draws one picture as a stack of strips bent between two bones,
 * the node it hangs under and a named elbow. Arm builds the rig, a SpriteCollector turns it into
 * one draw command per strip, and the tests compare the strips' corners with points carried by the
 * bones. Strips come out bottom first, so index 0 is the hand end and the last one the shoulder
 * end.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.Tests.Engine;

public class SkinnedSpriteLayerTests
{
    /// <summary>
    /// Both are in the piece's own units. The bend is spread from -16 to -24, Blend units to either
    /// side of the joint.
    /// </summary>
    const float Joint = -20, Blend = 4;

    /// <summary>An arm: shoulder bone, a piece hanging 40 units from it, and an elbow bone 20 units down.</summary>
    static (Node root, Node shoulder, Node elbow, SkinnedSpriteLayer layer) Arm(int strips = 8)
    {
        var root = new Node("root") { Position = new Vector2(100, 50) };
        var shoulder = root.AddChild("shoulder");
        var elbow = shoulder.AddChild(new Node("elbow") { Position = new Vector2(0, Joint) });
        var piece = shoulder.AddChild("arm");
        // The matrix holds the elbow's resting place relative to the piece, and must match the
        // elbow node's position or the arm would be distorted even when straight. With the pivot
        // at the top centre, the picture reaches from (-5, 0) to (5, -40).
        var layer = piece.AddComponent(new SkinnedSpriteLayer("Default", 5, null, "elbow", Matrix3x2.CreateTranslation(0, Joint), Joint, Blend, strips)
        {
            Sprite = new Sprite("arm", new Picture(10, 40), pivot: new Vector2(0.5f, 1f)),
        });
        return (root, shoulder, elbow, layer);
    }

    [Theory]
    [InlineData(0f, 0f), InlineData(30f, 0f), InlineData(-30f, 90f), InlineData(15f, -135f)]
    public void Strips_stay_joined_and_each_end_rides_its_own_bone(float shoulderAngle, float elbowAngle)
    {
        // The root is away from the origin, so mixing up local and world positions would show.
        var (root, shoulder, elbow, layer) = Arm();
        shoulder.Rotation = shoulderAngle;
        elbow.Rotation = elbowAngle;
        var strips = new SpriteCollector(new SortingLayerTable()).Collect(root);

        Assert.Equal(layer.Strips, strips.Count);
        for (int i = 1; i < strips.Count; i++)
        {
            // Exact equality, without tolerance: neighbours must share the very same corner or a
            // hairline gap could appear.
            Assert.Equal(strips[i - 1].TopLeft, strips[i].BottomLeft);
            Assert.Equal(strips[i - 1].TopRight, strips[i].BottomRight);
        }
        // Top edge at the shoulder, bottom edge (20 below the elbow) at the elbow bone's transform.
        AssertNear(shoulder.LocalToWorld(new Vector2(-5, 0)), strips[^1].TopLeft);
        // The elbow rests at -20, so its (5, -20) is the picture's corner (5, -40).
        AssertNear(elbow.LocalToWorld(new Vector2(5, -20)), strips[0].BottomRight);
        // Half way through the ramp the vertex is the mean of what either bone alone would make it.
        var atJoint = layer.Deform(new Vector2(5, Joint));
        // At rest, (5, -20) from the shoulder and (5, 0) from the elbow are the same point.
        AssertNear((shoulder.LocalToWorld(new Vector2(5, Joint)) + elbow.LocalToWorld(new Vector2(5, 0))) / 2, atJoint);
    }

    /// <summary>
    /// The weight is the elbow's share: 0 at -16, 0.5 at -20 and 1 at -24. Beyond the ramp it stays
    /// at 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(Joint + Blend, 0f), InlineData(Joint, 0.5f), InlineData(Joint - Blend, 1f), InlineData(0f, 0f), InlineData(-40f, 1f)]
    public void The_elbow_weight_ramps_across_the_joint(float y, float weight) =>
        Assert.Equal(weight, Arm().layer.BendWeight(y), 4);

    [Fact]
    public void Strips_cover_the_picture_once_top_to_bottom_and_mirror_their_u()
    {
        var (root, _, _, layer) = Arm(strips: 4);
        layer.FlipX = true;
        var strips = new SpriteCollector(new SortingLayerTable()).Collect(root);
        Assert.Equal(0f, strips[^1].V0, 4);               // top strip starts at the picture's top row
        Assert.Equal(1f, strips[0].V1, 4);                // bottom strip ends at its last row
        // V grows downwards, so the lower edge of each strip is the upper edge of the one before
        // it in the list.
        for (int i = 1; i < strips.Count; i++) Assert.Equal(strips[i].V1, strips[i - 1].V0, 4);
        Assert.All(strips, s => Assert.True(s.U0 > s.U1));
        // One common key keeps sprites of other layers from sorting in between the strips.
        Assert.Single(strips.Select(s => s.SortKey).Distinct());
    }

    [Fact]
    public void A_template_copy_bends_with_its_own_elbow()
    {
        var (root, _, _, _) = Arm();
        var copy = Node.Instantiate(root);
        // Only the copy's elbow turns. If the copy still held the first arm's bone, both would
        // stay straight.
        copy.Find("elbow")!.Rotation = 90;
        var straight = new SpriteCollector(new SortingLayerTable()).Collect(root)[0].BottomLeft;
        var bent = new SpriteCollector(new SortingLayerTable()).Collect(copy)[0].BottomLeft;
        // The corner lies at (-5, -20) from the elbow, so a quarter turn moves it about 29 units,
        // far above the 10 asked for.
        Assert.True(Vector2.Distance(straight, bent) > 10, $"{straight} vs {bent}");
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
