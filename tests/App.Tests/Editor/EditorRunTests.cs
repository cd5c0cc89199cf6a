/*
 * Drives the running editor with clicks, drags, typing and keys to check that input reaches its
 * widgets, and checks the guarantees the test harness itself gives. Tests place their own widgets
 * under Master.Safearea, then address them by node name through the EditorRun. Steps between
 * placing and using a widget let the editor process it. The remaining tests cover document
 * migration, the Escape key, logged errors and the lifetime of the document owner.
 */
using System.Numerics;
using System.Text.Json;
using Tessaloo.App.Editor;
using Tessaloo.App.Shell;
using Tessaloo.App.UI.Skin;
using Tessaloo.Engine;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Tests.Editor;

public class EditorRunTests
{
    /// <summary>
    /// Adds a button of fixed size and place to the safe area. The name matters because run.Click
    /// finds the node by it; the callback runs on the click.
    /// </summary>
    static Button AddButton(EditorRun run, string name, Action clicked)
    {
        var node = run.Master.Safearea!.AddChild(name);
        node.Size = new Vector2(200, 80);
        node.Position = new Vector2(300, -200);
        var button = node.AddComponent(new Button());
        button.Clicked += clicked;
        return button;
    }

    [Fact]
    public void Editor_entered_directly_migrates_the_document_and_a_click_changes_the_scene_state()
    {
        // Filled by the factory below when the run first asks for its document owner, so the Same
        // check proves the editor uses that very instance.
        DataManager? injected = null;
        using var run = new EditorRun(before: r => r.Dir.PlaceDocument("version1-document.json"),
            documents: dir => injected = new DataManager(dir));
        Assert.Same(injected, run.Documents);
        Assert.Equal(Master.CurrentDocumentVersion, run.Documents.data.version);
        // Reads the file again because migration must reach the disk as well as the document in
        // memory.
        Assert.Equal(Master.CurrentDocumentVersion, DataJsonReader.Read(File.ReadAllText(run.Dir.SaveFile)).version);

        AddButton(run, "selecttwo", () => run.Master.nowselect = 2);
        run.Step(2);
        run.Click("selecttwo");
        run.Step(3);

        using var dump = JsonDocument.Parse(MasterStateDump.ToJson(run.Editor));
        Assert.Equal(2, dump.RootElement.GetProperty("nowselect").GetInt32());
        Assert.Equal(1f, dump.RootElement.GetProperty("UICanvas.matchWidthOrHeight").GetSingle());
    }

    [Fact]
    public void Drags_the_wheel_and_typing_reach_widgets_on_the_editor_canvas()
    {
        using var run = new EditorRun();
        var area = run.Master.Safearea!;
        var slider = LightWidgets.Slider(area, "testslider", new Vector2(300, 40), 0, 100, 0);
        slider.Node.Position = new Vector2(300, 150);
        var field = LightWidgets.TextField(area, "testfield", "", new Vector2(300, 60));
        field.Node.Position = new Vector2(300, 0);
        var list = LightWidgets.ScrollList(area, "testlist", new Vector2(300, 200), 1000);
        list.Node.Position = new Vector2(300, -200);
        run.Step();
        // A position of 1 is the top of the list, so scrolling down later has to bring it below 1.
        Assert.Equal(1f, list.VerticalNormalizedPosition);

        // The drag of 400 is longer than the slider's width of 300, so the value must stop at its
        // maximum of 100.
        run.Drag("testslider", new Vector2(400, 0));
        run.Click("testfield");
        // Korean text shows that typed characters outside ASCII reach the field unchanged.
        run.Type("하루");
        run.Wheel("testlist", -3);
        run.Step(10);

        Assert.Equal(100f, slider.Value);
        Assert.Equal("하루", field.Text);
        Assert.True(list.VerticalNormalizedPosition < 1f, $"the list did not scroll ({list.VerticalNormalizedPosition})");
    }

    [Fact]
    public void Escape_asks_to_quit_and_a_second_escape_closes_the_question()
    {
        using var run = new EditorRun();
        var quit = run.Editor.Ui.Quitpopup;

        run.Key(Key.Escape);
        Assert.True(quit.Active);
        Assert.True(run.Editor.Ui.Touchblock.Active);

        run.Key(Key.Escape);
        // The second Escape starts the closing animation. The popup and the touch block go
        // inactive once it has played, which the 20 steps (a third of a second) allow for.
        Assert.True(quit.GetRequired<Tessaloo.Engine.Animation.Animator>().IsInState("popup_off"));
        run.Step(20);
        Assert.False(quit.Active);
        Assert.False(run.Editor.Ui.Touchblock.Active);
        Assert.IsType<MainScene>(run.Host.Current);
        // Closing the question must not count as agreeing to quit.
        Assert.False(run.Host.QuitRequested);
    }

    [Fact]
    public void In_a_text_field_Escape_only_ends_the_edit_and_the_move_keys_stay_with_the_field()
    {
        using var run = new EditorRun();
        var field = LightWidgets.TextField(run.Master.Safearea!, "testfield", "", new Vector2(300, 60));
        field.Node.Position = new Vector2(300, 0);
        run.Step();
        // On this tab the arrow keys move a character, so the test can show that the focused field
        // keeps the Up key from doing so.
        run.Editor.Tabs.Tabbutton("tabcharmove");
        float y = run.Master.Char1posy;
        run.Click("testfield");
        run.Key(Key.Up);
        // The first Escape takes focus from the field and goes no further; with no field focused,
        // the next one opens the quit question.
        run.Key(Key.Escape);
        Assert.False(run.Editor.Ui.Quitpopup.Active);
        Assert.False(field.IsFocused);
        Assert.Equal(y, run.Master.Char1posy);
        run.Key(Key.Escape);
        Assert.True(run.Editor.Ui.Quitpopup.Active);
    }

    [Fact]
    public void An_error_logged_during_a_step_fails_it_unless_the_test_opts_out()
    {
        using var run = new EditorRun();
        AddButton(run, "broken", () => Log.Error("broken button pressed"));
        run.Step();

        // Click runs the callback within a step, and the harness turns the logged error into an
        // exception carrying its message.
        var failure = Assert.ThrowsAny<Exception>(() => run.Click("broken"));
        Assert.Contains("broken button pressed", failure.Message);

        run.ErrorsFailSteps = false;
        run.Click("broken");
        // Counts both clicks: the error is recorded even when it also makes the step fail.
        Assert.Equal(2, run.Errors.Count(e => e.Contains("broken button pressed")));
    }

    [Fact]
    public void Each_run_has_its_own_document_owner_and_a_destroyed_owner_starts_over()
    {
        using var first = new EditorRun();
        using var second = new EditorRun();
        Assert.NotSame(first.Documents, second.Documents);

        var unloads = 0;
        // Replaces the unload hook with a counter, so the test can see that destroying and
        // recreating the owner triggers it once.
        first.Services.Documents.UnloadUnusedAssets = () => unloads++;
        var owner = first.Documents;
        // Changed in memory without saving, so a new owner that reads the file must show theme 0
        // again.
        owner.data.Block(1).Theme = 6;
        Assert.Same(owner, first.Documents);

        first.Services.Documents.Destroy();

        // Asking for Documents after Destroy builds a new owner through the same factory, which is
        // why it still points to this run's save file.
        Assert.NotSame(owner, first.Documents);
        Assert.Equal(0, first.Documents.data.Block(1).Theme);
        Assert.Equal(first.Dir.SaveFile, first.Documents.FilePath);
        Assert.Equal(1, unloads);
    }
}
