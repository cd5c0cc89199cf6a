namespace Tessaloo.Tests.UI;

/// <summary>Where tests leave pictures for people to look at: artifacts/ at the repository root.</summary>
static class Artifacts
{
    public static string Save(string name, byte[] png)
    {
        var dir = Environment.GetEnvironmentVariable("TESSALOO_ARTIFACTS") ?? Path.Combine(RepoRoot(), "artifacts", "ui");
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, name);
        File.WriteAllBytes(path, png);
        return path;
    }

    static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Tessaloo.slnx"))) return d.FullName;
        return Path.GetTempPath();
    }
}
