using Tessaloo.Engine;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Shell;

/// <summary>
/// Owner of the save document: the in-memory record and its file. A run shares one through
/// <see cref="SharedDataManager"/>.
/// </summary>
public sealed class DataManager
{
    public string GameDataFileName { get; } = "SaveData.json";
    public string Directory { get; }
    public Data data = new();

    /// <summary>Notice id: the document could not be read, so it is not written this run.</summary>
    public const string UnreadableNotice = "document-unreadable";

    /// <summary>Notice id: the document could not be written (or kept aside before a write), so a change was not saved.</summary>
    public const string NotSavedNotice = "document-not-saved";

    readonly IFileSystem disk;
    readonly IUserNotices? notices;

    // Why the file must not be written this run: it could not be read, or it is damaged and could not be kept aside.
    string? keepFile;

    // The version and bytes last read from the file: a document of another version than Data.CurrentVersion is kept aside before it is written over.
    (int Version, byte[] Bytes)? lastRead;

    public DataManager(string directory, IFileSystem? disk = null, IUserNotices? notices = null)
    {
        Directory = directory;
        this.disk = disk ?? DiskFileSystem.Instance;
        this.notices = notices;
    }

    public string FilePath => Path.Combine(Directory, GameDataFileName);

    /// <summary>
    /// Replaces the record with the file's. A missing file keeps the record; a damaged one is set aside and the
    /// record reset; an unreadable one keeps the record and is never written this run.
    /// </summary>
    public void LoadGameData()
    {
        lastRead = null;
        if (disk.DirectoryExists(FilePath))
        {
            SetDamagedAside("a directory stands in its place");
            return;
        }
        if (!disk.FileExists(FilePath)) return;
        byte[] bytes;
        try { bytes = disk.ReadAllBytes(FilePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (keepFile == null) Log.Error($"Save document {FilePath} could not be read ({e.Message}); keeping the record in memory and leaving the file alone this run.");
            keepFile = "it could not be read";
            notices?.Tell(UnreadableNotice, FilePath);
            return;
        }
        try
        {
            data = DataJsonReader.Read(bytes);
            lastRead = (data.version, bytes);
        }
        catch (DataFormatException e) { SetDamagedAside(e.Message); }
    }

    void SetDamagedAside(string problem)
    {
        var aside = AsideFile.MoveAside(FilePath, "broken", disk);
        if (aside == null) keepFile = "it holds a damaged document that could not be kept aside";
        data = new Data();
        Log.Warn($"Save document is damaged ({problem}); kept aside as {aside ?? "(could not move)"}, starting on the default record.");
    }

    /// <summary>
    /// Writes the record atomically; a failed write leaves the old file whole, is logged and told. A document of
    /// another version is first copied aside with its bytes, and not written over when that copy fails.
    /// Returns whether the file now holds the record.
    /// </summary>
    public bool SaveGameData()
    {
        if (keepFile != null)
        {
            Log.Warn($"Not writing {FilePath}: {keepFile}.");
            notices?.Tell(NotSavedNotice, FilePath);
            return false;
        }
        if (lastRead is { } read && read.Version != Data.CurrentVersion)
        {
            var copy = AsideFile.CopyAside(FilePath, "v" + read.Version, read.Bytes, disk);
            if (copy == null)
            {
                Log.Error($"Not writing {FilePath}: its version {read.Version} document could not be copied aside first.");
                notices?.Tell(NotSavedNotice, FilePath);
                return false;
            }
            Log.Info($"Save document of version {read.Version} copied to {copy} before it is written over.");
        }
        try
        {
            AtomicFile.WriteAllText(FilePath, DataJsonWriter.Build(data), disk);
            lastRead = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save document could not be written to {FilePath}: {e.Message}");
            notices?.Tell(NotSavedNotice, FilePath);
            return false;
        }
    }
}
