/*
 * Draws hair and eye art twice through its shader with one colour property changed in between,
 * then compares the two results at the same pixels. Solid picks the sample pixels from the source
 * art by colour and returns their indices. Draw makes the target as large as the art, so the same
 * index is valid in the art and in both results, where At reads it.
 */
using Tessaloo.Art.Face;
using Tessaloo.Art.Hair;
using Tessaloo.Engine.Graphics;
using Tessaloo.Render.Tests.Backend;

namespace Tessaloo.Render.Tests.Art;

/// <summary>
/// Drawn hair and eyes through the real material shaders: a colour change moves the paint's pixels while the
/// line art stays dark, and each iris answers to its own property.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ArtRecolourRenderTests(WindowFixture window)
{
    static readonly Color4 Red = new(0.9f, 0.15f, 0.1f), Blue = new(0.1f, 0.2f, 0.95f);

    Picture Draw(Picture art, Material material) => window.Run(w =>
    {
        var r = w.Renderer;
        var target = r.CreateTarget(art.Width, art.Height, art.Width, art.Height);
        r.DrawToTarget(target, [Pixels.Fill(target, art, material)], Color4.Clear);
        var read = r.ReadPixels(target);
        r.Release(target);
        return read;
    });

    /// <summary>
    /// The index counts pixels, not bytes: each pixel takes four bytes in the order r, g, b, a, so
    /// pixel 10 starts at byte 40.
    /// </summary>
    static (int r, int g, int b, int a) At(Picture p, int i) => (p.Pixels[i * 4], p.Pixels[i * 4 + 1], p.Pixels[i * 4 + 2], p.Pixels[i * 4 + 3]);

    /// <summary>Opaque source pixels that pass the test; with <paramref name="flat"/>, only those inside a 3 × 3 patch of their colour.</summary>
    static int[] Solid(Picture p, Func<(int r, int g, int b), bool> test, bool flat = true)
    {
        var found = new List<int>();
        // The outermost rows and columns are left out so that the 3 × 3 neighbourhood stays inside
        // the picture. Steps of 2 test about a quarter of the pixels.
        for (int y = 1; y < p.Height - 1; y += 2)
            for (int x = 1; x < p.Width - 1; x += 2)
            {
                int i = y * p.Width + x;
                var c = At(p, i);
                if (c.a != 255 || !test((c.r, c.g, c.b))) continue;
                bool same = true;
                // With flat off this loop ends at once and same stays true, so the pixel counts on
                // its own colour alone.
                for (int dy = -1; dy <= 1 && same && flat; dy++)
                    for (int dx = -1; dx <= 1 && same; dx++) same = At(p, i + dy * p.Width + dx) == c;
                if (same) found.Add(i);
            }
        return found.ToArray();
    }

    [Fact]
    public void Hair_colour_changes_the_hair_but_not_its_outline()
    {
        var art = new HairFamily().Draw("sprite/hair/C_1").Sprites[0].Picture;
        var material = new Material("hair", "hair");
        material.SetColor("_Color", Red);
        var red = Draw(art, material);
        material.SetColor("_Color", Blue);
        var blue = Draw(art, material);
        Engine.Storage.AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath("art-hair-blue.png"), blue.EncodePng());

        var paint = Solid(art, c => c.r == 128 && c.g == 128 && c.b == 128);
        // Flat is off so that strokes too thin to fill a 3 × 3 patch still give samples.
        var line = Solid(art, c => c.r < 40 && c.r == c.g && c.g == c.b, flat: false);
        // Assert.All passes on an empty array, so the counts are checked first; otherwise art
        // without matching pixels would pass unnoticed.
        Assert.True(paint.Length > 100 && line.Length > 5, $"{paint.Length} paint and {line.Length} line samples");
        Assert.All(paint, i =>
        {
            var (rr, _, rb, _) = At(red, i);
            var (br, _, bb, _) = At(blue, i);
            // On mid grey paint, Red gives about 230 in red against 26 in blue, so a margin of 120
            // leaves plenty of room.
            Assert.True(rr > rb + 120 && bb > br + 120, $"paint at {i}: red {At(red, i)}, blue {At(blue, i)}");
        });
        static float Luma((int r, int g, int b, int a) c) => (0.299f * c.r + 0.587f * c.g + 0.114f * c.b) / 255f;
        // The brightest source grey accepted as line is 39, a luma of about 0.15, so the limit of
        // 0.2 allows little lightening.
        Assert.All(line, i => Assert.True(Luma(At(red, i)) < 0.2f && Luma(At(blue, i)) < 0.2f, $"line at {i} lightened: {At(red, i)} / {At(blue, i)}"));
    }

    [Fact]
    public void Left_iris_answers_to_its_own_colour_only()
    {
        var art = EyeFamily.DrawEyes(0).Picture;
        var material = new Material("eye", "eye");
        // The right iris and the eye white keep these colours in both draws, so any difference
        // between the pictures comes from _Leye.
        material.SetColor("_Reye", Blue);
        material.SetColor("_eyebg", Color4.White);
        material.SetColor("_Leye", Red);
        var first = Draw(art, material);
        material.SetColor("_Leye", Blue);
        var second = Draw(art, material);

        // The source art marks the irises by channel: pure reds belong to the left one, pure
        // greens to the right one.
        var left = Solid(art, c => c.r > 90 && c.g == 0 && c.b == 0);
        var right = Solid(art, c => c.g > 90 && c.r == 0 && c.b == 0);
        Assert.NotEmpty(left);
        Assert.NotEmpty(right);
        Assert.All(left, i => Assert.True(At(first, i).r > At(first, i).b + 40 && At(second, i).b > At(second, i).r + 40,
            $"left iris at {i}: {At(first, i)} then {At(second, i)}"));
        // The right iris must match exactly, alpha included, with no tolerance.
        Assert.All(right, i => Assert.Equal(At(first, i), At(second, i)));
    }
}
