/*
 * Holds the saved state as plain public fields whose initialisers are the defaults of a new
 * document. DataFields lists these fields by reflection and finds a block's field by joining stem,
 * underscore and block number; DataJsonReader creates a Data and overwrites the fields named in
 * the file. Field names, types and declaration order are therefore part of the file format: a
 * renamed field is no longer found in older files and keeps its default. The private helpers at
 * the end build the starting lists.
 */
namespace Tessaloo.App.Shell;

/// <summary>
/// The save document: a version, five slot blocks of 36 fields (stem + "_" + block number) and four previews.
/// Field declaration order is the order written to the file; <see cref="DataFields"/> reads it from metadata.
/// </summary>
public sealed class Data
{
    /// <summary>Number of fields per slot block.</summary>
    public const int BlockFieldCount = 36;
    /// <summary>
    /// Block numbers run from 1 to 5; DataFields throws an ArgumentException for a number without a
    /// matching field. Constants are static, so the reflection over instance fields leaves them
    /// out. The document has 1 + 5 * 36 + 4 = 185 fields.
    /// </summary>
    public const int BlockCount = 5;

    /// <summary>
    /// Stands outside the blocks and has no number suffix, so it is found by its plain name. A file
    /// without it reads as version 1.
    /// </summary>
    public int version = 1;

    // Slot block 1
    public int Theme_1 = 0;
    /// <summary>
    /// The other blocks repeat these stems, types and defaults under their own number. A change to
    /// a stem here has to be made in the other four as well, or DataFields.Get works for some
    /// blocks and throws for others.
    /// </summary>
    public int Charnum_1 = 2;
    /// <summary>
    /// Initialisers run for each new Data, before the reader sets anything, so a list missing from
    /// the file keeps this default.
    /// </summary>
    public List<string> Item_1 = OrigData.Default.CopyItem();
    public List<bool> Charbool_1 = OrigData.Default.CopyCharbool();
    /// <summary>
    /// Ten numbers in two runs of five, as is CustomTransfom below; the helpers at the end show the
    /// values.
    /// </summary>
    public List<float> CharTransform_1 = DefaultCharTransform();
    public List<float> CustomTransfom_1 = DefaultCustomTransfom();
    public List<string> Colors_1 = OrigData.Default.CopyColor();
    /// <summary>
    /// Four entries of the text "none", the same word the single text fields below start with. It
    /// is an ordinary string, not null, and the reader rejects a JSON null here.
    /// </summary>
    public List<string> Customtex_1 = Nones(4);
    public List<float> BGxyrotscl_1 = DefaultBGxyrotscl();
    public List<bool> BGfliptex_1 = Flags(2);
    public string BGtex_1 = "none";
    public string lightmode_1 = "none";
    /// <summary>
    /// Six flags, all off. The reader replaces the whole list, so a file with four flags leaves
    /// four; code that indexes it cannot count on six after a load.
    /// </summary>
    public List<bool> weather_1 = Flags(6);
    public List<bool> screen_1 = Flags(6);
    public string filter_1 = "none";
    public string outline_1 = "none";
    public string frame_1 = "none";
    public string loadtext_1 = "";
    /// <summary>
    /// Whole numbers only: a file holding 40.5 here is refused by the reader, not rounded.
    /// </summary>
    public int customorder1_1 = 40;
    public int customorder2_1 = 40;
    public int shair1order_1 = 29;
    public int shair2order_1 = 29;
    public int custompos1_1 = 1;
    public int custompos2_1 = 1;
    public bool phairsep1_1 = false;
    public bool phairsep2_1 = false;
    /// <summary>
    /// Four lists of five zeros, each from its own Zeros call, so changing one leaves the others
    /// alone.
    /// </summary>
    public List<float> dotx1_1 = Zeros(5);
    public List<float> doty1_1 = Zeros(5);
    public List<float> dotx2_1 = Zeros(5);
    public List<float> doty2_1 = Zeros(5);
    /// <summary>
    /// The 1 and 2 fields of each pair start out equal: -0.214 for eye, -0.195 for brow and -0.59
    /// for mouth.
    /// </summary>
    public float eye1pos_1 = -0.214f;
    public float eye2pos_1 = -0.214f;
    public float brow1pos_1 = -0.195f;
    public float brow2pos_1 = -0.195f;
    public float mouth1pos_1 = -0.59f;
    public float mouth2pos_1 = -0.59f;

