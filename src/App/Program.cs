/*
 * Parses the command line, then either does one windowless job (help, contact sheet, sound sheet)
 * and returns its code, or opens the window and runs a scene, driven by a script if one was given.
 * Main checks the display, scene name and script before Run creates the services and window, so a
 * bad request fails early. Bad input gives exit code 2, a missing display 4.
 */
using Tessaloo.App.Automation;
using Tessaloo.Engine;
using Tessaloo.Engine.Audio;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;
using Tessaloo.App.Shell;

namespace Tessaloo.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var (line, error) = CommandLine.Parse(args);
        if (line == null)
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        if (line.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        // Both sheet tools and the sound sheet come before the display check, so they can run
        // without a screen. Kinds this tool does not handle fall through to SheetCommand.
        if (line is { ContactSheetKind: { } headKind, ContactSheetFile: { } headFile } && Tools.ContactSheet.Handles(headKind))
            return Tools.ContactSheet.Run(headKind, headFile, line.DataDir);
        if (line is { ContactSheetKind: { } kind, ContactSheetFile: { } file })
            return Tools.SheetCommand.TryRun(kind, file, out var code) ? code : Fail($"There is no contact sheet of kind '{kind}'.");
        if (line.SoundSheetDir is { } soundDir) return Tools.SoundSheet.Run(soundDir, line.DataDir);
        if (!RaylibWindow.HasDisplay())
        {
            Console.Error.WriteLine(RaylibWindow.NoDisplayMessage);
            return 4;
        }
        if (!SceneCatalog.Names.Contains(line.Scene))
        {
            Console.Error.WriteLine($"There is no scene '{line.Scene}'; choose one of: {string.Join(", ", SceneCatalog.Names)}.");
            return 2;
        }
        var scriptLines = ReadScript(line.ScriptFile);
        // ReadScript returns null both for no path and for a failed read; testing the path tells
        // them apart. An empty script file gives an empty array and still runs as a script.
        if (line.ScriptFile != null && scriptLines == null) return 2;
        return Run(line, scriptLines);
    }

    /// <summary>
    /// Accepts 200 to 8192 inclusive; 199, a missing argument or a non-number throws ScriptFailure.
    /// </summary>
    static int ScriptSize(Automation.ScriptLine line, int index) =>
        index < line.Args.Length && int.TryParse(line.Args[index], out var v) && v is >= 200 and <= 8192 ? v
            : throw new Automation.ScriptFailure("'resize' needs a width and a height in pixels");

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }

    static string[]? ReadScript(string? path)
    {
        if (path == null) return null;
        try
        {
            return File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"The script '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    static int Run(CommandLine line, string[]? scriptLines)
    {
        AppServices services;
        try { services = AppServices.FromCommandLine(line); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail($"The data folder could not be made: {e.Message}");
        }
        using var window = new RaylibWindow();
        // Declared after the window, whose AudioReady it needs, and so disposed before it.
        using var audio = RaylibAudio.Open(window.AudioReady);
        // Replaces the default mixer, which only records, before LoadScene builds a scene from
        // these services.
        services.Mixer = new Mixer(audio);
        services.Sounds.PrewarmInBackground();
        var host = new SceneHost(name => SceneCatalog.Create(name, services));
        host.LoadScene(line.Scene);
        // The window drives the host directly, or the runner wrapped around it when there is a
        // script.
        IFrameContent content = host;
        ScriptRunner? runner = null;
        if (scriptLines != null)
        {
            runner = new ScriptRunner(host, scriptLines, window.Screenshot, Environment.CurrentDirectory);
            Shell.ShellScenes.RegisterCommands(runner, Environment.CurrentDirectory);
            runner.Commands["resize"] = (l, _) => window.Resize(ScriptSize(l, 0), ScriptSize(l, 1));
            content = runner;
            Log.Info($"Running script {line.ScriptFile}");
        }
        window.Run(content);
        // Reached only when the window loop returns normally; an exception from it skips this
        // save.
        services.Preferences.Save();
        return runner?.ExitCode ?? 0;
    }
}
