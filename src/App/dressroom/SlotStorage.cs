using Tessaloo.App.Editor;
using Tessaloo.App.Shell;
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.DressRoom;

/// <summary>
/// The dress room's storage side: copies the live scene into a slot block of the save document with a
/// preview picture, copies a block back into the scene, resets a slot, and parks the live scene in
/// block 5 while a slot is tried on. Every copy of the scene state goes through <see cref="SceneBlockMap"/>;
/// the background's own fields come from <see cref="ISlotBackground"/>. A write that fails puts the
/// block back as it was, so the document in memory always matches the file.
/// </summary>
public sealed class SlotStorage(Master M, Func<DataManager> documents, ISlotBackground background, IShownPicture shown, ISlotScreen screen, previewtransition transition)
{
    public const int BackupBlock = 5;

    /// <summary>The picture of the last capture, shown on its slot.</summary>
    public Picture? nowpreview { get; private set; }

    Data Document => documents().data;

    static bool IsSlot(int n) => n is >= 1 and <= 4;

    /// <summary>Stores the live scene and a new preview into slot n and writes the document; false (nothing changed) when the write failed.</summary>
    public bool savedata(int n)
    {
        if (!IsSlot(n)) return false;
        var block = new SlotBlock();
        SceneBlockMap.Store(M, block);
        background.StoreInto(block, backup: false);
        var text = makepreviewimg(shown.ReadShown());
        if (!Write(n, block, text)) return false;
        screen.ShowSlot(n, nowpreview, loadable: true);
        return true;
    }

    /// <summary>Backs the live scene up into block 5, writes the document, then loads slot n; false when the backup could not be written.</summary>
    public bool preview(int n)
    {
        M.preview = true;
        var backup = new SlotBlock();
        SceneBlockMap.Store(M, backup);
        background.StoreInto(backup, backup: true);
        if (!Write(BackupBlock, backup, null))
        {
            M.preview = false;
            return false;
        }
        loaddata(n);
        return true;
    }

    /// <summary>
    /// Copies block n into the scene and refreshes it. The whole block is checked first: a block that cannot
    /// be copied changes nothing and opens the error mode; a backup that cannot be restored keeps the live
    /// scene and lets the transition close.
    /// </summary>
    public bool loaddata(int n)
    {
        if (n is < 1 or > BackupBlock) return false;
        var block = Document.Block(n);
        var backup = Document.Block(BackupBlock);
        // A look saved under a built-in theme takes the photo the live scene had when the preview began.
        var usesBackup = n == BackupBlock || block.Theme != 0;
        var problem = SceneBlockMap.Shortfall(block) ?? BackgroundShortfall(block, "")
            ?? (usesBackup ? BackgroundShortfall(backup, "_5") : null);
        if (problem != null)
        {
            Log.Warn($"Slot block {n} cannot be loaded: {problem}.");
            if (n == BackupBlock)
            {
                Log.Warn("The look from before the preview could not be restored; the shown look stays.");
                transition.wait = false;
                screen.RestoreFailed();
            }
            else screen.error();
            return false;
        }

        SceneBlockMap.Load(block, M);
        background.LoadFrom(block, backup, isBackup: n == BackupBlock);

        if (screen.mode == "load") screen.load3(n);
        M.MasterAllRefresh();
        transition.wait = false;
        return true;
    }

    /// <summary>Ends a trial: restores the look from before it.</summary>
    public bool canclepreview()
    {
        M.preview = false;
        return loaddata(BackupBlock);
    }

    /// <summary>Resets slot n to the default look, keeping the scene's transforms, effects and dots, and marks it empty; false when the write failed.</summary>
    public bool deletedata(int n)
    {
        if (!IsSlot(n)) return false;
        var live = new SlotBlock();
        SceneBlockMap.Store(M, live);
        var reset = new SlotBlock
        {
            Theme = M.Theme,
            Charnum = M.Charnum,
            CharTransform = live.CharTransform,
            CustomTransfom = live.CustomTransfom,
            BGxyrotscl = [0f, 0f, 0f, 0f],
            loadtext = "none",
            weather = live.weather,
            screen = live.screen,
            dotx1 = live.dotx1,
            doty1 = live.doty1,
            dotx2 = live.dotx2,
            doty2 = live.doty2,
        };
        SceneBlockMap.ResetLook(reset, M.Origdata);
        if (!Write(n, reset, "none")) return false;
        screen.ShowSlot(n, null, loadable: false);
        return true;
    }

    /// <summary>The shown picture (blank white before the first draw) as preview text; the scaled picture becomes <see cref="nowpreview"/>.</summary>
    public string makepreviewimg(Picture? picture)
    {
        nowpreview = PreviewImage.Scale(picture ?? new Picture(PreviewImage.Width, PreviewImage.Height));
        return PreviewImage.Encode(nowpreview);
    }

    /// <summary>A preview text as a picture; null for "none" and for a text that cannot be shown (the default picture then).</summary>
    public static Picture? bytetospr(string text, int slot) => text == "none" ? null : PreviewImage.Decode(text, $"Slot {slot}");

    static string? BackgroundShortfall(SlotBlock block, string suffix) =>
        block.BGxyrotscl.Count < 4 ? $"BGxyrotscl{suffix} holds {block.BGxyrotscl.Count} entries, not 4"
        : block.BGfliptex.Count < 2 ? $"BGfliptex{suffix} holds {block.BGfliptex.Count} entries, not 2"
        : null;

    /// <summary>Puts the block (and the slot's preview text) into the document and writes it; a failed write puts the old ones back.</summary>
    bool Write(int n, SlotBlock block, string? previewText)
    {
        var data = Document;
        var oldBlock = data.Block(n);
        var oldPreview = previewText == null ? null : data.Preview(n);
        data.PutBlock(n, block);
        if (previewText != null) data.Preview(n) = previewText;
        if (documents().SaveGameData()) return true;
        data.PutBlock(n, oldBlock);
        if (oldPreview != null) data.Preview(n) = oldPreview;
        return false;
    }
}
