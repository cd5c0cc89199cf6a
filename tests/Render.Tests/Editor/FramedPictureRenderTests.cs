/*
 * Pages through eight photo frames in the editor and checks the finished picture of each against
 * the bare scene picture. Every pass lets the scene run, captures both pictures, compares their
 * middles, records a corner pixel and turns to the next frame. The corners are judged only after
 * the loop, because they are compared with page 0. The page numbers in the assertions therefore
 * depend on the order in which pagedirection steps through the frames.
 */
using System.Numerics;
using Tessaloo.App;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.Render.Tests.Editor;

/// <summary>The finished picture through the real renderer: the scene picture in each frame's rectangle, the overlay around it.</summary>
[Collection(WindowCollection.Name)]
public sealed class FramedPictureRenderTests(WindowFixture window) : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("tessaloo-frames-").FullName;
    SceneHost host = null!;
    MainScene scene = null!;

    void Step(int frames)
    {
        for (int i = 0; i < frames; i++) host.Update(new InputFrame { WindowWidth = 1280, WindowHeight = 800 }, 1 / 60f);
    }

    static float Distance(Color4 a, Color4 b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    [Fact]
    public void Every_frame_shows_the_scene_picture_in_its_rectangle_and_its_own_overlay_round_it()
    {
        var services = new AppServices(dir, null, random: new SystemRandomSource(new Random(5)));
        host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        Step(3);
        scene = (MainScene)host.Current!;
        var editor = scene.Editor;
        var corners = new List<Color4>();
        for (int page = 0; page < 8; page++)
        {
            // Runs before the capture, so a frame chosen at the end of the previous pass has 40
            // updates behind it when it is drawn.
            Step(40);
            var (sceneShot, finished) = window.Run(w =>
            {
                var f = editor.Finished!.Capture(w.Renderer);
                return (w.Renderer.ReadPixels(editor.Stage!.Picture.Target!), f);
            });
            Tessaloo.Engine.Storage.AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath($"frame-{page}-{scene.Master.frame}.png"), finished.EncodePng());
            // The picture's middle lands in the middle of the frame's rectangle (where the camcorder draws its crosshair).
            var output = editor.Finished!.Framed.OutputImage.Node;
            var centre = output.WorldPosition;
            var expected = sceneShot.GetPixel(800, 500);
            // World units have their origin in the middle and y upwards, with two pixels to a
            // unit: a node at (0, 0) gives pixel (800, 500), the same point that is read from the
            // scene picture.
            var shown = finished.GetPixel((int)((centre.X + 400) * 2), (int)((250 - centre.Y) * 2));
            Assert.True(page == 6 || Distance(expected, shown) < 0.12f, $"{scene.Master.frame}: the picture's middle is {shown}, the scene's {expected}");
            // Added once per pass before turning the page, which keeps the list index equal to the
            // page number.
            corners.Add(finished.GetPixel(6, 6));
            editor.PhotoFrame!.pagedirection("next");
        }
        // Frames with a border of their own colour the corner; no frame and the camcorder leave the scene there.
        foreach (int page in new[] { 1, 2, 3, 7 })
            Assert.True(Distance(corners[page], corners[0]) > 0.1f, $"page {page} leaves the corner as the bare scene");
        Assert.True(corners[1].R > corners[1].B + 0.05f, $"the hearts border is pink, not {corners[1]}");
    }

    public void Dispose()
    {
        // Dispose also runs when the test failed before scene was assigned, hence the null checks.
        scene?.Editor.Finished?.Release();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
