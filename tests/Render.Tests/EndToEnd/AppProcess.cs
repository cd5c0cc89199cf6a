using System.Diagnostics;

namespace Tessaloo.Render.Tests.EndToEnd;

/// <summary>Runs the built app as its own process (it opens its own window), with a fresh data folder.</summary>
public sealed class AppProcess : IDisposable
{
    public string DataDir { get; } = Directory.CreateTempSubdirectory("tessaloo-data").FullName;
    public string GalleryDir { get; } = Directory.CreateTempSubdirectory("tessaloo-gallery").FullName;

    public sealed record Result(int ExitCode, string Output, string Errors)
    {
        /// <summary>What a failed run said, for an assertion's message: the exit code, then the error output
        /// without the sound library's lines about the missing audio device.</summary>
        public string Failure => $"exit code {ExitCode}\n" + string.Join('\n', Errors.Split('\n').Where(l => !l.StartsWith("ALSA lib ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Writes the script to a file and runs the app with it, seeded so every run starts from the same look (a
    /// script's click on an entry must not find it chosen already: the chosen one takes no presses); kills the
    /// app after the timeout.
    /// </summary>
    public Result RunScript(string scene, IEnumerable<string> script, TimeSpan? timeout = null, IDictionary<string, string>? environment = null)
    {
        var scriptFile = Path.Combine(DataDir, "..", Path.GetFileName(DataDir) + "-script.txt");
        File.WriteAllLines(scriptFile, script);
        return Run(new[] { "--data-dir", DataDir, "--gallery-dir", GalleryDir, "--scene", scene, "--seed", "1", "--script", scriptFile }, timeout, environment);
    }

    public Result Run(IEnumerable<string> args, TimeSpan? timeout = null, IDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = DataDir,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Tessaloo.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        // Entries are laid over the inherited environment; null leaves it as it is.
        if (environment != null) foreach (var (k, v) in environment) start.Environment[k] = v;
        using var process = Process.Start(start)!;
        // Both streams are drained while the app runs. Waiting first could hang, because a child
        // blocks once a redirected pipe is full.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout ?? TimeSpan.FromSeconds(120)))
        {
            // Ending the child processes too closes their ends of the pipes, which lets the error
            // text below complete.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The app did not finish in time.\n{errors.Result}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        // Each folder has its own try, so a failure to delete one neither skips the other nor
        // fails the test.
        try { Directory.Delete(DataDir, true); } catch (IOException) { }
        try { Directory.Delete(GalleryDir, true); } catch (IOException) { }
    }
}
