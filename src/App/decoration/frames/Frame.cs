/*
 * Changing page or option runs one way and restoring runs the other. Paging moves the page index
 * and calls refresh, which shows the overlay, lets pagesetting apply the page's settings and
 * rewrite M.loadtext, then stores the name in M.frame; option buttons go straight to pagesetting.
 * load instead reads those two values and sets the controls from them. Controls hold part of the
 * state themselves: labels hold the texts, and a pressed option is the button that is not
 * interactable. Wake has to run before paging, because it sets lastpage and the default texts.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// The photo frame: pages through the eight frames, sets up each one's settings, and keeps the chosen
/// frame's name in <see cref="Master.frame"/> and its settings in <see cref="Master.loadtext"/>, which
/// every change rewrites at once so that <see cref="load"/> can always restore it.
/// </summary>
public sealed partial class Frame(Master M, FrameElements E, FrameVolume vol, TextTable texts, IRandomSource random, Func<DateTime> now)
    : IWakeStep, IStateSection
{
    /// <summary>
    /// The position here is the page number, and it also indexes frameitem, settingitem, frametrans
    /// and FrameTexts.Names. TipPages, HasEntryState and the decora case use literal numbers, so
    /// reordering the names means changing those too.
    /// </summary>
    public static readonly string[] framename = ["none", "decora", "polar", "msgbox", "dica", "phone", "recorder", "cartoon"];
    static readonly int[] TipPages = [2, 3, 4, 7];

    public int page;
    public int lastpage;
    public int lang;
    /// <summary>
    /// Positions in the colour list, used for the pagers and their labels. The names in f3colorA
    /// and f3colorB are what gets stored, and a name outside the list changes the name but leaves
    /// the position alone.
    /// </summary>
    public int f3nowpage_1, f3nowpage_2;
    public readonly int f3maxpage_1 = MessageColours.LastFrameColour, f3maxpage_2 = MessageColours.LastBackgroundColour;
    public string f3colorA = "pink", f3colorB = "pink";
    public bool f4blur, f5handheld, f5blur, f6handheld, f6blur;
    /// <summary>
    /// One character per comic panel: "AXC" shows the first and third and hides the second.
    /// </summary>
    public string f_7option = "ABC";

    public void Wake()
    {
        page = 0;
        E.prev.Interactable = true;
        E.next.Interactable = true;
        lastpage = framename.Length - 1;
        lang = texts.Language;

        Select(E.decoraoption, 0);
        Select(E.polaroption[..3], 2);
        Select(E.polaroption[3..], 0);
        E.f3prev_1.Interactable = true;
        E.f3prev_2.Interactable = true;
        E.DicaElement.Active = true;
        E.blurbg.Active = false;
        f_7option = "ABC";

        // The clock is read once, so both date formats show the same moment.
        var at = now();
        string d1 = at.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        string d2 = at.ToString("MM-dd-yyyy HH:mm", CultureInfo.InvariantCulture);
        int r = random.Range(0, FrameTexts.RandomLines.Length);
        Show(E.dica_t, E.dica_input1, d1);
        Show(E.polar_t, E.polar_input, d1);
        Show(E.msgbox_t, E.msg_input1, texts[FrameTexts.WindowTitle]);
        Show(E.msgbox_t2, E.msg_input2, texts[FrameTexts.RandomLines[r]] + "<br><size=15>" + texts.Format(FrameTexts.PhotoTaken, lang == TextTable.English ? d2 : d1));
        int m = random.Range(1, 201);
        // A total of 1 is handled apart because Range(1, 1) would have no value to give. A total
        // of 10 with k = 3 reads "7/10", while a total of 1 reads "0/1".
        int k = m == 1 ? 1 : random.Range(1, m);
        Show(E.dica_t2, E.dica_input2, (m - k).ToString(CultureInfo.InvariantCulture) + "/" + m.ToString(CultureInfo.InvariantCulture));
        for (int i = 0; i < 4; i++) Show(E.cartoon_t[i], E.cartoon_input[i], texts[FrameTexts.ComicTexts[i]]);

        // Comes after the message labels are filled, since setcolor builds M.loadtext from them.
        setcolor("pink");
        refresh();
    }

    /// <summary>Shows a page: its overlay and settings, its setup, its name in the scene state and the page dots.</summary>
    public void refresh()
    {
        ShowOnly(page);
        pagesetting(page);
        M.frame = framename[page];
        E.Texttip.Active = TipPages.Contains(page);
        ScrollToTop();
        E.pagetext.Text = PageIndicator.Text(page, lastpage);
    }

    /// <summary>
    /// Wraps at both ends: with eight pages, "prev" on 0 goes to 7 and "next" on 7 goes to 0. Any
    /// other word leaves the page and the stored state untouched.
    /// </summary>
    public void pagedirection(string direction)
    {
        if (direction == "prev") page = page == 0 ? lastpage : page - 1;
        else if (direction == "next") page = page == lastpage ? 0 : page + 1;
        else return;
        refresh();
    }

    /// <summary>
    /// Applies page p's settings from the controls and fields, and writes them to M.loadtext. The
    /// "none" page has no case, so the text stays as it was, and load takes no settings from it on
    /// that page.
    /// </summary>
    public void pagesetting(int p)
    {
        E.nametext.Text = texts[FrameTexts.Names[p]];
        // Cleared first so that a blurred dica or phone page does not leave its blur on the next
        // one; those two cases turn it back on from their own flags.
        E.blurbg.Active = false;
        switch (framename[p])
        {
            case "recorder":
                ShowRecorder();
                M.loadtext = HandheldText(f6handheld, f6blur);
                BlurVolume();
                break;
            case "phone":
                ShowPhone();
                M.loadtext = HandheldText(f5handheld, f5blur);
                PlainVolume();
                break;
            case "decora":
                var variants = E.frameitem[1].Children;
                for (int i = 0; i < 6; i++) variants[i].Active = false;
                int chosen = Selected(E.decoraoption);
                // With no button pressed there is no letter to play or store, so all six variants
                // stay hidden and M.loadtext is kept.
                if (chosen < 0) break;
                string letter = ((char)('A' + chosen)).ToString();
                E.frameanim.Play("frame_decora" + letter);
                variants[chosen].Active = true;
                M.loadtext = letter;
                break;
            case "polar":
                int align = Selected(E.polaroption[..3]), font = Selected(E.polaroption[3..]);
                // The button's position is cast straight to the enum, so the buttons must stand in
                // the enum's order. Position 2 with font 0 is stored as "C" and "D".
                if (align >= 0) E.polar_t.Align = (TextAlign)align;
                if (font >= 0) E.polar_t.Face = (TextFace)font;
                M.loadtext = FrameOptionText.Join(E.polar_t.Text, ((char)('A' + Math.Max(align, 0))).ToString(), ((char)('D' + Math.Max(font, 0))).ToString());
                break;
            case "msgbox":
                M.loadtext = MessageText();
                setcolor(f3colorB);
                setframecolor(f3colorA);
                // Runs after both setters, which move the positions the labels are read from.
                ShowColourLabels();
                break;
            case "dica":
                E.blurbg.Active = f4blur;
                M.loadtext = DicaText();
                PlainVolume();
                break;
            case "cartoon":
                M.loadtext = CartoonText();
                ShowPanels();
                break;
        }
        if (HasEntryState(p)) E.frameanim.Play("frame_" + framename[p]);
        FitOutput(p);
    }

    /// <summary>Pages whose overlay comes in with the state named after the frame; the others play their own.</summary>
    static bool HasEntryState(int p) => p is 0 or 2 or 3 or 4 or 7;

    void ShowPhone()
    {
        E.frameanim.Play(f5handheld ? "frame_phone" : "frame_phone_2");
        E.blurbg.Active = f5blur;
    }

    void ShowRecorder()
    {
        E.frameanim.Play(f6handheld ? "frame_recorder_handheld" : "frame_recorder");
        E.bluroutput.Active = f6blur;
    }

    /// <summary>
    /// Handheld without blur gives "A" and "D". These stored letters differ from the button letters
    /// in selectoption, where "B" toggles the blur.
    /// </summary>
    static string HandheldText(bool handheld, bool blurred) => FrameOptionText.Join(Letter(handheld, "A", "B"), Letter(blurred, "C", "D"));

    /// <summary>The volume of the dica and phone pages: the comic look's own profile under the "comics" filter.</summary>
    void PlainVolume()
    {
        vol.SetProfile(M.filter == "comics" ? FrameVolume.NoneComics : FrameVolume.None);
        E.blurcam.Play("frame_recorder_none");
        // Repaints the message window in the first background colour without touching f3colorB, so
        // the msgbox page gets its chosen colour back when pagesetting or load next sets it.
        setcolordef();
    }

    void BlurVolume()
    {
        vol.SetProfile(FrameVolume.Blur);
        E.blurcam.Play("frame_recorder_blur");
    }

    void ShowOnly(int p)
    {
        for (int i = 0; i < E.frameitem.Length; i++)
        {
            E.frameitem[i].Active = i == p;
            E.settingitem[i].Active = i == p;
        }
    }

    /// <summary>
    /// Gives the output picture the placement of the page's template, with Apply called once all
    /// the anchor values are copied.
    /// </summary>
    void FitOutput(int p)
    {
        var template = E.frametrans[p];
        var from = template.GetRequired<RectAnchor>();
        var to = E.Output.GetRequired<RectAnchor>();
        to.AnchorMin = from.AnchorMin;
        to.AnchorMax = from.AnchorMax;
        to.Offset = from.Offset;
        to.SizeDelta = from.SizeDelta;
        E.Output.Scale = template.Scale;
        E.Output.Rotation = template.Rotation;
        to.Apply();
    }

    void ScrollToTop()
    {
        if (E.scroll != null) E.scroll.VerticalNormalizedPosition = 1f;
    }

    string MessageText() => FrameOptionText.Join(E.msgbox_t.Text, E.msgbox_t2.Text, f3colorA, f3colorB);

    string DicaText() => FrameOptionText.Join(E.dica_t.Text, E.dica_t2.Text, Letter(E.DicaElement.Active, "A", "B"), Letter(f4blur, "C", "D"));

    string CartoonText() => FrameOptionText.Join(E.cartoon_t[0].Text, E.cartoon_t[1].Text, E.cartoon_t[2].Text, E.cartoon_t[3].Text, f_7option);

    void ShowPanels()
    {
        for (int i = 0; i < 3; i++) E.cartoonpanel[i].Active = PanelShown(i);
    }

    /// <summary>Position i of the panels text shows its panel when it holds the panel's letter; a text cut short shows the rest.</summary>
    bool PanelShown(int i) => i >= f_7option.Length || f_7option[i] == 'A' + i;

    void ShowColourLabels()
    {
        E.msgboxoption1.Text = texts[FrameTexts.Colours[f3nowpage_1]];
        E.msgboxoption2.Text = texts[FrameTexts.Colours[f3nowpage_2]];
    }

    static string Letter(bool on, string yes, string no) => on ? yes : no;

    /// <summary>The first option button that is not interactable, or -1.</summary>
    static int Selected(Button[] group) => Array.FindIndex(group, b => !b.Interactable);

    /// <summary>
    /// Marks one button as chosen by making it the only one that can't be pressed; an index of -1
    /// leaves none chosen. Passing a slice such as polaroption[..3] works because the copied array
    /// holds the same buttons.
    /// </summary>
    static void Select(Button[] group, int index)
    {
        for (int i = 0; i < group.Length; i++) group[i].Interactable = i != index;
    }

    /// <summary>
    /// Fills label and field together without raising the field's edit event, so setting a text
    /// from code does not count as a user's edit.
    /// </summary>
    static void Show(Label label, TextInput input, string text)
    {
        label.Text = text;
        input.SetTextWithoutNotify(text);
    }

    public JsonObject DumpState() => new()
    {
        ["page"] = page,
        ["f3colorA"] = f3colorA,
        ["f3colorB"] = f3colorB,
        ["f_7option"] = f_7option,
        ["f4blur"] = f4blur,
        ["f5handheld"] = f5handheld,
        ["f5blur"] = f5blur,
        ["f6handheld"] = f6handheld,
        ["f6blur"] = f6blur,
        ["volume"] = vol.profile,
    };
}
