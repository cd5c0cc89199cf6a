/*
 * Runs the whole editor with a recording renderer and checks how a photo frame is drawn around the
 * scene. A test changes the frame, directly or by clicks and keys, steps the editor so that new
 * draws are recorded, and then reads the last scene pass and the last framed pass through
 * LastFrame. Other tests follow typed or reloaded settings into the panel, the picture and the
 * option text. The comic close-ups are tested apart from the editor, as rectangles worked out from
 * face positions.
 */
using Tessaloo.App.Decoration;
using Tessaloo.App.Decoration.Frames;
using Tessaloo.App.Stage;
using Tessaloo.App.Tests.Editor;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Tests.Decoration;

public class FramedPictureTests
{
    /// <summary>
    /// Finds the two passes by the owners of their commands: "base" marks the scene and "Output"
    /// the framed picture. Draws pile up over the run, so the last match is the current one; passes
    /// without a target are skipped, and a missing pass throws.
    /// </summary>
    static (RenderTarget scene, List<DrawCommand> framed) LastFrame(EditorRun run)
    {
        var scene = run.Renderer.Draws.Last(d => d.target != null && d.commands.Any(c => c.Owner == "base")).target!;
        var framed = run.Renderer.Draws.Last(d => d.target != null && d.commands.Any(c => c.Owner == "Output")).commands;
        return (scene, framed);
    }

    [Fact]
    public void Each_frame_puts_the_scene_picture_in_its_own_rectangle_under_its_overlay()
    {
        using var run = new EditorRun();
        var frame = run.Editor.PhotoFrame!;
        var seen = new HashSet<(float, float, float, float)>();
        for (int p = 0; p < 8; p++)
        {
            run.Step(2);
            var (scene, framed) = LastFrame(run);
            var output = Assert.Single(framed, c => c.Owner == "Output");
            Assert.Same(scene, output.Texture);
            // The set keeps distinct rectangles, so two pages that share one add a single entry to
            // the count checked at the end.
            seen.Add((output.BottomLeft.X, output.BottomLeft.Y, output.TopRight.X, output.TopRight.Y));
            // Commands are drawn in list order, so an overlay must come after Output. Page 0 is
            // left out because it has no overlay to draw.
            if (p > 0) Assert.True(framed.FindIndex(c => c.Owner == "Output") < framed.Count - 1, $"page {p} draws its overlay over the picture");
            frame.pagedirection("next");
        }
        // None and the camcorder fill the picture; the other six each have a rectangle of their own.
        Assert.Equal(7, seen.Count);
    }

    [Fact]
    public void The_comic_panels_show_close_ups_of_the_scene_and_a_hidden_panel_shows_none()
    {
        using var run = new EditorRun();
        var frame = run.Editor.PhotoFrame!;
        while (run.Master.frame != "cartoon") frame.pagedirection("next");
        // On the cartoon page B turns the second panel off, which leaves the first and third to be
        // drawn.
        frame.selectoption("B");
        run.Step(2);
        var (scene, framed) = LastFrame(run);
        var panels = framed.Where(c => c.Owner.StartsWith("cartoonpanel")).ToList();
        Assert.Equal(new[] { "cartoonpanel1", "cartoonpanel3" }, panels.Select(c => c.Owner));
        Assert.All(panels, c => Assert.Same(scene, c.Texture));
        // The U and V spans are fractions of the scene texture, so these limits rule out a panel
        // that shows the whole picture.
        Assert.All(panels, c => Assert.True(c.U1 - c.U0 < 0.5f && c.V1 - c.V0 < 0.8f, "a close-up is a part of the scene"));
    }

    [Fact]
    public void The_window_and_a_capture_read_the_finished_picture_and_blur_is_drawn_only_when_shown()
    {
        using var run = new EditorRun();
        var frame = run.Editor.PhotoFrame!;
        run.Step(2);
        // Covers every pass recorded so far, so it has to come before the blur is switched on.
        Assert.DoesNotContain(run.Renderer.Draws, d => d.commands.Any(c => c.Owner == "soften"));
        while (run.Master.frame != "phone") frame.pagedirection("next");
        // Switches the phone's background to blur, which adds a "soften" pass and a "blurbg" quad
        // to the framed picture.
        frame.selectoption("B");
        run.Step(2);
        Assert.Contains(run.Renderer.Draws, d => d.commands.Any(c => c.Owner == "soften"));
        Assert.Contains(LastFrame(run).framed, c => c.Owner == "blurbg");
        var finished = run.Editor.Finished!;
        Assert.Equal((FinishedPicture.Width * 2, FinishedPicture.Height * 2), (finished.Target!.Width, finished.Target.Height));
        // The phone's blur is drawn by its own pass, so the volume profile stays at None even
        // while the blur is showing.
        Assert.Equal(FrameVolume.None, run.Editor.FrameVolume.profile);
    }

