/*
 * Checks how look slots are saved, reset, previewed, loaded and rolled back, mostly through a
 * DressRoomRun that joins a running editor with the storage under test. A typical test changes the
 * live scene (Run.Master and Background) or edits a block in Document, calls one Storage
 * operation, then looks at its bool result, the scene and the stored blocks in File. Blocks 1 to 4
 * are the slots a user can save; block 5 holds the look from before a preview, which canclepreview
 * puts back. The last tests need no editor and check the preview picture's PNG encoding and
 * decoding.
 */
using Tessaloo.App.DressRoom;
using Tessaloo.App.Editor;
using Tessaloo.App.Shell;
using Tessaloo.App.Tests.Editor;
using Tessaloo.Engine.Graphics;
using Tessaloo.Tests.Engine;

namespace Tessaloo.App.Tests.DressRoom;

public class SlotStorageTests
{
    /// <summary>
    /// The assertions compare this value as text, so it does not have to be a picture.
    /// </summary>
    const string Photo = "cGhvdG8=";

    /// <summary>
    /// The live photo is set in both rows, so the theme alone decides: theme 0 stores it, while
    /// theme 4 stores the text "none" in its place.
    /// </summary>
    [Theory]
    [InlineData(0, Photo)]
    [InlineData(4, "none")]
    public void A_slot_keeps_the_photo_only_when_saved_on_the_photo_theme(int theme, string stored)
    {
        using var room = new DressRoomRun();
        room.Run.Master.Theme = theme;
        room.Background.texture0 = Photo;

        Assert.True(room.Storage.savedata(1));

        Assert.Equal(stored, room.File.Block(1).BGtex);
        Assert.Equal(theme, room.File.Block(1).Theme);
        Assert.NotEqual("none", room.File.preview_1);
    }

    [Fact]
    public void A_built_in_theme_look_keeps_the_live_photo_and_takes_only_the_mirror_flag()
    {
        using var room = new DressRoomRun();
        var block = room.Document.Block(2);
        block.Theme = 3;
        block.BGfliptex = [true, false];
        block.BGtex = "none";
        // Items 15 and 31 are the places that feed Char2facial1 and Char2facial2, so a shifted
        // index in the block mapping shows up in the last assertion.
        block.Item[15] = "H_7";
        block.Item[31] = "Q_3";
        room.Background.texture0 = Photo;
        room.Background.nowfliptex = [false, true];

        Assert.True(room.Storage.preview(2));

        // Flag 0 comes from the block (true) and flag 1 stays as it was live (true). Copying the
        // whole list would give [true, false], and copying nothing would leave [false, true].
        Assert.Equal(new[] { true, true }, room.Background.nowfliptex);
        Assert.Equal(Photo, room.Background.texture0);
        Assert.Equal(("H_7", "Q_3"), (room.Run.Master.Char2facial1, room.Run.Master.Char2facial2));
    }

    [Fact]
    public void A_photo_theme_look_brings_its_own_photo_and_flags()
    {
        using var room = new DressRoomRun();
        // The block's Theme is left at its default of 0, the photo theme, which is why both flags
        // and the photo are taken from it here.
        var block = room.Document.Block(1);
        block.BGfliptex = [false, true];
        block.BGtex = Photo;
        room.Background.nowfliptex = [true, false];

        room.Storage.preview(1);

        Assert.Equal(new[] { false, true }, room.Background.nowfliptex);
        Assert.Equal(Photo, room.Background.texture0);
    }

