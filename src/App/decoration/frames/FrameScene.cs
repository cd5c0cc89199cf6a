/*
 * Joins the picture's nodes and the panel's controls into the one set of elements that Frame works
 * on, then connects the controls to Frame's operations. Build comes first, since Bind needs its
 * result and a Frame. Each handler runs the frame's operation, and where an option view has to
 * follow, refreshes it afterwards so that it reads the state the operation left.
 */
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>Builds the framed picture's and the frame panel's nodes and hands their elements to <see cref="Frame"/>.</summary>
public static class FrameScene
{
    /// <summary>
    /// The arrays and the toggle dictionary are mostly passed on as the same instances, not copied,
    /// so both layouts must be fully built by now. Without art the seven window pictures are all
    /// null.
    /// </summary>
    public static FrameElements Build(FramedPictureLayout picture, FramePanelLayout panel, IAssetSource? art)
    {
        var stage = picture.Stage;
        var frameanim = stage.AddComponent(new Animator());
        FrameAnimations.AddTo(frameanim);
        var blurcam = picture.BlurOutput.Node.AddComponent(new Animator());
        // Over 0.4 seconds the soft picture's horizontal scale eases from 1.04 to 1; the second
        // clip simply holds it at 1.
        blurcam.AddState(new AnimationClip("frame_recorder_blur", 0.4f).With(new Track("", TrackProperty.ScaleX, [new(0, 1.04f), new(0.4f, 1f, Interpolation.Smooth)])));
        blurcam.AddState(new AnimationClip("frame_recorder_none", 0.1f).With(new Track("", TrackProperty.ScaleX, [new(0, 1f)])));
        // The names used below must match those FramePanelLayout registered, because a dictionary
        // lookup throws on an unknown key.
        var inputs = panel.Inputs;
        return new FrameElements
        {
            frames = picture.Frames,
            frameitem = picture.Overlays,
            settingitem = panel.Pages,
            frametrans = picture.Templates,
            Output = picture.OutputImage.Node,
            blurbg = picture.BlurBackdrop.Node,
            bluroutput = picture.BlurOutput.Node,
            Texttip = panel.Tip,
            nametext = panel.Name,
            pagetext = panel.Dots,
            scroll = panel.Scroll,
            prev = panel.Prev,
            next = panel.Next,
            f3prev_1 = panel.Pagers["f3prev_1"],
            f3next_1 = panel.Pagers["f3next_1"],
            f3prev_2 = panel.Pagers["f3prev_2"],
            f3next_2 = panel.Pagers["f3next_2"],
            polar_t = picture.PolarCaption,
            msgbox_t = picture.Title,
            msgbox_t2 = picture.Message,
            dica_t = picture.Date,
            dica_t2 = picture.Counter,
            msgboxoption1 = panel.ColourA,
            msgboxoption2 = panel.ColourB,
            cartoon_t = picture.Comic,
            polar_input = inputs["polar_input"],
            msg_input1 = inputs["msg_input1"],
            msg_input2 = inputs["msg_input2"],
            dica_input1 = inputs["dica_input1"],
            dica_input2 = inputs["dica_input2"],
            cartoon_input = [inputs["cartoon_input1"], inputs["cartoon_input2"], inputs["cartoon_input3"], inputs["cartoon_input4"]],
            frameanim = frameanim,
            blurcam = blurcam,
            decoraoption = panel.Decora,
            polaroption = panel.Polar,
            msgframe = picture.MessageFrame,
            BG = picture.MessageBack,
            BG_sub = picture.MessagePanel,
            msgpicture = Enumerable.Range(0, 7).Select(i => art?.GetSprite("frame/" + MessageColours.FramePicture(i))).ToArray(),
            cartoonpanel = picture.Panels.Select(p => p.Node).ToArray(),
            toggles = panel.Toggles,
        };
    }

    /// <summary>
    /// Presses and edits of the frame panel call the frame's operations; typing shows in the field's label at
    /// once. After a page turn or a box press the option view is refreshed, told which box was pressed (0 for none).
    /// </summary>
    public static void Bind(Frame frame, FrameElements E, Action<int> view)
    {
        // Handlers are added, not replaced, so binding the same elements twice would run every
        // operation twice per press.
        E.prev.Clicked += () => { frame.pagedirection("prev"); view(0); };
        E.next.Clicked += () => { frame.pagedirection("next"); view(0); };
        E.f3prev_1.Clicked += () => frame.pagemove_1("prev");
        E.f3next_1.Clicked += () => frame.pagemove_1("next");
        E.f3prev_2.Clicked += () => frame.pagemove_2("prev");
        E.f3next_2.Clicked += () => frame.pagemove_2("next");
        // Both groups hold six buttons, so the remainder restarts the count at the polaroid's: its
        // button D is item 9 of the joined list and gives 9 % 6 + 1 = 4.
        foreach (var (button, box) in E.decoraoption.Concat(E.polaroption).Select((b, i) => (b, i % 6 + 1))) Option(frame, button, () => view(box));
        // Only the letter reaches the frame, not the page, so equal letters on different pages
        // make the same call. For the view, "C" becomes box 2 + 1 = 3.
        foreach (var ((_, letter), button) in E.toggles)
            button.Clicked += () => { frame.selectoption(letter); view(letter[0] - 'A' + 1); };
        Edit(frame, E.polar_input, E.polar_t);
        Edit(frame, E.msg_input1, E.msgbox_t);
        Edit(frame, E.msg_input2, E.msgbox_t2);
        Edit(frame, E.dica_input1, E.dica_t);
        Edit(frame, E.dica_input2, E.dica_t2);
        // Field and caption are paired by index: the first three belong to the speech bubbles, the
        // fourth to the narration box.
        for (int i = 0; i < 4; i++) Edit(frame, E.cartoon_input[i], E.cartoon_t[i]);
    }

    /// <summary>
    /// The node name is the option letter, read once at binding, so the names given by
    /// FramePanelLayout.Letters are what the frame receives.
    /// </summary>
    static void Option(Frame frame, Button button, Action view)
    {
        string letter = button.Node.Name;
        button.Clicked += () => { frame.selectoption(letter); view(); };
    }

    /// <summary>
    /// Typing "a\b" turns into "a b" in the field, the caption and the frame alike, because the
    /// backslash separates the stored option fields. The field is corrected without notification,
    /// so the handler does not set itself off again.
    /// </summary>
    static void Edit(Frame frame, TextInput input, Label label)
    {
        input.ValueChanged += typed =>
        {
            var clean = FrameOptionText.Clean(typed);
            if (clean != typed) input.SetTextWithoutNotify(clean);
            label.Text = clean;
            frame.changetext(clean);
        };
    }
}
