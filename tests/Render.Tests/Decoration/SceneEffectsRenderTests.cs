/*
 * Applies one effect or photo framing at a time to a seeded editor scene and checks the picture
 * read back from the real passes. Shot takes the picture, At probes a scene point, and Every
 * samples a grid for counts and averages. The comparisons rely on both pictures having the same
 * size, so that equal positions show the same place.
 */
using System.Numerics;
using Tessaloo.App.Decoration;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Render.Tests.Decoration;

/// <summary>The scene picture through the real passes: filters, outline, vignette, weather and the photo, read back as pixels.</summary>
[Collection(WindowCollection.Name)]
public sealed class SceneEffectsRenderTests : IDisposable
{
    readonly DecorationScene scene;

    public SceneEffectsRenderTests(WindowFixture window) => scene = new DecorationScene(window, seed: 4);

    fx Fx => scene.Fx;
    BGsystem Bg => scene.Bg;

    /// <summary>
    /// Without a name the picture is only returned; with one it is saved for viewing as well.
    /// </summary>
    Picture Shot(string? name = null)
    {
        var shot = scene.Shot();
        if (name != null) Tessaloo.Engine.Storage.AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath($"effects-{name}.png"), shot.EncodePng());
        return shot;
    }

    /// <summary>
    /// Scene points have their origin in the middle and y going up, with two pixels to a unit: (0,
    /// 0) is pixel (800, 500) and (-396, 246) is pixel (8, 8). An x of 400 would already be past
    /// the right edge of a picture 1600 wide.
    /// </summary>
    static Color4 At(Picture p, Vector2 scene) => p.GetPixel((int)((scene.X + 400) * 2), (int)((250 - scene.Y) * 2));

    /// <summary>
    /// Steps along both axes, so a step of 7 reads about one pixel in 49. The order is fixed, which
    /// lets Zip pair two pictures pixel by pixel.
    /// </summary>
    static IEnumerable<Color4> Every(Picture p, int step = 7)
    {
        for (int y = 0; y < p.Height; y += step)
            for (int x = 0; x < p.Width; x += step) yield return p.GetPixel(x, y);
    }

    /// <summary>
    /// The weights add up to 1, so black is 0 and white is 1.
    /// </summary>
    static float Luma(Color4 c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    [Fact]
    public void Gray_leaves_no_colour_while_the_other_filters_change_the_picture()
    {
        var plain = Shot();
        Fx.setfilter("gray");
        var gray = Shot("gray");
        Assert.All(Every(gray), c => Assert.True(MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B)) < 0.01f, $"saturated pixel {c}"));
        // Without colour in the plain scene, the check on the gray picture would prove nothing.
        Assert.True(Every(plain).Any(c => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B)) > 0.2f), "the plain scene has colour");
        // Each filter replaces the one before it and is measured against the same plain shot.
        foreach (var filter in fx.FilterNames.Skip(1))
        {
            Fx.setfilter(filter);
            var graded = Shot();
            float change = Every(graded).Zip(Every(plain)).Average(p => MathF.Abs(p.First.R - p.Second.R) + MathF.Abs(p.First.G - p.Second.G) + MathF.Abs(p.First.B - p.Second.B));
            Assert.True(change > 0.03f, $"{filter} changes the picture by only {change}");
        }
    }

    [Fact]
    public void The_outline_puts_dark_pixels_around_the_characters()
    {
        // Starts from no outline, whatever the scene came up with, so the first count is a true
        // baseline.
        Fx.setoutline("none");
        int before = Every(Shot(), 3).Count(c => Luma(c) < 0.12f);
        Fx.setoutline("black");
        int after = Every(Shot("outline-black"), 3).Count(c => Luma(c) < 0.12f);
        // The counts are of sampled pixels: at a step of 3, 300 of them stand for about 2700 in
        // the picture.
        Assert.True(after > before + 300, $"{before} dark pixels before the outline, {after} with it");
    }

    [Fact]
    public void The_vignette_darkens_the_corners_and_keeps_the_centre()
    {
        var plain = Shot();
        Fx.setscreen("vignetting");
        var vignetted = Shot("vignette");
        foreach (var corner in new[] { new Vector2(-396, 246), new Vector2(396, 246), new Vector2(-396, -246), new Vector2(396, -246) })
            Assert.True(Luma(At(vignetted, corner)) < Luma(At(plain, corner)) - 0.15f, $"corner {corner} is not darker");
        // The point lies midway across but high up, at pixel (800, 140), so the vignette has to
        // leave more than the exact centre alone.
        Assert.Equal(Luma(At(plain, new Vector2(0, 180))), Luma(At(vignetted, new Vector2(0, 180))), 0.02f);
    }

    [Fact]
    public void Rain_changes_over_time_and_is_the_same_picture_at_the_same_time()
    {
        Fx.setweather("rain");
        Fx.PoseWeather(1.0f);
        var first = Shot("rain");
        Fx.PoseWeather(1.5f);
        var later = Shot();
        Fx.PoseWeather(1.0f);
        var again = Shot();
        // The bytes must match exactly although the second visit to 1.0 comes back from 1.5: the
        // picture depends on the posed time, not on the way there.
        Assert.Equal(first.Pixels, again.Pixels);
        int changed = Every(first, 3).Zip(Every(later, 3)).Count(p => MathF.Abs(Luma(p.First) - Luma(p.Second)) > 0.05f);
        Assert.True(changed > 200, $"only {changed} pixels changed");
    }

    [Fact]
    public void A_mirrored_zoomed_photo_shows_mirrored_and_zoomed_in_the_scene_picture()
    {
        scene.Scene.Master.Theme = 0;
        Bg.setbg(0);
        var file = Path.Combine(scene.Dir, "halves.png");
        // Red left half, blue right half, a green band along the top.
        File.WriteAllBytes(file, Picture.Paint(800, 500, c =>
        {
            c.Clear(new SkiaSharp.SKColor(220, 30, 30));
            using var blue = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(30, 40, 220) };
            c.DrawRect(400, 0, 400, 500, blue);
            using var green = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(30, 200, 60) };
            c.DrawRect(0, 0, 800, 60, green);
        }).EncodePng());
        Assert.True(Bg.ImportFile(file));
        var characters = scene.Scene.Editor.Stage!.Characters;
        // The characters are hidden so that they cannot cover the probed points.
        characters.char1.Root.Active = characters.char2.Root.Active = false;

        // The limits leave room around the painted colours: 220 of 255 is 0.86 and 30 is 0.12.
        bool Red(Color4 c) => c.R > 0.6f && c.B < 0.3f;
        bool Blue(Color4 c) => c.B > 0.6f && c.R < 0.3f;
        bool Green(Color4 c) => c.G > 0.6f && c.R < 0.3f;
        var plain = Shot();
        // The green band is the top 60 of 500, so it reaches from y 250 down to 190 and the probe
        // at 230 lies inside it.
        Assert.True(Red(At(plain, new(-300, 0))) && Blue(At(plain, new(300, 0))) && Green(At(plain, new(0, 230))));
        Bg.control("flip");
        for (int i = 0; i < 20; i++) Bg.control("zoomin");
        var framed = Shot("photo-mirrored-zoomed");
        Assert.True(Blue(At(framed, new(-300, 0))) && Red(At(framed, new(300, 0))), "the photo is mirrored");
        // 1000 / 700 larger: the band (the top 60 of 500) moves out above the picture.
        Assert.False(Green(At(framed, new(0, 230))), "the photo is zoomed");
        // At 1000 / 700 the lower edge of the band moves from y 190 to about 271, above the
        // scene's top at 250, so the left side is plain blue up here.
        Assert.True(Blue(At(framed, new(-100, 150))));
    }

    public void Dispose() => scene.Dispose();
}