    [Fact]
    public void A_reset_slot_keeps_the_scene_s_transforms_and_effects_but_takes_the_default_look()
    {
        using var room = new DressRoomRun();
        var m = room.Run.Master;
        m.Char1posx = 123f;
        m.Custom2rot = 45f;
        m.weather[2] = true;
        m.screen[5] = true;
        m.dotx2[4] = 7f;
        // The hair and skin colour are set away from the defaults, so the later comparisons with
        // OrigData.Default show that the reset replaced them.
        m.Char1fhair = "C_9";
        m.skin1 = "112233FF";
        room.Storage.savedata(3);

        Assert.True(room.Storage.deletedata(3));

        var block = room.File.Block(3);
        // Position and rotation sit at fixed places in flat lists: Char1posx is CharTransform[0]
        // and Custom2rot is CustomTransfom[7].
        Assert.Equal(123f, block.CharTransform[0]);
        Assert.Equal(45f, block.CustomTransfom[7]);
        Assert.True(block.weather[2] && block.screen[5]);
        Assert.Equal(7f, block.dotx2[4]);
        Assert.Equal(OrigData.Default.Item, block.Item);
        Assert.Equal(OrigData.Default.Color, block.Colors);
        Assert.Equal(new[] { 0f, 0f, 0f, 0f }, block.BGxyrotscl);
        Assert.Equal(("none", "none"), (block.loadtext, room.File.preview_3));
        // The buttons count from 0 and the slots from 1, so slot 3 is loadb[2]. An empty slot must
        // not offer loading.
        Assert.False(room.Panel.loadb[2].Interactable);
    }

    [Fact]
    public void Short_stored_lists_do_not_break_a_save_a_reset_or_a_backup()
    {
        using var room = new DressRoomRun();
        // Leaves lists of 1, 0, 1 and 0 entries where 6, 6, 5 and 5 belong. The block is fetched
        // on each call, so the damage lands on the one the document holds at that moment.
        void Shorten(int n)
        {
            var block = room.Document.Block(n);
            (block.weather, block.screen, block.dotx1, block.doty2) = ([true], [], [1f], []);
        }
        void AssertWhole(int n)
        {
            var block = room.File.Block(n);
            Assert.Equal((6, 6, 5, 5), (block.weather.Count, block.screen.Count, block.dotx1.Count, block.doty2.Count));
        }

        Shorten(2);
        Assert.True(room.Storage.savedata(2));
        AssertWhole(2);
        Shorten(2);
        Assert.True(room.Storage.deletedata(2));
        AssertWhole(2);
        // The reset has just made slot 2 whole, so it can be previewed. The short lists are in
        // block 5, which the preview overwrites with its backup and must bring back to full
        // length.
        Shorten(5);
        Assert.True(room.Storage.preview(2));
        AssertWhole(5);
    }

    [Fact]
    public void Only_slots_1_to_4_can_be_reset_or_saved()
    {
        using var room = new DressRoomRun();
        room.Storage.savedata(1);
        // Read after a valid save, so the file exists and any change made by the two refused calls
        // shows as different text.
        var before = File.ReadAllText(room.Run.Documents.FilePath);

        Assert.False(room.Storage.deletedata(5));
        Assert.False(room.Storage.savedata(5));

        Assert.Equal(before, File.ReadAllText(room.Run.Documents.FilePath));
    }

    [Fact]
    public void After_a_preview_block_5_in_the_file_is_the_look_from_before_it()
    {
        using var room = new DressRoomRun();
        var m = room.Run.Master;
        m.Char1pose = "A_0_3";
        m.weather[1] = true;
        room.Background.texture0 = Photo;
        // The expected backup is stored from the scene before the preview, because the preview
        // replaces the values in Master.
        var expected = new SlotBlock();
        SceneBlockMap.Store(m, expected);

        room.Storage.preview(1);

        var backup = room.File.Block(5);
        Assert.Equal(expected.Item, backup.Item);
        Assert.Equal(expected.weather, backup.weather);
        Assert.Equal(Photo, backup.BGtex);
        Assert.True(m.preview);
        // Slot 1 was never saved, so its preview shows the default look, whose pose is Item[0].
        Assert.Equal(OrigData.Default.Item[0], m.Char1pose);

        Assert.True(room.Storage.canclepreview());
        Assert.Equal("A_0_3", m.Char1pose);
        Assert.False(m.preview);
    }

