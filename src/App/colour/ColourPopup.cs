using System.Numerics;
using Tessaloo.App.UI.Text;
using Tessaloo.App.UI.Widgets;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;
using T = Tessaloo.App.Colour.ColourTexts;

namespace Tessaloo.App.Colour;

/// <summary>
/// The colour popup: a clear touch blocker over the whole window (the character shows its true colours),
/// the window with the picker and the confirm (`confirm`) and cancel (`cancle`) buttons. The window's closing
/// animations raise "colorpickerc" and "colorpicker" at their ends; only then is the edit committed or reverted.
/// </summary>
public sealed class ColourPopup
{
    public const string OpenState = "colorpicker_open", ConfirmState = "colorpicker_confirm", CancelState = "colorpicker_off";
    public const float WindowWidth = 540, WindowHeight = 660;

    colorchange? col;
    bool closing;
    readonly RectAnchor windowPlace;

    readonly TouchBlocker blocker, helpBlocker;

    /// <summary>The picker's blocker, clear so the character shows its true colours.</summary>
    public Node touchblock => blocker.Node;
    public Node colorpickerwindow { get; }
    public Animator ani { get; }
    public ColorPicker Picker { get; }
    public Button confirmButton { get; }
    public Button cancelButton { get; }

    /// <param name="helpBlocker">The blocker behind the help panel (the editor's shared one); null uses the picker's.</param>
    public ColourPopup(Node canvas, TextTable texts, Node? helpBlocker = null, IColourWidgets? widgets = null)
    {
        widgets ??= LightColourWidgets.Instance;
        blocker = TouchBlocker.Clear(canvas);
        this.helpBlocker = helpBlocker == null ? blocker : new TouchBlocker(helpBlocker);

        colorpickerwindow = canvas.AddChild(new Node("colorpickerwindow") { Size = new Vector2(WindowWidth, WindowHeight) });
        windowPlace = colorpickerwindow.AddComponent(RectAnchor.At(new Vector2(1, 0.5f), Vector2.Zero, new Vector2(WindowWidth, WindowHeight)));
        var body = colorpickerwindow.AddChild(new Node("body") { Size = new Vector2(WindowWidth, WindowHeight) });
        widgets.Panel(body.AddChild(new Node("panel") { Size = body.Size }));
        Picker = new ColorPicker(body, widgets);
        Picker.Root.Position = new Vector2(0, 50);
        Picker.Changed = c => col?.colorchangeto(c);
        cancelButton = widgets.TextButton(body, "cancle", texts[T.Cancel], new Vector2(210, 64), new Vector2(-115, -WindowHeight / 2 + 56));
        cancelButton.Clicked += () => col?.cancle();
        confirmButton = widgets.TextButton(body, "confirm", texts[T.Confirm], new Vector2(210, 64), new Vector2(115, -WindowHeight / 2 + 56));
        confirmButton.Clicked += () => col?.confirm();

        customhelp = BuildHelp(canvas, texts, widgets);

        ani = colorpickerwindow.AddComponent(new Animator());
        ani.AddState(Pop(OpenState, 0.94f, 1f, 0.16f));
        ani.AddState(Pop(ConfirmState, 1f, 0.94f, 0.14f).With(new AnimationEvent(1f, "ani", "colorpickerc")));
        ani.AddState(Pop(CancelState, 1f, 0.94f, 0.14f).With(new AnimationEvent(1f, "ani", "colorpicker")));
        var receiver = colorpickerwindow.AddComponent(new animationcon { colConfirm = () => col?.confirmpopup(), colCancel = () => col?.canclepopup() });
        ani.On("ani", e => receiver.ani(e.StringArg));
        colorpickerwindow.Active = false;
    }

    /// <summary>`customhelp`: the colour tab's help, over the touch blocker so its close button takes presses.</summary>
    public Node customhelp { get; }

