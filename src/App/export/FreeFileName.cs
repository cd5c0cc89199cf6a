namespace Tessaloo.App.Export;

/// <summary>A file name in a folder that nothing holds yet: "name.ext", else "name_2.ext", "name_3.ext"…</summary>
public static class FreeFileName
{
    public static string In(string folder, string name, string extension)
    {
        var path = Path.Combine(folder, name + extension);
        for (var n = 2; File.Exists(path) || Directory.Exists(path); n++) path = Path.Combine(folder, $"{name}_{n}{extension}");
        return path;
    }
}
