/*
 * Writes the bytes to a temporary sibling file, flushes it to disk, then renames it over the
 * target; text takes the same path once encoded as UTF-8 without a byte order mark.
 */
using System.Text;

namespace Tessaloo.Engine.Storage;

/// <summary>Writes a file so that a crash mid-write leaves either the old or the new content, never half.</summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        // Placed in the target's own directory so that the move stays a rename within one volume
        // rather than a copy.
        var temp = Path.Combine(dir, "." + Path.GetFileName(path) + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            // A successful move has already taken the temporary name away, so this only clears up
            // after a failed write or move.
            if (File.Exists(temp)) File.Delete(temp);
        }
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));
}
