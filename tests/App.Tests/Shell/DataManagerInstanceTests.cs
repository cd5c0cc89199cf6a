/*
 * Checks the life of the shared DataManager: one instance until Destroy, then a new one with a
 * default record.
 */
using Tessaloo.App.Shell;

namespace Tessaloo.App.Tests.Shell;

/// <summary>
/// The owner is static state, so this class joins a collection that does not run in parallel with
/// others.
/// </summary>
[Collection(SharedOwnerCollection.Name)]
public class DataManagerInstanceTests
{
    [Fact]
    public void Shared_owner_persists_until_destroyed_then_starts_fresh()
    {
        using var dir = new ShellFixtures();
        // Clears any instance left by earlier code before the directory is set.
        DataManager.Destroy();
        DataManager.DataDirectory = dir.Directory;
        var unloads = 0;
        DataManager.UnloadUnusedAssets = () => unloads++;

        var first = DataManager.Instance;
        first.data.Block(1).Theme = 6;
        Assert.Same(first, DataManager.Instance);

        DataManager.Destroy();
        var second = DataManager.Instance;

        Assert.NotSame(first, second);
        Assert.Equal(0, second.data.Block(1).Theme);
        // Counts just the Destroy between the two instances; the last one comes later.
        Assert.Equal(1, unloads);
        Assert.Equal(dir.SaveFile, second.FilePath);
        DataManager.Destroy();
        DataManager.UnloadUnusedAssets = null;
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SharedOwnerCollection
{
    public const string Name = "shared DataManager";
}