    /// <summary>
    /// Each row shortens a single list and leaves the rest of the block whole, so a refusal can be
    /// put down to that list.
    /// </summary>
    public static TheoryData<string, Action<SlotBlock>> BrokenBlocks => new()
    {
        { "short item list", b => b.Item = b.Item.Take(10).ToList() },
        { "short colour list", b => b.Colors = ["FFFFFF"] },
        { "short weather list", b => b.weather = [true] },
        { "short framing", b => b.BGxyrotscl = [1f] },
        { "short flip list", b => b.BGfliptex = [] },
    };

    [Theory, MemberData(nameof(BrokenBlocks))]
    public void A_block_that_cannot_be_copied_changes_nothing_and_opens_the_error_mode(string what, Action<SlotBlock> damage)
    {
        using var room = new DressRoomRun();
        var m = room.Run.Master;
        m.Char1pose = "A_0_4";
        var block = room.Document.Block(2);
        // The block's pose differs from the live A_0_4. A load that copied items before finding
        // the damaged list would leave A_0_6 in the scene and fail the comparison of looks.
        block.Item[0] = "A_0_6";
        damage(block);
        var before = Look(room);

        Assert.False(room.Storage.loaddata(2), what);

        Assert.Equal("error", room.Dress.mode);
        Assert.Contains("alert2", room.Sounds);
        Assert.Equal(before, Look(room));
    }

    /// <summary>The scene state and the background's share, as a slot would store them.</summary>
    static string Look(DressRoomRun room)
    {
        var block = new SlotBlock();
        SceneBlockMap.Store(room.Run.Master, block);
        // Framing, flip flags and photo are held by Background and not by Master, so they are
        // added after Store has filled the block.
        block.BGxyrotscl = [.. room.Background.nowxyrotscl];
        block.BGfliptex = [.. room.Background.nowfliptex];
        block.BGtex = room.Background.texture0 ?? "none";
        // Writing the block as JSON turns the comparison of many lists into one string comparison.
        // Slot 1 of this temporary document is just a carrier.
        var data = new Data();
        data.PutBlock(1, block);
        return DataJsonWriter.Write(data);
    }

    [Fact]
    public void A_backup_that_cannot_be_restored_keeps_the_shown_look_and_lets_the_transition_close()
    {
        using var room = new DressRoomRun();
        room.Run.Master.Char1pose = "A_0_2";
        // One entry is too few for Charbool, so the backup cannot be copied into the scene.
        room.Document.Block(5).Charbool = [true];
        // Set by hand to imitate a transition waiting for the restore. The failed restore must
        // still clear it, or the transition would stay closed.
        room.Transition.wait = true;

        Assert.False(room.Storage.canclepreview());

        Assert.Equal("A_0_2", room.Run.Master.Char1pose);
        Assert.False(room.Transition.wait);
        // Unlike a failed load, a failed restore does not switch the mode to "error".
        Assert.Equal("none", room.Dress.mode);
    }

    [Fact]
    public void A_failed_write_puts_the_slot_back_as_it_was()
    {
        var disk = new FaultyDisk();
        using var room = new DressRoomRun(documents: dir => new DataManager(dir, disk));
        room.Run.Master.Char1pose = "A_0_5";
        // This save succeeds because the disk has not been told to fail yet. It gives the slot
        // known contents to roll back to.
        room.Storage.savedata(1);
        var file = File.ReadAllText(room.Run.Documents.FilePath);
        var block = room.Document.Block(1);
        var preview = room.Document.preview_1;
        // The pose now differs from the saved one, so a failed save that left its new block in
        // memory would be noticed.
        room.Run.Master.Char1pose = "A_0_2";
        disk.BytesBeforeWriteFails = 10;

        Assert.False(room.Storage.savedata(1));
        Assert.False(room.Storage.deletedata(1));
        Assert.False(room.Storage.preview(1));

        // Compares references: after the failures the document must hold the same block object,
        // not an equal copy.
        Assert.Same(block, room.Document.Block(1));
        Assert.Equal(preview, room.Document.preview_1);
        Assert.True(room.Panel.loadb[0].Interactable);
        // The preview has to write its backup first, so when that write fails the scene keeps its
        // look and preview mode stays off.
        Assert.False(room.Run.Master.preview);
        Assert.Equal("A_0_2", room.Run.Master.Char1pose);
        Assert.Equal(file, File.ReadAllText(room.Run.Documents.FilePath));
    }

