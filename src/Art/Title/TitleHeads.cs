using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Title;

/// <summary>
/// The title characters' head lists, taken from the item art: eyes, mouths, brows, front and back hair and
/// side-hair pairs. Entries 11..14 and 19 of the eyes are shown with a dark iris, so they are eyes whose
/// look does not depend on the iris colour.
/// </summary>
public static class TitleHeads
{
    public static readonly IReadOnlyList<string> Eyes =
        new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 18, 26, 14, 15, 16, 20, 12 }.Select(n => "E_" + n).ToArray();
    public static readonly IReadOnlyList<string> Mouths =
        new[] { 1, 2, 3, 9, 12, 13, 15, 17, 18, 19, 25, 28, 33, 35, 41, 49, 51, 57, 60, 61 }.Select(n => "G_" + n).ToArray();
    public static readonly IReadOnlyList<string> Brows = Enumerable.Range(1, 10).Select(n => "F_" + n).ToArray();
    public static readonly IReadOnlyList<string> FrontHair =
        new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 12, 13, 14, 15, 17 }.Select(n => "C_" + n).ToArray();
    public static readonly IReadOnlyList<string> BackHair = Enumerable.Range(1, 10).Select(n => "D_" + n).ToArray();
    public static readonly IReadOnlyList<string> SideHair = new[] { 1, 2, 4, 6, 9 }.Select(n => "N_" + n).ToArray();

    public static IReadOnlyList<Sprite?> eyesp(IAssetSource art) => Eyes.Select(c => art.GetSprite("eyesprite/" + c)).ToArray();
    public static IReadOnlyList<Sprite?> mouthsp(IAssetSource art) => Mouths.Select(c => art.GetAtlasSprite("resources", c)).ToArray();
    public static IReadOnlyList<Sprite?> browsp(IAssetSource art) => Brows.Select(c => art.GetAtlasSprite("resources", c)).ToArray();
    public static IReadOnlyList<Sprite?> fhair(IAssetSource art) => FrontHair.Select(c => art.GetSprite("sprite/hair/" + c)).ToArray();
    public static IReadOnlyList<Sprite?> bhair(IAssetSource art) => BackHair.Select(c => art.GetSprite("sprite/hair/" + c)).ToArray();
    public static IReadOnlyList<Sprite?> shairA(IAssetSource art) => SideHair.Select(c => art.GetSprites("sprite/hair/" + c).ElementAtOrDefault(0)).ToArray();
    public static IReadOnlyList<Sprite?> shairB(IAssetSource art) => SideHair.Select(c => art.GetSprites("sprite/hair/" + c).ElementAtOrDefault(1)).ToArray();
}
