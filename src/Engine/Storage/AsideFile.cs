namespace Tessaloo.Engine.Storage;

/// <summary>
/// Where a file that must not be written over is kept: beside it as "name.tag-yyyyMMddHHmmss", with "-2", "-3" …
/// added when that name is taken, so two set-asides in one second never overwrite each other.
/// </summary>
public static class AsideFile
{
    /// <summary>Moves the file (or a directory standing in its place) aside; the new path, or null when it could not be moved.</summary>
    public static string? MoveAside(string path, string tag, IFileSystem disk) => Try(path, tag, disk, aside =>
    {
        if (disk.DirectoryExists(path)) disk.MoveDirectory(path, aside);
        else disk.Move(path, aside, overwrite: false);
    });

    /// <summary>Writes a copy of the file's bytes beside it; the copy's path, or null when it could not be written.</summary>
    public static string? CopyAside(string path, string tag, byte[] bytes, IFileSystem disk) =>
        Try(path, tag, disk, aside => AtomicFile.WriteAllBytes(aside, bytes, disk));

    static string? Try(string path, string tag, IFileSystem disk, Action<string> place)
    {
        try
        {
            var aside = FreeName(path, tag, disk);
            place(aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Could not keep {path} aside: {e.Message}");
            return null;
        }
    }

    static string FreeName(string path, string tag, IFileSystem disk)
    {
        var stem = path + "." + tag + "-" + DateTime.Now.ToString("yyyyMMddHHmmss");
        var aside = stem;
        for (var n = 2; disk.FileExists(aside) || disk.DirectoryExists(aside); n++) aside = stem + "-" + n;
        return aside;
    }
}
