using Tessaloo.Engine.Text;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration.Frames;

// Option buttons, text edits and the message window's colours.
public sealed partial class Frame
{
    public void selectoption(string t)
    {
        switch (framename[page])
        {
            case "decora":
                Select(E.decoraoption, LetterIndex(t, 'A', 6));
                break;
            case "polar":
                if (LetterIndex(t, 'A', 3) is var align and >= 0) Select(E.polaroption[..3], align);
                else if (LetterIndex(t, 'D', 3) is var font and >= 0) Select(E.polaroption[3..], font);
                break;
            case "dica":
                if (t == "A") E.DicaElement.Active = !E.DicaElement.Active;
                else if (t == "B") E.blurbg.Active = f4blur = !f4blur;
                break;
            case "phone":
                if (t == "A") f5handheld = !f5handheld;
                else if (t == "B") E.blurbg.Active = f5blur = !f5blur;
                break;
            case "recorder":
                if (t == "A") f6handheld = !f6handheld;
                else if (t == "B") ToggleRecorderBlur();
                break;
            case "cartoon":
                if (LetterIndex(t, 'A', 3) is var panel and >= 0) f_7option = ToggledPanels(panel);
                break;
        }
        pagesetting(page);
    }

    void ToggleRecorderBlur()
    {
        f6blur = !f6blur;
        E.bluroutput.Active = f6blur;
        if (f6blur) BlurVolume();
    }

    /// <summary>Position i between its letter and "X".</summary>
    string ToggledPanels(int i)
    {
        var letters = PanelLetters().ToCharArray();
        letters[i] = letters[i] == 'X' ? (char)('A' + i) : 'X';
        return new string(letters);
    }

    /// <summary>The panels text with every position its letter or "X"; a text cut short shows the missing panels.</summary>
    string PanelLetters() => new("ABC".Select((c, at) => PanelShown(at) ? c : 'X').ToArray());

    static int LetterIndex(string t, char first, int count) => t is { Length: 1 } && t[0] >= first && t[0] < first + count ? t[0] - first : -1;

    /// <summary>An input field's edit: its label already shows the text; the page's option text is rebuilt from its labels.</summary>
    public void changetext(string t)
    {
        t = FrameOptionText.Clean(t);
        foreach (var label in PageLabels()) label.Text = FrameOptionText.Clean(label.Text);
        M.loadtext = framename[page] switch
        {
            "polar" => FrameOptionText.Join(E.polar_t.Text, AlignLetter(E.polar_t.Align), FontLetter(E.polar_t.Face)),
            "msgbox" => MessageText(),
            "dica" => DicaText(),
            "cartoon" => CartoonText(),
            _ => t,
        };
    }

    IEnumerable<Label> PageLabels() => framename[page] switch
    {
        "polar" => [E.polar_t],
        "msgbox" => [E.msgbox_t, E.msgbox_t2],
        "dica" => [E.dica_t, E.dica_t2],
        "cartoon" => E.cartoon_t,
        _ => [],
    };

    static string AlignLetter(TextAlign align) => align switch { TextAlign.Right => "C", TextAlign.Center => "B", _ => "A" };

    static string FontLetter(TextFace face) => face switch { TextFace.Mono => "F", TextFace.Serif => "E", _ => "D" };

    public void pagemove_1(string direction) =>
        setframecolor(MessageColours.Names[f3nowpage_1 = PageMove(E.f3prev_1, E.f3next_1, E.msgboxoption1, f3nowpage_1, f3maxpage_1, direction)]);

    public void pagemove_2(string direction) =>
        setcolor(MessageColours.Names[f3nowpage_2 = PageMove(E.f3prev_2, E.f3next_2, E.msgboxoption2, f3nowpage_2, f3maxpage_2, direction)]);

    /// <summary>One colour pager's step: both buttons pressable again, the index moved with wrapping, its label shown.</summary>
    int PageMove(Button prev, Button next, Label label, int index, int last, string direction)
    {
        prev.Interactable = true;
        next.Interactable = true;
        index = Step(index, last, direction);
        label.Text = texts[FrameTexts.Colours[index]];
        return index;
    }

    static int Step(int index, int last, string direction) => direction switch
    {
        "next" => index >= last ? 0 : index + 1,
        "prev" => index <= 0 ? last : index - 1,
        _ => index,
    };

    /// <summary>Frame colour: the window's frame picture and title colour. A name outside the list changes no colour but is kept.</summary>
    public void setframecolor(string c)
    {
        int i = MessageColours.IndexOf(c);
        if (i is >= 0 and <= MessageColours.LastFrameColour)
        {
            E.msgframe.Sprite = E.msgpicture[i];
            E.msgbox_t.Color = MessageColours.Title[i];
            f3nowpage_1 = i;
        }
        f3colorA = c ?? "";
        M.loadtext = MessageText();
    }

    /// <summary>Background colour: the window's face, inner panel and message colour.</summary>
    public void setcolor(string c)
    {
        int i = MessageColours.IndexOf(c);
        if (i >= 0)
        {
            PaintBackground(i);
            f3nowpage_2 = i;
        }
        f3colorB = c ?? "";
        M.loadtext = MessageText();
    }

    public void setcolordef() => PaintBackground(0);

    void PaintBackground(int i)
    {
        E.BG.Color = MessageColours.Background[i];
        E.BG_sub.Color = MessageColours.Sub[i];
        E.msgbox_t2.Color = MessageColours.Subtitle[i];
    }
}
