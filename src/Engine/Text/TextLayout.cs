/*
 * Turns styled runs into positioned glyphs in one pass, started by Build. Arrange first splits the
 * runs into measured items per forced line, then Wrap cuts those lines to the width, and a last
 * loop places each line below the one before. The glyphs refer to fonts the layout owns, so draw
 * them before disposing it.
 */
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Text;

/// <summary>One drawn character: where its baseline starts, in pixels from the text's top-left.</summary>
public readonly record struct PlacedGlyph(string Text, SKFont Font, float X, float BaselineY, Color4 Color);

/// <summary>
/// Lays styled runs out in lines: greedy wrapping at a width, Latin words kept whole, CJK characters
/// breakable anywhere. Works in pixels (units × scale) so the result can be drawn as is.
/// </summary>
public sealed class TextLayout : IDisposable
{
    readonly List<PlacedGlyph> glyphs = new();
    readonly List<SKFont> fonts = new();

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;
    public float Width { get; private set; }
    public float Height { get; private set; }
    public int LineCount { get; private set; }

    /// <summary>Pen x after each character of the first line (index 0 = before the first character); for carets.</summary>
    public List<float> CaretStops { get; } = new() { 0f };

    record struct Item(string Text, TextStyle Style, SKFont Font, float Advance, bool IsSpace, bool CanBreakBefore);

    public static TextLayout Build(IReadOnlyList<TextRun> runs, FontSet fontSet, float scale, float maxWidthPixels, TextAlign align)
    {
        var layout = new TextLayout();
        layout.Arrange(runs, fontSet, scale, maxWidthPixels, align);
        return layout;
    }

    void Arrange(IReadOnlyList<TextRun> runs, FontSet fontSet, float scale, float maxWidth, TextAlign align)
    {
        // One entry per forced line, kept in step with lineStyles, whose style gives an empty line
        // its height.
        var lines = new List<List<Item>> { new() };
        var lineStyles = new List<TextStyle>();
        var fontCache = new Dictionary<(SKTypeface, float, bool), SKFont>();
        TextStyle lastStyle = runs.Count > 0 ? runs[0].Style : new TextStyle(10, Color4.Black);
        lineStyles.Add(lastStyle);

        foreach (var run in runs)
        {
            lastStyle = run.Style;
            if (run.IsLineBreak) { lines.Add(new()); lineStyles.Add(run.Style); continue; }
            // Text elements keep surrogate pairs and combining marks together; the first code
            // point picks the font for the whole element.
            var e = System.Globalization.StringInfo.GetTextElementEnumerator(run.Text);
            while (e.MoveNext())
            {
                var element = e.GetTextElement();
                int cp = char.ConvertToUtf32(element, 0);
                var font = Font(fontSet, fontCache, cp, run.Style, scale);
                // Letter spacing is part of the advance, so it also counts after the last
                // character of a line.
                float advance = font.MeasureText(element) + run.Style.CharSpacing * scale;
                bool space = char.IsWhiteSpace(element[0]);
                lines[^1].Add(new Item(element, run.Style, font, advance, space, IsBreakable(cp)));
            }
        }

        var wrapped = new List<(List<Item> items, TextStyle style)>();
        for (int i = 0; i < lines.Count; i++)
            foreach (var l in Wrap(lines[i], maxWidth)) wrapped.Add((l, lineStyles[i]));

        float y = 0;
        float widest = 0;
        foreach (var (items, style) in wrapped) widest = MathF.Max(widest, TrimmedWidth(items));
        // Lines align within the wrap width, or within the widest line when there is no wrapping
        // or something overflows. With a box of 200 and a line of 120, centre starts at 40 and
        // right at 80.
        float boxWidth = maxWidth > 0 ? MathF.Max(maxWidth, widest) : widest;

        for (int li = 0; li < wrapped.Count; li++)
        {
            var (items, style) = wrapped[li];
            var (ascent, descent) = LineMetrics(items, Font(fontSet, fontCache, 'A', style, scale));
            float lineWidth = TrimmedWidth(items);
            float x = align switch
            {
                TextAlign.Center => (boxWidth - lineWidth) / 2f,
                TextAlign.Right => boxWidth - lineWidth,
                _ => 0f,
            };
            float baseline = y + ascent;
            foreach (var item in items)
            {
                // Spaces only move the pen. Y grows downward, so a positive VOffset raises the
                // glyph.
                if (!item.IsSpace)
                    glyphs.Add(new PlacedGlyph(item.Text, item.Font, x, baseline - item.Style.VOffset * scale, item.Style.EffectiveColor));
                x += item.Advance;
                if (li == 0) CaretStops.Add(x);
            }
            y += ascent + descent;
        }
        // Hands the fonts over to the layout, which frees them in Dispose.
        fonts.AddRange(fontCache.Values);
        // The widest line, not the wrap width; TextRasterizer.Draw works out the box again from
        // both.
        Width = widest;
        Height = y;
        LineCount = wrapped.Count;
    }