    [Fact]
    public void The_stored_preview_is_an_800_by_500_RGB_PNG_of_the_whole_shown_picture()
    {
        var shown = new Picture(1600, 1000);
        for (var y = 0; y < 1000; y++)
        for (var x = 0; x < 1600; x++)
            shown.SetPixel(x, y, x < 800 ? new Color4(1, 0, 0, 1) : new Color4(0, 0, 1, 1));

        // Null dependencies are enough because makepreviewimg works from the picture passed to it.
        var text = new SlotStorage(null!, null!, null!, null!, null!, null!).makepreviewimg(shown);

        var png = Convert.FromBase64String(text);
        // A PNG has an 8-byte signature, then a 4-byte length and a 4-byte chunk name, so width
        // starts at byte 16 and height at 20. Bytes 24 and 25 are the bit depth and colour type; 8
        // and 2 mean 8-bit RGB without alpha.
        Assert.Equal((800, 500), (ReadInt(png, 16), ReadInt(png, 20)));
        Assert.Equal((8, 2), ((int)png[24], (int)png[25]));
        var back = Picture.DecodeImage(png)!;
        // Red near the left edge and blue near the right prove scaling: cutting out the left 800
        // pixels would give red at both points.
        Assert.Equal(new Color4(1, 0, 0, 1), back.GetPixel(10, 250));
        Assert.Equal(new Color4(0, 0, 1, 1), back.GetPixel(790, 250));
    }

    [Theory]
    [InlineData(37, 23)]
    [InlineData(800, 500)]
    [InlineData(5, 1)]
    public void Preview_pictures_come_back_from_their_PNG_pixel_for_pixel(int width, int height)
    {
        // Seeding from the size repeats the same noise in each run, so a failure can be
        // reproduced.
        var random = new Random(width * height);
        var picture = new Picture(width, height);
        random.NextBytes(picture.Pixels);
        // Alpha is every fourth byte, starting at 3. It is set to 255 because an RGB PNG cannot
        // carry it and the decoded picture comes back opaque.
        for (var i = 3; i < picture.Pixels.Length; i += 4) picture.Pixels[i] = 255;

        var back = Picture.DecodeImage(RgbPngEncoder.Encode(picture))!;

        Assert.Equal(picture.Pixels, back.Pixels);
    }

    /// <summary>
    /// PNG stores integers with the highest byte first: bytes 0, 0, 3, 32 give 3 * 256 + 32 = 800.
    /// </summary>
    static int ReadInt(byte[] b, int at) => b[at] << 24 | b[at + 1] << 16 | b[at + 2] << 8 | b[at + 3];

    // Not Base64, not a picture, not a PNG, a PNG wider than the decode limit.
    public static TheoryData<string> Unshowable => new()
    {
        "not base64 !",
        "bm9uZQ==",
        "/9j/4AAQSkZJRgABAQ==",
        Convert.ToBase64String(RgbPngEncoder.Encode(new Picture(Picture.MaxDecodeSide + 1, 1))),
    };

    /// <summary>
    /// The rows fail at different stages of decoding, yet each must end in null and not in an
    /// exception.
    /// </summary>
    [Theory, MemberData(nameof(Unshowable))]
    public void A_stored_preview_that_cannot_be_shown_gives_the_default_picture(string text) =>
        Assert.Null(SlotStorage.bytetospr(text, 1));
}
