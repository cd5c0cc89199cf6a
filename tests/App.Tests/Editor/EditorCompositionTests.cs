using System.Reflection;
using Tessaloo.App.Editor;

namespace Tessaloo.App.Tests.Editor;

/// <summary>Which parts the editor runs, and which of Master's links still wait for a part.</summary>
public class EditorCompositionTests
{
    // The editor's parts in step order: add a part's class name when it is built.
    static readonly string[] Built = ["soundManager", "Customize", "RandomLook", "SceneStage", "fx", "Tabs", "Tabs2", "popups", "SafeArea", "BodyIcons", "EditorInterface", "colorchange", "PhotoBrowser", "BGsystem", "randomdeco", "Frame", "previewtransition", "dressroom", "capturepopup"];

    // Links still bound to a stand-in in NotBuilt: remove one when its part binds it.
    static readonly string[] Waiting =
    [
        "DotmakerLoaddots",
    ];

    [Fact]
    public void Editor_runs_the_listed_parts_in_step_order()
    {
        using var run = new EditorRun();
        Assert.Equal(Built, run.Editor.Parts.Select(p => p.GetType().Name));
    }

    [Fact]
    public void Every_link_is_a_running_part_s_operation_or_the_stand_in_of_a_part_not_built()
    {
        using var run = new EditorRun();
        var parts = run.Editor.Parts.Append(run.Master).ToList();
        var built = parts.Select(p => p.GetType().Name).ToHashSet();
        var waiting = new List<string>();

        foreach (var link in typeof(MasterLinks).GetProperties())
        {
            var bound = (Delegate)link.GetValue(run.Master.links)!;
            if (bound.Method.DeclaringType == typeof(NotBuilt))
            {
                var owner = bound.Method.GetCustomAttribute<NotBuilt.WaitsForAttribute>()?.Part;
                Assert.True(owner != null, $"stand-in {bound.Method.Name} names no part");
                Assert.False(built.Contains(owner), $"{owner} is built, but {link.Name} still waits in NotBuilt");
                waiting.Add(link.Name);
            }
            else
                Assert.True(bound.Target != null && parts.Contains(bound.Target),
                    $"{link.Name} calls {bound.Method.DeclaringType?.Name}.{bound.Method.Name}, which is no part the editor runs (bind a part's method group)");
        }
        Assert.Equal(Waiting, waiting);
    }
}
