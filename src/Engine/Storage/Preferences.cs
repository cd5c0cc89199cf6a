using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessaloo.Engine.Storage;

/// <summary>
/// Key–value settings of ints, floats and strings. Absent keys read 0, 0.0 and "".
/// Changes live in memory until <see cref="Save"/>, which writes one JSON file atomically.
/// A file that cannot be read or is malformed in any way is set aside and the store starts empty;
/// a failed write is logged, told once, and the app goes on.
/// </summary>
public sealed class Preferences
{
    /// <summary>Notice id: the preferences could not be written.</summary>
    public const string NotSavedNotice = "preferences-not-saved";

    /// <summary>Notice id: the preferences file could not be read nor set aside, so it is left alone this run.</summary>
    public const string KeptNotice = "preferences-kept";

    readonly Dictionary<string, object> values = new();
    readonly string? path;
    readonly IFileSystem disk = DiskFileSystem.Instance;
    readonly IUserNotices? notices;

    // Set when a bad file could not be moved aside: writing would destroy it.
    bool keepFile;

    /// <summary>A store kept only in memory (tests, tools).</summary>
    public Preferences() { }

    public Preferences(string filePath, IFileSystem? disk = null, IUserNotices? notices = null)
    {
        path = filePath;
        this.disk = disk ?? DiskFileSystem.Instance;
        this.notices = notices;
        Load(filePath);
    }

    public string? FilePath => path;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The stored type must match exactly: after SetInt("a", 1), GetFloat("a") returns its
    /// fallback, since a boxed int is not a float.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public float GetFloat(string key, float fallback = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : fallback;
    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    public void SetInt(string key, int value) => values[key] = value;
    /// <summary>Only finite values: JSON cannot hold NaN or infinity, and one of them would make the whole file unwritable.</summary>
    public void SetFloat(string key, float value) =>
        values[key] = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, $"Preference {key} must be a finite number.");
    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();

    public IEnumerable<string> Keys => values.Keys;

    public void Save()
    {
        if (path == null) return;
        if (keepFile)
        {
            Log.Warn($"Not writing {path}: it could not be read nor kept aside.");
            return;
        }
        var root = new JsonObject();
        foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            root[key] = value switch
            {
                int i => new JsonObject { ["int"] = i },
                float f => new JsonObject { ["float"] = f },
                string s => new JsonObject { ["string"] = s },
                _ => null,
            };
        }
        try { AtomicFile.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }), disk); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written to {path}: {e.Message}");
            notices?.Tell(NotSavedNotice, path);
        }
    }

    void Load(string file)
    {
        string? problem = null;
        try
        {
            if (disk.DirectoryExists(file)) problem = "it is a directory";
            else if (disk.FileExists(file)) Read(disk.ReadAllBytes(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { problem = e.Message; }
        catch (Exception e) when (e is JsonException or DecoderFallbackException or FormatException) { problem = e.Message; }
        if (problem == null) return;

        values.Clear();
        var aside = AsideFile.MoveAside(file, "broken", disk);
        if (aside != null)
        {
            Log.Warn($"Preferences file could not be read ({problem}); kept aside as {aside}, starting with defaults.");
            return;
        }
        keepFile = true;
        Log.Error($"Preferences file {file} could not be read ({problem}) nor kept aside; starting with defaults and leaving it alone.");
        notices?.Tell(KeptNotice, file);
    }

    /// <summary>Reads the whole file or nothing: any entry that is not exactly one int, float or string refuses the file.</summary>
    void Read(byte[] bytes)
    {
        var text = StrictUtf8.GetString(bytes);
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
        var read = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (read.ContainsKey(entry.Name)) throw new FormatException($"key {entry.Name} is given twice");
            read[entry.Name] = Value(entry.Name, entry.Value);
        }
        foreach (var (key, value) in read) values[key] = value;
    }

    static object Value(string key, JsonElement entry)
    {
        if (entry.ValueKind == JsonValueKind.Object && entry.EnumerateObject().ToArray() is [var typed])
        {
            var v = typed.Value;
            switch (typed.Name)
            {
                case "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i): return i;
                case "float" when v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out var f) && float.IsFinite(f): return f;
                case "string" when v.ValueKind == JsonValueKind.String: return v.GetString()!;
            }
        }
        throw new FormatException($"key {key} holds {entry.GetRawText()}, not one int, float or string");
    }
}