    // Slot block 2
    public int Theme_2 = 0;
    /// <summary>
    /// The suffix must match the block. DataFields.Get("Charnum", 2) builds the name "Charnum_2"
    /// and looks it up with exact case, so a slip in spelling shows up only at run time.
    /// </summary>
    public int Charnum_2 = 2;
    public List<string> Item_2 = OrigData.Default.CopyItem();
    public List<bool> Charbool_2 = OrigData.Default.CopyCharbool();
    public List<float> CharTransform_2 = DefaultCharTransform();
    public List<float> CustomTransfom_2 = DefaultCustomTransfom();
    public List<string> Colors_2 = OrigData.Default.CopyColor();
    public List<string> Customtex_2 = Nones(4);
    public List<float> BGxyrotscl_2 = DefaultBGxyrotscl();
    public List<bool> BGfliptex_2 = Flags(2);
    public string BGtex_2 = "none";
    public string lightmode_2 = "none";
    public List<bool> weather_2 = Flags(6);
    public List<bool> screen_2 = Flags(6);
    public string filter_2 = "none";
    public string outline_2 = "none";
    public string frame_2 = "none";
    public string loadtext_2 = "";
    public int customorder1_2 = 40;
    public int customorder2_2 = 40;
    public int shair1order_2 = 29;
    public int shair2order_2 = 29;
    public int custompos1_2 = 1;
    public int custompos2_2 = 1;
    public bool phairsep1_2 = false;
    public bool phairsep2_2 = false;
    public List<float> dotx1_2 = Zeros(5);
    public List<float> doty1_2 = Zeros(5);
    public List<float> dotx2_2 = Zeros(5);
    public List<float> doty2_2 = Zeros(5);
    public float eye1pos_2 = -0.214f;
    public float eye2pos_2 = -0.214f;
    public float brow1pos_2 = -0.195f;
    public float brow2pos_2 = -0.195f;
    public float mouth1pos_2 = -0.59f;
    public float mouth2pos_2 = -0.59f;

    // Slot block 3
    public int Theme_3 = 0;
    /// <summary>
    /// Types must agree across blocks too: DataFields.Get casts the stored value to the type the
    /// caller asks for, and a block with another type would fail in that cast.
    /// </summary>
    public int Charnum_3 = 2;
    public List<string> Item_3 = OrigData.Default.CopyItem();
    public List<bool> Charbool_3 = OrigData.Default.CopyCharbool();
    public List<float> CharTransform_3 = DefaultCharTransform();
    public List<float> CustomTransfom_3 = DefaultCustomTransfom();
    public List<string> Colors_3 = OrigData.Default.CopyColor();
    public List<string> Customtex_3 = Nones(4);
    public List<float> BGxyrotscl_3 = DefaultBGxyrotscl();
    public List<bool> BGfliptex_3 = Flags(2);
    public string BGtex_3 = "none";
    public string lightmode_3 = "none";
    public List<bool> weather_3 = Flags(6);
    public List<bool> screen_3 = Flags(6);
    public string filter_3 = "none";
    public string outline_3 = "none";
    public string frame_3 = "none";
    public string loadtext_3 = "";
    public int customorder1_3 = 40;
    public int customorder2_3 = 40;
    public int shair1order_3 = 29;
    public int shair2order_3 = 29;
    public int custompos1_3 = 1;
    public int custompos2_3 = 1;
    public bool phairsep1_3 = false;
    public bool phairsep2_3 = false;
    public List<float> dotx1_3 = Zeros(5);
    public List<float> doty1_3 = Zeros(5);
    public List<float> dotx2_3 = Zeros(5);
    public List<float> doty2_3 = Zeros(5);
    public float eye1pos_3 = -0.214f;
    public float eye2pos_3 = -0.214f;
    public float brow1pos_3 = -0.195f;
    public float brow2pos_3 = -0.195f;
    public float mouth1pos_3 = -0.59f;
    public float mouth2pos_3 = -0.59f;

