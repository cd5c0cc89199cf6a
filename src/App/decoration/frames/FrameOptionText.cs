namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// The frame's option text: fields joined by a single backslash. A backslash inside a field becomes a
/// space, so no field holds the separator; a stored text read back keeps its empty fields, and a field
/// past its end reads as empty, so a short or unset text never fails.
/// </summary>
public readonly struct FrameOptionText
{
    public const char Separator = '\\';
    readonly string[] fields;

    FrameOptionText(string[] fields) => this.fields = fields;

    public static FrameOptionText Read(string? text) => new((text ?? "").Split(Separator));

    public string this[int index] => fields != null && index >= 0 && index < fields.Length ? fields[index] : "";

    public static string Clean(string? field) => (field ?? "").Replace(Separator, ' ');

    public static string Join(params string[] fields) => string.Join(Separator, fields.Select(Clean));
}
