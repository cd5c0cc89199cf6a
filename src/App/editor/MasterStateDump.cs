using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessaloo.App.Editor;

/// <summary>
/// The editor's state as JSON, for scripts and tests: every plain field of <see cref="Master"/> and the
/// canvas fit at the top level, then a section per part that keeps state of its own, under its class name.
/// </summary>
public static class MasterStateDump
{
    public static string ToJson(EditorComposition editor) => ToJson(editor.Master, editor.Parts);

    public static string ToJson(Master master, IEnumerable<object> parts)
    {
        var root = new JsonObject();
        foreach (var field in typeof(Master).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken))
        {
            if (IsPlain(field.FieldType) || IsPlainList(field.FieldType)) root[field.Name] = ToNode(field.GetValue(master));
        }
        root["UICanvas.matchWidthOrHeight"] = master.UICanvas.Scaler.MatchWidthOrHeight;
        root["Popupcanvas.matchWidthOrHeight"] = master.Popupcanvas.Scaler.MatchWidthOrHeight;
        foreach (var part in parts)
            if (part is IStateSection section) root[part.GetType().Name] = section.DumpState();
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <summary>One plain field of the scene state as text, for script asserts; null when there is no such field.</summary>
    public static string? Field(Master master, string name)
    {
        var field = typeof(Master).GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (field == null || !(IsPlain(field.FieldType) || IsPlainList(field.FieldType))) return null;
        return ToNode(field.GetValue(master))?.ToJsonString().Trim('"');
    }

    static bool IsPlain(Type type) => type == typeof(string) || type.IsPrimitive;

    static bool IsPlainList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsPlain(type.GetGenericArguments()[0]);

    static JsonNode? ToNode(object? value) => value switch
    {
        int i => i,
        float f => float.IsFinite(f) ? JsonValue.Create(f) : JsonValue.Create(f.ToString()),
        bool b => b,
        string s => s,
        IList list => new JsonArray(list.Cast<object?>().Select(ToNode).ToArray()),
        _ => null,
    };
}
