/*
 * Declares the shared, mutable fields of Master, whose initializers form the look and settings a
 * new instance starts with. MainScene creates the instance, hangs both canvases under its UI root
 * and fills in the safe area and badges before it builds EditorComposition, which passes the same
 * Master to many of the parts. Migration reads the version and default data from here. The fields
 * are plain and public, so a write raises no notification and the display has to be refreshed
 * separately.
 */
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;
using Tessaloo.App.Shell;

namespace Tessaloo.App.Editor;

// The scene state of the editor: what the picture being composed is made of. Every editor controller
// reads and writes these fields by name; the dress room copies them to and from slot blocks.
public sealed partial class Master
{
    /// <summary>Document version of this release (the one the document owner writes); a stored document with another version is migrated.</summary>
    public const int CurrentDocumentVersion = Data.CurrentVersion;

    // Configuration and scene references.
    public int version = CurrentDocumentVersion;
    public string foldername = "Photos";
    public string directoryPath = "Tessaloo";
    public RenderTarget? rt;
    /// <summary>
    /// movedata passes this to GrowLook for blocks up to 4 and to ResetLook for block 5, so
    /// changing it changes what migrated documents receive.
    /// </summary>
    public OrigData Origdata = OrigData.Default;
    public UiCanvas UICanvas = new(new Node("UICanvas"));
    /// <summary>
    /// Updated and collected after UICanvas, so popups are drawn later than the interface; while a
    /// popup blocks, only this canvas gets the real input.
    /// </summary>
    public UiCanvas Popupcanvas = new(new Node("Popupcanvas"));
    /// <summary>
    /// Null until MainScene.Build assigns it. EditorComposition reads it once while being
    /// constructed and falls back to the UICanvas root, so a later assignment would not move the
    /// interface.
    /// </summary>
    public Node? Safearea;
    public Node? eyeglowcontents, browcontents, mouthcontents, fhaircontents, bhaircontents, shaircontents, thaircontents, phaircontents;
    public List<ScrollView> scrs = new();
    public Node? badge1, badge2;

    // Editing state.
    public string? nowtab;
    public int Theme = 0;
    public int nowselect = 1;
    public int Charnum = 2;
    public bool preview = false;
    public bool posepack = false, clothpack = false;

    // Item codes.
    public string Char1pose = "A_0_1", Char2pose = "A_0_1";
    public string Char1cloth = "B_0_1", Char2cloth = "B_0_1";
    public string Char1fhair = "C_1", Char2fhair = "C_1";
    public string Char1bhair = "D_1", Char2bhair = "D_1";
    public string Char1eye = "E_0", Char2eye = "E_0";
    public string Char1brow = "F_1", Char2brow = "F_1";
    public string Char1mouth = "G_1", Char2mouth = "G_1";
    public string Char1facial1 = "H_0", Char2facial1 = "H_0";
    public string Char1acc1 = "I_0", Char2acc1 = "I_0";
    public string Char1acc2 = "J_0", Char2acc2 = "J_0";
    public string Effect = "K_0";
    /// <summary>
    /// Not the same field as the lower-case frame below, which starts as "none"; C# tells them
    /// apart by case alone.
    /// </summary>
    public string Frame = "L_0";
    public string Char1eyeG = "M_0", Char2eyeG = "M_0";
    public string Char1shair = "N_0", Char2shair = "N_0";
    public string Char1thair = "O_0", Char2thair = "O_0";
    public string Char1phair = "P_0", Char2phair = "P_0";
    public string Char1facial2 = "Q_0", Char2facial2 = "Q_0";
    public string Char1head = "R_0", Char2head = "R_0";

    // Character flags.
    public bool Char1odd, Char2odd;
    public bool Char1flip = true, Char2flip;
    public bool Char1CustomFlip, Char2CustomFlip;
    public bool layerchange;
    public bool browcolor1, browcolor2;
    public bool Custom1, Custom2;
    public bool Char1orighead = true, Char2orighead = true, Char1orighair = true, Char2orighair = true;
    public bool Char1origface = true, Char2origface = true, Char1origacc = true, Char2origacc = true;
    public bool phairsep1, phairsep2;
    /// <summary>
    /// Six entries, so valid indexes are 0 to 5 and a higher one throws.
    /// </summary>
    public List<bool> blushndark = Enumerable.Repeat(false, 6).ToList();

    // Transforms.
    public float Char1posx = -200f, Char1posy = -80f, Char1rot, Char1sclx = 1.4f, Char1scly = 1.4f;
    /// <summary>
    /// Mirrors the first character across x = 0, at 200 against -200, with equal height and scale;
    /// the rotations have no initializer and start at 0.
    /// </summary>
    public float Char2posx = 200f, Char2posy = -80f, Char2rot, Char2sclx = 1.4f, Char2scly = 1.4f;
    public float Custom1posx = -0.069f, Custom1posy = 0.858f, Custom1rot, Custom1sclx = 1f, Custom1scly = 1f;
    public float Custom2posx = -0.048f, Custom2posy = 0.856f, Custom2rot, Custom2sclx = 1f, Custom2scly = 1f;

    // Custom-part placement.
    public int custompos1 = 1, custompos2 = 1;
    public int customorder1 = 40, customorder2 = 40;
    public int shair1order = 29, shair2order = 29;

    // Colours (hex colour texts).
    public string skin1 = "F5ECE6", skin2 = "F5ECE6";
    /// <summary>
    /// Six hex digits without a leading '#'; each eye has its own text, so a character's two eyes
    /// can differ.
    /// </summary>
    public string eye1L = "939393", eye1R = "939393", eye2L = "939393", eye2R = "939393";
    public string hair1 = "43413B", hair2 = "43413B", phair1 = "43413B", phair2 = "43413B";
    public string blush1 = "FF7B73", blush2 = "FF7B73", eyeblush1 = "FF7B73", eyeblush2 = "FF7B73";
    public string darkcircle1 = "221C48", darkcircle2 = "221C48";
    public string acc1a = "FFFFFF", acc1b = "FFFFFF", acc2a = "FFFFFF", acc2b = "FFFFFF";
    public string eyebg1 = "FFFFFF", eyebg2 = "FFFFFF";

    // Custom parts (Base64 PNG text or "none").
    public string custom1head = "none", custom1hair = "none", custom2head = "none", custom2hair = "none";

    // Guide dots.
    public List<float> dotx1 = Zeros(5), doty1 = Zeros(5), dotx2 = Zeros(5), doty2 = Zeros(5);

    // Face offsets.
    public float eye1pos = -0.214f, eye2pos = -0.214f;
    public float brow1pos = -0.195f, brow2pos = -0.195f;
    public float mouth1pos = -0.59f, mouth2pos = -0.59f;

    // Decoration.
    public string? lightmode;
    public List<bool> weather = Enumerable.Repeat(false, 6).ToList();
    public List<bool> screen = Enumerable.Repeat(false, 6).ToList();
    /// <summary>
    /// Starts as the text "none", unlike lightmode and loadtext, which start as null and need a
    /// null check.
    /// </summary>
    public string filter = "none";
    public string outline = "none";
    public string frame = "none";
    public string? loadtext;

    // Display size at the last fit.
    public int lastScreenWidth, lastScreenHeight;

    /// <summary>
    /// Builds a new list on each call, so the four dot lists never share entries; static because
    /// field initializers cannot call instance methods.
    /// </summary>
    static List<float> Zeros(int count) => Enumerable.Repeat(0f, count).ToList();
}
