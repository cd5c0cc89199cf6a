/*
 * Lists scene names and creates scenes from them: the widget gallery is built here with a Raylib
 * clipboard, and any other name goes to ShellScenes.Create, whose result may be null.
 */
using Tessaloo.App.Shell;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.App.Scenes;

/// <summary>The app's scenes by name.</summary>
public static class SceneCatalog
{
    public static readonly string[] Names = { TitleScene.SceneName, MainScene.SceneName, "main", WidgetGalleryScene.SceneName };

    public static GameScene? Create(string name, AppServices services) => name switch
    {
        WidgetGalleryScene.SceneName => WidgetGalleryScene.Build(new RaylibClipboard()),
        _ => ShellScenes.Create(name, services),
    };
}
