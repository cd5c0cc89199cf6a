using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessaloo.App.Editor;

/// <summary>The editor's scene state as JSON, for scripts and tests: every plain field of <see cref="Master"/>, plus the canvas fit.</summary>
public static class MasterStateDump
{
    public static string ToJson(Master master, EditorComposition? editor = null)
    {
        var root = new JsonObject();
        foreach (var field in typeof(Master).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken))
        {
            if (IsPlain(field.FieldType) || IsPlainList(field.FieldType)) root[field.Name] = ToNode(field.GetValue(master));
        }
        root["UICanvas.matchWidthOrHeight"] = master.UICanvas.Scaler.MatchWidthOrHeight;
        root["Popupcanvas.matchWidthOrHeight"] = master.Popupcanvas.Scaler.MatchWidthOrHeight;
        if (editor?.Tabs is { } tabs && editor.Tabs2 is { } tabs2)
            root["interface"] = new JsonObject
            {
                ["nowtype"] = tabs.nowtype,
                ["nowtab"] = tabs2.nowtab,
                ["prevtab"] = tabs2.prevtab,
                ["nowslot"] = new JsonArray(tabs2.nowslot1, tabs2.nowslot2, tabs2.nowslot3, tabs2.nowslot4, tabs2.nowslot5),
                ["num"] = tabs2.num,
                ["nowrefreshing"] = tabs2.nowrefreshing,
                ["nowscrolling"] = tabs2.nowscrolling,
                ["skin"] = editor.Skin?.Current.Name,
                ["zoom"] = editor.Zoom?.zoomTargetRt.Scale.X,
                ["quitpopup"] = UI.Widgets.popups.IsOpen(editor.Popups?.quitpopup),
                ["toast"] = editor.Ui?.Toast.Message,
            };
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
