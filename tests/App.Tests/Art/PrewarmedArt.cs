using Tessaloo.Art.Library;

namespace Tessaloo.App.Tests.Art;

/// <summary>The default library prewarmed once into a temporary cache folder, shared by a test class.</summary>
public sealed class PrewarmedArt : IDisposable
{
    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "tessaloo-art-" + Guid.NewGuid().ToString("N")[..8]);
    public ArtLibrary Library { get; }

    public PrewarmedArt()
    {
        Library = ArtLibrary.CreateDefault(DataDir);
        Library.Prewarm();
    }

    public void Dispose()
    {
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { }
    }
}
