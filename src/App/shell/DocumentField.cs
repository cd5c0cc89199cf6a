using System.Text;
using System.Text.Json;

namespace Tessaloo.App.Shell;

/// <summary>A field of a record, reached by reference, so one lambda gives both reading and writing.</summary>
public delegate ref T FieldRef<in TRecord, T>(TRecord record);

/// <summary>One named field of a document record with its codec: written as JSON text, read from a parsed element.</summary>
public sealed class DocumentField<TRecord>
{
    readonly Action<TRecord, StringBuilder> write;
    readonly Action<TRecord, JsonElement, string> read;

    DocumentField(string name, Action<TRecord, StringBuilder> write, Action<TRecord, JsonElement, string> read)
    {
        Name = name;
        this.write = write;
        this.read = read;
    }

    public string Name { get; }

    public static DocumentField<TRecord> Of<T>(string name, ValueCodec<T> codec, FieldRef<TRecord, T> field) =>
        new(name, (record, text) => codec.Write(text, field(record)), (record, element, shownName) => field(record) = codec.Read(element, shownName));

    public void Write(TRecord record, StringBuilder text) => write(record, text);

    /// <summary>Replaces the field's value with the element's; a <see cref="DataFormatException"/> when it holds another kind.</summary>
    public void Read(TRecord record, JsonElement element) => read(record, element, Name);

    /// <summary>The same field inside a larger record, under another name (a block field as "Item_3").</summary>
    public DocumentField<TOuter> Inside<TOuter>(string name, Func<TOuter, TRecord> part) =>
        new(name, (outer, text) => write(part(outer), text), (outer, element, shownName) => read(part(outer), element, shownName));
}
