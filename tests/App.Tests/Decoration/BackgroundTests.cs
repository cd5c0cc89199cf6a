/*
 * Exercises the background of the running editor. The current framing is held in nowxyrotscl as x,
 * y, rotation and camera depth, and each change is also written to the camera and to the arrays
 * that remember it per theme. An own photo lives as text in texture0, with a separate flag that
 * says whether it is shown, so removing a photo and losing its text are different things. Saving
 * and loading split this state between a slot block and a backup block.
 */
using System.Numerics;
using Tessaloo.App.Character;
using Tessaloo.App.Decoration;
using Tessaloo.App.Shell;
using Tessaloo.App.Tests.Editor;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tests.Decoration;

/// <summary>The background's framing commands, theme memory, photo import and restore.</summary>
public class BackgroundTests
{
    static BGsystem Bg(EditorRun run) => run.Editor.Background!;

    /// <summary>
    /// A zoom step is 15, so 20 presses go from -1000 to exactly -700 and five more must change
    /// nothing. A move step is 10, so 25 presses would reach 250 without the limit of 200.
    /// </summary>
    [Theory]
    [InlineData("zoomin", 20, 3, -700f)]
    [InlineData("zoomin", 25, 3, -700f)]
    [InlineData("zoomout", 40, 3, -1200f)]
    [InlineData("rotleft", 80, 2, -180f)]
    [InlineData("up", 25, 1, 200f)]
    [InlineData("down", 25, 1, -200f)]
    public void Framing_commands_stop_at_their_limits(string command, int presses, int index, float expected)
    {
        using var run = new EditorRun();
        for (int i = 0; i < presses; i++) Bg(run).control(command);
        Assert.Equal(expected, Bg(run).nowxyrotscl[index]);
    }

