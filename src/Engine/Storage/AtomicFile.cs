using System.Text;

namespace Tessaloo.Engine.Storage;

/// <summary>Writes a file so that a crash mid-write leaves either the old or the new content, never half.</summary>
public static class AtomicFile
{
    static readonly UTF8Encoding Utf8 = new(false);

    public static void WriteAllBytes(string path, byte[] bytes, IFileSystem? disk = null) => Write(path, stream => stream.Write(bytes), disk);

    public static void WriteAllText(string path, string text, IFileSystem? disk = null) => WriteAllBytes(path, Utf8.GetBytes(text), disk);

    /// <summary>Built text straight from its chunks into the file, without one big copy of it first.</summary>
    public static void WriteAllText(string path, StringBuilder text, IFileSystem? disk = null) => Write(path, stream =>
    {
        using var writer = new StreamWriter(stream, Utf8, 1 << 16, leaveOpen: true);
        foreach (var chunk in text.GetChunks()) writer.Write(chunk.Span);
    }, disk);

    static void Write(string path, Action<Stream> write, IFileSystem? disk)
    {
        disk ??= DiskFileSystem.Instance;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        disk.CreateDirectory(dir);
        var temp = Path.Combine(dir, "." + Path.GetFileName(path) + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp");
        try
        {
            using (var stream = disk.CreateNew(temp))
            {
                write(stream);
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
}
