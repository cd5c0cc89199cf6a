namespace Tessaloo.App.Shell;

/// <summary>
/// The save document: a version, five slot blocks (1..4 the dress-room slots, 5 the preview backup)
/// and the four slots' preview pictures. <see cref="DataFields"/> gives the file order.
/// </summary>
public sealed class Data
{
    /// <summary>
    /// Block numbers run from 1 to 5; DataFields throws an ArgumentException for a number without a
    /// matching field. Constants are static, so the reflection over instance fields leaves them
    /// out. The document has 1 + 5 * 36 + 4 = 185 fields.
    /// </summary>
    public const int BlockCount = 5;

    /// <summary>The version this release writes; a stored document of another version is migrated.</summary>
    public const int CurrentVersion = 2;

    /// <summary>
    /// Stands outside the blocks and has no number suffix, so it is found by its plain name. A file
    /// without it reads as version 1.
    /// </summary>
    public int version = 1;

    readonly SlotBlock[] blocks = [new(), new(), new(), new(), new()];

    /// <summary>
    /// The names follow the stem and number pattern, so DataFields.Get("preview", 2) finds
    /// preview_2, while block 5 throws.
    /// </summary>
    public string preview_1 = "none";
    public string preview_2 = "none";
    public string preview_3 = "none";
    public string preview_4 = "none";

    /// <summary>Slot block <paramref name="number"/>, 1..5.</summary>
    public SlotBlock Block(int number) => blocks[Index(number)];

    /// <summary>Makes <paramref name="block"/> slot block <paramref name="number"/> (a new look, or an old one put back).</summary>
    public void PutBlock(int number, SlotBlock block) => blocks[Index(number)] = block;

    /// <summary>The preview text of dress-room slot <paramref name="slot"/>, 1..4: Base64 PNG or "none".</summary>
    public ref string Preview(int slot)
    {
        if (slot == 1) return ref preview_1;
        if (slot == 2) return ref preview_2;
        if (slot == 3) return ref preview_3;
        if (slot == 4) return ref preview_4;
        throw new ArgumentOutOfRangeException(nameof(slot), slot, "Dress-room slots are numbered 1 to 4.");
    }

    static int Index(int number) =>
        number is >= 1 and <= BlockCount ? number - 1 : throw new ArgumentOutOfRangeException(nameof(number), number, "Slot blocks are numbered 1 to 5.");
}
