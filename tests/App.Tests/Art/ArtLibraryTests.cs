/*
 * Checks the art library by key: which keys resolve, how many sprites they give, and how those
 * sprites are ordered, placed and repeated. Most lookups go through the PrewarmedArt fixture,
 * which the runner creates once and shares between the tests of this class. The determinism test
 * builds its own libraries instead, because it has to compare separate draws. KeysOf turns the
 * codes of a kind into the expected keys, so the theory over Kinds follows the catalogue.
 */
using Tessaloo.Art;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tests.Art;

public sealed class ArtLibraryTests(PrewarmedArt art) : IClassFixture<PrewarmedArt>
{
    public static TheoryData<char> Kinds => new(HeadKinds.Counts.Keys);

    /// <summary>Every key the app builds for an item of this kind, with the sprite count it must give.</summary>
    static IEnumerable<(string key, int pieces)> KeysOf(char kind)
    {
        // Two icon keys come with each code, then the kind adds its own. C_1 gives
        // atlas/icon/C_1I, atlas/icon/C_1Ib and sprite/hair/C_1; an E code gives seven keys in
        // all, a J code four.
        foreach (var code in HeadKinds.Codes(kind))
        {
            yield return ("atlas/icon/" + code + "I", 1);
            yield return ("atlas/icon/" + code + "Ib", 1);
            switch (kind)
            {
                case 'C' or 'D' or 'N' or 'O' or 'P': yield return ("sprite/hair/" + code, HeadKinds.Pieces(kind)); break;
                case 'E':
                    yield return ("eyesprite/" + code, 1);
                    yield return ("eyesprite/S/" + code + "S", 1);
                    foreach (var suffix in new[] { "b", "d", "t" }) yield return ("atlas/resources/" + code + suffix, 1);
                    break;
                case 'J':
                    yield return ("atlas/resources/" + code + "_0", 1);
                    yield return ("atlas/resources/" + code + "_1", 1);
                    break;
                default: yield return ("atlas/resources/" + code, 1); break;
            }
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_code_of_a_kind_resolves_to_its_pieces(char kind)
    {
        foreach (var (key, pieces) in KeysOf(kind))
        {
            var piece = art.Library.Load(key);
            Assert.True(piece != null, $"{key} has no art");
            Assert.True(piece!.Sprites.Count == pieces, $"{key} has {piece.Sprites.Count} sprites, expected {pieces}");
        }
    }

    /// <summary>
    /// Near misses must not resolve: a zero-padded number, a lower-case kind, a kind under the
    /// wrong prefix, a missing or extra suffix, and paths with no code.
    /// </summary>
    [Theory]
    [InlineData("sprite/hair/C_61")]
    [InlineData("sprite/hair/C_01")]
    [InlineData("sprite/hair/c_1")]
    [InlineData("sprite/hair/E_1")]
    [InlineData("eyesprite/E_46")]
    [InlineData("eyesprite/S/E_3")]
    [InlineData("atlas/resources/J_3")]
    [InlineData("atlas/resources/E_3x")]
    [InlineData("atlas/resources/C_1")]
    [InlineData("atlas/icon/C_1")]
    [InlineData("")]
    [InlineData("sprite/hair/")]
    public void Unknown_names_give_nothing(string path)
    {
        Assert.Null(art.Library.GetSprite(path));
        Assert.Empty(art.Library.GetSprites(path));
        // Finds the second slash, which splits atlas name from sprite name: in
        // "atlas/resources/J_3" it is at 15, giving "resources" and "J_3". An empty path searches
        // from 0 and gives -1, so the atlas lookup is skipped.
        var slash = path.IndexOf('/', path.IndexOf('/') + 1);
        if (path.StartsWith("atlas/") && slash > 0) Assert.Null(art.Library.GetAtlasSprite(path[6..slash], path[(slash + 1)..]));
    }

    [Fact]
    public void Multi_piece_hair_keeps_its_stored_order()
    {
        // Ponytail P_14 hangs its long lower length in the back piece [0], below the main piece [1].
        var sprites = art.Library.GetSprites("sprite/hair/P_14");
        Assert.Equal(2, sprites.Count);
        Assert.All(sprites, s => Assert.Equal("P_14", s.Name));
        // Picture rows count downwards, so Y + Height is the row just past the lowest drawn one:
        // content from row 10 with height 30 gives 40. A blank picture gives 0.
        static int LowestRow(Sprite s) => PictureOps.ContentBounds((Picture)s.Texture) is { } b ? b.Y + b.Height : 0;
        Assert.True(LowestRow(sprites[0]) > LowestRow(sprites[1]), "back piece should reach lower than the main piece");
        // Ties the picture to the catalogue: the code whose back piece hangs lower must also be in
        // this list.
        Assert.Contains("P_14", CodeLists.phairback);
    }

    public static TheoryData<string> SampleKeys => new(
        "sprite/hair/C_7", "sprite/hair/D_14", "sprite/hair/N_3", "sprite/hair/O_8", "sprite/hair/P_13",
        "eyesprite/E_43", "eyesprite/S/E_5S", "atlas/resources/R_4", "atlas/resources/G_38", "atlas/resources/H_18",
        "atlas/resources/M_22", "atlas/resources/J_6_0", "atlas/resources/E_2t", "atlas/icon/C_3I", "atlas/icon/I_11I",
        "atlas/title/title_j");

    [Theory]
    [MemberData(nameof(SampleKeys))]
    public void Drawing_is_deterministic(string key)
    {
        // Each call builds a new library, so the second result is not a piece the first library
        // was still holding.
        byte[][] Draw() => ArtLibrary.CreateDefault(null).GetPiece(key)!.Sprites.Select(s => s.Picture.Pixels).ToArray();
        var first = Draw();
        var second = Draw();
        Assert.Equal(first.Length, second.Length);
        for (int i = 0; i < first.Length; i++) Assert.True(first[i].AsSpan().SequenceEqual(second[i]), $"{key}[{i}] differs between draws");
        // Two blank results would also be equal, so at least one sprite must hold a non-zero byte.
        Assert.Contains(first, p => p.Any(b => b != 0));
    }

    [Fact]
    public void Head_space_pieces_share_one_pivot_so_parts_line_up()
    {
        // Hair keeps the full head canvas (the hat mask shares its UVs); cropped parts keep the skull centre in place.
        var hair = art.Library.GetSprite("sprite/hair/C_1")!;
        Assert.Equal((ArtFrame.HeadCanvas, ArtFrame.HeadCanvas), (hair.Texture.Width, hair.Texture.Height));
        Assert.Equal(ArtFrame.HeadPivot, hair.Pivot);
        var head = art.Library.GetAtlasSprite("resources", "R_0")!;
        // The pivot is a fraction measured from the bottom, while picture rows run from the top,
        // hence 1 - Y: a pivot of 0.25 in a picture 200 high is row 150.
        float pivotX = head.Pivot.X * head.Texture.Width, pivotY = (1 - head.Pivot.Y) * head.Texture.Height;
        // The skull's top (40 units above the pivot) is the first drawn row, give or take the outline and margin.
        var bounds = PictureOps.ContentBounds((Picture)head.Texture)!.Value;
        // Measures the pixels from the first drawn row down to the pivot; they may fall 1 short of
        // 40 units or exceed them by 4.
        Assert.InRange(pivotY - bounds.Y, 40 * ArtFrame.PixelsPerUnit - 1, 40 * ArtFrame.PixelsPerUnit + 4);
        // Sideways the pivot may lie at most 2 pixels from the middle of the cropped picture.
        Assert.InRange(pivotX, head.Texture.Width / 2f - 2, head.Texture.Width / 2f + 2);
    }
}
