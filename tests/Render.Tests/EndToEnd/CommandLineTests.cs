/*
 * Starts the built app as a separate process and checks its exit code and messages for a missing
 * display, for help and bad arguments, and for a script whose assertion fails. Every test has its
 * own AppProcess, and so its own data folders.
 */
namespace Tessaloo.Render.Tests.EndToEnd;

public class CommandLineTests
{
    [Fact]
    public void Without_a_display_the_app_says_so_in_one_sentence_and_fails()
    {
        using var app = new AppProcess();
        // Both variables are emptied so that neither an X11 nor a Wayland session on the test
        // machine gives the app a display.
        var result = app.Run(new[] { "--data-dir", app.DataDir }, environment: new Dictionary<string, string> { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" });
        Assert.NotEqual(0, result.ExitCode);
        Assert.Contains("needs a graphical display", result.Errors);
    }

    [Theory]
    [InlineData(0, "Usage: Tessaloo [options]", "--help")]
    [InlineData(2, "Unknown option '--bogus'. Try --help.", "--bogus")]
    [InlineData(2, "There is no scene 'nowhere'; choose one of: title,", "--scene", "nowhere")]
    [InlineData(2, "--data-dir needs a value.", "--data-dir")]
    [InlineData(2, "The script '/nonexistent/script.txt' could not be read", "--script", "/nonexistent/script.txt")]
    [InlineData(2, "The data folder could not be made: ", "--data-dir", "/dev/null/data")]
    public void Help_and_bad_arguments(int exitCode, string message, params string[] args)
    {
        using var app = new AppProcess();
        var result = app.Run(args);
        Assert.Equal(exitCode, result.ExitCode);
        // Help is looked for on standard output, refusals on standard error.
        Assert.Contains(message, exitCode == 0 ? result.Output : result.Errors);
    }

    [Fact]
    public void A_failed_assert_prints_its_line_and_exits_with_code_3()
    {
        using var app = new AppProcess();
        var result = app.RunScript("widgets", new[] { "frames 2", "assert gallery/clickCount Text 9", "click gallery/buttonA" });
        Assert.Equal(3, result.ExitCode);
        Assert.Contains("script line 2: assert gallery/clickCount Text 9\n  assert failed: ", result.Errors.ReplaceLineEndings("\n"));
    }
}
