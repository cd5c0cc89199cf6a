/*
 * Starts the app on a preferences.json it can't use, then checks that the bad entry was moved
 * aside and a new file with default values stands in its place.
 */
using Tessaloo.Engine.Storage;

namespace Tessaloo.Render.Tests.EndToEnd;

public class HostilePreferencesTests
{
    [Theory]
    [InlineData("a key given twice")]
    [InlineData("a directory")]
    public void The_app_sets_the_preferences_aside_reaches_the_editor_and_starts_on_first_run_defaults(string hostile)
    {
        using var app = new AppProcess();
        var prefs = Path.Combine(app.DataDir, "preferences.json");
        if (hostile == "a directory") Directory.CreateDirectory(Path.Combine(prefs, "inside"));
        else File.WriteAllText(prefs, "{\"lang\": {\"int\": 2}, \"lang\": {\"int\": 0}, \"tuto1\": {\"int\": 1}}");

        var result = app.RunScript("title", ["waitfor Safearea", "frames 2"]);

        Assert.True(result.ExitCode == 0, result.Failure);
        Assert.Single(Directory.GetFileSystemEntries(app.DataDir, "preferences.json.broken-*"));
        var written = new Preferences(prefs);
        Assert.True(written.HasKey("lang"));
        // The duplicate-key file had tuto1 at 1, so 0 shows that this value was not carried over;
        // -1 would mean the key is missing.
        Assert.Equal((0, "light"), (written.GetInt("tuto1", -1), written.GetString("lightmode")));
    }
}