    // Slot block 4
    public int Theme_4 = 0;
    /// <summary>
    /// Place a new field at the same spot in each block and raise BlockFieldCount with it; the
    /// constant is written by hand, not counted from the fields.
    /// </summary>
    public int Charnum_4 = 2;
    public List<string> Item_4 = OrigData.Default.CopyItem();
    public List<bool> Charbool_4 = OrigData.Default.CopyCharbool();
    public List<float> CharTransform_4 = DefaultCharTransform();
    public List<float> CustomTransfom_4 = DefaultCustomTransfom();
    public List<string> Colors_4 = OrigData.Default.CopyColor();
    public List<string> Customtex_4 = Nones(4);
    public List<float> BGxyrotscl_4 = DefaultBGxyrotscl();
    public List<bool> BGfliptex_4 = Flags(2);
    public string BGtex_4 = "none";
    public string lightmode_4 = "none";
    public List<bool> weather_4 = Flags(6);
    public List<bool> screen_4 = Flags(6);
    public string filter_4 = "none";
    public string outline_4 = "none";
    public string frame_4 = "none";
    public string loadtext_4 = "";
    public int customorder1_4 = 40;
    public int customorder2_4 = 40;
    public int shair1order_4 = 29;
    public int shair2order_4 = 29;
    public int custompos1_4 = 1;
    public int custompos2_4 = 1;
    public bool phairsep1_4 = false;
    public bool phairsep2_4 = false;
    public List<float> dotx1_4 = Zeros(5);
    public List<float> doty1_4 = Zeros(5);
    public List<float> dotx2_4 = Zeros(5);
    public List<float> doty2_4 = Zeros(5);
    public float eye1pos_4 = -0.214f;
    public float eye2pos_4 = -0.214f;
    public float brow1pos_4 = -0.195f;
    public float brow2pos_4 = -0.195f;
    public float mouth1pos_4 = -0.59f;
    public float mouth2pos_4 = -0.59f;

    // Slot block 5 (the preview backup)
    public int Theme_5 = 0;
    /// <summary>
    /// This block has the same 36 stems as the others but no preview field of its own, since the
    /// previews below stop at 4.
    /// </summary>
    public int Charnum_5 = 2;
    public List<string> Item_5 = OrigData.Default.CopyItem();
    public List<bool> Charbool_5 = OrigData.Default.CopyCharbool();
    public List<float> CharTransform_5 = DefaultCharTransform();
    public List<float> CustomTransfom_5 = DefaultCustomTransfom();
    public List<string> Colors_5 = OrigData.Default.CopyColor();
    public List<string> Customtex_5 = Nones(4);
    public List<float> BGxyrotscl_5 = DefaultBGxyrotscl();
    public List<bool> BGfliptex_5 = Flags(2);
    public string BGtex_5 = "none";
    public string lightmode_5 = "none";
    public List<bool> weather_5 = Flags(6);
    public List<bool> screen_5 = Flags(6);
    public string filter_5 = "none";
    public string outline_5 = "none";
    public string frame_5 = "none";
    public string loadtext_5 = "";
    public int customorder1_5 = 40;
    public int customorder2_5 = 40;
    public int shair1order_5 = 29;
    public int shair2order_5 = 29;
    public int custompos1_5 = 1;
    public int custompos2_5 = 1;
    public bool phairsep1_5 = false;
    public bool phairsep2_5 = false;
    public List<float> dotx1_5 = Zeros(5);
    public List<float> doty1_5 = Zeros(5);
    public List<float> dotx2_5 = Zeros(5);
    public List<float> doty2_5 = Zeros(5);
    public float eye1pos_5 = -0.214f;
    public float eye2pos_5 = -0.214f;
    public float brow1pos_5 = -0.195f;
    public float brow2pos_5 = -0.195f;
    public float mouth1pos_5 = -0.59f;
    public float mouth2pos_5 = -0.59f;

    /// <summary>
    /// The names follow the stem and number pattern, so DataFields.Get("preview", 2) finds
    /// preview_2, while block 5 throws.
    /// </summary>
    public string preview_1 = "none";
    public string preview_2 = "none";
    public string preview_3 = "none";
    public string preview_4 = "none";

    /// <summary>
    /// Two runs of five that differ only in their first number, -200 against 200. The order
    /// matters, as the list carries no names for its positions.
    /// </summary>
    static List<float> DefaultCharTransform() => new() { -200f, -80f, 0f, 1.4f, 1.4f, 200f, -80f, 0f, 1.4f, 1.4f };
    /// <summary>
    /// Again two runs of five; here the first two numbers differ slightly and the last three are
    /// the same.
    /// </summary>
    static List<float> DefaultCustomTransfom() => new() { -0.069f, 0.858f, 0f, 1f, 1f, -0.048f, 0.856f, 0f, 1f, 1f };
    static List<float> DefaultBGxyrotscl() => new() { 0f, 0f, 0f, -1000f };
    /// <summary>
    /// ToList makes a new list on each call, so blocks and documents never share one and can be
    /// edited apart. A count of 0 gives an empty list, a negative one throws. Flags and Zeros work
    /// the same way.
    /// </summary>
    static List<string> Nones(int count) => Enumerable.Repeat("none", count).ToList();
    static List<bool> Flags(int count) => Enumerable.Repeat(false, count).ToList();
    static List<float> Zeros(int count) => Enumerable.Repeat(0f, count).ToList();
}
