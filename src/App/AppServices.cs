using Tessaloo.App.Platform;
using Tessaloo.Art.Library;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App;

/// <summary>What the scenes of one run share: paths, the preferences store, the art, the desktop services.</summary>
public sealed class AppServices
{
    public string DataDir { get; }
    public string? GalleryDirOverride { get; }
    public Preferences Preferences { get; }
    public UserNotices Notices { get; } = new();

    /// <summary>Every drawn sprite by name, cached on disk under the data directory; made on first use.</summary>
    public IAssetSource Art => art.Value;
    readonly Lazy<ArtLibrary> art;

    public AppServices(string dataDir, string? galleryDirOverride)
    {
        DataDir = Path.GetFullPath(dataDir);
        GalleryDirOverride = galleryDirOverride == null ? null : Path.GetFullPath(galleryDirOverride);
        Directory.CreateDirectory(DataDir);
        Preferences = new Preferences(Path.Combine(DataDir, "preferences.json"), notices: Notices);
        art = new Lazy<ArtLibrary>(() => ArtLibrary.CreateDefault(DataDir));
    }

    public static AppServices FromCommandLine(CommandLine line) =>
        new(line.DataDir ?? AppPaths.DefaultDataDirectory(), line.GalleryDir);
}
