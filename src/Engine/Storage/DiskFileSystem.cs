/*
 * Passes each call straight to the matching System.IO method without catching anything, so
 * IOException and UnauthorizedAccessException reach the stores, which handle them.
 */
namespace Tessaloo.Engine.Storage;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public bool FileExists(string path) => File.Exists(path);
    public bool DirectoryExists(string path) => Directory.Exists(path);
    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);
    /// <summary>
    /// Returns a FileStream, the type AtomicFile tests for before flushing through to the device;
    /// FileMode.CreateNew throws when the path exists.
    /// </summary>
    public Stream CreateNew(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);
    public void MoveDirectory(string from, string to) => Directory.Move(from, to);
    public void Delete(string path) => File.Delete(path);
    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
}
