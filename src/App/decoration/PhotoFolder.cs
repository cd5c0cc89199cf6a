namespace Tessaloo.App.Decoration;

/// <summary>What the photo browser lists in a folder: its sub-folders, then the picture files Skia decodes, each by name.</summary>
public sealed record PhotoFolder(string Path, IReadOnlyList<string> Folders, IReadOnlyList<string> Pictures)
{
    public const int MaxPictures = 200;
    static readonly string[] PictureTypes = [".png", ".jpg", ".jpeg", ".webp", ".bmp", ".gif"];

    public static bool IsPicture(string path) => Array.IndexOf(PictureTypes, System.IO.Path.GetExtension(path).ToLowerInvariant()) >= 0;

    /// <summary>The listing of a folder; an unreadable folder lists nothing rather than failing.</summary>
    public static PhotoFolder Read(string path)
    {
        try
        {
            var dir = new DirectoryInfo(path);
            var folders = dir.EnumerateDirectories().Where(d => !d.Name.StartsWith('.')).Select(d => d.Name)
                .Order(StringComparer.OrdinalIgnoreCase).ToList();
            var pictures = dir.EnumerateFiles().Where(f => IsPicture(f.Name)).Select(f => f.Name)
                .Order(StringComparer.OrdinalIgnoreCase).Take(MaxPictures).ToList();
            return new PhotoFolder(dir.FullName, folders, pictures);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            Tessaloo.Engine.Log.Warn($"The folder '{path}' cannot be listed: {e.Message}");
            return new PhotoFolder(path, [], []);
        }
    }

    /// <summary>The folder the browser opens first: the Pictures folder, else home, else the working folder.</summary>
    public static string StartFolder(string? pictures)
    {
        if (!string.IsNullOrEmpty(pictures) && Directory.Exists(pictures)) return pictures;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Directory.Exists(home) ? home : Directory.GetCurrentDirectory();
    }
}
