/*
 * Checks how RichTextParser turns marked-up text into styled runs, first under its default rules
 * and then under a narrower set for captions. Both classes start from a black base style of size
 * 20, so relative sizes have known answers and a restored style can be compared with the base.
 * Parse yields runs holding a piece of text, a style and a line-break flag, StripTags gives just
 * the visible text, and Escape prepares typed text so that Parse shows it unchanged. The last test
 * leaves the parser and checks which typefaces the rasterizer's fonts supply.
 */
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Text;

namespace Tessaloo.Tests.UI;

public class RichTextParserTests
{
    /// <summary>
    /// Relative values are worked out from size 20: 150% gives 30, +6 gives 26, 2em gives 40 and a
    /// character spacing of 0.5em gives 10.
    /// </summary>
    static readonly TextStyle Base = new(20, Color4.Black);

    /// <summary>
    /// Single throws unless exactly one run has exactly this text, so the lookup also fails when
    /// the parser splits the piece or merges it with its neighbours.
    /// </summary>
    static TextRun RunOf(string markup, string text) => RichTextParser.Parse(markup, Base).Single(r => r.Text == text);

    /// <summary>
    /// Each row wraps a lone x and says what its style must satisfy. Hex 80 is 128, so an alpha of
    /// 80 means 128 / 255, about 0.502; the alpha tag must reach EffectiveColor too, while an
    /// eight-digit colour carries its alpha in Color itself.
    /// </summary>
    public static TheoryData<string, Func<TextStyle, bool>> Tags => new()
    {
        { "<size=40>x</size>", s => s.Size == 40 },
        { "<size=150%>x</size>", s => s.Size == 30 },
        { "<size=+6>x</size>", s => s.Size == 26 },
        { "<size=2em>x</size>", s => s.Size == 40 },
        { "<cspace=5>x</cspace>", s => s.CharSpacing == 5 },
        { "<cspace=0.5em>x</cspace>", s => s.CharSpacing == 10 },
        { "<voffset=-8>x</voffset>", s => s.VOffset == -8 },
        { "<alpha=#80>x</alpha>", s => MathF.Abs(s.Alpha - 128 / 255f) < 1e-4 && MathF.Abs(s.EffectiveColor.A - 128 / 255f) < 1e-4 },
        { "<color=#FF0000>x</color>", s => s.Color == new Color4(1, 0, 0, 1) },
        { "<color=#00FF0080>x</color>", s => s.Color.G == 1 && MathF.Abs(s.Color.A - 128 / 255f) < 1e-4 },
        { "<color=red>x</color>", s => s.Color == new Color4(1, 0, 0, 1) },
        { "<b>x</b>", s => s.Bold },
        { "<SIZE=40>x</SIZE>", s => s.Size == 40 },
    };

    [Theory, MemberData(nameof(Tags))]
    public void Each_tag_styles_its_text_and_its_closing_tag_restores_the_base(string markup, Func<TextStyle, bool> styled)
    {
        // The a and z stand outside the tag, so the first and last runs show the style before it
        // opens and after it closes.
        var runs = RichTextParser.Parse("a" + markup + "z", Base);
        Assert.True(styled(RunOf("a" + markup + "z", "x").Style));
        Assert.Equal(Base, runs.First().Style);
        Assert.Equal(Base, runs.Last().Style);
        Assert.Equal("axz", string.Concat(runs.Select(r => r.Text)));
    }

    [Theory]
    [InlineData("one<br>two")]
    [InlineData("one<BR>two")]
    [InlineData("one\ntwo")]
    public void Br_and_newline_break_the_line(string markup)
    {
        var runs = RichTextParser.Parse(markup, Base);
        // A break is a run of its own with empty text, which is why two words give three runs.
        Assert.Equal(new[] { "one", "", "two" }, runs.Select(r => r.Text));
        Assert.True(runs[1].IsLineBreak);
    }

    [Theory]
    [InlineData("<br>")]
    [InlineData("<size=400>")]
    [InlineData("</noparse><b>")]
    [InlineData("a < b > c")]
    public void Escaped_text_shows_as_written_inside_styled_text(string typed)
    {
        // Only the typed part is escaped; the size tag around it stays live. The exclamation mark
        // after the closing tag must still appear, so typed text, even a closing noparse tag,
        // cannot swallow what follows it.
        var runs = RichTextParser.Parse("<size=30>" + RichTextParser.Escape(typed) + "</size>!", Base);
        Assert.Equal(typed + "!", string.Concat(runs.Select(r => r.Text)));
        Assert.DoesNotContain(runs, r => r.IsLineBreak);
        Assert.Equal(30, runs[0].Style.Size);
    }

