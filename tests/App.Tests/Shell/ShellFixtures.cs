namespace Tessaloo.App.Tests.Shell;

/// <summary>Fixture documents and a scratch data directory per test.</summary>
sealed class ShellFixtures : IDisposable
{
    public string Directory { get; } = Path.Combine(Path.GetTempPath(), "tessaloo-shell-" + Guid.NewGuid().ToString("N"));

    public ShellFixtures() => System.IO.Directory.CreateDirectory(Directory);

    public static string Read(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Shell", "Fixtures", name));

    public string SaveFile => Path.Combine(Directory, "SaveData.json");

    /// <summary>Puts a fixture (or given text) in place as the save document.</summary>
    public void PlaceDocument(string fixtureName) => File.WriteAllText(SaveFile, Read(fixtureName));

    public string[] FilesHere() => System.IO.Directory.GetFiles(Directory).Select(Path.GetFileName).ToArray()!;

    public void Dispose()
    {
        try { System.IO.Directory.Delete(Directory, recursive: true); } catch (IOException) { }
    }
}
