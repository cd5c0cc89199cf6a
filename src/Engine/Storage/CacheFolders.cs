namespace Tessaloo.Engine.Storage;

/// <summary>Disk caches keep one folder per generator version ("v7") under their root.</summary>
public static class CacheFolders
{
    /// <summary>Deletes the version folders other than <paramref name="current"/>: what they hold is stale.</summary>
    public static void RemoveStaleVersions(string root, string current, string cacheName)
    {
        try
        {
            if (!Directory.Exists(root)) return;
            foreach (var dir in Directory.GetDirectories(root, "v*"))
                if (!string.Equals(Path.GetFullPath(dir), Path.GetFullPath(current), StringComparison.Ordinal))
                    Directory.Delete(dir, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{cacheName}: could not remove old versions: {e.Message}");
        }
    }
}