    [Fact]
    public void Nested_tags_close_independently()
    {
        var markup = "<size=40><color=#0000FF>a</size>b</color>c";
        Assert.Equal(new TextStyle(40, new Color4(0, 0, 1, 1)), RunOf(markup, "a").Style);
        // Closing size first keeps the colour that was opened inside it.
        Assert.Equal(new TextStyle(20, new Color4(0, 0, 1, 1)), RunOf(markup, "b").Style);
        Assert.Equal(Base, RunOf(markup, "c").Style);
    }

    [Fact]
    public void A_closing_tag_closes_the_innermost_open_tag_of_its_name()
    {
        // Sizes of one name nest like a stack: 40, then 30, back to 40, and the base 20 once both
        // are closed.
        var markup = "<size=40>a<size=30>b</size>c</size>d";
        Assert.Equal(40, RunOf(markup, "a").Style.Size);
        Assert.Equal(30, RunOf(markup, "b").Style.Size);
        Assert.Equal(40, RunOf(markup, "c").Style.Size);
        Assert.Equal(Base, RunOf(markup, "d").Style);
    }

    [Theory]
    [InlineData("a < b", "a < b")]
    [InlineData("<i>x</i>", "<i>x</i>")]
    [InlineData("<size=big>x", "<size=big>x")]
    [InlineData("<color=#12>x", "<color=#12>x")]
    [InlineData("<alpha=#GG>x", "<alpha=#GG>x")]
    [InlineData("5 <3", "5 <3")]
    [InlineData("</size>x", "x")]
    public void Unknown_or_malformed_tags_stay_as_text(string markup, string shown)
    {
        // A closing tag with nothing open is the exception among the rows: it is well formed, so
        // it vanishes instead of staying as text.
        Assert.Equal(shown, RichTextParser.StripTags(markup));
    }

    [Fact]
    public void Caption_with_every_tag_keeps_all_its_words()
    {
        var caption = "<size=30><b>Title</b></size> <cspace=4>넓게</cspace><br><voffset=5>위</voffset><alpha=#66>半透明</alpha> <color=#FF6F9C>pink</color>";
        Assert.Equal("Title 넓게\n위半透明 pink", RichTextParser.StripTags(caption));
    }
}

public class CaptionRulesTests
{
    static readonly TextStyle Base = new(20, Color4.Black);
    /// <summary>
    /// Admits two tag names and caps sizes at 20, the same as the base size, so a size tag can
    /// shrink a caption but not enlarge it.
    /// </summary>
    static readonly RichTextRules Caption = new(new HashSet<string> { "br", "size" }, 20);

    [Theory]
    [InlineData("hi<br><size=15>there", "hi\nthere")]
    [InlineData("<b>bold</b>", "<b>bold</b>")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("a</size>b", "ab")]
    public void Only_line_breaks_and_sizes_are_read_and_other_tags_show_as_typed(string typed, string shown)
    {
        var runs = RichTextParser.Parse(typed, Base, Caption);
        // A break run has empty text, so it is written as a newline here to let one string show
        // both words and breaks.
        Assert.Equal(shown, string.Concat(runs.Select(r => r.IsLineBreak ? "\n" : r.Text)));
        Assert.All(runs, r => Assert.False(r.Style.Bold));
    }

    [Theory]
    [InlineData("<size=500>big", 20f)]
    [InlineData("<size=15>small", 15f)]
    public void A_size_never_grows_past_the_labels_own(string typed, float size)
    {
        // A size of 500 is cut to 20, while 15 lies under the cap and is kept.
        Assert.Equal(size, RichTextParser.Parse(typed, Base, Caption).Single().Style.Size);
    }

    [Theory]
    [InlineData("555", 0x555 / (float)0xFFF)]
    [InlineData("fff", 1f)]
    public void Three_hex_digits_set_the_alpha(string value, float alpha)
    {
        // The three digits are read as one number out of 0xFFF, not digit by digit: 555 is 1365 /
        // 4095, about 0.3333. This parse uses the default rules, and the capital in the tag name
        // must not matter.
        var run = RichTextParser.Parse($"<Alpha={value}>●", Base).Single();
        Assert.Equal(alpha, run.Style.Alpha, 4);
    }

    [Fact]
    public void The_three_faces_draw_latin_text_in_different_typefaces()
    {
        var fonts = TextRasterizer.Shared.Fonts;
        var families = new[] { TextFace.Sans, TextFace.Serif, TextFace.Mono }.Select(f => fonts.TypefaceFor('A', false, f).FamilyName).ToArray();
        Assert.Equal(3, families.Distinct().Count());
        // The family is not compared for Hangul; whichever typeface is returned just has to
        // contain the glyph.
        foreach (var face in new[] { TextFace.Serif, TextFace.Mono })
            Assert.True(fonts.TypefaceFor('한', false, face).ContainsGlyph('한'));
    }
}
