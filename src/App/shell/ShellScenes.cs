using Tessaloo.App.Automation;
using Tessaloo.Engine.Scenes;
using Tessaloo.App.Editor;
using Tessaloo.App.Title;

namespace Tessaloo.App.Shell;

/// <summary>The app's two scenes by name, and the editor's script command.</summary>
public static class ShellScenes
{
    /// <summary>"title" and "Main" ("main" too, as typed on the command line); null for any other name.</summary>
    public static GameScene? Create(string name, AppServices services) => name switch
    {
        TitleScene.SceneName => new TitleScene(services),
        MainScene.SceneName or "main" => new MainScene(services),
        _ => null,
    };

    /// <summary>Adds "dump-state FILE": writes the editor's scene state as JSON.</summary>
    /// <summary>
    /// Adds "dump-state FILE" (the editor's state as JSON), "Master" for asserts on its fields, and clicks
    /// that scroll an item list to an entry first.
    /// </summary>
    public static void RegisterCommands(ScriptRunner runner, string baseDirectory)
    {
        runner.Objects["Master"] = (host, field) => host.Current is MainScene main ? MasterStateDump.Field(main.Master, field) : null;
        runner.Reveal = (host, name) => (host.Current as MainScene)?.Reveal(name);
        runner.Commands["dump-state"] = (line, host) =>
        {
            if (line.Args.Length == 0) throw new ScriptFailure("'dump-state' needs a file");
            if (host.Current is not MainScene main) throw new ScriptFailure($"dump-state needs the editor, not scene '{host.Current?.Name}'");
            var path = Path.IsPathRooted(line.Args[0]) ? line.Args[0] : Path.Combine(baseDirectory, line.Args[0]);
            Engine.Storage.AtomicFile.WriteAllText(path, MasterStateDump.ToJson(main.Editor));
        };
    }
}
