/*
 * Runs single frames of the real window loop with a small test content and checks screenshots,
 * logging and the quit signal. HalfRed supplies the frame: it counts its updates, can throw from
 * them, and draws a picture whose top and bottom differ. The tests pass it to RunFrame on the
 * window's thread, then inspect the written image, the returned flags or the lines caught from the
 * log.
 */
using Tessaloo.Engine;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;

namespace Tessaloo.Render.Tests.Backend;

[Collection(WindowCollection.Name)]
public sealed class WindowLoopTests(WindowFixture window)
{
    /// <summary>Draws a red upper half on blue; can fail in update and ask to quit.</summary>
    sealed class HalfRed(bool failUpdate = false, bool quit = false) : IFrameContent
    {
        static readonly Picture Red = Pixels.Solid(255, 0, 0);
        public int Updates { get; private set; }
        public bool QuitRequested => quit;
        public CursorShape Cursor => CursorShape.Hand;

        public void Update(InputFrame input, float deltaSeconds)
        {
            // Counted before the throw, so failed updates are included.
            Updates++;
            if (failUpdate) throw new InvalidOperationException("update broke");
        }

        public void Render(IRenderer renderer)
        {
            float w = WindowFixture.Width / 2f, h = WindowFixture.Height / 2f;
            // Units start at the window's centre with y pointing up, so 0 to h is the upper half:
            // for 960 × 600 the quad spans x -480 to 480 and y 0 to 300.
            renderer.DrawToScreen([Pixels.Quad(Red, new(-w, 0), new(w, h))], new Color4(0, 0, 1));
        }
    }

    [Fact]
    public void Screenshot_is_the_window_upright()
    {
        var path = WindowFixture.ArtifactPath("window-half-red.png");
        // Removes the picture of an earlier run, which could otherwise pass for this one.
        File.Delete(path);
        window.Run(w =>
        {
            // Asked for before the frame it is to show: HalfRed is drawn only by the RunFrame that
            // follows, so the capture happens within that call.
            w.Screenshot(path);
            w.RunFrame(new HalfRed());
        });
        var shot = Picture.DecodeImage(File.ReadAllBytes(path));
        Assert.NotNull(shot);
        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (shot.Width, shot.Height));
        Pixels.AssertAt(shot, WindowFixture.Width / 2, WindowFixture.Height / 4, (255, 0, 0, 255));
        Pixels.AssertAt(shot, WindowFixture.Width / 2, WindowFixture.Height * 3 / 4, (0, 0, 255, 255));
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_loop_goes_on_until_quit()
    {
        var lines = new List<string>();
        void Listen(string line) => lines.Add(line);
        // Log.Line is static and outlives the test, so the finally block must unsubscribe even
        // when an assertion fails.
        Log.Line += Listen;
        try
        {
            var failing = new HalfRed(failUpdate: true);
            // The same instance fails in two frames, and both must still return true. Only the
            // content that requests quitting gives false.
            var results = window.Run(w => new[] { w.RunFrame(failing), w.RunFrame(failing), w.RunFrame(new HalfRed(quit: true)) });
            Assert.Equal(new[] { true, true, false }, results);
            Assert.Equal(2, failing.Updates);
        }
        finally { Log.Line -= Listen; }
        Assert.Single(lines, l => l.Contains("update broke")); // a repeat is not logged again
    }

    [Fact]
    public void A_screenshot_to_an_unwritable_path_is_logged_not_thrown()
    {
        var lines = new List<string>();
        void Listen(string line) => lines.Add(line);
        Log.Line += Listen;
        try
        {
            window.Run(w =>
            {
                // No folder can be created under /proc, so the write fails. An exception escaping
                // RunFrame would be rethrown by the fixture's Run and fail the test before the log
                // is checked.
                w.Screenshot("/proc/no-such-dir/shot.png");
                w.RunFrame(new HalfRed());
            });
        }
        finally { Log.Line -= Listen; }
        Assert.Contains(lines, l => l.Contains("could not be written"));
    }
}
