/*
 * Checks the character editor from outside: the first look, choosing themes and items, how the
 * scene is drawn, and the portrait layout. Each test starts an EditorRun, drives it with clicks,
 * steps or a new window size, then reads Master, the stage or the JSON state dump. Clicks are
 * followed by a step before the result is read. The drawing test instead inspects the draw lists
 * and post passes recorded by the run's renderer.
 */
using System.Text.Json;
using Tessaloo.App.Character;
using Tessaloo.App.Editor;
using Tessaloo.App.Stage;
using Tessaloo.Engine.Scene;

namespace Tessaloo.App.Tests.Editor;

public class CharacterEditorTests
{
    /// <summary>
    /// Single throws when the editor has no Customize part or more than one, so a composition
    /// mistake surfaces here.
    /// </summary>
    static Customize Assembler(EditorRun run) => run.Editor.Parts.OfType<Customize>().Single();

    [Fact]
    public void The_editor_starts_with_two_dressed_characters_from_the_seeded_first_look()
    {
        using var run = new EditorRun(seed: 7);
        // A second run with the same seed must roll the same look, which shows that the first look
        // depends on the seeded source alone for the compared values.
        using var again = new EditorRun(seed: 7);
        var m = run.Master;
        Assert.Equal((m.Char1fhair, m.Char2eye, m.hair1, m.Char2pose), (again.Master.Char1fhair, again.Master.Char2eye, again.Master.hair1, again.Master.Char2pose));
        Assert.NotEqual(m.Char1pose, m.Char2pose);
        Assert.NotEqual(m.Char1cloth, m.Char2cloth);
        // The middle number of a code is the theme, so the editor starts with a pose of theme 0.
        Assert.StartsWith("A_0_", m.Char1pose);

        var stage = run.Editor.Stage;
        foreach (var (rig, pose) in new[] { (stage.Characters.char1, m.Char1pose), (stage.Characters.char2, m.Char2pose) })
        {
            Assert.True(rig.Animator.IsInState(pose));
            // Layer names end in the character's own number, such as body1 or body2. A null sprite
            // would mean that layer was left undressed.
            foreach (var layer in new[] { "body", "head", "fhair", "eye" }) Assert.NotNull(rig.LayerOf(layer + rig.Character).Sprite);
        }
        // Character 1 starts mirrored; the first look's colours reach the materials.
        Assert.True(stage.Characters.char1.Root.Scale.X < 0);
        Assert.Equal(m.hair2, stage.Characters.char2.Materials.Hair.GetColor("_Color").ToHexRgb());
        Assert.Equal(m.eye1L, stage.Characters.char1.Materials.Eye.GetColor("_Leye").ToHexRgb());
        // Of themes 0 to 13, just the background of theme 0 may be drawn.
        Assert.Equal([0], Enumerable.Range(0, 14).Where(t => BackgroundStage.IsDrawn(stage.BGanim, t)));
    }

    [Fact]
    public void Theme_entries_change_the_theme_once_the_transition_has_passed_and_entries_are_named_by_code()
    {
        using var run = new EditorRun();
        var customize = Assembler(run);
        run.Click("4");
        run.Step();
        Assert.Equal(4, run.Master.Theme);
        Assert.True(customize.nowtransition);
        // This click falls inside the running transition and must be ignored, so the theme stays
        // 4.
        run.Click("6");
        run.Step();
        Assert.Equal(4, run.Master.Theme);
        // Turns the transition's two phases into frames at 60 per second. The cast drops a
        // fraction of a frame, and the 4 extra steps leave room for that and for the closing step.
        run.Step((int)((Tessaloo.App.DressRoom.previewtransition.ThemeSeconds + Tessaloo.App.DressRoom.previewtransition.OpenSeconds) * 60) + 4);
        Assert.False(customize.nowtransition);
        // The theme change also dresses the character from the new theme, hence a cloth code with
        // 4 in the middle.
        Assert.StartsWith("B_4_", run.Master.Char1cloth);
        Assert.True(BackgroundStage.IsDrawn(run.Editor.Stage.BGanim, 4));

        run.Click("Pose");
        run.Step();
        run.Click("A_4_11");
        run.Step();
        Assert.Equal("A_4_11", run.Master.Char1pose);
        run.Click("Cloth");
        run.Step();
        run.Click("B_4_20");
        run.Step();
        Assert.Equal("B_4_20", run.Master.Char1cloth);

        using var dump = JsonDocument.Parse(MasterStateDump.ToJson(run.Editor));
        var section = dump.RootElement.GetProperty("Customize");
        // Themetmp is indexed by theme first; entry 0 of theme 4 holds the pose just chosen.
        Assert.Equal("A_4_11", section.GetProperty("Themetmp")[4][0].GetString());
        // The body layer's name is the cloth code with a further number added, here B_4_20 and _0.
        Assert.Equal("B_4_20_0", section.GetProperty("char1").GetProperty("body1").GetString());
        Assert.Equal(4, dump.RootElement.GetProperty("SceneStage").GetProperty("shownTheme").GetInt32());
    }

