/*
 * Drives the built app from the title to the editor with a script, then checks the files it leaves
 * behind. The script takes a screenshot of each scene, dumps the editor's state and presses
 * escape. Once the process has ended, the test reads the save document, the dump and both
 * pictures, which must happen before the app's folders are disposed.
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

        // Checked first, with the app's error text as the message, because the files below may be
        // missing after a failed run.
        Assert.True(result.ExitCode == 0, result.Errors);
        var document = File.ReadAllText(Path.Combine(app.DataDir, "SaveData.json"));
        Assert.Contains("\"version\": 2,", document);
        using var dump = JsonDocument.Parse(File.ReadAllText(state));
        Assert.Equal(1, dump.RootElement.GetProperty("nowselect").GetInt32());
        Assert.Equal(1f, dump.RootElement.GetProperty("UICanvas.matchWidthOrHeight").GetSingle());
        // The title must be richly coloured, while for the editor anything beyond one flat colour
        // is enough.
        Assert.InRange(DistinctColours(titleShot), 50, int.MaxValue);
        Assert.InRange(DistinctColours(editorShot), 2, int.MaxValue);
        Assert.Contains("Screenshot written to " + editorShot, result.Errors);
    }

    static int DistinctColours(string png)
    {
        var picture = Picture.DecodeImage(File.ReadAllBytes(png)) ?? throw new InvalidDataException(png + " is not a picture");
        var colours = new HashSet<int>();
        // Looks at every seventh pixel, 28 bytes apart, and packs red, green and blue into one
        // int, so alpha makes no difference. The count is therefore a lower bound for the whole
        // picture.
        for (var i = 0; i < picture.Pixels.Length; i += 4 * 7)
            colours.Add(picture.Pixels[i] << 16 | picture.Pixels[i + 1] << 8 | picture.Pixels[i + 2]);
        return colours.Count;
    }
}
