using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// The scene elements <see cref="Frame"/> drives, as the picture and the frame panel built them: per page
/// the frame's overlay (named after the frame) and its settings page, the template rectangle the scene
/// picture takes, and the captions, fields, buttons, animations and blur elements of the frames.
/// </summary>
public sealed class FrameElements
{
    public required Node frames;
    public required Node[] frameitem, settingitem, frametrans;
    public required Node Output, blurbg, bluroutput, Texttip;
    public required Label nametext, pagetext;
    public ScrollView? scroll;
    public required Button prev, next, f3prev_1, f3next_1, f3prev_2, f3next_2;
    public required Label polar_t, msgbox_t, msgbox_t2, dica_t, dica_t2, msgboxoption1, msgboxoption2;
    public required Label[] cartoon_t;
    public required TextInput polar_input, msg_input1, msg_input2, dica_input1, dica_input2;
    public required TextInput[] cartoon_input;
    public required Animator frameanim, blurcam;

    /// <summary>The decora settings page's six variant buttons, and the polaroid's: alignment left, centre, right, fonts D, E, F.</summary>
    public required Button[] decoraoption, polaroption;

    /// <summary>The message window's frame picture, its face and inner panel.</summary>
    public required Image msgframe, BG, BG_sub;

    /// <summary>The seven frame pictures msgA .. msgG of the frame colours; null where no art was made (headless).</summary>
    public required Sprite?[] msgpicture;

    /// <summary>The dica overlay's switchable element (its first child) and the comic page's three switchable panels.</summary>
    public Node DicaElement => frameitem[4].Children[0];
    public required Node[] cartoonpanel;

    /// <summary>The settings pages' on/off boxes of dica, phone, recorder and cartoon, by page and letter.</summary>
    public required Dictionary<(int page, string letter), Button> toggles;
}
