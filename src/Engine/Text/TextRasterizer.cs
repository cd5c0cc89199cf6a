using System.Numerics;
using SkiaSharp;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Text;

/// <summary>
/// Draws text with Skia into pictures the backend only has to show. Results are cached by request, so
/// a label that did not change costs nothing per frame; the least recently used entries go first once the
/// cache holds more than its entry count or its pixel budget.
/// </summary>
public sealed class TextRasterizer
{
    static readonly Lazy<TextRasterizer> shared = new(() => new TextRasterizer(new FontSet()));

    /// <summary>The one rasterizer labels use; fonts are looked up once per process.</summary>
    public static TextRasterizer Shared => shared.Value;

    readonly FontSet fonts;
    readonly int capacity;
    readonly long maxBytes;
    long bytes;
    readonly Dictionary<TextRequest, LinkedListNode<(TextRequest key, RenderedText value)>> cache = new();
    readonly LinkedList<(TextRequest key, RenderedText value)> order = new();

    /// <summary>Extra pixels round the ink so anti-aliased edges and emboldening are not cut.</summary>
    const int Padding = 2;

    public TextRasterizer(FontSet fonts, int capacity = 512, long maxBytes = 64L * 1024 * 1024)
    {
        this.fonts = fonts;
        this.capacity = Math.Max(1, capacity);
        this.maxBytes = Math.Max(1, maxBytes);
    }

    public FontSet Fonts => fonts;

    public int CachedCount => cache.Count;

    public RenderedText Render(TextRequest request)
    {
        lock (cache)
        {
            if (cache.TryGetValue(request, out var hit))
            {
                order.Remove(hit);
                order.AddFirst(hit);
                return hit.Value.value;
            }
        }
        var result = Draw(request);
        lock (cache)
        {
            if (!cache.ContainsKey(request))
            {
                cache[request] = order.AddFirst((request, result));
                bytes += SizeOf(result);
                while (cache.Count > 1 && (cache.Count > capacity || bytes > maxBytes))
                {
                    var (key, value) = order.Last!.Value;
                    cache.Remove(key);
                    order.RemoveLast();
                    bytes -= SizeOf(value);
                }
            }
        }
        return result;
    }

    static long SizeOf(RenderedText r) => r.Picture?.Pixels.LongLength ?? 0;

    public long CachedBytes => bytes;

    /// <summary>Size in UI units without drawing.</summary>
    public Vector2 Measure(TextRequest request)
    {
        using var layout = Layout(request);
        return new Vector2(layout.Width, layout.Height) / Scale(request);
    }

    /// <summary>Offsets in UI units of the caret before each character of a single-line plain text.</summary>
    public IReadOnlyList<float> CaretStops(string text, TextStyle style)
    {
        var request = new TextRequest(text, style, 0, TextAlign.Left, 1f, Rich: false);
        using var layout = Layout(request);
        return layout.CaretStops;
    }

    static float Scale(TextRequest r) => r.Scale > 0 && float.IsFinite(r.Scale) ? r.Scale : 1f;

    TextLayout Layout(TextRequest r)
    {
        float scale = Scale(r);
        var runs = r.Rich ? RichTextParser.Parse(r.Text, r.Style, r.Rules) : PlainRuns(r.Text, r.Style);
        return TextLayout.Build(runs, fonts, scale, r.Width * scale, r.Align);
    }

    static List<TextRun> PlainRuns(string text, TextStyle style)
    {
        var runs = new List<TextRun>();
        var lines = (text ?? "").Replace("\r", "").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (i > 0) runs.Add(TextRun.Break(style));
            if (lines[i].Length > 0) runs.Add(new TextRun(lines[i], style));
        }
        return runs;
    }

    RenderedText Draw(TextRequest r)
    {
        float scale = Scale(r);
        using var layout = Layout(r);
        float boxWidth = r.Width > 0 ? MathF.Max(r.Width * scale, layout.Width) : layout.Width;
        var size = new Vector2(boxWidth, layout.Height) / scale;
        if (layout.Glyphs.Count == 0 || layout.Height <= 0) return new RenderedText(null, size, scale, layout.LineCount);

        int w = (int)MathF.Ceiling(boxWidth) + Padding * 2;
        int h = (int)MathF.Ceiling(layout.Height) + Padding * 2;
        var picture = new Picture(Math.Min(w, 8192), Math.Min(h, 8192));
        using (var bitmap = picture.AsBitmap())
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var g in layout.Glyphs)
            {
                var (cr, cg, cb, ca) = g.Color.ToBytes();
                paint.Color = new SKColor(cr, cg, cb, ca);
                canvas.DrawText(g.Text, g.X + Padding, g.BaselineY + Padding, SKTextAlign.Left, g.Font, paint);
            }
        }
        picture.MarkChanged();
        return new RenderedText(picture, size, scale, layout.LineCount);
    }

    /// <summary>Blank pixels round a rendered picture; the text box starts this far in from its top-left.</summary>
    public const int PicturePadding = Padding;
}
