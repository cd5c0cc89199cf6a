using Tessaloo.App.Platform;
using Tessaloo.Art.Library;
using Tessaloo.Art.Sound;
using Tessaloo.Engine.Audio;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App;

/// <summary>What the scenes of one run share: paths, the preferences store, the art, the desktop services.</summary>
public sealed class AppServices
{
    public string DataDir { get; }
    public string? GalleryDirOverride { get; }
    public Preferences Preferences { get; }

    /// <summary>Every drawn sprite by name, cached on disk under the data directory; made on first use.</summary>
    public IAssetSource Art => art.Value;
    readonly Lazy<ArtLibrary> art;

    /// <summary>The mixer over this run's audio output: the recording stand-in until the window opens a device.</summary>
    public Mixer Mixer { get; set; } = new(new RecordingAudio());

    /// <summary>Every synthesised sound and music track, cached on disk under the data directory; made on first use.</summary>
    public SoundLibrary Sounds => sounds.Value;
    readonly Lazy<SoundLibrary> sounds;

    public AppServices(string dataDir, string? galleryDirOverride)
    {
        DataDir = Path.GetFullPath(dataDir);
        GalleryDirOverride = galleryDirOverride == null ? null : Path.GetFullPath(galleryDirOverride);
        Directory.CreateDirectory(DataDir);
        Preferences = new Preferences(Path.Combine(DataDir, "preferences.json"));
        art = new Lazy<ArtLibrary>(() => ArtLibrary.CreateDefault(DataDir));
        sounds = new Lazy<SoundLibrary>(() => SoundLibrary.CreateDefault(DataDir));
    }

    public static AppServices FromCommandLine(CommandLine line) =>
        new(line.DataDir ?? AppPaths.DefaultDataDirectory(), line.GalleryDir);
}
