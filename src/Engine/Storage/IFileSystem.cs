namespace Tessaloo.Engine.Storage;

/// <summary>The few disk operations the stores use, so tests can make a disk that fails midway.</summary>
public interface IFileSystem
{
    bool FileExists(string path);
    bool DirectoryExists(string path);
    byte[] ReadAllBytes(string path);

    /// <summary>A new file for writing; fails when the path exists.</summary>
    Stream CreateNew(string path);

    void Move(string from, string to, bool overwrite);
    void MoveDirectory(string from, string to);
    void Delete(string path);
    void CreateDirectory(string path);
}
