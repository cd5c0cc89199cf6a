using System.Text;

namespace Tessaloo.Engine.Storage;

/// <summary>Writes a file so that a crash mid-write leaves either the old or the new content, never half.</summary>
public static class AtomicFile
{
    public static void WriteAllBytes(string path, byte[] bytes, IFileSystem? disk = null)
    {
        disk ??= DiskFileSystem.Instance;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        disk.CreateDirectory(dir);
        var temp = Path.Combine(dir, "." + Path.GetFileName(path) + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
        try
        {
            using (var stream = disk.CreateNew(temp))
            {
                stream.Write(bytes);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            disk.Move(temp, path, overwrite: true);
        }
        finally
        {
            if (disk.FileExists(temp)) disk.Delete(temp);
        }
    }

    public static void WriteAllText(string path, string text, IFileSystem? disk = null) =>
        WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text), disk);
}
