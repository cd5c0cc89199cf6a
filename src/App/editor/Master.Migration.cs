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
            var data = owner.data;
            DataFields.Set(data, "Item", block, Grown(DataFields.Get<List<string>>(data, "Item", block), Origdata.Item));
            DataFields.Set(data, "Charbool", block, Grown(DataFields.Get<List<bool>>(data, "Charbool", block), Origdata.Charbool));
            DataFields.Set(data, "Colors", block, Grown(DataFields.Get<List<string>>(data, "Colors", block), Origdata.Color));
            owner.SaveGameData();
        }

        owner.LoadGameData();
        owner.data.Item_5 = Origdata.CopyItem();
        owner.data.Charbool_5 = Origdata.CopyCharbool();
        owner.data.Colors_5 = Origdata.CopyColor();
        owner.SaveGameData();
    }

    /// <summary>The default list with its first entries replaced by the stored ones; a longer stored list is kept whole.</summary>
    static List<T> Grown<T>(IReadOnlyList<T> stored, IReadOnlyList<T> defaults) =>
        stored.Concat(defaults.Skip(stored.Count)).ToList();
}
