namespace Tessaloo.Engine.Text;

/// <summary>A stretch of text in one style, or a forced line break.</summary>
public readonly record struct TextRun(string Text, TextStyle Style, bool IsLineBreak = false)
{
    public static TextRun Break(TextStyle style) => new("", style, true);
}