    Node BuildHelp(Node canvas, TextTable texts, IColourWidgets w)
    {
        var panel = canvas.AddChild(new Node("customhelp") { Size = new Vector2(460, 280) });
        panel.AddComponent(RectAnchor.At(new Vector2(1, 0.5f), new Vector2(-250, 0), new Vector2(460, 280)));
        w.Panel(panel);
        var text = w.Text(panel, "helptext", texts[T.HelpText], new Vector2(400, 180), 17);
        text.Node.Position = new Vector2(0, 30);
        var close = w.TextButton(panel, "customhelp_close", texts[T.Close], new Vector2(150, 52), new Vector2(0, -92));
        close.Clicked += () => col?.customclose();
        panel.Active = false;
        return panel;
    }

    static AnimationClip Pop(string name, float from, float to, float length)
    {
        var keys = new[] { new Keyframe(0, from, Interpolation.Smooth), new Keyframe(length, to) };
        return new AnimationClip(name, length)
            .With(new Track("body", TrackProperty.ScaleX, keys))
            .With(new Track("body", TrackProperty.ScaleY, keys));
    }

    internal void Bind(colorchange owner) => col = owner;

    /// <summary>Open or closing: the edit is not over until the closing animation ends.</summary>
    public bool IsOpen => colorpickerwindow.Active;

    public bool IsClosing => closing;

    public void Open()
    {
        closing = false;
        RaiseBlocker();
        colorpickerwindow.Active = true;
        ani.Play(OpenState, 0f);
    }

    public void RaiseBlocker() => blocker.Raise();

    public void LowerBlocker() => blocker.Lower();

    public void ShowHelp()
    {
        customhelp.Active = true;
        helpBlocker.Raise();
    }

    public void HideHelp()
    {
        customhelp.Active = false;
        helpBlocker.Lower();
    }

    /// <summary>Starts a closing animation; false when the popup is not open or already closing.</summary>
    public bool StartClosing(string state)
    {
        if (!IsOpen || closing) return false;
        closing = true;
        ani.Play(state, 0f);
        return true;
    }

    public void Hide()
    {
        closing = false;
        colorpickerwindow.Active = false;
    }

    /// <summary>
    /// Keys while the popup is up: Enter takes a colour typed in the field and confirms, Escape cancels (also
    /// from inside the field). Returns true when the popup had the keys, so nothing else acts on them.
    /// </summary>
    public bool Keys(InputFrame input)
    {
        if (!IsOpen) return false;
        if (closing) return true;
        if (input.WasPressed(Key.Enter))
        {
            if (Picker.hexInputField.IsFocused) Picker.OnTextInput();
            col?.confirm();
        }
        else if (input.WasPressed(Key.Escape)) col?.cancle();
        return true;
    }

    /// <summary>
    /// Puts the window where the scene picture is not: the right-hand column beside a landscape picture, the
    /// lower part below a portrait one, scaled down when that room is smaller than the window.
    /// </summary>
    public static (Vector2 Anchor, Vector2 Offset, float Scale) Place(Vector2 canvas, UiRect picture)
    {
        const float margin = 12;
        bool landscape = canvas.X >= canvas.Y;
        var room = landscape
            ? new Vector2(canvas.X / 2 - picture.Max.X - margin * 2, canvas.Y - margin * 2)
            : new Vector2(canvas.X - margin * 2, picture.Min.Y + canvas.Y / 2 - margin * 2);
        float scale = MathF.Min(1f, MathF.Max(0.2f, MathF.Min(room.X / WindowWidth, room.Y / WindowHeight)));
        var size = new Vector2(WindowWidth, WindowHeight) * scale;
        return landscape
            ? (new Vector2(1, 0.5f), new Vector2(-margin - size.X / 2, 0), scale)
            : (new Vector2(0.5f, 0), new Vector2(0, margin + size.Y / 2), scale);
    }

    /// <summary>Lays the window out beside the scene picture (given in canvas units, origin at the centre).</summary>
    public void Layout(Vector2 canvas, UiRect picture)
    {
        var (anchor, offset, scale) = Place(canvas, picture);
        windowPlace.AnchorMin = windowPlace.AnchorMax = anchor;
        windowPlace.Offset = offset;
        var s = new Vector2(scale);
        if (colorpickerwindow.Scale != s) colorpickerwindow.Scale = s;
    }
}
