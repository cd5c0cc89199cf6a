using SkiaSharp;

namespace Tessaloo.Engine.Text;

/// <summary>
/// Picks a typeface for every character: the preferred families first (Noto Sans CJK covers Latin,
/// Hangul and Kana alike, so mixed captions keep one look), then whatever fontconfig offers for the character.
/// </summary>
public sealed class FontSet
{
    static readonly string[] PreferredFamilies = { "Noto Sans CJK KR", "Noto Sans CJK JP", "Noto Sans CJK SC", "Noto Sans KR", "Noto Sans JP" };
    static readonly string[] SerifFamilies = { "Noto Serif CJK KR", "Noto Serif CJK JP", "Noto Serif KR", "Noto Serif JP", "DejaVu Serif", "Nimbus Roman", "Liberation Serif", "Times New Roman" };
    // A typewriter face for Latin first; a monospaced CJK face for the Hangul and Kana it lacks.
    static readonly string[] MonoFamilies = { "Nimbus Mono PS", "Courier New", "Noto Sans Mono CJK KR", "DejaVu Sans Mono", "Liberation Mono" };
    static readonly string[] Languages = { "ko", "ja", "zh" };

    readonly SKTypeface regular;
    readonly SKTypeface bold;
    readonly Dictionary<(int codepoint, bool bold), SKTypeface> fallback = new();
    readonly Dictionary<TextFace, (SKTypeface[] regular, SKTypeface[] bold)> faces = new();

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

    static SKTypeface? FindPreferred(SKFontManager manager, SKFontStyle style) => FindAll(manager, style, PreferredFamilies).FirstOrDefault();

    static List<SKTypeface> FindAll(SKFontManager manager, SKFontStyle style, string[] families)
    {
        var found = new List<SKTypeface>();
        foreach (var family in families)
        {
            var face = manager.MatchFamily(family, style);
            if (face != null && face.FamilyName.StartsWith(family, StringComparison.OrdinalIgnoreCase)) found.Add(face);
            else face?.Dispose();
        }
        return found;
    }

    /// <summary>The typefaces of a face in preference order, looked up once; empty when none is installed.</summary>
    (SKTypeface[] regular, SKTypeface[] bold) Chain(TextFace face)
    {
        lock (faces)
        {
            if (faces.TryGetValue(face, out var chain)) return chain;
            var families = face == TextFace.Serif ? SerifFamilies : MonoFamilies;
            var manager = SKFontManager.Default;
            chain = (FindAll(manager, SKFontStyle.Normal, families).ToArray(), FindAll(manager, SKFontStyle.Bold, families).ToArray());
            faces[face] = chain;
            return chain;
        }
    }

    bool Covers(int codepoint) => TypefaceFor(codepoint, false).ContainsGlyph(codepoint);

    public SKTypeface TypefaceFor(int codepoint, bool wantBold, TextFace face)
    {
        if (face != TextFace.Sans && codepoint >= 0x20)
        {
            var (regularChain, boldChain) = Chain(face);
            foreach (var candidate in wantBold && boldChain.Length > 0 ? boldChain : regularChain)
                if (candidate.ContainsGlyph(codepoint)) return candidate;
        }
        return TypefaceFor(codepoint, wantBold);
    }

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
    public SKFont FontFor(int codepoint, bool wantBold, float pixelSize, TextFace textFace = TextFace.Sans)
    {
        var face = TypefaceFor(codepoint, wantBold, textFace);
        var font = new SKFont(face, pixelSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        if (wantBold && (face.FontWeight < 600)) font.Embolden = true;
        return font;
    }
}
