/*
 * Holds one slot's editor state in plain mutable fields and describes them in a static table, so a
 * caller can walk the block without naming its fields. The initialisers run anew for each block
 * and give its defaults. Each table entry joins a stem, a codec for the JSON form and a lambda
 * that reaches the field. Stems come from nameof, so renaming a field also renames it in the file,
 * and a new field needs its own entry in the table, whose order is separate from the declarations.
 */
namespace Tessaloo.App.Shell;

/// <summary>
/// One slot block of the save document, 36 fields: a whole copy of the editor's scene state. The document holds five;
/// a field's name in the file is its stem here, "_" and the block number. <see cref="Fields"/> gives the
/// file order, which the golden document guards.
/// </summary>
public sealed class SlotBlock
{
    /// <summary>
    /// The integer codec accepts whole 32-bit numbers and throws on 1.5 or a text; it applies no
    /// range.
    /// </summary>
    public int Theme = 0;
    public int Charnum = 2;
    public List<string> Item = OrigData.Default.CopyItem();
    public List<bool> Charbool = OrigData.Default.CopyCharbool();
    /// <summary>
    /// Two runs of five that differ only in the sign of their first value: -200 at index 0, 200 at
    /// index 5. The list codec reads any length, so ten entries are a default and not a checked
    /// size.
    /// </summary>
    public List<float> CharTransform = [-200f, -80f, 0f, 1.4f, 1.4f, 200f, -80f, 0f, 1.4f, 1.4f];
    public List<float> CustomTransfom = [-0.069f, 0.858f, 0f, 1f, 1f, -0.048f, 0.856f, 0f, 1f, 1f];
    public List<string> Colors = OrigData.Default.CopyColor();
    public List<string> Customtex = ["none", "none", "none", "none"];
    /// <summary>
    /// Written as [0, 0, 0, -1000], in the invariant culture.
    /// </summary>
    public List<float> BGxyrotscl = [0f, 0f, 0f, -1000f];
    public List<bool> BGfliptex = [false, false];
    /// <summary>
    /// "none" is an ordinary text to the codec. A null would be written as an empty text and read
    /// back as that, not as "none".
    /// </summary>
    public string BGtex = "none";
    public string lightmode = "none";
    public List<bool> weather = Flags(6);
    public List<bool> screen = Flags(6);
    public string filter = "none";
    public string outline = "none";
    public string frame = "none";
    public string loadtext = "";
    public int customorder1 = 40;
    public int customorder2 = 40;
    public int shair1order = 29;
    public int shair2order = 29;
    public int custompos1 = 1;
    public int custompos2 = 1;
    public bool phairsep1 = false;
    public bool phairsep2 = false;
    public List<float> dotx1 = Zeros(5);
    public List<float> doty1 = Zeros(5);
    public List<float> dotx2 = Zeros(5);
    public List<float> doty2 = Zeros(5);
    public float eye1pos = -0.214f;
    public float eye2pos = -0.214f;
    public float brow1pos = -0.195f;
    public float brow2pos = -0.195f;
    public float mouth1pos = -0.59f;
    public float mouth2pos = -0.59f;

    /// <summary>The block's fields by stem, in file order.</summary>
    public static IReadOnlyList<DocumentField<SlotBlock>> Fields { get; } =
    [
        Field(nameof(Theme), Codec.Int, b => ref b.Theme),
        Field(nameof(Charnum), Codec.Int, b => ref b.Charnum),
        Field(nameof(Item), Codec.Texts, b => ref b.Item),
        Field(nameof(Charbool), Codec.Flags, b => ref b.Charbool),
        Field(nameof(CharTransform), Codec.Floats, b => ref b.CharTransform),
        Field(nameof(CustomTransfom), Codec.Floats, b => ref b.CustomTransfom),
        Field(nameof(Colors), Codec.Texts, b => ref b.Colors),
        Field(nameof(Customtex), Codec.Texts, b => ref b.Customtex),
        Field(nameof(BGxyrotscl), Codec.Floats, b => ref b.BGxyrotscl),
        Field(nameof(BGfliptex), Codec.Flags, b => ref b.BGfliptex),
        Field(nameof(BGtex), Codec.Text, b => ref b.BGtex),
        Field(nameof(lightmode), Codec.Text, b => ref b.lightmode),
        Field(nameof(weather), Codec.Flags, b => ref b.weather),
        Field(nameof(screen), Codec.Flags, b => ref b.screen),
        Field(nameof(filter), Codec.Text, b => ref b.filter),
        Field(nameof(outline), Codec.Text, b => ref b.outline),
        Field(nameof(frame), Codec.Text, b => ref b.frame),
        Field(nameof(loadtext), Codec.Text, b => ref b.loadtext),
        Field(nameof(customorder1), Codec.Int, b => ref b.customorder1),
        Field(nameof(customorder2), Codec.Int, b => ref b.customorder2),
        Field(nameof(shair1order), Codec.Int, b => ref b.shair1order),
        Field(nameof(shair2order), Codec.Int, b => ref b.shair2order),
        Field(nameof(custompos1), Codec.Int, b => ref b.custompos1),
        Field(nameof(custompos2), Codec.Int, b => ref b.custompos2),
        Field(nameof(phairsep1), Codec.Flag, b => ref b.phairsep1),
        Field(nameof(phairsep2), Codec.Flag, b => ref b.phairsep2),
        Field(nameof(dotx1), Codec.Floats, b => ref b.dotx1),
        Field(nameof(doty1), Codec.Floats, b => ref b.doty1),
        Field(nameof(dotx2), Codec.Floats, b => ref b.dotx2),
        Field(nameof(doty2), Codec.Floats, b => ref b.doty2),
        Field(nameof(eye1pos), Codec.Float, b => ref b.eye1pos),
        Field(nameof(eye2pos), Codec.Float, b => ref b.eye2pos),
        Field(nameof(brow1pos), Codec.Float, b => ref b.brow1pos),
        Field(nameof(brow2pos), Codec.Float, b => ref b.brow2pos),
        Field(nameof(mouth1pos), Codec.Float, b => ref b.mouth1pos),
        Field(nameof(mouth2pos), Codec.Float, b => ref b.mouth2pos),
    ];

    /// <summary>
    /// Infers T from the codec and the lambda together, so pairing a field with a codec of another
    /// type does not compile. The lambda returns a reference, which lets one delegate serve both
    /// getting and setting; it therefore needs a real field, not a property.
    /// </summary>
    static DocumentField<SlotBlock> Field<T>(string stem, ValueCodec<T> codec, FieldRef<SlotBlock, T> field) =>
        DocumentField<SlotBlock>.Of(stem, codec, field);

    /// <summary>
    /// Builds a new list at each call, so weather and screen, and separate blocks, never share one.
    /// </summary>
    static List<bool> Flags(int count) => Enumerable.Repeat(false, count).ToList();
    static List<float> Zeros(int count) => Enumerable.Repeat(0f, count).ToList();
}
