namespace Tessaloo.App.Shell;

/// <summary>
/// The one save-document owner of a run: made on first use, kept across scene changes; after
/// <see cref="Destroy"/> the next use starts over with a default record.
/// </summary>
public sealed class SharedDataManager(Func<DataManager> create)
{
    DataManager? instance;

    /// <summary>Called when the owner is destroyed so the engine can drop assets nobody holds any more.</summary>
    public Action? UnloadUnusedAssets { get; set; }

    public DataManager Instance => instance ??= create();

    /// <summary>Ends the owner (delete-all); the next <see cref="Instance"/> is a fresh one.</summary>
    public void Destroy()
    {
        if (instance == null) return;
        instance = null;
        UnloadUnusedAssets?.Invoke();
    }
}
