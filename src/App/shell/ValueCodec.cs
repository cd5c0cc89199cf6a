using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessaloo.App.Shell;

/// <summary>How one kind of document value is written as JSON text and read back from a parsed element.</summary>
public abstract class ValueCodec<T>
{
    public abstract void Write(StringBuilder text, T value);

    /// <summary>The value of <paramref name="element"/>; a <see cref="DataFormatException"/> naming <paramref name="field"/> when it holds another kind.</summary>
    public abstract T Read(JsonElement element, string field);

    protected static DataFormatException Wrong(string field, JsonElement element, string expected) =>
        new($"field {field} holds {element.ValueKind} where {expected} belongs");
}

/// <summary>The codecs of the save document's value kinds.</summary>
public static class Codec
{
    public static ValueCodec<int> Int { get; } = new IntCodec();
    public static ValueCodec<float> Float { get; } = new FloatCodec();
    public static ValueCodec<bool> Flag { get; } = new FlagCodec();
    public static ValueCodec<string> Text { get; } = new TextCodec();
    public static ValueCodec<List<string>> Texts { get; } = new ListCodec<string>(Text);
    public static ValueCodec<List<float>> Floats { get; } = new ListCodec<float>(Float);
    public static ValueCodec<List<bool>> Flags { get; } = new ListCodec<bool>(Flag);

    sealed class IntCodec : ValueCodec<int>
    {
        public override void Write(StringBuilder text, int value) => text.Append(value.ToString(CultureInfo.InvariantCulture));

        public override int Read(JsonElement element, string field) =>
            element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var i) ? i : throw Wrong(field, element, "an integer");
    }

    // JSON has no NaN or infinity; they are written as the texts the reader accepts back.
    // Finite floats use their shortest form that reads back to the same value.
    sealed class FloatCodec : ValueCodec<float>
    {
        public override void Write(StringBuilder text, float value)
        {
            if (float.IsFinite(value)) text.Append(value.ToString("R", CultureInfo.InvariantCulture));
            else TextCodec.Quote(text, value.ToString(CultureInfo.InvariantCulture));
        }

        public override float Read(JsonElement element, string field)
        {
            if (element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var f) && float.IsFinite(f)) return f;
            if (element.ValueKind == JsonValueKind.String && element.GetString() is "NaN" or "Infinity" or "-Infinity")
                return float.Parse(element.GetString()!, CultureInfo.InvariantCulture);
            throw Wrong(field, element, "a number");
        }
    }

    sealed class FlagCodec : ValueCodec<bool>
    {
        public override void Write(StringBuilder text, bool value) => text.Append(value ? "true" : "false");

        public override bool Read(JsonElement element, string field) => element.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Wrong(field, element, "true or false"),
        };
    }

    sealed class TextCodec : ValueCodec<string>
    {
        // Captions are user text in three languages: keep them readable rather than \u-escaped.
        static readonly JsonSerializerOptions options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

        // Printable ASCII other than the quote and the backslash is written as it is: Base64 pictures, the bulk of a document, go straight in.
        static readonly System.Buffers.SearchValues<char> plain = System.Buffers.SearchValues.Create(
            Enumerable.Range(0x20, 0x7F - 0x20).Select(c => (char)c).Where(c => c is not ('"' or '\\')).ToArray());

        public static void Quote(StringBuilder text, string value)
        {
            if (!value.AsSpan().ContainsAnyExcept(plain)) text.Append('"').Append(value).Append('"');
            else text.Append(JsonSerializer.Serialize(value, options));
        }

        // An unset text is written empty.
        public override void Write(StringBuilder text, string? value) => Quote(text, value ?? "");

        public override string Read(JsonElement element, string field) =>
            element.ValueKind == JsonValueKind.String ? element.GetString()! : throw Wrong(field, element, "a text");
    }

    sealed class ListCodec<T>(ValueCodec<T> element) : ValueCodec<List<T>>
    {
        public override void Write(StringBuilder text, List<T>? value)
        {
            text.Append('[');
            for (var i = 0; i < (value?.Count ?? 0); i++)
            {
                if (i > 0) text.Append(", ");
                element.Write(text, value![i]);
            }
            text.Append(']');
        }

        public override List<T> Read(JsonElement list, string field)
        {
            if (list.ValueKind != JsonValueKind.Array) throw Wrong(field, list, "a list");
            var read = new List<T>(list.GetArrayLength());
            foreach (var entry in list.EnumerateArray()) read.Add(element.Read(entry, field));
            return read;
        }
    }
}
