namespace Tessaloo.App.Decoration.Frames;

/// <summary>The frame panel's page dots: one dot per frame, the current one bright, the others dimmed.</summary>
public static class PageIndicator
{
    const string Dim = "<Alpha=555>", Bright = "<Alpha=fff>", Dot = "●";

    public static string Text(int page, int lastpage)
    {
        if (page <= 0) return Dot + Dim + Dots(lastpage);
        var text = Dim + Dots(page) + Bright + Dot;
        return page < lastpage ? text + Dim + Dots(lastpage - page) : text;
    }

    static string Dots(int n) => string.Concat(Enumerable.Repeat(Dot, Math.Max(0, n)));
}
