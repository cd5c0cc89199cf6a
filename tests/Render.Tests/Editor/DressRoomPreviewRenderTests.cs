/*
 * Drives the main editor scene through a real window and checks two things the dress room does
 * with the finished picture: the preview it stores in slot 1, and the picture kept on screen while
 * a slot loads. Each test builds its own host over a temporary data folder with a fixed random
 * seed. Updating goes through SceneHost, while drawing and reading pixels back happen inside
 * window.Run. The first test samples the stored preview against the full-size picture, and the
 * second compares the frozen picture byte for byte.
 */
using Tessaloo.App;
using Tessaloo.App.DressRoom;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Render.Tests.Editor;

/// <summary>A slot's preview is the whole finished picture the window shows, at half its 2x size.</summary>
[Collection(WindowCollection.Name)]
public sealed class DressRoomPreviewRenderTests(WindowFixture window) : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the two tests do not see each other's saved
    /// slots.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("tessaloo-dress-").FullName;

    [Fact]
    public void The_stored_preview_is_the_shown_framed_picture_halved_everywhere()
    {
        var services = new AppServices(dir, null, random: new SystemRandomSource(new Random(4)));
        var host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        for (var i = 0; i < 3; i++) host.Update(new InputFrame { WindowWidth = 1280, WindowHeight = 800 }, 1 / 60f);
        var scene = (MainScene)host.Current!;

        // Rendering, saving and reading back follow each other with no host.Update between, so the
        // preview and the shown picture are of the same moment.
        var (shown, stored) = window.Run(w =>
        {
            // A photo frame on: the preview is the framed picture, not the scene inside it.
            scene.Editor.PhotoFrame!.pagedirection("next");
            scene.Editor.PhotoFrame.pagedirection("next");
            scene.Render(w.Renderer);
            var dress = scene.Editor.DressRoom;
            dress.storage.savedata(1);
            return (scene.Editor.Finished!.ReadBack()!, services.Documents.Instance.data.preview_1);
        });
        var preview = Picture.DecodeImage(Convert.FromBase64String(stored))!;
        Tessaloo.Engine.Storage.AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath("dressroom-preview.png"), preview.EncodePng());

        Assert.Equal((800, 500), (preview.Width, preview.Height));
        // Counts distinct coarse colours among the samples, 20 steps to a channel. Without it two
        // equally blank pictures would pass the comparison.
        var colours = new HashSet<(int, int, int)>();
        // Samples 13 rows by 22 columns spread over the picture instead of comparing all 400,000
        // pixels.
        for (var y = 5; y < 500; y += 41)
        for (var x = 3; x < 800; x += 37)
        {
            var p = preview.GetPixel(x, y);
            // One preview pixel stands for a 2x2 block of the shown picture: (3, 5) is compared
            // with the mean of (6, 10) to (7, 11).
            var mean = Mean(shown, x * 2, y * 2);
            Assert.True(MathF.Abs(p.R - mean.R) + MathF.Abs(p.G - mean.G) + MathF.Abs(p.B - mean.B) < 0.03f, $"({x}, {y}): {p} against {mean}");
            colours.Add(((int)(p.R * 20), (int)(p.G * 20), (int)(p.B * 20)));
        }
        Assert.True(colours.Count > 8, "the preview shows the scene, not a blank picture");
    }

    [Fact]
    public void A_try_on_shows_the_picture_from_before_the_load_until_its_transition_closes()
    {
        var services = new AppServices(dir, null, random: new SystemRandomSource(new Random(6)));
        var host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        var scene = (MainScene)host.Current!;
        var editor = scene.Editor;
        var dress = editor.DressRoom!;
        var transition = editor.Parts.OfType<previewtransition>().Single();
        var input = new InputFrame { WindowWidth = 1280, WindowHeight = 800 };

        var (before, frozenEveryFrame, changedUnder) = window.Run(w =>
        {
            // Update alone draws nothing, so each step also renders; that keeps editor.Finished
            // current for the read-back.
            void Frame() { host.Update(input, 1 / 60f); scene.Render(w.Renderer); }
            for (var i = 0; i < 3; i++) Frame();
            // Slot 1 is saved before theme 9 is chosen, so loading it must move the theme away
            // from 9. That is how the last value returned shows that the load took place.
            dress.storage.savedata(1);
            editor.Parts.OfType<Tessaloo.App.Character.Customize>().Single().themeselect(9);
            for (var i = 0; i < 60; i++) Frame();
            var shownBefore = editor.Finished!.ReadBack()!;

            dress.load(1);
            var frozen = true;
            // The cap of 120 frames stops a transition that stays open from hanging the test; the
            // Assert.Null on its state then reports it.
            for (var i = 0; i < 120 && transition.State != null; i++)
            {
                Frame();
                // Checked again after the frame, because that frame may have closed the transition
                // and there is then no frozen picture to compare.
                if (transition.State != null)
                    frozen &= transition.preview.Sprite?.Texture is Picture p && p.Pixels.AsSpan().SequenceEqual(shownBefore.Pixels);
            }
            return (shownBefore, frozen, editor.Master.Theme != 9);
        });

        Assert.True(changedUnder, "the slot's look was loaded under the transition");
        Assert.True(frozenEveryFrame, "the frozen picture is the one from before the load on every frame of the transition");
        Assert.Null(transition.State);
        Assert.Equal((1600, 1000), (before.Width, before.Height));
    }

    static Color4 Mean(Picture p, int x, int y)
    {
        Color4 a = p.GetPixel(x, y), b = p.GetPixel(x + 1, y), c = p.GetPixel(x, y + 1), d = p.GetPixel(x + 1, y + 1);
        return new Color4((a.R + b.R + c.R + d.R) / 4, (a.G + b.G + c.G + d.G) / 4, (a.B + b.B + c.B + d.B) / 4, 1);
    }

    public void Dispose()
    {
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }
}
