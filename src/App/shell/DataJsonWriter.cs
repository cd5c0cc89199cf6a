using System.Text;

namespace Tessaloo.App.Shell;

/// <summary>Writes the save document: one field per line in file order, lists on the field's line.</summary>
public static class DataJsonWriter
{
    public static string Write(Data data) => Build(data).ToString();

    public static StringBuilder Build(Data data)
    {
        var text = new StringBuilder("{\n");
        var fields = DataFields.InOrder;
        for (var i = 0; i < fields.Count; i++)
        {
            text.Append("    ");
            Codec.Text.Write(text, fields[i].Name);
            text.Append(": ");
            fields[i].Write(data, text);
            text.Append(i < fields.Count - 1 ? ",\n" : "\n");
        }
        return text.Append('}').Append('\n');
    }
}