    [Fact]
    public void The_scene_picture_draws_the_world_in_one_target_until_an_effect_needs_the_characters_apart_and_the_window_shows_it_framed()
    {
        using var run = new EditorRun();
        // Building the run has already drawn a frame. Without clearing, Assert.Single would count
        // draws from more than one frame.
        run.Renderer.Draws.Clear();
        run.Frame();
        // A null target is the window, so this looks for the one offscreen target that receives
        // the background layer "base".
        var (target, commands) = Assert.Single(run.Renderer.Draws, d => d.target != null && d.commands.Any(c => c.Owner == "base"));
        // The target has two pixels for each view unit: 1600 by 1000 pixels for a view of 800 by
        // 500.
        Assert.Equal((1600, 1000, 800f, 500f), (target!.Width, target.Height, target.ViewWidth, target.ViewHeight));
        Assert.Contains(commands, c => c.Owner.StartsWith("body"));
        // Second stage: the scene target is drawn as the "Output" texture into another target, and
        // the window then shows that result, never the scene target directly.
        var (finished, framed) = Assert.Single(run.Renderer.Draws, d => d.target != null && d.commands.Any(c => c.Owner == "Output"));
        Assert.Equal((1600, 1000), (finished!.Width, finished.Height));
        Assert.Contains(framed, c => c.Owner == "Output" && ReferenceEquals(c.Texture, target));
        var screen = run.Renderer.Draws.Last(d => d.target == null).commands;
        Assert.Contains(screen, c => ReferenceEquals(c.Texture, finished));
        Assert.DoesNotContain(screen, c => c.Owner.StartsWith("body") || ReferenceEquals(c.Texture, target));

        // An outline rings the characters' own silhouette: background and characters go to targets of their
        // own, and the frame shows their composite.
        run.Editor.Effects!.setoutline("black");
        run.Renderer.Draws.Clear();
        run.Frame();
        var targets = run.Renderer.Draws.Where(d => d.target != null).ToList();
        // With the outline on, the background's target must hold no body layers, since those now
        // have a target of their own.
        var background = Assert.Single(targets, d => d.commands.Any(c => c.Owner == "base"));
        Assert.DoesNotContain(background.commands, c => c.Owner.StartsWith("body"));
        var characters = Assert.Single(targets, d => d.commands.Any(c => c.Owner.StartsWith("body")));
        // The last charlight pass takes the characters' target as its source. Its destination is
        // what Output must show, otherwise the frame would miss the composite.
        var composite = run.Renderer.PostPasses.Last(p => p.material.Shader == "charlight");
        Assert.Same(characters.target, composite.source);
        var output = Assert.Single(targets, d => d.commands.Any(c => c.Owner == "Output")).commands;
        Assert.Contains(output, c => c.Owner == "Output" && ReferenceEquals(c.Texture, composite.destination));
    }

    [Fact]
    public void In_a_portrait_window_the_theme_tab_moves_under_the_picture()
    {
        using var run = new EditorRun();
        var panel = run.Find("tabtheme");
        var picture = run.Editor.Stage.Picture.Screen;
        Assert.True(panel.WorldPosition.X > picture.WorldPosition.X);
        (run.Width, run.Height) = (700, 1100);
        // The new window size takes effect through the following steps, so positions are read
        // after them.
        run.Step(3);
        // World y grows upwards, so a smaller y means lower on the screen.
        Assert.True(panel.WorldPosition.Y < picture.WorldPosition.Y, $"tab at {panel.WorldPosition}, picture at {picture.WorldPosition}");
        // Half the panel's height above its centre is its top edge, converted to window
        // coordinates, where y grows downwards.
        var top = run.WindowPointOf(panel, new System.Numerics.Vector2(0, panel.Size.Y / 2)).Y;
        // Converts the picture's bottom edge to the same downward scale. The picture is 500 units
        // high, so its half is 250 times the scale: with height 1100, centre 200 and scale 0.8 the
        // edge is at 550 - (200 - 200) = 550.
        var bottom = run.Height / 2f - (picture.WorldPosition.Y - 250 * picture.Scale.Y);
        Assert.True(top >= bottom, $"the tab's top {top} overlaps the picture's bottom {bottom}");
    }
}
