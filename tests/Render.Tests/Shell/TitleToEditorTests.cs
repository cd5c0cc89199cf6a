/*
 * Runs the app from the title to the editor in one script, then checks what it left behind: the
 * save document, a dump of its state and a screenshot of each scene. The screenshots are judged by
 * their pixels, the title's by how many colours it holds and the editor's by where the backdrop
 * shows and where it doesn't.
 */
using System.Text.Json;
using Tessaloo.Engine.Graphics;
using Tessaloo.Render.Tests.EndToEnd;

namespace Tessaloo.Render.Tests.Shell;

public class TitleToEditorTests
{
    [Fact]
    public void App_goes_from_the_title_to_the_editor_and_writes_the_save_document()
    {
        using var app = new AppProcess();
        var titleShot = WindowFixture.ArtifactPath("shell-title.png");
        var editorShot = WindowFixture.ArtifactPath("shell-editor.png");
        var state = Path.Combine(app.DataDir, "state.json");

        var result = app.RunScript("title", new[]
        {
            "wait 1.2",
            "screenshot " + titleShot,
            "waitfor Safearea",
            "frames 3",
            "screenshot " + editorShot,
            "dump-state " + state,
            "key escape",
        });

        Assert.True(result.ExitCode == 0, result.Failure);
        var document = File.ReadAllText(Path.Combine(app.DataDir, "SaveData.json"));
        Assert.Contains("\"version\": 2,", document);
        using var dump = JsonDocument.Parse(File.ReadAllText(state));
        Assert.Equal(1, dump.RootElement.GetProperty("nowselect").GetInt32());
        Assert.Equal(1f, dump.RootElement.GetProperty("UICanvas.matchWidthOrHeight").GetSingle());
        Assert.InRange(DistinctColours(titleShot), 50, int.MaxValue);
        EditorShowsItsPictureAreaLeftAndUpright(Decode(editorShot));
        Assert.Contains("Screenshot written to " + editorShot, result.Errors);
    }

    // At 1280 × 800 the 800 × 500 picture is scaled to 793.6 × 496 and centred at (422, 400); which way up it is, the editor's render tests check.
    static void EditorShowsItsPictureAreaLeftAndUpright(Picture shot)
    {
        Assert.Equal((1280, 800), (shot.Width, shot.Height));
        var backdrop = new Color4(0.965f, 0.953f, 0.973f);
        // One point lies left of the picture, one above and one below: it spans about x 25 to 819
        // and y 152 to 648.
        foreach (var (x, y) in new[] { (10, 400), (422, 100), (422, 700) })
            Assert.True(Near(shot.GetPixel(x, y), backdrop), $"({x}, {y}) is {shot.GetPixel(x, y)}, not the editor's backdrop");
        // The studio's walls are nearly the backdrop's colour, so look for the picture over the whole area.
        var samples = (from x in Enumerable.Range(0, 20) from y in Enumerable.Range(0, 12) select shot.GetPixel(40 + x * 38, 170 + y * 38)).ToList();
        // The 240 samples run from (40, 170) to (762, 588), all inside the picture, and more than
        // 80 of them must differ from the backdrop.
        Assert.True(samples.Count(p => !Near(p, backdrop)) > samples.Count / 3, "the picture area shows mostly the backdrop");
    }

    /// <summary>
    /// Each channel is compared by itself and may be off by up to 5 steps of 255; alpha is ignored.
    /// </summary>
    static bool Near(Color4 a, Color4 b) => MathF.Abs(a.R - b.R) < 0.02f && MathF.Abs(a.G - b.G) < 0.02f && MathF.Abs(a.B - b.B) < 0.02f;

    static Picture Decode(string png) => Picture.DecodeImage(File.ReadAllBytes(png)) ?? throw new InvalidDataException(png + " is not a picture");

    static int DistinctColours(string png)
    {
        var picture = Decode(png);
        var colours = new HashSet<int>();
        // A pixel takes four bytes, so this looks at every seventh one; its fourth byte is left
        // out of the packed colour.
        for (var i = 0; i < picture.Pixels.Length; i += 4 * 7)
            colours.Add(picture.Pixels[i] << 16 | picture.Pixels[i + 1] << 8 | picture.Pixels[i + 2]);
        return colours.Count;
    }
}
