using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessaloo.App.Shell;

/// <summary>
/// Writes the save document: one field per line in declaration order, lists on the field's line,
/// floats in their shortest form that reads back to the same value.
/// </summary>
public static class DataJsonWriter
{
    // Captions are user text in three languages: keep them readable rather than \u-escaped.
    static readonly JsonSerializerOptions textOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(Data data)
    {
        var text = new StringBuilder("{\n");
        var fields = DataFields.InOrder;
        for (var i = 0; i < fields.Count; i++)
        {
            text.Append("    ").Append(Text(fields[i].Name)).Append(": ");
            AppendValue(text, fields[i].GetValue(data));
            text.Append(i < fields.Count - 1 ? ",\n" : "\n");
        }
        return text.Append('}').Append('\n').ToString();
    }

    static void AppendValue(StringBuilder text, object? value)
    {
        switch (value)
        {
            case int i: text.Append(i.ToString(CultureInfo.InvariantCulture)); break;
            case bool b: text.Append(b ? "true" : "false"); break;
            case float f: text.Append(Number(f)); break;
            case string s: text.Append(Text(s)); break;
            case null: text.Append("\"\""); break; // an unset text is written empty
            case System.Collections.IList list:
                text.Append('[');
                for (var i = 0; i < list.Count; i++)
                {
                    if (i > 0) text.Append(", ");
                    AppendValue(text, list[i]);
                }
                text.Append(']');
                break;
            default: throw new InvalidOperationException($"Unsupported document value {value.GetType()}.");
        }
    }

    // JSON has no NaN or infinity; write them as the texts the reader accepts back.
    static string Number(float f) => float.IsFinite(f) ? f.ToString("R", CultureInfo.InvariantCulture) : Text(f.ToString(CultureInfo.InvariantCulture));

    static string Text(string s) => JsonSerializer.Serialize(s, textOptions);
}
