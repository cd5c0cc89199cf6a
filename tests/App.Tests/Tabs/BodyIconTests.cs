using Tessaloo.App.CommandTabs;
using Tessaloo.App.Tests.Editor;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.CommandTabs;

public class BodyIconTests
{
    [Theory]
    [InlineData("Pose")]
    [InlineData("Cloth")]
    public void Pose_and_costume_entries_show_their_drawn_figure_once_its_turn_comes(string listName)
    {
        using var run = new EditorRun();
        var list = run.Editor.Tabs2.Scrolls[listName];
        var code = list.Codes[^1];
        list.Reveal(code);
        var icons = run.Editor.Parts.OfType<BodyIcons>().Single();
        // Drawn off the main thread: give the drawings real time, a frame at a time; a busy machine (the
        // whole suite in parallel) may need far longer than a quiet one.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); icons.Waiting > 0 && waited.Elapsed.TotalSeconds < 90;)
        {
            run.Step();
            Thread.Sleep(5);
        }
        run.Step();
        var entry = list.Reveal(code)!;
        Assert.Equal(code + "I", entry.FindChild("icon")!.FindChild("pic")!.GetRequired<Image>().Sprite!.Name);
    }
}
