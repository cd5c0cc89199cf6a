/*
 * Checks text from font choice through layout to drawn pixels, along with the cache that holds
 * rendered results. Req builds a request from a few defaults, and the tests pass it to Render for
 * a picture or to Measure for the box alone. Most use the shared rasterizer. The tests of cache
 * limits build their own with small limits and borrow its fonts, so entries left by other tests
 * cannot disturb their counts.
 */
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Text;

namespace Tessaloo.Tests.UI;

public class TextRasterizerTests
{
    static readonly TextRasterizer Raster = TextRasterizer.Shared;
    static readonly TextStyle Style = new(24, Color4.Black);

    /// <summary>
    /// A width of 0 means no wrapping, and a missing style falls back to the black 24-unit one.
    /// </summary>
    static TextRequest Req(string text, float width = 0, TextStyle? style = null, float scale = 1f) =>
        new(text, style ?? Style, width, TextAlign.Left, scale);

    [Theory]
    [InlineData('한')]
    [InlineData('あ')]
    [InlineData('漢')]
    [InlineData('A')]
    public void Every_script_gets_a_font_that_has_the_character(char c)
    {
        Assert.True(Raster.Fonts.TypefaceFor(c, false).ContainsGlyph(c), $"no glyph for {c} in {Raster.Fonts.TypefaceFor(c, false).FamilyName}");
    }

    [Theory]
    [InlineData("안녕하세요")]
    [InlineData("こんにちは")]
    [InlineData("Hello")]
    public void Text_draws_ink_in_its_colour(string text)
    {
        var red = new TextStyle(24, new Color4(1, 0, 0));
        var picture = Raster.Render(Req(text, style: red)).Picture!;
        // Turns a running index into x (remainder) and y (quotient), then keeps the nearly opaque
        // pixels. Glyph edges are partly transparent, so they are left out of the colour check.
        var inked = Enumerable.Range(0, picture.Width * picture.Height).Select(i => picture.GetPixel(i % picture.Width, i / picture.Width)).Where(p => p.A > 0.9f).ToList();
        Assert.True(inked.Count > 40, "too little ink");
        Assert.All(inked, p => Assert.True(p.R > 0.95f && p.G < 0.05f));
    }

    [Fact]
    public void Same_request_is_served_from_the_cache_and_any_change_renders_anew()
    {
        var first = Raster.Render(Req("캐시 キャッシュ"));
        Assert.Same(first, Raster.Render(Req("캐시 キャッシュ")));
        // Colour, width and alignment must each be part of the cache key. If one were left out, a
        // request could get back a picture drawn for another.
        Assert.NotSame(first, Raster.Render(Req("캐시 キャッシュ", style: Style with { Color = Color4.White })));
        Assert.NotSame(first, Raster.Render(Req("캐시 キャッシュ", width: 60)));
        Assert.NotSame(first, Raster.Render(Req("캐시 キャッシュ") with { Align = TextAlign.Right }));
    }

    [Fact]
    public void Cache_drops_the_least_recently_used_entry()
    {
        var small = new TextRasterizer(Raster.Fonts, capacity: 2);
        var a = small.Render(Req("a"));
        small.Render(Req("b"));
        // Asking for a again makes b the least recently used, so c pushes out b and the first
        // result for a is still there.
        small.Render(Req("a"));
        small.Render(Req("c"));
        Assert.Same(a, small.Render(Req("a")));
        Assert.Equal(2, small.CachedCount);
    }

    [Fact]
    public void Cache_stays_within_its_pixel_budget()
    {
        // The byte size of one picture serves as the unit for the budget, so the test does not
        // depend on the fonts' exact measurements.
        var one = Raster.Render(Req("budget 예산 予算")).Picture!.Pixels.LongLength;
        var small = new TextRasterizer(Raster.Fonts, capacity: 100, maxBytes: one * 3);
        // Ten colours make ten separate entries of equal size. The capacity of 100 is not reached,
        // so the byte budget is what leaves three.
        for (int i = 0; i < 10; i++) small.Render(Req("budget 예산 予算", style: Style with { Color = new Color4(i / 10f, 0, 0) }));
        Assert.True(small.CachedBytes <= one * 3);
        Assert.Equal(3, small.CachedCount);
    }

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog", 120)]
    [InlineData("가나다라마바사아자차카타파하가나다라", 120)]
    [InlineData("あいうえおかきくけこさしすせそ", 120)]
    public void Text_wraps_at_the_width_in_every_script(string text, float width)
    {
        var oneLine = Raster.Render(Req(text));
        var wrapped = Raster.Render(Req(text, width));
        Assert.Equal(1, oneLine.LineCount);
        Assert.True(wrapped.LineCount >= 3);
        Assert.True(wrapped.Size.X <= width + 0.5f);
        // At least three lines must also stand taller than two and a half single ones, so lines
        // drawn on top of each other would fail.
        Assert.True(wrapped.Size.Y > oneLine.Size.Y * 2.5f);
    }

    [Fact]
    public void Latin_words_are_not_split_when_wrapping()
    {
        var layout = TextLayout.Build(RichTextParser.Parse("alpha beta gamma", Style), Raster.Fonts, 1f, 90, TextAlign.Left);
        // Glyphs on one baseline form a line, so grouping by it rebuilds the lines as drawn. The
        // expected words have no trailing space: the blank at a break adds no text to either line.
        var lines = layout.Glyphs.GroupBy(g => g.BaselineY).Select(g => string.Concat(g.Select(x => x.Text))).ToList();
        Assert.Equal(new[] { "alpha", "beta", "gamma" }, lines);
    }

    [Fact]
    public void Size_cspace_and_br_change_the_measured_box()
    {
        var plain = Raster.Measure(Req("abc"));
        Assert.True(Raster.Measure(Req("<size=48>abc</size>")).Y > plain.Y * 1.6f);
        // Each of the three letters gets 10 extra units, the last one included, so the box grows
        // by 30 and not 20.
        Assert.Equal(plain.X + 3 * 10, Raster.Measure(Req("<cspace=10>abc</cspace>")).X, 1f);
        Assert.Equal(plain.Y * 2, Raster.Measure(Req("a<br>b")).Y, 1f);
    }

    [Fact]
    public void Higher_scale_draws_more_pixels_for_the_same_box()
    {
        var at1 = Raster.Render(Req("Sharp 선명")); var at2 = Raster.Render(Req("Sharp 선명", scale: 2));
        // Scale changes the pixel density, not the layout: the size in units stays the same while
        // the picture gets about twice as wide.
        Assert.Equal(at1.Size.X, at2.Size.X, 1f);
        Assert.True(at2.Picture!.Width > at1.Picture!.Width * 1.8);
    }

    [Fact]
    public void Empty_text_has_no_picture()
    {
        Assert.Null(Raster.Render(Req("")).Picture);
        // Spaces leave no ink, so they count as empty and callers must expect a null picture for
        // them too.
        Assert.Null(Raster.Render(Req("   ")).Picture);
    }
}
