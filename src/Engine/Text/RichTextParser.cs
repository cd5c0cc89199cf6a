/*
 * Scans the text once, gathering literal characters in a buffer that becomes a run when a tag is
 * applied, a line breaks or the text ends. Each '<' that has a later '>' is offered to TryApply,
 * which either changes the StyleStack and consumes the tag or refuses it, leaving the '<' as plain
 * text. Lengths and alpha values are resolved to numbers when a tag opens, so the stack holds
 * finished styles. State lives only within one Parse call.
 */
using System.Globalization;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Text;

/// <summary>
/// Turns tagged text into styled runs. Tags: size, cspace, voffset, alpha, color, b, br; each opening tag
/// pushes a value that its closing tag pops; text between noparse tags is taken as written. Unknown or malformed tags stay in the text as written,
/// so a stray '&lt;' in a caption is never lost.
/// </summary>
public static class RichTextParser
{
    public static List<TextRun> Parse(string? text, TextStyle baseStyle, RichTextRules? rules = null)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        var state = new StyleStack(baseStyle);
        var pending = new System.Text.StringBuilder();

        // An empty buffer adds no run, so adjacent tags such as "<b><size=20>" leave no empty runs
        // between them.
        void Flush(TextStyle style)
        {
            if (pending.Length == 0) return;
            runs.Add(new TextRun(pending.ToString(), style));
            pending.Clear();
        }

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                Flush(state.Current);
                runs.Add(TextRun.Break(state.Current));
                continue;
            }
            // Dropped so that "\r\n" gives one break, made by the '\n'.
            if (c == '\r') continue;
            // Must come before the general tag branch: TryApply does not know this name and would
            // leave the marker in the text. The rules are not consulted here.
            if (c == '<' && text.AsSpan(i).StartsWith(NoParse, StringComparison.OrdinalIgnoreCase))
            {
                int end = text.IndexOf(NoParseEnd, i + NoParse.Length, StringComparison.OrdinalIgnoreCase);
                // Without a closing marker, the rest of the text is literal.
                if (end < 0) end = text.Length;
                pending.Append(text, i + NoParse.Length, end - i - NoParse.Length);
                // Stops one short because the loop adds one: in "<noparse>a</noparse>b", end is
                // 10, i becomes 19, and the scan resumes at 'b', index 20.
                i = Math.Min(end + NoParseEnd.Length, text.Length) - 1;
                continue;
            }
            if (c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    // Taken before TryApply changes the stack, since the buffered text belongs to
                    // the style in force ahead of the tag.
                    var before = state.Current;
                    var tag = text.Substring(i + 1, close - i - 1);
                    if (TryApply(tag, state, rules, out bool isBreak))
                    {
                        Flush(before);
                        if (isBreak) runs.Add(TextRun.Break(state.Current));
                        i = close;
                        continue;
                    }
                }
            }
            // After a refused tag only the '<' is added and scanning goes on at the next
            // character, so in "a < b <b>c" the real tag is still found.
            pending.Append(c);
        }
        Flush(state.Current);
        return runs;
    }

    const string NoParse = "<noparse>", NoParseEnd = "</noparse>";

    /// <summary>Text (a name the user typed) that shows as written, whatever tags or marks it holds.</summary>
    public static string Escape(string text) => text.Replace("<", NoParse + "<" + NoParseEnd);

    /// <summary>The text with every recognised tag removed (what a reader sees).</summary>
    public static string StripTags(string? text, TextStyle? style = null)
    {
        // The style can decide what counts as a tag: "<size=-12>" resolves to -2 at size 10, is
        // refused and stays in the result.
        var runs = Parse(text, style ?? new TextStyle(10, Color4.Black));
        return string.Concat(runs.Select(r => r.IsLineBreak ? "\n" : r.Text));
    }

    /// <summary>
    /// Returns false only with the stack unchanged, which lets the caller keep the tag as text.
    /// </summary>
    static bool TryApply(string tag, StyleStack state, RichTextRules? rules, out bool isBreak)
    {
        isBreak = false;
        var t = tag.Trim();
        if (t.Length == 0) return false;
        if (t[0] == '/')
        {
            var closing = t[1..].Trim().ToLowerInvariant();
            return (rules == null || rules.Allows(closing)) && state.Pop(closing);
        }

        string name = t, value = "";
        int eq = t.IndexOf('=');
        if (eq >= 0) { name = t[..eq].Trim(); value = t[(eq + 1)..].Trim().Trim('"', '\''); }
        name = name.ToLowerInvariant();
        if (rules != null && !rules.Allows(name)) return false;
        var cur = state.Current;

        switch (name)
        {
            case "br" when eq < 0 || value.Length == 0:
                isBreak = true;
                return true;
            case "b" when eq < 0:
                state.Push(name, cur with { Bold = true });
                return true;
            // The cap is applied to the resolved size, so relative and em sizes cannot pass
            // MaxSize either. Zero or negative results are refused.
            case "size" when TryLength(value, cur.Size, cur.Size, allowRelative: true, out var size) && size > 0:
                state.Push(name, cur with { Size = rules == null ? size : MathF.Min(size, rules.MaxSize) });
                return true;
            case "cspace" when TryLength(value, cur.Size, 0, allowRelative: false, out var space):
                state.Push(name, cur with { CharSpacing = space });
                return true;
            case "voffset" when TryLength(value, cur.Size, 0, allowRelative: false, out var offset):
                state.Push(name, cur with { VOffset = offset });
                return true;
            case "alpha" when TryAlpha(value, out var alpha):
                state.Push(name, cur with { Alpha = alpha });
                return true;
            case "color" or "colour" when NamedColors.TryParse(value, out var colour):
                // Both spellings are stored as "color", so either closes the other, but the rules
                // see the name as written.
                state.Push("color", cur with { Color = colour });
                return true;
            default:
                return false;
        }
    }

    /// <summary>A length: plain units, "em" (times the current size), "%" (of the current size for size, of an em otherwise), or +n / -n for size.</summary>
    static bool TryLength(string value, float emSize, float relativeBase, bool allowRelative, out float result)
    {
        result = 0;
        if (value.Length == 0) return false;
        float scale = 1f;
        bool percent = false;
        var v = value;
        if (v.EndsWith("em", StringComparison.OrdinalIgnoreCase)) { v = v[..^2]; scale = emSize; }
        else if (v.EndsWith("px", StringComparison.OrdinalIgnoreCase)) v = v[..^2];
        else if (v.EndsWith('%')) { v = v[..^1]; percent = true; }
        // Tested after the unit is cut off. At size 20, "+4" gives 24, "+1em" 40 and "150%" 30;
        // where relative is not allowed, a sign is just part of the number.
        bool relative = allowRelative && (v.StartsWith('+') || v.StartsWith('-'));
        // The finite check matters because float parsing accepts "NaN" and "Infinity".
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number)) return false;
        if (percent) result = number / 100f * emSize;
        else if (relative) result = relativeBase + number * scale;
        else result = number * scale;
        return true;
    }

    /// <summary>"#80" (hex byte) as used in captions, three hex digits "555" (of "fff"), or a plain fraction "0.5".</summary>
    static bool TryAlpha(string value, out float alpha)
    {
        alpha = 1f;
        // Comes before the fraction, so three digits read as hex: "555" is 1365/4095, a third.
        // "#80" fails this parse and goes on to the next form, giving 128/255.
        if (value.Length == 3 && !value.Contains('.') &&
            int.TryParse(value, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var shortHex))
        {
            alpha = shortHex / (float)0xFFF;
            return true;
        }
        if (value.StartsWith('#') && value.Length == 3 &&
            byte.TryParse(value.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var b))
        {
            alpha = b / 255f;
            return true;
        }
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && f >= 0 && f <= 1)
        {
            alpha = f;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Each entry holds a complete style rather than one change, so Current is just the top entry
    /// and Pop has to correct those above the one it removes.
    /// </summary>
    sealed class StyleStack
    {
        readonly List<(string tag, TextStyle style)> stack = new();
        readonly TextStyle baseStyle;

        public StyleStack(TextStyle baseStyle) => this.baseStyle = baseStyle;

        public TextStyle Current => stack.Count == 0 ? baseStyle : stack[^1].style;

        public void Push(string tag, TextStyle style) => stack.Add((tag, style));

        /// <summary>Closes the latest tag of this name; styles opened after it keep their own changes only.</summary>
        public bool Pop(string tag)
        {
            if (tag == "colour") tag = "color";
            int index = stack.FindLastIndex(e => e.tag == tag);
            // A stray closing tag of a known name is consumed without effect; other names return
            // false and stay visible.
            if (index < 0) return tag is "size" or "cspace" or "voffset" or "alpha" or "color" or "b";
            // With base size 20, "<size=30><b>" then "</size>" turns the bold entry from 30 to 20
            // and keeps it bold. No entry above can have set the same property, because the search
            // took the latest one.
            var restored = index == 0 ? baseStyle : stack[index - 1].style;
            stack.RemoveAt(index);
            // Re-derive the styles above so only the popped property goes back.
            for (int i = index; i < stack.Count; i++)
                stack[i] = (stack[i].tag, Restore(stack[i].style, tag, restored));
            return true;
        }

        /// <summary>
        /// Every tag name that is pushed needs an arm here and a place in Pop's list; without the
        /// arm, closing it would leave its value in the styles above.
        /// </summary>
        static TextStyle Restore(TextStyle s, string tag, TextStyle from) => tag switch
        {
            "size" => s with { Size = from.Size },
            "cspace" => s with { CharSpacing = from.CharSpacing },
            "voffset" => s with { VOffset = from.VOffset },
            "alpha" => s with { Alpha = from.Alpha },
            "color" => s with { Color = from.Color },
            "b" => s with { Bold = from.Bold },
            _ => s,
        };
    }
}
