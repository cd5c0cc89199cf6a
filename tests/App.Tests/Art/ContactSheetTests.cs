/*
 * Checks the contact sheet tool through its return code and the file it leaves: 0 with a readable
 * PNG for a known kind, 2 and no file for an unknown one. Each test case gets its own temp folder,
 * removed afterwards.
 */
using Tessaloo.App.Tools;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tests.Art;

public sealed class ContactSheetTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "tessaloo-sheet-" + Guid.NewGuid().ToString("N")[..8]);

    public void Dispose()
    {
        // The unknown-kind test never creates the folder itself; the resulting
        // DirectoryNotFoundException is an IOException and is swallowed.
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void A_range_of_a_kind_becomes_a_labelled_png()
    {
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, "mouths.png");
        // "G:1-3" asks for items 1 to 3, both ends included, which makes the three cells measured
        // below.
        Assert.Equal(0, ContactSheet.Run("G:1-3", file, Path.Combine(dir, "data")));
        var sheet = Picture.DecodeImage(File.ReadAllBytes(file));
        Assert.NotNull(sheet);
        // Three cells of three samples each fit on one row.
        Assert.True(sheet!.Width > 3 * 3 * 92 && sheet.Height < 200, $"{sheet.Width} x {sheet.Height}");
    }

    [Theory]
    [InlineData("C", true)]
    [InlineData("icons", true)]
    [InlineData("J:5-9", true)]
    [InlineData("poses 3", false)]
    [InlineData("Z", false)]
    public void Head_kinds_are_recognised(string kind, bool handled) => Assert.Equal(handled, ContactSheet.Handles(kind));

    [Fact]
    public void An_unknown_kind_writes_nothing()
    {
        var file = Path.Combine(dir, "none.png");
        Assert.Equal(2, ContactSheet.Run("Z", file, null));
        Assert.False(File.Exists(file));
    }
}
