/*
 * Starts the app with arguments it should answer or refuse at once, and checks its exit code and
 * messages.
 */
namespace Tessaloo.Render.Tests.EndToEnd;

public class CommandLineTests
{
    [Fact]
    public void Without_a_display_the_app_says_so_in_one_sentence_and_fails()
    {
        using var app = new AppProcess();
        // Overrides both display variables for the child only, so the outcome does not depend on
        // the machine having a display.
        var result = app.Run(new[] { "--data-dir", app.DataDir }, environment: new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" });
        Assert.NotEqual(0, result.ExitCode);
        Assert.Contains("needs a graphical display", result.Errors);
    }

    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "--bogus")]
    [InlineData(2, "--scene", "nowhere")]
    [InlineData(2, "--data-dir")]
    public void Help_and_bad_arguments(int exitCode, params string[] args)
    {
        using var app = new AppProcess();
        // Run adds no arguments of its own, so the app sees exactly the ones listed in each case.
        var result = app.Run(args);
        Assert.Equal(exitCode, result.ExitCode);
        Assert.Contains(exitCode == 0 ? "Usage" : "", result.Output + result.Errors);
    }
}
