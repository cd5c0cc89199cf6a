/*
 * Runs the title scene frame by frame through a TitleRun, from its construction to the hand-over
 * to the editor. The controller can be inspected before any frame has run, and some tests rely on
 * that to tell set-up work from first-frame work. Host.Current shows how far the flow has come: a
 * TitleScene during the intro, a MainScene afterwards. Culture, stored preferences and screen
 * width have to be set before the first frame.
 */
using System.Globalization;
using System.Numerics;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;
using Tessaloo.App.Editor;
using Tessaloo.App.Title;

namespace Tessaloo.App.Tests.Shell;

public class TitleFlowTests
{
    [Fact]
    public void Title_plays_its_intro_loads_the_editor_and_hands_over_in_about_three_seconds()
    {
        using var run = new TitleRun();
        run.Frame();
        var checker = run.Title.Controller.checker;
        Assert.False(checker.jump);

        var seconds = run.UntilEditor();

        Assert.InRange(seconds, 2.5, 3.6);
        // Gives the editor scene a frame of its own before its state and the saved document are
        // read.
        run.Frame();
        var master = ((MainScene)run.Host.Current!).Master;
        Assert.Equal(1, master.nowselect);
        Assert.Equal(Master.CurrentDocumentVersion, DataJsonReader.Read(File.ReadAllText(run.Dir.SaveFile)).version);
        // Opened afresh from the file, so the language must have been saved and not just held in
        // memory.
        Assert.Equal(1, new Engine.Storage.Preferences(Path.Combine(run.Dir.Directory, "preferences.json")).GetInt("lang"));
    }

    [Fact]
    public void Intro_waits_on_the_checker_flags_in_order()
    {
        using var run = new TitleRun();
        var seen = new List<string>();
        run.Title.Controller.checker.A = sound => seen.Add("sound " + sound);
        // Looks at the flags before each frame and notes each one the first time it is seen. Flags
        // that turn up in the same frame are listed in the order of the checks below. The limit of
        // 240 frames ends the loop if the intro stalls.
        for (var frame = 0; frame < 60 * 4 && run.Host.Current is TitleScene; frame++)
        {
            var c = run.Title.Controller;
            if (c.checker.jump && !seen.Contains("jump")) seen.Add("jump");
            if (c.char1.CurrentState?.StartsWith("intro_") == true && !seen.Contains("char intro")) seen.Add("char intro");
            if (c.checker.done && !seen.Contains("done")) seen.Add("done");
            if (c.mainLoad != null && !seen.Contains("loading")) seen.Add("loading");
            if (c.aniAnimator.IsInState("onout") && !seen.Contains("onout")) seen.Add("onout");
            run.Frame();
        }
        Assert.Equal(new[] { "sound bloop", "sound kiton", "jump", "char intro", "done", "loading", "onout" }, seen);
    }

    /// <summary>
    /// A null leaves the language unset, so the culture decides. In the last row the stored 2 wins
    /// over a Korean culture and gives the Japanese logo.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", null, "title_k")]
    [InlineData("ja-JP", null, "title_j")]
    [InlineData("ko", null, "title_k")]
    [InlineData("ja", null, "title_j")]
    [InlineData("de-DE", null, "title_e")]
    [InlineData("ko-KR", 2, "title_j")]
    public void Logo_follows_the_language_and_an_existing_choice_wins(string culture, int? storedLang, string logo)
    {
        using var run = new TitleRun(new CultureInfo(culture), s => { if (storedLang is { } l) s.Preferences.SetInt("lang", l); });
        run.Frame();

        Assert.Equal(logo, run.Title.Controller.titleimg.Sprite!.Name);
    }

    /// <summary>
    /// Three bands: below 1000 the scale is 2, from 1000 to 1400 inclusive it is 3, and above that
    /// 3.8. The rows sit on both sides of each limit.
    /// </summary>
    [Theory]
    [InlineData(999, 2f)]
    [InlineData(1000, 3f)]
    [InlineData(1400, 3f)]
    [InlineData(1401, 3.8f)]
    public void Title_characters_scale_with_the_screen_width_and_A_is_mirrored(int width, float scale)
    {
        using var run = new TitleRun();
        run.Width = width;
        run.Frame();

        var c = run.Title.Controller;
        // A negative x scale mirrors the character without changing its size.
        Assert.Equal(new Vector2(-scale, scale), c.CharA.Scale);
        Assert.Equal(new Vector2(scale, scale), c.CharB.Scale);
    }

    [Fact]
    public void Title_characters_are_dressed_and_tinted_before_the_first_frame()
    {
        using var run = new TitleRun();
        // No frame has run yet, so what is checked up to the next Frame call must be done while
        // the scene is built.
        var c = run.Title.Controller;

        Assert.All(new[] { c.A, c.B }, rig =>
        {
            Assert.NotNull(rig.Eye.Sprite);
            Assert.NotNull(rig.FrontHair.Sprite);
            Assert.All(rig.BodyParts, p => Assert.NotNull(p.Sprite));
            Assert.True(rig.Hair.HasProperty("_Color"));
            Assert.Equal(c.white, rig.Eyes.GetColor("_eyebg"));
        });
        // Picked at random, so only the range can be checked.
        Assert.InRange(c.ranani1, 1, 3);
        run.Frame();
        Assert.Equal(0, c.A.Hair.GetInt("_isHat"));
        // Tells a stored 0 from a property that was never set.
        Assert.True(c.A.Hair.HasProperty("_isHat"));
        // One pale tint for every wave: value 1 and saturation 0.19, whatever the hue.
        var tint = c.waveimg[0].Color;
        Assert.All(c.waveimg, w => Assert.Equal((tint.R, tint.G, tint.B), (w.Color.R, w.Color.G, w.Color.B)));
        // In HSV the largest channel equals the value, 1, and the smallest is value times (1 -
        // saturation), here 1 - 0.19 = 0.81. Both hold for any hue, so the random colour needs no
        // fixed seed.
        Assert.Equal(1f, MathF.Max(tint.R, MathF.Max(tint.G, tint.B)), 4);
        Assert.Equal(0.81f, MathF.Min(tint.R, MathF.Min(tint.G, tint.B)), 4);
    }
}
