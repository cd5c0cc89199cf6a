using System.Text;
using System.Text.Json;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Shell;

/// <summary>
/// Reads a save document into a default record: any whitespace and field order, unknown fields ignored,
/// absent fields keep their defaults, lists keep the length read. Anything else malformed is a
/// <see cref="DataFormatException"/>, so a damaged file is never half-applied.
/// </summary>
public static class DataJsonReader
{
    /// <summary>Reads the file's bytes; bytes that are not valid UTF-8 make the document damaged.</summary>
    public static Data Read(byte[] bytes)
    {
        string json;
        try { json = StrictUtf8.GetString(bytes); }
        catch (DecoderFallbackException e) { throw new DataFormatException($"not valid UTF-8: {e.Message}", e); }
        return Read(json);
    }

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
            foreach (var property in document.RootElement.EnumerateObject())
                DataFields.Find(property.Name)?.Read(data, property.Value);
            return data;
        }
    }
}
