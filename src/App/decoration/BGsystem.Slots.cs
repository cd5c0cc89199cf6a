using Tessaloo.App.Shell;

namespace Tessaloo.App.Decoration;

// The background's share of a saved look: the shown framing, the mirror and photo flags, and the photo
// text. A look saved under a built-in theme keeps no photo of its own; loading it takes the photo the
// live scene had when the dress room's backup was taken.
public sealed partial class BGsystem
{
    public const int BackupBlock = 5;

    /// <summary>Writes the background into a block: a slot keeps the photo only on theme 0, the backup always.</summary>
    public void StoreInto(SlotBlock block, bool backup)
    {
        block.BGxyrotscl = [.. nowxyrotscl];
        block.BGfliptex = [.. nowfliptex];
        block.BGtex = backup || M.Theme == 0 ? texture0 ?? "none" : "none";
    }

    /// <summary>
    /// Puts a block's background back, before <see cref="AllRefresh"/> shows it. Entries a hand-edited
    /// document lacks keep their current values.
    /// </summary>
    public void LoadFrom(SlotBlock block, SlotBlock backupBlock, bool isBackup)
    {
        for (int i = 0; i < nowxyrotscl.Length && i < block.BGxyrotscl.Count; i++) nowxyrotscl[i] = block.BGxyrotscl[i];
        bool builtIn = !isBackup && block.Theme != 0;
        var flags = isBackup ? backupBlock : block;
        nowfliptex = [Flag(flags, 0), Flag(builtIn ? backupBlock : flags, 1)];
        texture0 = (builtIn || isBackup ? backupBlock : block).BGtex;
    }

    bool Flag(SlotBlock block, int i) => i < block.BGfliptex.Count ? block.BGfliptex[i] : nowfliptex[i];
}
