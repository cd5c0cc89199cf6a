using Tessaloo.App.Platform;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;

namespace Tessaloo.App.CommandTabs;

/// <summary>What the editor's interface parts are built from: the roots to build under and the services they use.</summary>
public sealed record InterfaceSetup
{
    public required Node SafeArea { get; init; }
    public required Node PopupRoot { get; init; }

    /// <summary>The picture's zoom-and-pan node (its parent is the picture's home in the window).</summary>
    public required Node PictureZoom { get; init; }

    public required IEditorCharacters Characters { get; init; }

    /// <summary>The picture's world nodes, when the editor runs in a scene.</summary>
    public Editor.EditorPicture? Picture { get; init; }
    public required Scheduler Steps { get; init; }
    public required IClock Clock { get; init; }
    public required Preferences Prefs { get; init; }
    public required IAssetSource Art { get; init; }
    public required IRandomSource Random { get; init; }
    public required TextTable Texts { get; init; }

    public Action<string> Sound { get; init; } = _ => { };

    /// <summary>Mutes or unmutes "semute" (effects) or "bgmmute" (music); by default only the preference flips.</summary>
    public Action<string>? Mute { get; init; }
    public Action Quit { get; init; } = () => { };

    /// <summary>The pose and costume lists by name ("A_3", "B_5P"); the assembler's catalogue once it is wired.</summary>
    public Func<string, IReadOnlyList<string>?> Checknum { get; init; } = StandInLists;

    /// <summary>The assembler; a stand-in that only stores codes when absent.</summary>
    public ICustomize? Customize { get; init; }

    /// <summary>Every pose or costume of a theme as its regular list, until the catalogue with its pack lists is wired.</summary>
    public static IReadOnlyList<string>? StandInLists(string name)
    {
        if (name.Length < 3 || name[1] != '_' || !int.TryParse(name[2..], out var theme) || theme is < 0 or > 13) return null;
        return name[0] switch
        {
            'A' => Tessaloo.Art.Catalogue.ThemeCatalogue.Poses(theme),
            'B' => Tessaloo.Art.Catalogue.ThemeCatalogue.Costumes(theme),
            _ => null,
        };
    }
}
