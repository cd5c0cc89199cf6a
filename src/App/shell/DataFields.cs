namespace Tessaloo.App.Shell;

/// <summary>
/// The fields of <see cref="Data"/> in file order: the version, each block's fields as stem + "_" + number,
/// then the previews. The writer and reader share this one table.
/// </summary>
public static class DataFields
{
    public static IReadOnlyList<DocumentField<Data>> InOrder { get; } = Build();

    static readonly Dictionary<string, DocumentField<Data>> byName = InOrder.ToDictionary(f => f.Name, StringComparer.Ordinal);

    public static DocumentField<Data>? Find(string name) => byName.GetValueOrDefault(name);

    static List<DocumentField<Data>> Build()
    {
        var fields = new List<DocumentField<Data>> { DocumentField<Data>.Of(nameof(Data.version), Codec.Int, d => ref d.version) };
        for (var number = 1; number <= Data.BlockCount; number++)
        {
            var n = number;
            foreach (var field in SlotBlock.Fields) fields.Add(field.Inside<Data>(field.Name + "_" + n, d => d.Block(n)));
        }
        fields.Add(DocumentField<Data>.Of(nameof(Data.preview_1), Codec.Text, d => ref d.preview_1));
        fields.Add(DocumentField<Data>.Of(nameof(Data.preview_2), Codec.Text, d => ref d.preview_2));
        fields.Add(DocumentField<Data>.Of(nameof(Data.preview_3), Codec.Text, d => ref d.preview_3));
        fields.Add(DocumentField<Data>.Of(nameof(Data.preview_4), Codec.Text, d => ref d.preview_4));
        return fields;
    }
}
