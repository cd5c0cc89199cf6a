namespace Tessaloo.App.Shell;

/// <summary>
/// The save document: a version, five slot blocks (1..4 the dress-room slots, 5 the preview backup)
/// and the four slots' preview pictures. <see cref="DataFields"/> gives the file order.
/// </summary>
public sealed class Data
{
    public const int BlockCount = 5;

    /// <summary>The version this release writes; a stored document of another version is migrated.</summary>
    public const int CurrentVersion = 2;

    public int version = 1;

    readonly SlotBlock[] blocks = [new(), new(), new(), new(), new()];

    public string preview_1 = "none";
    public string preview_2 = "none";
    public string preview_3 = "none";
    public string preview_4 = "none";

    /// <summary>Slot block <paramref name="number"/>, 1..5.</summary>
    public SlotBlock Block(int number) =>
        number is >= 1 and <= BlockCount ? blocks[number - 1] : throw new ArgumentOutOfRangeException(nameof(number), number, "Slot blocks are numbered 1 to 5.");
}