    static SKFont Font(FontSet set, Dictionary<(SKTypeface, float, bool), SKFont> cache, int cp, TextStyle style, float scale)
    {
        var face = set.TypefaceFor(cp, style.Bold, style.Face);
        var key = (face, style.Size * scale, style.Bold);
        if (!cache.TryGetValue(key, out var font))
            cache[key] = font = set.FontFor(cp, style.Bold, style.Size * scale, style.Face);
        return font;
    }

    static (float ascent, float descent) LineMetrics(List<Item> items, SKFont baseFont)
    {
        float ascent = -baseFont.Metrics.Ascent, descent = baseFont.Metrics.Descent;
        // The base font only gives height to an empty line; otherwise the line's own items decide.
        if (items.Count > 0) { ascent = 0; descent = 0; }
        foreach (var item in items)
        {
            var m = item.Font.Metrics;
            // Font size over style size recovers the pixel scale: style 20, font 40 and VOffset 5
            // give a shift of 10. The floor avoids dividing by zero.
            float shift = item.Style.VOffset * item.Font.Size / MathF.Max(item.Style.Size, 0.001f);
            ascent = MathF.Max(ascent, -m.Ascent + MathF.Max(0, shift));
            descent = MathF.Max(descent, m.Descent + MathF.Max(0, -shift));
        }
        return (ascent, descent);
    }

    /// <summary>
    /// Trailing spaces are left out so they don't push centred or right-aligned text off; leading
    /// ones count.
    /// </summary>
    static float TrimmedWidth(List<Item> items)
    {
        int end = items.Count;
        while (end > 0 && items[end - 1].IsSpace) end--;
        float w = 0;
        for (int i = 0; i < end; i++) w += items[i].Advance;
        return w;
    }

    /// <summary>Greedy: break at the last space or CJK boundary that fits; a single over-long word breaks where it must.</summary>
    static IEnumerable<List<Item>> Wrap(List<Item> items, float maxWidth)
    {
        if (maxWidth <= 0) { yield return items; yield break; }
        var line = new List<Item>();
        float width = 0;
        int lastBreak = -1;
        foreach (var item in items)
        {
            // Spaces never start a new line but hang past the edge. Requiring a non-empty line
            // lets an item wider than the limit stand alone.
            if (!item.IsSpace && width + item.Advance > maxWidth && line.Count > 0)
            {
                // Number of items that stay. With advances of 10 and a limit of 45, "ab cd"
                // overflows at "d" with lastBreak 3: "ab " is returned and "c" carried over.
                int cut = item.CanBreakBefore || line[^1].IsSpace ? line.Count : lastBreak;
                if (cut <= 0) cut = line.Count;
                yield return line.GetRange(0, cut);
                line = line.GetRange(cut, line.Count - cut);
                while (line.Count > 0 && line[0].IsSpace) line.RemoveAt(0);
                width = line.Sum(i => i.Advance);
                // The carried tail began at the latest break, so it holds no later one.
                lastBreak = -1;
            }
            line.Add(item);
            width += item.Advance;
            // A space breaks after itself, a CJK character before itself.
            if (item.IsSpace || item.CanBreakBefore) lastBreak = item.IsSpace ? line.Count : line.Count - 1;
        }
        // Also returns an empty list for an empty line, so blank lines keep their height.
        yield return line;
    }

    /// <summary>Characters of scripts written without spaces, where a line may break before any of them.</summary>
    static bool IsBreakable(int cp) =>
        (cp >= 0x1100 && cp <= 0x11FF) || (cp >= 0x2E80 && cp <= 0x9FFF) || (cp >= 0xAC00 && cp <= 0xD7AF) ||
        (cp >= 0xF900 && cp <= 0xFAFF) || (cp >= 0xFF00 && cp <= 0xFFEF);

    public void Dispose()
    {
        foreach (var f in fonts) f.Dispose();
        fonts.Clear();
    }
}
