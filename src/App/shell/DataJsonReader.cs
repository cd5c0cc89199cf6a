/*
 * Turns the text of a save file into a Data. Read parses the JSON, walks the root object's
 * properties and sets the fields whose names DataFields knows; Convert picks a check by the
 * field's declared type, and Wrong words the error for a value that does not fit. The record stays
 * local until the walk ends, so a failure part-way leaves the caller with an exception and no
 * record.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Tessaloo.App.Shell;

/// <summary>
/// Reads a save document into a default record: any whitespace and field order, unknown fields ignored,
/// absent fields keep their defaults, lists keep the length read. Anything else malformed is a
/// <see cref="DataFormatException"/>, so a damaged file is never half-applied.
/// </summary>
public static class DataJsonReader
{
    public static Data Read(string json)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new DataFormatException($"not valid JSON: {e.Message}", e); }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new DataFormatException("the document is not a JSON object");
            var data = new Data();
            // A name that occurs twice is set twice, so the last value wins. Names match by exact
            // case.
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var field = DataFields.Find(property.Name);
                if (field != null) field.SetValue(data, Convert(field, property.Value));
            }
            return data;
        }
    }

    static object Convert(FieldInfo field, JsonElement value)
    {
        var type = field.FieldType;
        if (type == typeof(List<string>)) return List(field, value, e => Text(field, e));
        if (type == typeof(List<bool>)) return List(field, value, e => Flag(field, e));
        if (type == typeof(List<float>)) return List(field, value, e => Number(field, e));
        if (type == typeof(string)) return Text(field, value);
        if (type == typeof(bool)) return Flag(field, value);
        if (type == typeof(float)) return Number(field, value);
        // Fractions and numbers beyond the int range, such as 3000000000, are refused.
        if (type == typeof(int)) return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) ? i : throw Wrong(field, value, "an integer");
        // Reached when Data gains a field of a type not listed above; this is a programming error,
        // so it is not a DataFormatException.
        throw new InvalidOperationException($"Unsupported document field type {type}.");
    }

    /// <summary>
    /// ToList converts the elements at once, while the document is still open. One bad element
    /// rejects the file.
    /// </summary>
    static List<T> List<T>(FieldInfo field, JsonElement value, Func<JsonElement, T> element) =>
        value.ValueKind == JsonValueKind.Array ? value.EnumerateArray().Select(element).ToList() : throw Wrong(field, value, "a list");

    static string Text(FieldInfo field, JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Wrong(field, value, "a text");

    static bool Flag(FieldInfo field, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Wrong(field, value, "true or false"),
    };

    static float Number(FieldInfo field, JsonElement value)
    {
        // The finite check refuses numbers too large for a float, such as 1e999.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f)) return f;
        // JSON has no literal for these three values, so they are accepted as text in exactly this
        // spelling.
        if (value.ValueKind == JsonValueKind.String && value.GetString() is "NaN" or "Infinity" or "-Infinity")
            return float.Parse(value.GetString()!, CultureInfo.InvariantCulture);
        throw Wrong(field, value, "a number");
    }

    static DataFormatException Wrong(FieldInfo field, JsonElement value, string expected) =>
        new($"field {field.Name} holds {value.ValueKind} where {expected} belongs");
}
