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
            SceneBlockMap.GrowLook(owner.data.Block(block), Origdata);
            owner.SaveGameData();
        }

        owner.LoadGameData();
        SceneBlockMap.ResetLook(owner.data.Block(5), Origdata);
        owner.SaveGameData();
    }
}