    [Fact]
    public void A_change_reaches_the_camera_the_shown_framing_and_the_theme_s_memory()
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        for (int i = 0; i < 19; i++) bg.control("zoomin");
        // One step short of the limit: -1000 + 19 * 15 = -715.
        Assert.Equal(-715f, bg.nowxyrotscl[3]);
        bg.control("zoomin");
        Assert.Equal(-700f, bg.scl[0]);
        Assert.Equal(-700f, bg.BGCam.LocalPosition.Z);
        // Starting at 179 puts the turn right next to its end, where it must stop at 180 rather
        // than wrap round to a negative angle.
        bg.nowxyrotscl[2] = 179;
        bg.control("rotright");
        // The three values are the current framing, theme zero's memory and the camera itself,
        // which have to agree after a change.
        Assert.Equal((180f, 180f, 180f), (bg.nowxyrotscl[2], bg.rot[0], bg.BGCam.Rotation));
        bg.posxchange(37);
        Assert.Equal((37f, 37f), (bg.nowxyrotscl[0], bg.xpos[0]));
        // The view is the camera's inverse: 1000 / 700 larger, turned back.
        Assert.Equal(1000f / 700f, bg.View.Scale.Y, 4);
        Assert.Equal(-180f, bg.View.Rotation);
    }

    [Fact]
    public void Reset_keeps_the_mirror_and_flip_mirrors_the_view()
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        bg.control("zoomin");
        bg.control("up");
        bg.control("flip");
        Assert.Equal(1, bg.BGmat.GetInt("_flip"));
        Assert.True(bg.View.Scale.X < 0);
        bg.control("reset");
        Assert.Equal([0f, 0f, 0f, -1000f], bg.nowxyrotscl);
        Assert.Equal((0f, -1000f), (bg.ypos[0], bg.scl[0]));
        Assert.True(bg.nowfliptex[0]);
        // Back at depth -1000 the size factor is 1000 / 1000 = 1, and the kept mirror only turns
        // the sign of X.
        Assert.Equal(new Vector2(-1, 1), bg.View.Scale);
    }

    [Fact]
    public void Theme_zero_to_three_and_back_shows_the_photo_again_with_theme_zero_s_own_framing()
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        var customize = run.Editor.Parts.OfType<Customize>().Single();
        customize.themeselect(0);
        run.Step(120);
        Assert.True(bg.ImportFile(PictureFile(run, 400, 250)));
        // Moves theme zero's photo to y = 10. Theme 3 must then start from its own untouched
        // framing, and its step down must not reach theme zero's value.
        bg.control("up");
        customize.themeselect(3);
        run.Step(120);
        Assert.False(bg.customBG.Active);
        Assert.Equal([0f, 0f, 0f, -1000f], bg.nowxyrotscl);
        bg.control("down");
        customize.themeselect(0);
        run.Step(120);
        Assert.True(bg.customBG.Active && bg.touchblock.Active);
        Assert.Equal(10f, bg.nowxyrotscl[1]);
        Assert.Equal(-10f, bg.ypos[3]);
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1600, 400)]
    [InlineData(800, 500)]
    public void An_imported_photo_is_stretched_to_800_by_500_and_kept_as_png_text(int w, int h)
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        Assert.True(bg.ImportFile(PictureFile(run, w, h)));
        // The proportions are not kept: a portrait of 450 x 800 and a strip of 1600 x 400 both end
        // as 800 x 500.
        Assert.Equal((800, 500), (bg.texture!.Width, bg.texture.Height));
        // Index 0 of nowfliptex is the mirror, while index 1 goes with the photo being shown.
        Assert.True(bg.BGtex && bg.nowfliptex[1]);
        var restored = Picture.DecodeImage(Convert.FromBase64String(bg.texture0!))!;
        Assert.Equal((800, 500), (restored.Width, restored.Height));
    }

    [Fact]
    public void A_photo_of_exactly_800_by_500_keeps_its_pixels()
    {
        var noise = new Picture(800, 500);
        new Random(3).NextBytes(noise.Pixels);
        // Pixels are four bytes with alpha last, so this makes the noise opaque and leaves the
        // random colours alone. The fixed seed gives the same noise on each run.
        for (int i = 3; i < noise.Pixels.Length; i += 4) noise.Pixels[i] = 255;
        Assert.Equal(noise.Pixels, PhotoPicture.ToPhotoSize(noise).Pixels);
    }

    [Fact]
    public void Resampling_reads_each_target_pixel_s_corner_and_clamps_at_the_edge()
    {
        var source = new Picture(2, 1);
        source.SetPixel(0, 0, Color4.Black);
        source.SetPixel(1, 0, Color4.White);
        // The two source pixels have their centres at 0.25 and 0.75 of the width. A sample at 0.5
        // mixes them equally to 127.5, stored as 128, and one at 0.75 falls on the white centre.
        var wide = PhotoPicture.ScaleTexture(source, 4, 1);
        // Corners at 0, 0.25, 0.5, 0.75 of the width: clamped black, black, half way, white.
        Assert.Equal([0, 0, 128, 255], Enumerable.Range(0, 4).Select(x => (int)wide.Pixels[x * 4]));
    }

    [Fact]
    public void A_removed_photo_stays_hidden_after_a_load_though_its_text_remains()
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        bg.ImportFile(PictureFile(run, 300, 300));
        var text = bg.texture0;
        // Deleting clears the shown flag but leaves texture0 filled. A load that went by the text
        // alone would bring the photo back.
        bg.control("imgdelete");
        bg.AllRefresh("load");
        Assert.False(bg.customBG.Active);
        Assert.Equal(text, bg.texture0);
        Assert.False(bg.BGtex);
    }

    [Fact]
    public void A_removed_photo_saved_and_loaded_through_the_document_on_theme_zero_shows_no_photo()
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        bg.ImportFile(PictureFile(run, 300, 300));
        var text = bg.texture0;
        bg.control("imgdelete");
        bg.StoreInto(run.Documents.data.Block(1), backup: false);
        run.Documents.SaveGameData();
        // The second editor opens the same directory, so what it sees has gone through the saved
        // document and not through shared objects. It is declared later and therefore disposed
        // first, while the first run still exists.
        using var next = new EditorRun(documents: _ => new DataManager(run.Dir.Directory));
        next.Documents.LoadGameData();
        var loaded = Bg(next);
        loaded.LoadFrom(next.Documents.data.Block(1), next.Documents.data.Block(BGsystem.BackupBlock), isBackup: false);
        loaded.AllRefresh("load");
        Assert.False(loaded.customBG.Active);
        Assert.False(loaded.BGtex);
        Assert.Equal(text, loaded.texture0);
    }

    [Fact]
    public void A_look_saved_on_a_built_in_theme_keeps_no_photo_and_loads_the_backup_s_photo()
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        bg.ImportFile(PictureFile(run, 300, 300));
        var photo = bg.texture0;
        var slot = new SlotBlock { Theme = 3 };
        var backup = new SlotBlock();
        run.Master.Theme = 3;
        bg.control("flip");
        bg.control("up");
        bg.StoreInto(slot, backup: false);
        bg.StoreInto(backup, backup: true);
        // On a built-in theme the slot gets the marker none in place of a photo, and the photo's
        // text goes to the backup block only.
        Assert.Equal(("none", photo), (slot.BGtex, backup.BGtex));
        Assert.Equal([0f, 10f, 0f, -1000f], slot.BGxyrotscl);

        backup.BGfliptex = [false, false];
        bg.texture0 = "other";
        // With isBackup false the mirror comes from the slot, which was stored flipped, while the
        // photo flag and text come from the backup. The changed values set just before show which
        // block each one was read from.
        bg.LoadFrom(slot, backup, isBackup: false);
        Assert.Equal((true, false, photo), (bg.nowfliptex[0], bg.nowfliptex[1], bg.texture0));
        // A stored array may be shorter than expected. Only x is replaced by 5 here, and the other
        // three framing values stay as they were; the empty flag array ends with both flags false.
        slot.BGxyrotscl = [5f];
        slot.BGfliptex = [];
        bg.LoadFrom(slot, backup, isBackup: true);
        Assert.Equal([5f, 10f, 0f, -1000f], bg.nowxyrotscl);
        Assert.Equal([false, false], bg.nowfliptex);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("this is not base64!")]
    [InlineData("aGVsbG8gd29ybGQ=")]
    public void A_stored_photo_that_cannot_be_restored_shows_no_photo_not_the_previous_one(string stored)
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        bg.ImportFile(PictureFile(run, 300, 300));
        bg.texture0 = stored;
        // The flag says that a photo is shown, so the load has to try the text. The import before
        // it leaves a sprite that would stay visible if a failed restore did not clear it.
        bg.nowfliptex[1] = true;
        bg.AllRefresh("load");
        Assert.Null(bg.customBG.GetRequired<SpriteLayer>().Sprite);
        Assert.Equal(stored, bg.texture0);
    }

    [Fact]
    public void A_picture_over_the_size_limit_is_refused_with_a_toast_and_the_photo_is_kept()
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        bg.ImportFile(PictureFile(run, 300, 300));
        var kept = bg.texture0;
        var huge = Path.Combine(run.Dir.Directory, "huge.png");
        // 9000 x 2 has far fewer pixels than pictures that are accepted elsewhere, so it is the
        // length of a side that is refused.
        File.WriteAllBytes(huge, new Picture(9000, 2).EncodePng());
        var broken = Path.Combine(run.Dir.Directory, "broken.png");
        // Begins like a PNG file but has no picture data, so it fails on decoding rather than on
        // being found.
        File.WriteAllBytes(broken, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        foreach (var file in new[] { huge, broken, Path.Combine(run.Dir.Directory, "missing.png") })
        {
            Assert.False(bg.ImportFile(file));
            // The toast names the refused file, so a message left over from the previous round
            // can't satisfy this check.
            Assert.Contains(Path.GetFileName(file), run.Editor.Ui.Toast.Message);
        }
        Assert.Equal(kept, bg.texture0);
        Assert.True(bg.BGtex && bg.customBG.Active);
    }

    [Fact]
    public void A_dropped_picture_is_the_open_browser_s_pick_the_photo_on_theme_zero_and_a_note_elsewhere()
    {
        using var run = new EditorRun();
        var bg = Bg(run);
        var file = PictureFile(run, 200, 100);
        run.Master.Theme = 5;
        Drop(run, file);
        Assert.False(bg.BGtex);
        Assert.NotEqual("", run.Editor.Ui.Toast.Message);
        run.Master.Theme = 0;
        // Theme zero alone is not enough: with another tab open the drop is not imported, and the
        // same file is taken once the theme tab is current.
        run.Master.nowtab = "tabcustom";
        Drop(run, file);
        Assert.False(bg.BGtex);
        run.Master.nowtab = "tabtheme";
        Drop(run, file);
        Assert.True(bg.BGtex);

        bg.control("imgdelete");
        bg.loadimage();
        Assert.True(run.Editor.Browser!.IsOpen);
        // While the browser is open a drop counts as its choice: the browser closes and the photo
        // is imported.
        Drop(run, file);
        Assert.False(run.Editor.Browser.IsOpen);
        Assert.True(bg.BGtex);

        // Of several files dropped together only the first is taken.
        bg.control("imgdelete");
        // The first path doesn't exist, and the valid second file must not be tried in its place.
        Drop(run, Path.Combine(run.Dir.Directory, "missing.png"), file);
        Assert.False(bg.BGtex);
    }

    /// <summary>
    /// Answers within the call itself, so the result can be checked without stepping frames. A null
    /// path stands for a cancelled choice.
    /// </summary>
    sealed class FixedPicker(string? path) : IGalleryPicker
    {
        public void PickImage(string title, string mime, Action<string?> report) => report(path);
    }

    [Fact]
    public void Gallery_load_shows_the_pick_at_most_512_a_side_and_a_cancel_or_bad_file_keeps_the_sprite()
    {
        using var run = new EditorRun();
        var target = new Node("customH1");
        var layer = target.AddComponent(new SpriteLayer());
        new GalleryLoad(new FixedPicker(PictureFile(run, 1024, 600)), target).loadimage();
        var shown = layer.Sprite;
        // The longer side is brought from 1024 to 512, and 600 is halved with it to 300, so this
        // path keeps the proportions.
        Assert.Equal((512, 300), (shown!.Texture.Width, shown.Texture.Height));
        new GalleryLoad(new FixedPicker(null), target).loadimage();
        new GalleryLoad(new FixedPicker(Path.Combine(run.Dir.Directory, "missing.png")), target).loadimage();
        Assert.Same(shown, layer.Sprite);
    }

    /// <summary>
    /// Hands the files over in the input of a single frame, so one call is one drop.
    /// </summary>
    static void Drop(EditorRun run, params string[] files)
    {
        var input = run.Input();
        input.DroppedFiles.AddRange(files);
        run.Frame(input);
    }

    /// <summary>
    /// The name comes from the size, so asking twice for the same size in one run rewrites the same
    /// file. The file lies in the run's own directory.
    /// </summary>
    internal static string PictureFile(EditorRun run, int w, int h)
    {
        var path = Path.Combine(run.Dir.Directory, $"photo{w}x{h}.png");
        var picture = Picture.Paint(w, h, c => c.Clear(new SkiaSharp.SKColor(40, 120, 200)));
        File.WriteAllBytes(path, picture.EncodePng());
        return path;
    }
}
