/*
 * Checks the hand-kept code lists against the catalogue and the drawn art. One theory fetches each
 * list by name and tests its codes against the kind paired with it; the facts then check rules
 * particular to single lists.
 */
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;

namespace Tessaloo.App.Tests.Art;

public sealed class CodeListsTests
{
    public static TheoryData<string, char> Lists => new()
    {
        { nameof(CodeLists.nogloweye), 'E' }, { nameof(CodeLists.phairback), 'P' }, { nameof(CodeLists.acc2order), 'J' },
        { nameof(CodeLists.acc2above), 'J' }, { nameof(CodeLists.colorovrstring), 'I' }, { nameof(CodeLists.colormask), 'I' },
    };

    /// <summary>
    /// Looks the list up by reflection, so it must stay a public field: a property or private field
    /// yields null here and the call throws. The names come from nameof, so renames are caught when
    /// compiling.
    /// </summary>
    static IReadOnlyList<string> Get(string name) => (IReadOnlyList<string>)typeof(CodeLists).GetField(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(Lists))]
    public void Lists_hold_distinct_real_codes(string list, char kind)
    {
        var codes = Get(list);
        // Assert.All passes on an empty list, so emptiness has to be ruled out first.
        Assert.NotEmpty(codes);
        Assert.Equal(codes.Count, codes.Distinct().Count());
        // Accessory lists mix first (I) and second (J) accessories.
        Assert.All(codes, c => Assert.True(HeadKinds.Number(c, kind) is > 0 || (kind == 'I' && HeadKinds.Number(c, 'J') is > 0), $"{list}: {c}"));
    }

    [Fact]
    public void Eye_glow_list_starts_with_the_closed_eye_and_holds_every_closed_eye()
    {
        Assert.Equal("E_33", CodeLists.nogloweye[0]);
        Assert.Contains("E_34", CodeLists.nogloweye); // closed line
        Assert.DoesNotContain("E_0", CodeLists.nogloweye);
    }

    [Fact]
    public void An_accessory_is_never_both_own_coloured_and_masked()
    {
        Assert.Empty(CodeLists.colorovrstring.Intersect(CodeLists.colormask));
    }

    [Fact]
    public void Low_first_pieces_of_second_accessories_are_drawn()
    {
        var library = ArtLibrary.CreateDefault(null);
        // A texture one pixel wide counts as blank here.
        Assert.All(CodeLists.acc2order, code =>
            Assert.True(library.GetAtlasSprite("resources", code + "_0")!.Texture.Width > 1, $"{code}_0 is blank"));
    }
}
