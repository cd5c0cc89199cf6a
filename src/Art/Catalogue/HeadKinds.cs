namespace Tessaloo.Art.Catalogue;

/// <summary>The head item kinds drawn by this library, with how many items each list holds (item 0 included).</summary>
public static class HeadKinds
{
    public static readonly IReadOnlyDictionary<char, int> Counts = new Dictionary<char, int>
    {
        ['C'] = 61, // front hair
        ['D'] = 31, // back hair
        ['N'] = 21, // side hair
        ['O'] = 16, // top hair
        ['P'] = 26, // ponytail
        ['E'] = 46, // eyes
        ['F'] = 16, // brows
        ['G'] = 66, // mouths
        ['H'] = 56, // first facial marks
        ['Q'] = 46, // second facial marks
        ['M'] = 36, // eye glows
        ['R'] = 13, // heads
        ['I'] = 41, // first accessories
        ['J'] = 41, // second accessories
    };

    /// <summary>Sprites per item for the multi-piece hair kinds.</summary>
    public static int Pieces(char kind) => kind switch { 'N' => 2, 'O' => 3, 'P' => 2, _ => 1 };

    public static IEnumerable<string> Codes(char kind) =>
        Enumerable.Range(0, Counts[kind]).Select(n => $"{kind}_{n}");

    public static IEnumerable<string> AllCodes => Counts.Keys.SelectMany(Codes);

    /// <summary>The number of a code of this kind ("C_12" → 12), or null when it is not one of the list.</summary>
    public static int? Number(string code, char kind)
    {
        if (code.Length < 3 || code[0] != kind || code[1] != '_') return null;
        var digits = code.AsSpan(2);
        if (digits.Length > 1 && digits[0] == '0') return null;
        foreach (var ch in digits) if (ch < '0' || ch > '9') return null;
        if (!int.TryParse(digits, out var n) || n >= Counts[kind]) return null;
        return n;
    }
}
