using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.App.Stage;
using Tessaloo.Art.Library;
using Tessaloo.Art.Sound;
using Tessaloo.Engine;
using Tessaloo.Engine.Audio;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App;

/// <summary>What the scenes of one run share: paths, the preferences store, the save document's owner, the random source, the art and the sound.</summary>
public sealed class AppServices
{
    public string DataDir { get; }
    public string? GalleryDirOverride { get; }
    public Preferences Preferences { get; }
    public UserNotices Notices { get; } = new();

    /// <summary>The save document's owner, kept across scene changes.</summary>
    public SharedDataManager Documents { get; }

    public IRandomSource Random { get; }

    /// <summary>The draw layers of this run, back to front.</summary>
    public SortingLayerTable SortingLayers { get; } = DrawLayers.CreateTable();

    /// <summary>Every drawn sprite by name, cached on disk under the data directory; made on first use.</summary>
    public IAssetSource Art => art.Value;
    readonly Lazy<ArtLibrary> art;

    /// <summary>The mixer over this run's audio output: the recording stand-in until the window opens a device.</summary>
    public Mixer Mixer { get; set; } = new(new RecordingAudio());

    /// <summary>Every synthesised sound and music track, cached on disk under the data directory; made on first use.</summary>
    public SoundLibrary Sounds => sounds.Value;
    readonly Lazy<SoundLibrary> sounds;

    /// <param name="documents">The document owner; by default one that keeps SaveData.json in the data directory.</param>
    public AppServices(string dataDir, string? galleryDirOverride, SharedDataManager? documents = null, IRandomSource? random = null)
    {
        DataDir = Path.GetFullPath(dataDir);
        GalleryDirOverride = galleryDirOverride == null ? null : Path.GetFullPath(galleryDirOverride);
        Directory.CreateDirectory(DataDir);
        Preferences = new Preferences(Path.Combine(DataDir, "preferences.json"), notices: Notices);
        var dir = DataDir;
        Documents = documents ?? new SharedDataManager(() => new DataManager(dir, notices: Notices));
        Random = random ?? new SystemRandomSource();
        art = new Lazy<ArtLibrary>(() => ArtLibrary.CreateDefault(DataDir));
        sounds = new Lazy<SoundLibrary>(() => SoundLibrary.CreateDefault(DataDir));
    }

    public static AppServices FromCommandLine(CommandLine line) =>
        new(line.DataDir ?? AppPaths.DefaultDataDirectory(), line.GalleryDir,
            random: line.Seed is { } seed ? new SystemRandomSource(new Random(seed)) : null);
}
