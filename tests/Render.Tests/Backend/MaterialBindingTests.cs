/*
 * Checks that the renderer applies each draw's own colours and textures instead of keeping those
 * of an earlier draw. One test puts two quads with different materials side by side in a single
 * list; the other draws twice with one material and changes its colour in between. Both draw to a
 * small target inside window.Run and compare pixels of the picture read back.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Render.Tests.Backend;

/// <summary>Uniforms and extra textures follow the material of each draw, within one list and across frames.</summary>
[Collection(WindowCollection.Name)]
public sealed class MaterialBindingTests(WindowFixture window)
{
    /// <summary>
    /// 128 is just above mid grey: (128/255 - 0.5) / 0.5 is about 0.004 of the way to white. That
    /// is why a tint channel of 0 is expected as 1 and not 0.
    /// </summary>
    static readonly Picture Grey = Pixels.Solid(128, 128, 128);
    static readonly Color4 Red = new(1, 0, 0), Blue = new(0, 0, 1);

    static Material Tint(Color4 c)
    {
        var m = new Material("tint", "tint");
        m.SetColor("_Color", c);
        return m;
    }

    /// <summary>
    /// The hat flag is set for every picture, so two of these materials differ only in their
    /// texture: an opaque hat hides the hair, a see-through one leaves it red.
    /// </summary>
    static Material Hair(Picture? hat)
    {
        var m = new Material("hair", "hair");
        m.SetColor("_Color", Red);
        m.SetInt("_isHat", 1);
        m.SetTexture("_HatTex", hat);
        return m;
    }

    /// <summary>
    /// The materials are given as functions, so each run of a case builds its own pair.
    /// </summary>
    public sealed record Pair(string Name, Func<Material> Left, Func<Material> Right,
        (int R, int G, int B, int A) ExpectedLeft, (int R, int G, int B, int A) ExpectedRight)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Pair> Pairs => new()
    {
        new("same shader, different colours", () => Tint(Red), () => Tint(Blue), (255, 1, 1, 255), (1, 1, 255, 255)),
        new("same shader, different hat pictures", () => Hair(Pixels.Solid(0, 0, 0)), () => Hair(Pixels.Solid(0, 0, 0, 0)), (0, 0, 0, 0), (255, 1, 1, 255)),
        new("different shaders", () => Tint(Blue), () => new Material("plain"), (1, 1, 255, 255), (128, 128, 128, 255)),
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Neighbouring_draws_keep_their_own_material(Pair pair)
    {
        var read = window.Run(w =>
        {
            var r = w.Renderer;
            var target = r.CreateTarget(32, 16, 32, 16);
            DrawCommand[] list =
            [
                Pixels.Quad(Grey, new Vector2(-16, -8), new Vector2(0, 8), pair.Left()),
                Pixels.Quad(Grey, new Vector2(0, -8), new Vector2(16, 8), pair.Right()),
            ];
            r.DrawToTarget(target, list, Color4.Clear);
            var picture = r.ReadPixels(target);
            r.Release(target);
            return picture;
        });
        // The quads fill the left and right halves of the 32 × 16 target, and x 8 and x 24 are the
        // middles of those halves.
        Pixels.AssertAt(read, 8, 8, pair.ExpectedLeft);
        Pixels.AssertAt(read, 24, 8, pair.ExpectedRight);
    }

    [Fact]
    public void Changing_a_shared_material_recolours_the_next_frame()
    {
        var (first, second) = window.Run(w =>
        {
            var r = w.Renderer;
            var target = r.CreateTarget(16, 16, 16, 16);
            var shared = Tint(Red);
            r.DrawToTarget(target, [Pixels.Fill(target, Grey, shared)], Color4.Clear);
            // The first result has to be read before the second draw, which clears and reuses the
            // same target.
            var before = r.ReadPixels(target);
            // The same Material instance is changed in place, so a renderer that kept its old
            // values per instance would draw red again.
            shared.SetColor("_Color", Blue);
            r.DrawToTarget(target, [Pixels.Fill(target, Grey, shared)], Color4.Clear);
            var after = r.ReadPixels(target);
            r.Release(target);
            return (before, after);
        });
        Pixels.AssertAt(first, 8, 8, (255, 1, 1, 255));
        Pixels.AssertAt(second, 8, 8, (1, 1, 255, 255));
    }
}
