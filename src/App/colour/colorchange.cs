using Tessaloo.App.Character.Rig;
using Tessaloo.App.Editor;
using Tessaloo.Art.Costumes;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Timing;

namespace Tessaloo.App.Colour;

/// <summary>
/// Owns the part colours of both characters: decoded copies of the scene state's colour texts, the materials
/// they are applied to, the colour tab's swatches and previews, and the colour popup with its live preview.
/// Every colour goes onto materials; no texture is ever rebuilt for a colour.
/// </summary>
public sealed partial class colorchange
{
    readonly Master M;
    readonly Scheduler steps;
    readonly ColourMaterials[] materials;
    readonly CharacterRig[] rigs;
    readonly Color4[][] copies = [new Color4[ColourParts.All.Count], new Color4[ColourParts.All.Count]];
    readonly Color4[] kept = new Color4[2];

    /// <summary>The tab key of the popup that is open: one of the eleven part keys or "palette".</summary>
    public string tabtype = "";

    /// <summary>The colour most recently previewed.</summary>
    public Color4 nowcolor = Color4.White;

    /// <summary>The colour previewed for the palette maker.</summary>
    public Color4 palettecol = Color4.White;

    /// <summary>The palette maker's side of the popup (its selected colour, its confirm); set once it exists.</summary>
    public IPaletteColours? palette;

    /// <summary>The neutral material the ponytail preview wears while it is reset.</summary>
    public Material eyepreview { get; } = new("eyepreview");

    public ColourTab Tab { get; }
    public ColourPopup Popup { get; }

    /// <summary>The character the open popup edits, taken when it opened so a later selection cannot split the edit.</summary>
    int editing;

    public colorchange(Master master, Scheduler steps, CharacterRig char1, CharacterRig char2, ColourTab tab, ColourPopup popup)
    {
        M = master;
        this.steps = steps;
        rigs = [char1, char2];
        materials = [new ColourMaterials(char1.Materials), new ColourMaterials(char2.Materials)];
        Tab = tab;
        Popup = popup;
        foreach (var c in copies)
            foreach (var p in ColourParts.All) c[(int)p] = hextocolor(ColourParts.Default(p), p);
        tab.Bind(this);
        popup.Bind(this);
    }

    public ColourMaterials Materials(int c) => materials[c == 1 ? 0 : 1];

    /// <summary>The decoded copy of a part of character c (`skincolor1`, `eyecolor2R`, `dark1` …).</summary>
    public ref Color4 Copy(ColourPart part, int c) => ref copies[c == 1 ? 0 : 1][(int)part];

    /// <summary>The right-eye colour odd eyes put back when switched on again (`temp1color` / `temp2color`).</summary>
    public ref Color4 Kept(int c) => ref kept[c == 1 ? 0 : 1];

    public Color4 temp1color => kept[0];
    public Color4 temp2color => kept[1];

    // The copies other parts read by name (the command tabs and the palette maker).
    public Color4 skincolor1 => Copy(ColourPart.Skin, 1);
    public Color4 skincolor2 => Copy(ColourPart.Skin, 2);
    public Color4 haircolor1 => Copy(ColourPart.Hair, 1);
    public Color4 haircolor2 => Copy(ColourPart.Hair, 2);
    public Color4 phaircolor1 => Copy(ColourPart.Ponytail, 1);
    public Color4 phaircolor2 => Copy(ColourPart.Ponytail, 2);
    public Color4 eyecolor1L => Copy(ColourPart.LeftEye, 1);
    public Color4 eyecolor1R => Copy(ColourPart.RightEye, 1);
    public Color4 eyecolor2L => Copy(ColourPart.LeftEye, 2);
    public Color4 eyecolor2R => Copy(ColourPart.RightEye, 2);
    public Color4 blush1 => Copy(ColourPart.Blush, 1);
    public Color4 blush2 => Copy(ColourPart.Blush, 2);
    public Color4 eyeblush1 => Copy(ColourPart.EyeBlush, 1);
    public Color4 eyeblush2 => Copy(ColourPart.EyeBlush, 2);
    public Color4 dark1 => Copy(ColourPart.DarkCircle, 1);
    public Color4 dark2 => Copy(ColourPart.DarkCircle, 2);

    /// <summary>
    /// A colour text as a colour. A text that is not a colour (a damaged or hand-edited save) reads as the
    /// part's default instead of throwing or turning white.
    /// </summary>
    public static Color4 hextocolor(string? text, ColourPart part) =>
        ColourText.TryRead(text, out var c) ? c : ColourText.TryRead(ColourParts.Default(part), out var d) ? d : Color4.White;

    static bool IsCharacter(int c) => c is 1 or 2;

    /// <summary>The popup is open or closing: the editor's keys and character selection wait for it.</summary>
    public bool IsOpen => Popup.IsOpen;

    /// <summary>Opens the popup on the part's current colour (or the palette maker's selected colour).</summary>
    public void callpopup(string key)
    {
        if (Popup.IsOpen) return;
        tabtype = key;
        editing = M.nowselect;
        Popup.Open();
        Color4 start;
        if (key == ColourParts.Palette) start = palette?.selected ?? palettecol;
        else if (IsCharacter(editing) && ColourParts.OfKey(key) is { } part) start = Copy(part, editing);
        else return;
        var hsv = Hsv.From(start);
        Popup.Picker.SetHSV(hsv.H, hsv.S, hsv.V);
        Popup.Picker.changehueslider(hsv.H);
    }

