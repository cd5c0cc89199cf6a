using Tessaloo.App.Shell;
namespace Tessaloo.App.Editor;

// Brings a stored document to this release's version: blocks 1..4 grow their item, flag and colour
// lists to the current lengths, block 5 gets the default look. Each block reloads what the last one saved.
public sealed partial class Master
{
    public void movedata(int slot)
    {
        var owner = documents();
        for (var block = slot; block <= 4; block++)
        {
            if (block == 1) owner.data.version = version;
            else owner.LoadGameData();
            var stored = owner.data.Block(block);
            stored.Item = Grown(stored.Item, Origdata.Item);
            stored.Charbool = Grown(stored.Charbool, Origdata.Charbool);
            stored.Colors = Grown(stored.Colors, Origdata.Color);
            owner.SaveGameData();
        }

        owner.LoadGameData();
        var backup = owner.data.Block(5);
        backup.Item = Origdata.CopyItem();
        backup.Charbool = Origdata.CopyCharbool();
        backup.Colors = Origdata.CopyColor();
        owner.SaveGameData();
    }

    /// <summary>The default list with its first entries replaced by the stored ones; a longer stored list is kept whole.</summary>
    static List<T> Grown<T>(IReadOnlyList<T> stored, IReadOnlyList<T> defaults) =>
        stored.Concat(defaults.Skip(stored.Count)).ToList();
}
