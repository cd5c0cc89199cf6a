/*
 * Checks the title scene's geometry in two ways. One test runs the whole scene to a moment in its
 * intro, takes the commands of the last draw with a null target and groups them by owner name into
 * bounding boxes, which it compares with the window and with one another. The other builds the
 * ornaments on a bare node and compares their poses at 0, 0.37 and 1 of the loop.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.App.Title;

namespace Tessaloo.App.Tests.Shell;

public class TitleLayoutTests
{
    readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public bool Inside(Box outer) => Left >= outer.Left && Right <= outer.Right && Bottom >= outer.Bottom && Top <= outer.Top;
        /// <summary>
        /// Strict comparisons, so boxes that only share an edge do not overlap, just as a box
        /// touching the edge of its container still counts as inside.
        /// </summary>
        public bool Overlaps(Box other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

        public static Box Around(IEnumerable<DrawCommand> commands)
        {
            // All four corners go into the extremes, so a turned or mirrored quad is still bounded
            // correctly.
            var corners = commands.SelectMany(c => new[] { c.BottomLeft, c.BottomRight, c.TopRight, c.TopLeft }).ToArray();
            // Fails here when an owner name matches no command, before Min would throw on the
            // empty array.
            Assert.NotEmpty(corners);
            return new Box(corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
        }
    }

    // The smallest window, the one the app opens with, and a full-HD screen.
    [Theory]
    [InlineData(960, 600)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void Logo_bar_and_faces_stay_on_screen_apart_and_uncovered(int width, int height)
    {
        using var run = new TitleRun { Width = width, Height = height };
        // Characters have landed, the bar shows, the intro is still playing.
        while (run.Host.Clock.Time < 1.9) run.Frame();
        // The loop stops at the first frame at or past 1.9 s; this confirms the intro state still
        // holds, so the boxes are measured in the intended pose.
        Assert.True(run.Title.Controller.aniAnimator.IsInState("onin"));

        var drawn = run.Renderer.Draws.Last(d => d.target == null).commands;
        // Draw coordinates have their origin at the window's centre with y upwards: 1280 by 800
        // spans -640..640 and -400..400.
        var screen = new Box(-width / 2f, -height / 2f, width / 2f, height / 2f);
        var logo = Box.Around(drawn.Where(c => c.Owner == "logo"));
        var bar = Box.Around(drawn.Where(c => c.Owner is "loadbar" or "loadprogress" or "middle" or "cap"));
        var faces = new[] { "head1", "head2" }.Select(head => Box.Around(drawn.Where(c => c.Owner == head))).ToArray();

        Assert.True(logo.Inside(screen), $"logo {logo} leaves the screen {screen}");
        Assert.True(bar.Inside(screen), $"bar {bar} leaves the screen");
        foreach (var face in faces)
        {
            Assert.True(face.Inside(screen), $"face {face} leaves the screen {screen}");
            Assert.False(face.Overlaps(logo), $"face {face} runs into the logo {logo}");
            Assert.False(face.Overlaps(bar), $"face {face} runs into the bar {bar}");
        }

        // The backdrop is drawn before the card and the characters, so none of it lies over them.
        var backdrop = BackdropOwners(run.Title.Root);
        // Either index is -1 when nothing matches, and the assertion below then fails too, so an
        // empty backdrop or an empty front cannot pass.
        var lastBackdrop = drawn.FindLastIndex(c => backdrop.Contains(c.Owner));
        var firstFront = drawn.FindIndex(c => !backdrop.Contains(c.Owner));
        Assert.True(lastBackdrop >= 0 && lastBackdrop < firstFront, $"backdrop up to {lastBackdrop}, front from {firstFront}");
    }

    [Fact]
    public void Ornaments_and_waves_end_their_loop_where_they_began()
    {
        var root = new Node("test");
        var decor = new TitleDecor(root, 0);
        var swell = root.AddChild("swell");
        decor.Sway(swell, 18, 1, 0.3f);
        decor.Layout(1280, 800);

        decor.Apply(0f);
        var start = Pose(root);
        decor.Apply(0.37f);
        // Without a different pose in mid-loop, ornaments that never move would pass the
        // comparison of start and end.
        Assert.NotEqual(start, Pose(root));
        decor.Apply(1f);
        var end = Pose(root);

        Assert.Equal(start.Count, end.Count);
        for (var i = 0; i < start.Count; i++)
        {
            // Rotation is compared as a plain number, so a node whose value ended a whole turn
            // higher would fail although it looks the same.
            Assert.True(Vector4.Distance(start[i].transform, end[i].transform) < 1e-3f, $"{start[i]} vs {end[i]}");
            Assert.Equal(start[i].alpha, end[i].alpha, 3);
        }
    }

    /// <summary>
    /// One entry per node in Descendants order, which lets two poses be compared by index. A node
    /// without a SpriteLayer counts as alpha 1.
    /// </summary>
    static List<(Vector4 transform, float alpha)> Pose(Node root) => root.Descendants()
        .Select(n => (new Vector4(n.Position, n.Rotation, n.Scale.X), n.Components.OfType<SpriteLayer>().Select(l => l.Color.A).DefaultIfEmpty(1f).First()))
        .ToList();

    static HashSet<string> BackdropOwners(Node world)
    {
        // Owners are matched by name alone, so a front node that shared a name with a backdrop
        // node would be counted as backdrop.
        var parts = new[] { "sky", "glow", "decor", "waves", "shadowA", "shadowB" }.Select(name => world.Find(name)!).ToArray();
        return parts.SelectMany(p => p.Descendants().Prepend(p)).Select(n => n.Name).ToHashSet();
    }
}
