/*
 * Holds boxed values in one dictionary shared by the typed getters and setters, and mirrors it to
 * a JSON file when a path was given. The path constructor loads once; after that the file is
 * touched only by Save. Save wraps each value in an object that names its type, and Load uses that
 * name to bring back the same runtime type, which the getters depend on.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessaloo.Engine.Storage;

/// <summary>
/// Key–value settings of ints, floats and strings. Absent keys read 0, 0.0 and "".
/// Changes live in memory until <see cref="Save"/>, which writes one JSON file atomically.
/// A file that cannot be read is set aside and the store starts empty.
/// </summary>
public sealed class Preferences
{
    /// <summary>
    /// Values are boxed int, float or string only, because the setters and Load are the only
    /// writers.
    /// </summary>
    readonly Dictionary<string, object> values = new();
    readonly string? path;

    /// <summary>A store kept only in memory (tests, tools).</summary>
    public Preferences() { }

    public Preferences(string filePath)
    {
        path = filePath;
        Load();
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
    public void SetFloat(string key, float value) => values[key] = value;
    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);
    public void DeleteAll() => values.Clear();

    public IEnumerable<string> Keys => values.Keys;

    public void Save()
    {
        if (path == null) return;
        var root = new JsonObject();
        // Ordinal order keeps the file's layout the same whatever order the keys were set in.
        foreach (var (key, value) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
        {
            // The type name keeps 1f apart from 1, which may look alike as bare JSON numbers:
            // {"float": 1} loads as a float.
            root[key] = value switch
            {
                int i => new JsonObject { ["int"] = i },
                float f => new JsonObject { ["float"] = f },
                string s => new JsonObject { ["string"] = s },
                _ => null,
            };
        }
        AtomicFile.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    void Load()
    {
        // A missing file is not an error: the store starts empty and the first Save creates it.
        if (path == null || !File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("not an object");
            foreach (var (key, node) in root)
            {
                // An entry of an unexpected shape is skipped on its own, without rejecting the
                // rest of the file.
                if (node is not JsonObject entry) continue;
                if (entry["int"] is JsonValue iv && iv.TryGetValue<int>(out var i)) values[key] = i;
                else if (entry["float"] is JsonValue fv && fv.TryGetValue<float>(out var f)) values[key] = f;
                else if (entry["string"] is JsonValue sv && sv.TryGetValue<string>(out var s)) values[key] = s;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException)
        {
            // The loop may have stored some entries before the failure, so they are dropped rather
            // than mixed with defaults.
            values.Clear();
            var aside = path + ".broken-" + DateTime.Now.ToString("yyyyMMddHHmmss");
            try { File.Move(path, aside, overwrite: true); } catch (IOException) { }
            Log.Warn($"Preferences file could not be read ({e.Message}); kept aside as {aside}, starting with defaults.");
        }
    }
}
