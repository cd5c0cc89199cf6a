using Tessaloo.App.Shell;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.App.Scenes;

/// <summary>The app's scenes by name.</summary>
public static class SceneCatalog
{
    public static readonly string[] Names = { TitleScene.SceneName, MainScene.SceneName, "main" };

    public static GameScene? Create(string name, AppServices services) => name switch
    {
        _ => ShellScenes.Create(name, services),
    };
}
