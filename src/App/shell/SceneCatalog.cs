/*
 * Finds scenes by name: the widget gallery is built here with its clipboard and culture's text
 * table, while other names go to ShellScenes, whose null for an unknown name is passed on.
 */
using System.Globalization;
using Tessaloo.App.UI.Text;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Raylib;
using Tessaloo.Engine.Scenes;
using Tessaloo.App.Editor;
using Tessaloo.App.Title;
using Tessaloo.App.WidgetGallery;

namespace Tessaloo.App.Shell;

/// <summary>The app's scenes by name.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// "main" is a second spelling that ShellScenes maps to MainScene too.
    /// </summary>
    public static readonly string[] Names = { TitleScene.SceneName, MainScene.SceneName, "main", WidgetGalleryScene.SceneName };

    public static GameScene? Create(string name, AppServices services) => name switch
    {
        WidgetGalleryScene.SceneName => WidgetGalleryScene.Build(new RaylibClipboard(), TextTable.For(services.Preferences, CultureInfo.CurrentUICulture)),
        _ => ShellScenes.Create(name, services),
    };
}
