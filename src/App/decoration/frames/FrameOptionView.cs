using Tessaloo.App.Editor;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// The option view "frame": ticks the on/off boxes of the dica, phone, recorder and cartoon pages from
/// the scene state's option text, and sounds the box that was just pressed (box <c>num</c>). The choices
/// of decora and polar show as their unpressable buttons; a press of one sounds "on".
/// </summary>
public sealed class FrameOptionView(Master M, FrameElements E, Func<int> num, Action<string> sound)
{
    public void refresh()
    {
        int pressed = num();
        if (M.frame is "decora" or "polar")
        {
            if (pressed is >= 1 and <= 6) sound("toggleon");
            return;
        }
        var f = FrameOptionText.Read(M.loadtext);
        bool[]? boxes = M.frame switch
        {
            "dica" => [f[2] == "A", f[3] != "C"],
            "phone" => [f[0] == "A", f[1] != "C"],
            "recorder" => [f[0] == "A", f[1] == "C"],
            "cartoon" => [At(f[4], 0) == 'A', At(f[4], 1) == 'B', At(f[4], 2) == 'C'],
            _ => null,
        };
        if (boxes == null) return;
        int page = Array.IndexOf(Frame.framename, M.frame);
        for (int i = 0; i < boxes.Length; i++)
            if (E.toggles.TryGetValue((page, ((char)('A' + i)).ToString()), out var row) && row.Node.Find("tick") is { } tick)
                tick.Active = boxes[i];
        if (pressed >= 1 && pressed <= boxes.Length) sound(boxes[pressed - 1] ? "toggleon" : "toggleoff");
    }

    static char At(string s, int i) => i < s.Length ? s[i] : '\0';
}
