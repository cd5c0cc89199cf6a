/*
 * Checks how GalleryPaths picks the gallery root, from exact path strings, and how it makes result
 * directories below that root in a scratch directory, including a root where none can be made.
 */
using Tessaloo.App.Shell;
using Tessaloo.App.Platform;

namespace Tessaloo.App.Tests.Shell;

public class GalleryPathsTests
{
    /// <summary>
    /// On a phone the root is the part of the data path before the first "Android", slash included,
    /// which gives the double slash; the second row holds the word twice and also shows that the
    /// override is ignored there. Without that word, the override wins over the pictures folder.
    /// </summary>
    [Theory]
    [InlineData("/storage/emulated/0/Android/data/app/files", null, "/storage/emulated/0//DCIM/Tessaloo/")]
    [InlineData("/storage/emulated/0/Android/data/Android/files", "/ignored", "/storage/emulated/0//DCIM/Tessaloo/")]
    [InlineData("/home/u/.local/share/Tessaloo", null, "/home/u/Pictures/DCIM/Tessaloo/")]
    [InlineData("/home/u/.local/share/Tessaloo", "/mnt/shots", "/mnt/shots/DCIM/Tessaloo/")]
    public void Gallery_path_follows_the_data_path_on_a_phone_and_the_pictures_folder_on_the_desktop(string dataPath, string? overrideRoot, string expected)
    {
        using var log = new LogCapture();
        var paths = new GalleryPaths(dataPath, overrideRoot, picturesFolder: "/home/u/Pictures");

        Assert.Equal(expected, paths.GetGalleryPath("Tessaloo"));
        Assert.Contains("[INFO] Gallery Path : " + expected, log.Lines);
    }

    [Fact]
    public void Result_directory_is_created_with_its_parents()
    {
        using var dir = new ShellFixtures();
        var paths = new GalleryPaths(dir.Directory, galleryRootOverride: Path.Combine(dir.Directory, "gallery"));

        var result = paths.GetResultDirectory("Tessaloo", "Photos");

        Assert.Equal(Path.Combine(dir.Directory, "gallery", "DCIM", "Tessaloo", "Photos") + "/", result);
        Assert.True(Directory.Exists(result));
    }

    [Fact]
    public void Result_directory_that_cannot_be_made_is_returned_without_a_crash()
    {
        using var dir = new ShellFixtures();
        // A plain file stands where the root directory should be, so nothing can be created below
        // it, yet the path must still come back.
        var file = Path.Combine(dir.Directory, "file");
        File.WriteAllText(file, "");
        var paths = new GalleryPaths(dir.Directory, galleryRootOverride: file);

        Assert.EndsWith("Photos/", paths.GetResultDirectory("Tessaloo", "Photos"));
    }
}
