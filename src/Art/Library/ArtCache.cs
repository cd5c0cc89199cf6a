/*
 * Stores drawn art between runs, so a piece is drawn once per generator version. Write and TryRead
 * share one binary layout (magic, version, sprite count, then pivot, density, PNG length and PNG
 * bytes for each sprite), so a change to one must be made in the other. PathOf alone decides where
 * an entry lives, and the version in the folder name keeps old art out of reach until
 * RemoveStaleVersions deletes it. Disk errors never reach the caller as I/O exceptions: a failed
 * read gives null and a failed write leaves the art uncached.
 */
using System.Numerics;
using Tessaloo.Engine;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Library;

/// <summary>
/// Drawn pieces on disk under <c>&lt;dataDir&gt;/artcache/v&lt;generator version&gt;/&lt;family&gt;/</c>: one file per key
/// holding each sprite's pivot, density and PNG. Unreadable entries count as missing and are redrawn.
/// </summary>
public sealed class ArtCache
{
    const uint Magic = 0x43415354; // "TSAC"
    readonly string root;

    // A read-only or full disk fails every write: say so once, not once per piece.
    int failedWrites;

    public string Directory { get; }

    public ArtCache(string dataDir)
    {
        root = Path.Combine(dataDir, "artcache");
        Directory = Path.Combine(root, "v" + ArtInfo.GeneratorVersion);
    }

    /// <summary>Deletes the folders of other generator versions; their art is stale.</summary>
    public void RemoveStaleVersions() => CacheFolders.RemoveStaleVersions(root, Directory, "Art cache");

    /// <summary>
    /// Slashes become plus signs so each key is one flat file: "atlas/resources/R_2" ends in
    /// "atlas+resources+R_2.bin".
    /// </summary>
    public string PathOf(string family, string key) =>
        Path.Combine(Directory, family, key.Replace('/', '+') + ".bin");

    /// <summary>
    /// Looks only for the file; its contents are checked when TryRead opens it.
    /// </summary>
    public bool Contains(string family, string key) => File.Exists(PathOf(family, key));

    public ArtPiece? TryRead(string family, string key)
    {
        var path = PathOf(family, key);
        try
        {
            if (!File.Exists(path)) return null;
            using var reader = new BinaryReader(File.OpenRead(path));
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != ArtInfo.GeneratorVersion) return null;
            int count = reader.ReadInt32();
            // Bounds the array before it is allocated. Write does not check this, so a piece must
            // hold 1 to 16 sprites to be read back.
            if (count is < 1 or > 16) return null;
            var sprites = new SpritePicture[count];
            for (int i = 0; i < count; i++)
            {
                var pivot = new Vector2(reader.ReadSingle(), reader.ReadSingle());
                float ppu = reader.ReadSingle();
                int length = reader.ReadInt32();
                if (length <= 0 || length > 64 << 20) return null;
                // ReadBytes returns a shorter array at the end of the file instead of throwing, so
                // a cut-off PNG is left for the decoder to reject.
                var picture = Picture.DecodeImage(reader.ReadBytes(length));
                // Written as a negation so that a NaN density is rejected along with zero and
                // negative ones.
                if (picture == null || !(ppu > 0)) return null;
                sprites[i] = new SpritePicture(picture, pivot, ppu);
            }
            return new ArtPiece(sprites);
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes through a temporary file and a rename, so a reader never sees half an entry.</summary>
    public void Write(string family, string key, ArtPiece piece)
    {
        var path = PathOf(family, key);
        // Process and thread ids keep simultaneous writers of one key off each other's temporary
        // file.
        var temp = path + "." + Environment.ProcessId + "." + Environment.CurrentManagedThreadId + ".tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var writer = new BinaryWriter(File.Create(temp)))
            {
                writer.Write(Magic);
                writer.Write(ArtInfo.GeneratorVersion);
                writer.Write(piece.Sprites.Count);
                foreach (var s in piece.Sprites)
                {
                    var png = s.Picture.EncodePng();
                    writer.Write(s.Pivot.X);
                    writer.Write(s.Pivot.Y);
                    writer.Write(s.PixelsPerUnit);
                    writer.Write(png.Length);
                    writer.Write(png);
                }
            }
            // Runs after the using block has closed the writer, so the data is flushed and the
            // file is no longer held open.
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Interlocked.Increment(ref failedWrites) == 1)
                Log.Warn($"Art cache: could not write {key} under {Directory} ({e.Message}); drawn art is kept in memory only, further failures are not logged.");
            try { File.Delete(temp); } catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
        }
    }
}
