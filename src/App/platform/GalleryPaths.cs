using Tessaloo.App.Platform;
using Tessaloo.Engine;

namespace Tessaloo.App.Platform;

/// <summary>
/// Where exported pictures go. On a phone the gallery sits beside the data path (cut before "Android");
/// on the desktop it is the Pictures folder, or the folder given with --gallery-dir.
/// </summary>
public sealed class GalleryPaths(string persistentDataPath, string? galleryRootOverride = null, string? picturesFolder = null)
{
    public string GetGalleryPath(string directory)
    {
        var cut = persistentDataPath.IndexOf("Android", StringComparison.Ordinal);
        var path = cut >= 0
            ? persistentDataPath[..cut] + "/DCIM/" + directory + "/"
            : Path.Combine(DesktopRoot(), "DCIM", directory) + Path.DirectorySeparatorChar;
        Log.Info("Gallery Path : " + path);
        return path;
    }

    /// <summary>The app's folder in the gallery, created when missing. A folder that cannot be made is logged; writers report their own failure.</summary>
    public string GetResultDirectory(string directory, string folder)
    {
        var path = GetGalleryPath(directory) + folder + "/";
        try { Directory.CreateDirectory(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warn($"Gallery folder {path} could not be created: {e.Message}");
        }
        return path;
    }

    string DesktopRoot()
    {
        if (!string.IsNullOrEmpty(galleryRootOverride)) return galleryRootOverride;
        var pictures = picturesFolder ?? AppPaths.DefaultPicturesDirectory();
        // No home folder at all (a bare service account): keep pictures beside the data.
        return Path.IsPathRooted(pictures) ? pictures : persistentDataPath;
    }
}
