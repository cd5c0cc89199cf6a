using Tessaloo.App.Shell;

namespace Tessaloo.App.DressRoom;

/// <summary>
/// The background controller's share of a saved look: its framing, its mirror and photo flags and the
/// photo text, copied into a block's BGxyrotscl, BGfliptex and BGtex and back.
/// </summary>
public interface ISlotBackground
{
    /// <summary>Writes the background into a block: a slot keeps the photo only on theme 0, the backup always.</summary>
    void StoreInto(SlotBlock block, bool backup);

    /// <summary>Puts a block's background back (a built-in theme's look takes the backup's photo and photo flag).</summary>
    void LoadFrom(SlotBlock block, SlotBlock backupBlock, bool isBackup);
}
