using Tessaloo.App.Shell;
using Tessaloo.Art.Face;
using Tessaloo.Art.Hair;
using Tessaloo.Art.Title;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Title;

/// <summary>The title characters' sprite lists from the art library: the item art's faces and hair, and ten costumes as bodies.</summary>
public static class TitleCharacterSprites
{
    const string Resources = "resources";

    // body_1 .. body_5 dress character A, body_6 .. body_10 character B; none is drawn mirrored.
    static readonly string[] BodyCostumes = { "B_1_1", "B_2_1", "B_3_1", "B_4_1", "B_5_1", "B_6_1", "B_8_1", "B_9_1", "B_10_1", "B_12_1" };

    // A body list is body, left arm, right arm, left leg, right leg; the costume atlas keeps both arms first.
    static readonly int[] CostumePiece = { 0, 1, 3, 2, 4 };

    /// <summary>Lists whose sprites are drawn when first shown: a start paints only the two characters' parts.</summary>
    public static TitleSprites From(IAssetSource art) => new()
    {
        eyesp = Lazy(TitleHeads.Eyes, code => art.GetSprite(EyeFamily.Prefix + code)),
        mouthsp = Lazy(TitleHeads.Mouths, code => art.GetAtlasSprite(Resources, code)),
        browsp = Lazy(TitleHeads.Brows, code => art.GetAtlasSprite(Resources, code)),
        fhair = Lazy(TitleHeads.FrontHair, code => art.GetSprite(HairFamily.Prefix + code)),
        bhair = Lazy(TitleHeads.BackHair, code => art.GetSprite(HairFamily.Prefix + code)),
        shairA = Lazy(TitleHeads.SideHair, code => art.GetSprites(HairFamily.Prefix + code).ElementAtOrDefault(0)),
        shairB = Lazy(TitleHeads.SideHair, code => art.GetSprites(HairFamily.Prefix + code).ElementAtOrDefault(1)),
        bodies = new LazyList<IReadOnlyList<Sprite?>>(BodyCostumes.Length,
            i => CostumePiece.Select(piece => art.GetAtlasSprite("cloth", BodyCostumes[i] + "_" + piece)).ToArray()),
    };

    static IReadOnlyList<Sprite?> Lazy(IReadOnlyList<string> codes, Func<string, Sprite?> sprite) =>
        new LazyList<Sprite?>(codes.Count, i => sprite(codes[i]));

    /// <summary>The regular head, which every title character wears.</summary>
    public static Sprite? Head(IAssetSource art) => art.GetAtlasSprite(Resources, "R_0");

    public static Sprite? Logo(IAssetSource art, string name) => art.GetSprite(TitleLogoFamily.Prefix + name);
}
