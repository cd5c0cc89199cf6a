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

    // Set when a damaged file could not be moved aside: writing would destroy the only copy of it.
    bool keepDamagedFile;

    public DataManager(string directory) => Directory = directory;

    public string FilePath => Path.Combine(Directory, GameDataFileName);

    /// <summary>Replaces the record with the file's. A missing file keeps the record; a damaged one is set aside and the record reset.</summary>
    public void LoadGameData()
    {
        if (!File.Exists(FilePath)) return;
        string json;
        try { json = File.ReadAllText(FilePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Save document could not be read ({e.Message}); keeping the record in memory.");
            return;
        }
        try { data = DataJsonReader.Read(json); }
        catch (DataFormatException e)
        {
            var aside = KeepAside();
            keepDamagedFile = aside == null;
            data = new Data();
            Log.Warn($"Save document is damaged ({e.Message}); kept aside as {aside ?? "(could not move)"}, starting on the default record.");
        }
    }

    /// <summary>Writes the record atomically; a failed write leaves the old file whole and is logged.</summary>
    public void SaveGameData()
    {
        if (keepDamagedFile)
        {
            Log.Warn($"Not writing {FilePath}: it holds a damaged document that could not be kept aside.");
            return;
        }
        try { AtomicFile.WriteAllText(FilePath, DataJsonWriter.Write(data)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save document could not be written to {FilePath}: {e.Message}");
        }
    }

    string? KeepAside()
    {
        var stamp = DateTime.Now.ToString("yyyyMMddHHmmss");
        var aside = FilePath + ".broken-" + stamp;
        // Two damaged loads in one second must not overwrite the first kept copy.
        for (var n = 2; File.Exists(aside); n++) aside = FilePath + ".broken-" + stamp + "-" + n;
        try
        {
            File.Move(FilePath, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
