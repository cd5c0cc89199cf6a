/*
 * Checks the animated backgrounds built by BackgroundStage: one child node and one looping
 * animator state per theme, with tracks that move the theme's pieces. Most tests sample the tracks
 * directly and compare the values with the catalogue of pieces; one plays a state and reads the
 * nodes it poses. The last leaves the stage aside and compares pictures drawn twice.
 */
using Tessaloo.App.Stage;
using Tessaloo.Art.Backgrounds;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tests.Stage;

public class BackgroundStageTests
{
    /// <summary>
    /// Built once on first use and shared by the tests here. Playing a state changes its nodes, so
    /// no test may count on finding them unposed.
    /// </summary>
    static readonly Lazy<Node> stage = new(() => BackgroundStage.Build(ArtLibrary.Create(null, _ => [new BackgroundFamily()])));

    static Animator Animator => stage.Value.GetRequired<Animator>();

    /// <summary>
    /// Pairs each piece with the tracks of its theme's state whose path is exactly that piece's
    /// path; tracks on other nodes are left out.
    /// </summary>
    static IEnumerable<(int theme, OverlayPiece piece, Track track)> AllTracks() =>
        Enumerable.Range(0, ThemeCatalogue.ThemeCount).SelectMany(t => BackgroundWorlds.Of(t).Pieces.SelectMany(p =>
            Animator.States[BackgroundClips.StateName(t)].Tracks.Where(k => k.Path == BackgroundClips.PiecePath(t, p)).Select(k => (t, p, k))));

    [Fact]
    public void Every_theme_has_its_child_in_order_with_drawn_pieces_and_a_looping_state()
    {
        var themes = stage.Value.FindChild(BackgroundStage.Container)!.Children;
        Assert.Equal(Enumerable.Range(0, ThemeCatalogue.ThemeCount).Select(t => "BG" + t), themes.Select(c => c.Name));
        for (int t = 0; t < ThemeCatalogue.ThemeCount; t++)
        {
            Assert.True(Animator.HasState("BG" + t));
            Assert.True(Animator.States["BG" + t].Loop);
            var layers = themes[t].Descendants().SelectMany(n => n.Components.OfType<SpriteLayer>()).ToList();
            Assert.All(layers, l => Assert.NotNull(l.Sprite));
            // Strictly more layers than pieces, which leaves at least one for the base.
            Assert.True(layers.Count > BackgroundWorlds.Of(t).Pieces.Count, $"BG{t} has a base and every piece");
        }
        // One true and 13 false: only BG0 starts active, and a change in the number of themes has
        // to be made here too.
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, 13)), themes.Select(c => c.Active));
    }

    [Fact]
    public void Every_track_targets_a_node_and_ends_where_it_starts()
    {
        var tracks = AllTracks().ToList();
        // Guards the loop, which would pass without checking anything if no path matched.
        Assert.NotEmpty(tracks);
        foreach (var (theme, piece, track) in tracks)
        {
            Assert.NotNull(stage.Value.FindPath(track.Path));
            var length = Animator.States[BackgroundClips.StateName(theme)].Length;
            // Compared exactly, without tolerance, because the state loops and any difference
            // would show as a jump.
            Assert.True(track.Sample(0) == track.Sample(length), $"BG{theme} {piece.Name} {track.Property}: {track.Sample(0)} vs {track.Sample(length)}");
        }
    }

    [Fact]
    public void Drifts_only_move_forwards_and_wrap_by_one_whole_tile()
    {
        foreach (var (theme, piece, track) in AllTracks().Where(x => x.piece.Motion.Kind is MotionKind.DriftX or MotionKind.DriftY))
        {
            var length = Animator.States[BackgroundClips.StateName(theme)].Length;
            // The sign gives the direction of travel: along X it follows Amount, along Y it is the
            // opposite.
            float tile = piece.Motion.Kind == MotionKind.DriftX ? piece.Motion.Amount : -piece.Motion.Amount;
            const int steps = 960;
            for (int i = 1; i <= steps; i++)
            {
                // With a tile of 100, a step of 0.5 counts as forwards and -99.5 as the wrap back
                // by one tile, while -0.5 or 5 fails. The 2 percent limit leaves room for about 19
                // tiles per loop at 960 steps.
                float step = track.Sample(length * i / steps) - track.Sample(length * (i - 1) / steps);
                bool forwards = step * tile >= 0 && MathF.Abs(step) < MathF.Abs(tile) * 0.02f;
                bool wrap = MathF.Abs(step + tile) < MathF.Abs(tile) * 0.02f;
                Assert.True(forwards || wrap, $"BG{theme} {piece.Name} steps {step} at {i}/{steps}");
            }
        }
    }

    [Theory]
    [InlineData(4, "clouds", 0.5f)]
    [InlineData(9, "spot_l", 0.25f)]
    [InlineData(13, "fw_b", 0.75f)]
    public void Playing_a_state_at_a_time_poses_that_theme_s_own_pieces(int theme, string piece, float time)
    {
        // The time is a fraction of the clip, not seconds: 0.5 is compared with the track sampled
        // at half its length.
        Assert.True(Animator.Play("BG" + theme, time));
        var node = stage.Value.FindPath($"BGs/BG{theme}/{piece}")!;
        var clip = Animator.States["BG" + theme];
        // The slash makes the whole last part of the path match, so a piece whose name merely ends
        // the same way is not picked up.
        var tracks = clip.Tracks.Where(k => k.Path.EndsWith("/" + piece)).ToList();
        Assert.NotEmpty(tracks);
        // At this time the piece stands somewhere else than at the start, so a pose left at 0 shows.
        Assert.Contains(tracks, k => MathF.Abs(k.Sample(time * clip.Length) - k.Sample(0)) > 1e-3f);
        foreach (var track in tracks)
        {
            // Reads the node field that the track drives; a property without a case throws, so a
            // new kind of track cannot go unchecked.
            float actual = track.Property switch
            {
                TrackProperty.PositionX => node.LocalPosition.X,
                TrackProperty.PositionY => node.LocalPosition.Y,
                TrackProperty.Rotation => node.Rotation,
                TrackProperty.ScaleX => node.Scale.X,
                TrackProperty.ScaleY => node.Scale.Y,
                TrackProperty.Alpha => node.GetRequired<SpriteLayer>().Color.A,
                var other => throw new Xunit.Sdk.XunitException($"no reading for a {other} track"),
            };
            Assert.Equal(track.Sample(time * clip.Length), actual, 3);
        }
    }

    [Fact]
    public void Background_pictures_are_drawn_the_same_every_time()
    {
        var keys = new BackgroundFamily().Keys.ToList();
        // Two keys for each theme and one for each piece, so 14 themes give 28 plus the pieces.
        Assert.Equal(ThemeCatalogue.ThemeCount * 2 + Enumerable.Range(0, ThemeCatalogue.ThemeCount).Sum(t => BackgroundWorlds.Of(t).Pieces.Count), keys.Count);
        Parallel.ForEach(keys, key =>
        {
            // Each drawing comes from its own family, so a picture kept by one instance cannot
            // make the two equal.
            var a = new BackgroundFamily().Draw(key).Sprites[0];
            var b = new BackgroundFamily().Draw(key).Sprites[0];
            Assert.Equal(a.Pivot, b.Pivot);
            Assert.True(a.Picture.Pixels.AsSpan().SequenceEqual(b.Picture.Pixels), key);
        });
    }
}
