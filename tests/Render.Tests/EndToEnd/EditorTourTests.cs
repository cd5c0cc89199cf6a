/*
 * Runs the app from the main scene through the commands in editor-tour.txt, then counts the
 * tour-*.png pictures left in the data folder and copies them to the artifacts folder.
 */
namespace Tessaloo.Render.Tests.EndToEnd;

public class EditorTourTests
{
    [Fact]
    public void The_tour_opens_every_tab_and_list_picks_in_each_and_moves_the_character()
    {
        using var app = new AppProcess();
        var script = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "EndToEnd", "editor-tour.txt"));
        var result = app.RunScript("main", script, TimeSpan.FromMinutes(4));

        Assert.True(result.ExitCode == 0, result.Failure);
        var shots = Directory.GetFiles(app.DataDir, "tour-*.png").Select(Path.GetFileName).Order().ToArray();
        // A script change that adds or drops a tour-*.png shot must change this count too.
        Assert.Equal(11, shots.Length);
        foreach (var shot in shots) File.Copy(Path.Combine(app.DataDir, shot!), WindowFixture.ArtifactPath(shot!), overwrite: true);
    }
}
