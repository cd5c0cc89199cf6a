/*
 * Switches decorations on one at a time in a seeded editor scene, measures how far each moves the
 * picture from the plain one, and saves the shots as labelled contact sheets. Sheet does the work
 * for a list of tiles, each with an action that turns it on and one that undoes it. The tiles
 * share one scene, so an undo that leaves something behind would spoil the tiles after it.
 */
using SkiaSharp;
using Tessaloo.App.Decoration;
using Tessaloo.App.Editor;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Render.Tests.Decoration;

/// <summary>
/// Contact sheets of every filter, screen effect, weather, light and outline, and a photo background, for
/// people to look at; each tile must differ clearly from the plain scene.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DecorationScreensTests : IDisposable
{
    readonly DecorationScene scene;

    public DecorationScreensTests(WindowFixture window) => scene = new DecorationScene(window, seed: 11);

    fx Fx => scene.Fx;

    Picture Shot() => scene.Shot();

    /// <summary>
    /// The mean over sampled pixels of the summed red, green and blue differences, from 0 to 3. If
    /// just the red byte differs, by 51 throughout, the result is 0.2. Alpha is not compared, and b
    /// must be at least as large as a.
    /// </summary>
    static float Difference(Picture a, Picture b)
    {
        double sum = 0;
        int n = 0;
        // Takes one pixel in 97. The step is a multiple of 4 so that i stays on a red byte.
        for (int i = 0; i < a.Pixels.Length; i += 4 * 97, n++)
            sum += Math.Abs(a.Pixels[i] - b.Pixels[i]) + Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]) + Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2]);
        return (float)(sum / n / 255);
    }

    /// <summary>Shows a theme's world as the theme selection does, keeping the characters' clothes.</summary>
    void Theme(int t)
    {
        // changetheme takes no theme number, so the number is set on the master before the call.
        scene.Scene.Master.Theme = t;
        scene.Scene.Editor.Background!.changetheme();
        // The light is set again after the theme, with "none" when the master holds no light mode.
        Fx.setlight(scene.Scene.Master.lightmode ?? "none");
    }

    /// <summary>A labelled grid: the plain scene first, then each tile, which must differ from it clearly.</summary>
    void Sheet(string name, IReadOnlyList<(string label, Action on, Action off)> tiles, float least = 0.01f, string plainLabel = "none")
    {
        // The weather is posed at the same time for the plain shot and for each tile, so its
        // movement is not counted as the work of an effect.
        Fx.PoseWeather(1.2f);
        var plain = Shot();
        var shots = new List<(string, Picture)> { (plainLabel, plain) };
        foreach (var (label, on, off) in tiles)
        {
            on();
            Fx.PoseWeather(1.2f);
            var shot = Shot();
            // Undone right after the shot, so that the next tile starts from the plain scene
            // again.
            off();
            Assert.True(Difference(shot, plain) > least, $"{label} looks like the plain scene");
            shots.Add((label, shot));
        }
        const int tw = 320, th = 200, cols = 3;
        // Rounds up: 7 shots in 3 columns give (7 + 2) / 3 = 3 rows. Each row is 28 pixels taller
        // than th to hold the label.
        int rows = (shots.Count + cols - 1) / cols;
        var sheet = Picture.Paint(cols * tw, rows * (th + 28), c =>
        {
            c.Clear(new SKColor(250, 248, 252));
            using var font = new SKFont(SKTypeface.Default, 18);
            using var ink = new SKPaint { Color = new SKColor(60, 50, 80), IsAntialias = true };
            for (int i = 0; i < shots.Count; i++)
            {
                // Fills row by row: shot 4 lands in column 1 of row 1, at x 320 and y 228.
                float x = i % cols * tw, y = i / cols * (th + 28);
                using var bitmap = shots[i].Item2.AsBitmap();
                using var image = SKImage.FromBitmap(bitmap);
                c.DrawImage(image, SKRect.Create(x + 4, y + 26, tw - 8, th - 4), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                c.DrawText(shots[i].Item1, x + 8, y + 20, font, ink);
            }
        });
        Tessaloo.Engine.Storage.AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath($"decor-{name}.png"), sheet.EncodePng());
    }

    /// <summary>
    /// For effects that one call switches on and the same call switches off again, so both actions
    /// are alike.
    /// </summary>
    static (string, Action, Action) Toggle(string label, Action<string> set, string value) => (label, () => set(value), () => set(value));

    [Fact]
    public void Every_filter_screen_effect_weather_light_and_outline_changes_the_picture()
    {
        Theme(3);
        // The first filter name is skipped; the plain scene stands in its place on the sheet.
        Sheet("filters", fx.FilterNames.Skip(1).Select(f => (f, (Action)(() => Fx.setfilter(f)), (Action)(() => Fx.setfilter("none")))).ToList(), 0.02f);
        var screens = fx.ScreenNames.Select(s => Toggle(s, Fx.setscreen, s)).ToList();
        // Two effects at once, and the undo has to toggle both.
        screens.Add(("wavedisort + sketch", () => { Fx.setscreen("wavedisort"); Fx.setscreen("sketch"); }, () => { Fx.setscreen("wavedisort"); Fx.setscreen("sketch"); }));
        Theme(9);
        Sheet("screen", screens);
        Theme(12);
        // Weather needs only a mean change of 0.0005 to pass, far below the default 0.01.
        Sheet("weather", fx.WeatherNames.Select(w => Toggle(w, Fx.setweather, w)).ToList(), 0.0005f);
        Theme(4);
        Sheet("light-outline",
        [
            ("light multi", () => Fx.setlight("multi"), () => Fx.setlight("none")),
            ("light screen", () => Fx.setlight("screen"), () => Fx.setlight("none")),
            ("outline black", () => Fx.setoutline("black"), () => Fx.setoutline("none")),
            ("outline white", () => Fx.setoutline("white"), () => Fx.setoutline("none")),
            ("every effect", () => All(true), () => All(false)),
        ], 0.002f);
    }

    /// <summary>
    /// Weather and screen effects are toggled whatever the argument, so a call with true must be
    /// followed by one with false, from a state where they are off. Filter, outline and light are
    /// set to a value and do not depend on the call before.
    /// </summary>
    void All(bool on)
    {
        foreach (var w in fx.WeatherNames.Take(3)) Fx.setweather(w);
        foreach (var s in fx.ScreenNames) Fx.setscreen(s);
        Fx.setfilter(on ? "dreamy" : "none");
        Fx.setoutline(on ? "white" : "none");
        Fx.setlight(on ? "screen" : "none");
    }

    [Fact]
    public void A_photo_background_framed_three_ways()
    {
        var bg = scene.Scene.Editor.Background!;
        scene.Scene.Master.Theme = 0;
        bg.setbg(0);
        var file = Path.Combine(scene.Dir, "sea.png");
        // The sun sits left of the middle and the boat low on the right, so mirroring and turning
        // can be seen.
        File.WriteAllBytes(file, Picture.Paint(1200, 800, c =>
        {
            using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 520), [new SKColor(120, 180, 240), new SKColor(250, 220, 200)], SKShaderTileMode.Clamp) };
            c.DrawRect(0, 0, 1200, 520, sky);
            using var sea = new SKPaint { Color = new SKColor(40, 110, 170) };
            c.DrawRect(0, 520, 1200, 280, sea);
            using var sun = new SKPaint { Color = new SKColor(255, 240, 170), IsAntialias = true };
            c.DrawCircle(300, 300, 90, sun);
            using var boat = new SKPaint { Color = new SKColor(240, 90, 70), IsAntialias = true };
            c.DrawRect(820, 560, 160, 40, boat);
        }).EncodePng());
        Assert.True(bg.ImportFile(file));
        // The plain shot is now the unframed photo, hence its label. The first tile undoes its
        // mirroring with a second flip before the reset; the second needs only the reset.
        Sheet("photo",
        [
            ("photo mirrored, zoomed in", () => { bg.control("flip"); for (int i = 0; i < 12; i++) bg.control("zoomin"); }, () => { bg.control("flip"); bg.control("reset"); }),
            ("photo turned, moved up", () => { for (int i = 0; i < 4; i++) { bg.control("rotright"); bg.control("up"); } }, () => bg.control("reset")),
            ("photo, retro, sparkles, vignette", () => { Fx.setfilter("retro"); Fx.setweather("sparkle"); Fx.setscreen("vignetting"); },
                () => { Fx.setfilter("none"); Fx.setweather("sparkle"); Fx.setscreen("vignetting"); }),
            ("photo, comics, white outline", () => { Fx.setfilter("comics"); Fx.setoutline("white"); }, () => { Fx.setfilter("none"); Fx.setoutline("none"); }),
        ], plainLabel: "photo");
    }

    public void Dispose() => scene.Dispose();
}
