/*
 * Runs a whole editor through EditorRun and checks that what is told to Services.Notices becomes
 * the toast's message, in the language set by the Lang preference, whether told before the editor
 * exists or while it runs.
 */
using Tessaloo.App.Shell;

namespace Tessaloo.App.Tests.Editor;

public class NoticeToastTests
{
    [Fact]
    public void File_problems_reach_the_toast_in_the_interface_language_including_those_told_before_the_editor()
    {
        using var run = new EditorRun(before: r =>
        {
            r.Services.Preferences.SetInt(PrefKeys.Lang, 1);
            r.Services.Notices.Tell(DataManager.UnreadableNotice, "SaveData.json");
        });
        var toast = run.Editor.Ui.Toast;
        Assert.Equal("The save file could not be read; it is left as it is this time.", toast.Message);

        run.Services.Notices.Tell(DataManager.NotSavedNotice, "SaveData.json");
        Assert.Equal("Could not save. Please check the disk.", toast.Message);

        // Lets the earlier message run out, so the empty toast proves the repeat was dropped.
        run.Step(300);
        run.Services.Notices.Tell(DataManager.NotSavedNotice, "SaveData.json");
        Assert.Equal("", toast.Message); // told once a run
    }
}