    [Fact]
    public void Typing_a_caption_in_the_panel_edits_the_polaroid_and_its_option_text()
    {
        using var run = new EditorRun();
        run.Click("tabshader");
        run.Step(2);
        run.Click("Frame");
        run.Step(2);
        // Two presses lead from no frame through decora to polar.
        run.Click("next");
        run.Step();
        run.Click("next");
        run.Step(2);
        Assert.Equal("polar", run.Master.frame);
        run.Click("setting_polar/polaralign/B");
        run.Step();
        run.Click("polar_input");
        run.Step();
        // Selects the whole caption, so the typed text replaces the date stamp instead of being
        // added to it.
        run.Key(Tessaloo.Engine.Input.Key.A, ctrl: true);
        run.Type("hi\\there");
        run.Key(Tessaloo.Engine.Input.Key.Enter);
        run.Step(2);
        // The typed backslash has become a space, since it would otherwise split the caption into
        // two fields.
        Assert.Equal("hi there\\B\\D", run.Master.loadtext);
        Assert.Equal("hi there", run.Find("polar_t").GetRequired<Tessaloo.Engine.UI.Label>().Text);
        // Enter ends the typing: no field keeps the keyboard focus.
        Assert.Null(run.Master.UICanvas.Input.Focus);
    }

    [Fact]
    public void A_reloaded_look_shows_its_frame_with_its_settings_and_ticks()
    {
        using var run = new EditorRun();
        run.Master.frame = "phone";
        // A stands for handheld and D for the pattern, that is, no blur. Both values must be set
        // before the refresh, which carries them to the frame.
        run.Master.loadtext = "A\\D";
        run.Master.MasterAllRefresh();
        run.Step(2);
        var frame = run.Editor.PhotoFrame!;
        Assert.Equal((5, true, false), (frame.page, frame.f5handheld, frame.f5blur));
        Assert.True(run.Find("phone").Active && run.Find("setting_phone").Active);
        Assert.True(run.Find("setting_phone/A/box/tick").Active, "the handheld box is ticked");
        Assert.True(run.Find("setting_phone/B/box/tick").Active, "the pattern box is ticked when not blurred");
        using var dump = System.Text.Json.JsonDocument.Parse(Tessaloo.App.Editor.MasterStateDump.ToJson(run.Editor));
        Assert.Equal(5, dump.RootElement.GetProperty("Frame").GetProperty("page").GetInt32());
    }
}

public class ComicCloseUpTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Each_panel_shows_its_speaker_s_face_under_the_bubble_inside_the_picture(int panel, int speaker)
    {
        // The right character listed first: the panels go by place, not by list order. The left face is at the top edge.
        ComicCloseUps.Face[] faces = [new(new(600, 300), 24), new(new(30, 20), 24)];
        // The faces use coordinates at half the scale of the 1600 by 1000 picture, so the right
        // face at (600, 300) lies at pixel (1200, 600).
        var view = ComicCloseUps.View(panel, faces, 1600, 1000);
        // The list holds the right face first, so speaker 0, on the left, is entry 1.
        var face = faces[1 - speaker].At * 2;
        Assert.InRange(face.X, view.X, view.X + view.Width);
        Assert.InRange(face.Y, view.Y, view.Y + view.Height);
        Assert.True(view.X >= 0 && view.Y >= 0 && view.X + view.Width <= 1600 && view.Y + view.Height <= 1000, "the view stays in the picture");
        // Checked for the right speaker alone: the left face is 40 pixels from the top, and a view
        // kept inside the picture has no room above it for a bubble.
        if (speaker == 1) Assert.True(face.Y - view.Y > view.Height * 0.5f, "the face sits below the bubble");
        var size = FramedPictureLayout.PanelSizes[panel];
        // Compared to one decimal place, because a view with whole-pixel sides cannot match the
        // panel's proportions exactly.
        Assert.Equal(size.X / size.Y, view.Width / (float)view.Height, 1);
    }

    [Fact]
    public void Without_faces_each_panel_takes_a_fixed_part_of_the_picture()
    {
        var views = Enumerable.Range(0, 3).Select(i => ComicCloseUps.View(i, [], 1600, 1000)).ToArray();
        Assert.Equal(3, views.Distinct().Count());
        // A width below 800 is less than half the picture, so even without faces the panels remain
        // close-ups.
        Assert.All(views, v => Assert.True(v.Width < 800 && v.Y + v.Height <= 1000));
    }
}
