using Tessaloo.Engine;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Audio;

namespace Tessaloo.Art.Sound;

/// <summary>
/// Synthesised sounds on disk under <c>&lt;dataDir&gt;/soundcache/v&lt;generator version&gt;/</c>, one file per name
/// holding its 16-bit samples. Unreadable entries count as missing and are made again.
/// </summary>
public sealed class SoundCache
{
    const uint Magic = 0x43535354; // "TSSC"
    const int MaxSamples = 16 << 20;
    readonly string root;

    public string Directory { get; }

    public SoundCache(string dataDir)
    {
        root = Path.Combine(dataDir, "soundcache");
        Directory = Path.Combine(root, "v" + SoundInfo.GeneratorVersion);
    }

    public string PathOf(string name) => Path.Combine(Directory, name + ".pcm");

    /// <summary>Deletes the folders of other generator versions; their sounds are stale.</summary>
    public void RemoveStaleVersions() => CacheFolders.RemoveStaleVersions(root, Directory, "Sound cache");

    public SoundClip? TryRead(string name)
    {
        try
        {
            var bytes = File.ReadAllBytes(PathOf(name));
            if (bytes.Length < 16) return null;
            var header = new BinaryReader(new MemoryStream(bytes, 0, 16));
            if (header.ReadUInt32() != Magic || header.ReadInt32() != SoundInfo.GeneratorVersion) return null;
            int rate = header.ReadInt32(), count = header.ReadInt32();
            if (rate <= 0 || count is <= 0 or > MaxSamples || bytes.Length != 16 + 2 * count) return null;
            var samples = new short[count];
            Buffer.BlockCopy(bytes, 16, samples, 0, 2 * count);
            return new SoundClip(name, rate, samples);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes through a temporary file and a rename, so a reader never sees half an entry.</summary>
    public void Write(SoundClip clip)
    {
        var path = PathOf(clip.Name);
        var temp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            var bytes = new byte[16 + 2 * clip.Samples.Length];
            BitConverter.TryWriteBytes(bytes.AsSpan(0), Magic);
            BitConverter.TryWriteBytes(bytes.AsSpan(4), SoundInfo.GeneratorVersion);
            BitConverter.TryWriteBytes(bytes.AsSpan(8), clip.SampleRate);
            BitConverter.TryWriteBytes(bytes.AsSpan(12), clip.Samples.Length);
            Buffer.BlockCopy(clip.Samples, 0, bytes, 16, 2 * clip.Samples.Length);
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Sound cache: could not write {clip.Name}: {e.Message}");
            try { File.Delete(temp); } catch (IOException) { }
        }
    }
}
