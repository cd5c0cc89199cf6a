using Tessaloo.Engine.Text;

namespace Tessaloo.App.Decoration.Frames;

// Restoring a frame from the scene state after a look or the saved scene was loaded.
public sealed partial class Frame
{
    static readonly string[] AlignLetters = ["A", "B", "C"], FontLetters = ["D", "E", "F"];

    /// <summary>A colour field the stored text lacks is the start colour; a name it holds is kept as it is.</summary>
    static string OrStartColour(string name) => name == "" ? MessageColours.Names[0] : name;

    /// <summary>
    /// Shows the frame the scene state names and puts its settings back from the option text. A name that
    /// no frame carries keeps the page that was showing (rather than hiding every frame), and fields the
    /// text lacks read as empty; an empty colour is the start colour and an empty letter the first of its group.
    /// </summary>
    public void load()
    {
        int named = Array.FindIndex(E.frameitem, item => item.Name == M.frame);
        if (named >= 0) page = named;
        ShowOnly(page);
        E.nametext.Text = texts[FrameTexts.Names[page]];
        E.blurbg.Active = false;
        E.prev.Interactable = true;
        E.next.Interactable = true;
        E.pagetext.Text = PageIndicator.Text(page, lastpage);
        E.Texttip.Active = TipPages.Contains(page);

        var f = FrameOptionText.Read(M.loadtext);
        switch (framename[page])
        {
            case "decora":
                selectoption(f[0] == "" ? "A" : M.loadtext!);
                break;
            case "polar":
                Show(E.polar_t, E.polar_input, f[0]);
                // A missing or unknown letter is the first of its group, so the caption, its buttons and the stored text agree.
                int align = Math.Max(0, Array.IndexOf(AlignLetters, f[1])), font = Math.Max(0, Array.IndexOf(FontLetters, f[2]));
                Select(E.polaroption[..3], align);
                Select(E.polaroption[3..], font);
                E.polar_t.Align = (TextAlign)align;
                E.polar_t.Face = (TextFace)font;
                break;
            case "msgbox":
                string title = f[0], message = f[1];
                E.msgbox_t.Text = title;
                E.msgbox_t2.Text = message;
                setframecolor(OrStartColour(f[2]));
                setcolor(OrStartColour(f[3]));
                ShowColourLabels();
                E.msg_input1.SetTextWithoutNotify(title);
                E.msg_input2.SetTextWithoutNotify(message);
                break;
            case "dica":
                Show(E.dica_t, E.dica_input1, f[0]);
                Show(E.dica_t2, E.dica_input2, f[1]);
                E.DicaElement.Active = f[2] == "A";
                f4blur = f[3] == "C";
                E.blurbg.Active = f4blur;
                PlainVolume();
                break;
            case "phone":
                (f5handheld, f5blur) = (f[0] == "A", f[1] == "C");
                ShowPhone();
                PlainVolume();
                break;
            case "recorder":
                (f6handheld, f6blur) = (f[0] == "A", f[1] == "C");
                ShowRecorder();
                BlurVolume();
                break;
            case "cartoon":
                for (int i = 0; i < 4; i++) Show(E.cartoon_t[i], E.cartoon_input[i], f[i]);
                f_7option = f[4];
                f_7option = PanelLetters();
                ShowPanels();
                break;
        }
        // Shown directly: the entry state at its end, which also stills a handheld sway left from before.
        if (HasEntryState(page)) E.frameanim.Play("frame_" + framename[page], 1f);
        FitOutput(page);
        ScrollToTop();
    }
}
