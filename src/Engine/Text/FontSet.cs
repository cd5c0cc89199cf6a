using SkiaSharp;

namespace Tessaloo.Engine.Text;

/// <summary>
/// Picks a typeface for every character: the preferred families first (Noto Sans CJK covers Latin,
/// Hangul and Kana alike, so mixed captions keep one look), then whatever fontconfig offers for the character.
/// </summary>
public sealed class FontSet
{
    static readonly string[] PreferredFamilies = { "Noto Sans CJK KR", "Noto Sans CJK JP", "Noto Sans CJK SC", "Noto Sans KR", "Noto Sans JP" };
    static readonly string[] Languages = { "ko", "ja", "zh" };

    readonly SKTypeface regular;
    readonly SKTypeface bold;
    readonly Dictionary<(int codepoint, bool bold), SKTypeface> fallback = new();

    /// <summary>True when the bold face is a real bold; otherwise glyphs are emboldened.</summary>
    public bool HasRealBold { get; }

    public bool HasCjk { get; }

    public FontSet()
    {
        var manager = SKFontManager.Default;
        regular = FindPreferred(manager, SKFontStyle.Normal) ?? SKTypeface.Default;
        var b = FindPreferred(manager, SKFontStyle.Bold);
        HasRealBold = b != null && b.FontWeight >= 600;
        bold = HasRealBold ? b! : regular;
        HasCjk = Covers('한') && Covers('あ');
        if (!HasCjk)
            Log.Warn("No CJK font found through fontconfig: Korean and Japanese text will draw as boxes. Install a CJK font (e.g. fonts-noto-cjk).");
        else
            Log.Info($"Text font: {regular.FamilyName}");
    }

    public string FamilyName => regular.FamilyName;

    static SKTypeface? FindPreferred(SKFontManager manager, SKFontStyle style)
    {
        foreach (var family in PreferredFamilies)
        {
            var face = manager.MatchFamily(family, style);
            if (face != null && face.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase)) return face;
            face?.Dispose();
        }
        return null;
    }

    bool Covers(int codepoint) => TypefaceFor(codepoint, false).ContainsGlyph(codepoint);

    public SKTypeface TypefaceFor(int codepoint, bool wantBold)
    {
        var primary = wantBold ? bold : regular;
        if (codepoint < 0x20 || primary.ContainsGlyph(codepoint)) return primary;
        lock (fallback)
        {
            if (fallback.TryGetValue((codepoint, wantBold), out var cached)) return cached;
            var style = wantBold ? SKFontStyle.Bold : SKFontStyle.Normal;
            var found = SKFontManager.Default.MatchCharacter(null, style, Languages, codepoint) ?? primary;
            fallback[(codepoint, wantBold)] = found;
            return found;
        }
    }

    /// <summary>A font for the character at a pixel size, emboldened when no real bold exists.</summary>
    public SKFont FontFor(int codepoint, bool wantBold, float pixelSize)
    {
        var face = TypefaceFor(codepoint, wantBold);
        var font = new SKFont(face, pixelSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        if (wantBold && (face.FontWeight < 600)) font.Embolden = true;
        return font;
    }
}