    /// <summary>Live preview: the picker's colour on the edited part's materials; state and copies stay.</summary>
    public void colorchangeto(Color4 c)
    {
        nowcolor = c;
        if (tabtype == ColourParts.Palette) { palettecol = c; return; }
        if (!IsCharacter(editing) || ColourParts.OfKey(tabtype) is not { } part) return;
        Preview(part, editing, c);
    }

    void Preview(ColourPart part, int n, Color4 c)
    {
        var mats = Materials(n);
        switch (part)
        {
            case ColourPart.Skin:
                mats.PaintSkin(c);
                PaintFingers(n, c);
                break;
            case ColourPart.LeftEye or ColourPart.RightEye:
                PreviewEye(part, n, c);
                break;
            case ColourPart.EyeWhite:
                mats.PaintEyeWhite(c);
                break;
            case ColourPart.Hair:
                mats.PaintHair(c);
                if (!M.PonytailSeparated(n)) mats.PaintPonytail(c);
                mats.Rig.Brow.Paint(c);
                break;
            case ColourPart.Ponytail:
                mats.PaintPonytail(c);
                break;
            default:
                mats.Single(part).Paint(c);
                break;
        }
    }

    void PreviewEye(ColourPart part, int n, Color4 c)
    {
        var mats = Materials(n);
        var eye = mats.Rig.Eye;
        if (!M.Odd(n))
        {
            eye.SetIris(c, c);
            mats.EyePreview.SetIris(c, c);
            return;
        }
        bool left = part == ColourPart.LeftEye;
        // A mirrored character draws its left eye on the other side.
        bool onLeftProperty = left != M.Mirrored(n);
        (onLeftProperty ? ShaderProperty.LeftIris : ShaderProperty.RightIris).Set(eye, c);
        (left ? ShaderProperty.LeftIris : ShaderProperty.RightIris).Set(mats.EyePreview, c);
    }

    /// <summary>
    /// The hands (the mitten and finger overlays, which share one material) take the skin colour unless the
    /// costume is gloved: then they keep the glove's colour, whatever the skin is previewed or put back to.
    /// </summary>
    void PaintFingers(int n, Color4 skin)
    {
        var cloth = n == 1 ? M.Char1cloth : M.Char2cloth;
        var glove = GloveColours.ColourOf(cloth);
        Materials(n).Rig.Fingers.Paint(glove is { } g ? Color4.FromBytes(g.Red, g.Green, g.Blue) : skin);
    }

    /// <summary>The help button: the help panel over the tab, with the touch blocker behind it.</summary>
    public void customopen()
    {
        Popup.ShowHelp();
    }

    /// <summary>The help panel's close button.</summary>
    public void customclose()
    {
        Popup.HideHelp();
    }

    /// <summary>The confirm button: closes with the confirm animation, whose end commits.</summary>
    public void confirm()
    {
        if (!Popup.StartClosing(ColourPopup.ConfirmState)) return;
        if (tabtype != ColourParts.Palette)
        {
            eyeshaderchange(editing);
            Popup.LowerBlocker();
        }
        else palette?.confirmcolorpicker(palettecol);
    }

    /// <summary>End of the confirm animation ("colorpickerc"): the previewed colour becomes the part's colour.</summary>
    public void confirmpopup()
    {
        int n = editing;
        if (IsCharacter(n) && ColourParts.OfKey(tabtype) is { } part) Commit(part, n);
        updatecolorimg(M.nowselect);
        Popup.Hide();
    }

    void Commit(ColourPart part, int n)
    {
        var text = ColourText.Write(nowcolor);
        Set(part, n, nowcolor, text);
        switch (part)
        {
            case ColourPart.Hair when !M.PonytailSeparated(n):
                Set(ColourPart.Ponytail, n, nowcolor, text);
                break;
            case ColourPart.LeftEye or ColourPart.RightEye:
                Kept(n) = nowcolor;
                if (!M.Odd(n)) Set(part == ColourPart.LeftEye ? ColourPart.RightEye : ColourPart.LeftEye, n, nowcolor, text);
                break;
        }
    }

    void Set(ColourPart part, int n, Color4 c, string text)
    {
        Copy(part, n) = c;
        M.Text(part, n) = text;
    }

    /// <summary>The cancel button and the back key: closes with the closing animation, whose end reverts.</summary>
    public void cancle()
    {
        if (!Popup.StartClosing(ColourPopup.CancelState)) return;
        // The blocker goes down with the window, as after a confirm, so nothing stays swallowing presses.
        Popup.LowerBlocker();
    }

    /// <summary>End of the closing animation ("colorpicker"): every material the preview touched is put back.</summary>
    public void canclepopup()
    {
        if (tabtype != ColourParts.Palette && IsCharacter(editing) && ColourParts.OfKey(tabtype) is { } part)
            colorchangeto(Copy(part, editing));
        updatecolorimg(M.nowselect);
        Popup.Hide();
    }
}
