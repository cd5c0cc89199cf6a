namespace Tessaloo.Engine.Text;

/// <summary>
/// Everything that decides a label's pixels; also the cache key. Width 0 means no wrapping;
/// Scale is pixels per UI unit, so text stays sharp when the canvas is scaled up.
/// </summary>
public readonly record struct TextRequest(string Text, TextStyle Style, float Width, TextAlign Align, float Scale, bool Rich = true, RichTextRules? Rules = null);
