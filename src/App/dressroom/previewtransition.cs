using System.Numerics;
using System.Text.Json.Nodes;
using Tessaloo.App.Editor;
using Tessaloo.App.Stage;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Timing;

namespace Tessaloo.App.DressRoom;

/// <summary>
/// Hides a one-jump change of the scene (a theme, a tried-on look, the way back) behind a transition
/// drawn over a frozen copy of the shown picture: the scene changes under it at the midpoint, and it
/// closes once the changer has cleared <see cref="wait"/>.
/// </summary>
public sealed class previewtransition : IStateSection
{
    public const float CloseSeconds = 0.4f, ThemeSeconds = 0.2f, OpenSeconds = 0.3f;
    const float Half = PreviewImage.Width / 2f;
    static readonly Picture white = Solid();

    readonly Scheduler steps;
    readonly Action<string> play;
    readonly IShownPicture ShaderTex;
    readonly Action ended;
    StepHandle? closing;
    dressroom? dress;
    float veilFrom, curtainFrom;

    /// <summary>Shows the frozen scene during a transition.</summary>
    public readonly SpriteLayer preview;
    public readonly Node Transition;
    readonly Animator animator;
    readonly SpriteLayer veil, curtainL, curtainR;

    /// <summary>True from a start until the change underneath has finished.</summary>
    public bool wait;
    public int slotnum;

    /// <param name="screen">The node showing the scene picture, 800 × 500 units about its centre.</param>
    /// <param name="ended">The assembler's end of a theme change (its `nowtransition` cleared).</param>
    public previewtransition(Node screen, Scheduler steps, Action<string> play, IShownPicture shaderTex, Action ended)
    {
        this.steps = steps;
        this.play = play;
        ShaderTex = shaderTex;
        this.ended = ended;
        Transition = screen.AddChild("Transition");
        preview = Layer(Transition, "transitionpreview", 10, new Vector2(0.5f, 0.5f), Vector2.Zero);
        veil = Layer(Transition, "transitionveil", 11, new Vector2(0.5f, 0.5f), new Vector2(PreviewImage.Width, PreviewImage.Height));
        curtainL = Layer(Transition, "curtainL", 12, new Vector2(0, 0.5f), new Vector2(0, PreviewImage.Height), -Half);
        curtainR = Layer(Transition, "curtainR", 12, new Vector2(1, 0.5f), new Vector2(0, PreviewImage.Height), Half);
        Curtains = new Color4(0.87f, 0.82f, 0.93f);
        animator = Transition.AddComponent(new Animator());
        foreach (var clip in Clips()) animator.AddState(clip);
        animator.On("waitforanimaition", _ => waitforanimaition());
        animator.On("waitforanimaitionDress", _ => waitforanimaitionDress());
        animator.On("waitforanimaitionDressOK", _ => waitforanimaitionDressOK());
        animator.On("transitiondone", _ => transitiondone());
        Transition.Active = false;
    }

    /// <summary>The curtains' colour, which follows the interface's skin.</summary>
    public Color4 Curtains
    {
        get => curtainL.Color;
        set => curtainL.Color = curtainR.Color = value;
    }

    /// <summary>The dress room whose steps the dress flows run at their midpoint.</summary>
    public void Connect(dressroom room) => dress = room;

    dressroom Dress => dress ?? throw new InvalidOperationException("The transition is not connected to the dress room.");

    /// <summary>The state playing, or null when idle; while one plays, the interface below is held.</summary>
    public string? State => Transition.Active ? animator.CurrentState : null;

    /// <summary>Freezes the shown picture into the overlay; it covers the scene picture until the transition ends.</summary>
    public void makeIMG()
    {
        var shown = ShaderTex.ReadShown();
        preview.Sprite = shown == null ? null
            : new Sprite("transitionpreview", shown, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: shown.Width / (float)PreviewImage.Width);
        preview.Node.Scale = Vector2.One;
    }

    public void startTransition() => Begin("transition");

    public void startTransitionDress(int slot)
    {
        slotnum = slot;
        Begin("transitionDress");
    }

    public void startTransitionDressOk() => Begin("transitionDressOK");

    void Begin(string state)
    {
        // A new start replaces a closing wait still pending, so the closing plays once.
        steps.Stop(closing);
        closing = null;
        wait = true;
        Transition.Active = true;
        animator.Play(state, 0f);
    }

    public void waitforanimaitionDress()
    {
        Dress.load2(slotnum);
        Close();
    }

    public void waitforanimaitionDressOK()
    {
        Dress.storage.canclepreview();
        Close();
    }

    public void waitforanimaition() => Close();

    void Close()
    {
        steps.Stop(closing);
        closing = steps.Start(Closing(), "transition closing");
    }

    IEnumerator<Wait?> Closing()
    {
        yield return Wait.Until(() => !wait);
        closing = null;
        play("kiton");
        veilFrom = veil.Color.A;
        curtainFrom = curtainL.Node.Scale.X;
        animator.Play("transitionoff", 0f);
    }

    public void transitiondone()
    {
        Transition.Active = false;
        preview.Sprite = null;
        ended();
    }

    public JsonObject DumpState() => new()
    {
        ["wait"] = wait,
        ["slotnum"] = slotnum,
        ["state"] = State,
        ["frozen"] = State != null && preview.Sprite != null,
    };

    // Opening: the frozen picture fades out as the curtains part, from wherever the start left them.
    void Open(float v)
    {
        preview.Color = preview.Color.WithAlpha(v);
        veil.Color = veil.Color.WithAlpha(veilFrom * v);
        curtainL.Node.Scale = curtainL.Node.Scale with { X = curtainFrom * v };
        curtainR.Node.Scale = curtainR.Node.Scale with { X = curtainFrom * v };
    }

    IEnumerable<AnimationClip> Clips()
    {
        yield return Start("transition", ThemeSeconds, "waitforanimaition", veilTo: 0.85f, curtainTo: 0);
        yield return Start("transitionDress", CloseSeconds, "waitforanimaitionDress", veilTo: 0, curtainTo: Half);
        yield return Start("transitionDressOK", CloseSeconds, "waitforanimaitionDressOK", veilTo: 0, curtainTo: Half);
        yield return new AnimationClip("transitionoff", OpenSeconds)
            .With(new Track("", TrackProperty.Custom, [new Keyframe(0, 1, Interpolation.Smooth), new Keyframe(OpenSeconds, 0)], (_, v) => Open(v)))
            .With(new AnimationEvent(1f, "transitiondone"));
    }

    static AnimationClip Start(string name, float seconds, string midpoint, float veilTo, float curtainTo) =>
        new AnimationClip(name, seconds)
            .With(new Track("transitionpreview", TrackProperty.Alpha, [new Keyframe(0, 1), new Keyframe(seconds, 1)]))
            .With(new Track("transitionveil", TrackProperty.Alpha, [new Keyframe(0, 0), new Keyframe(seconds, veilTo)]))
            .With(new Track("curtainL", TrackProperty.ScaleX, [new Keyframe(0, 0, Interpolation.Smooth), new Keyframe(seconds, curtainTo)]))
            .With(new Track("curtainR", TrackProperty.ScaleX, [new Keyframe(0, 0, Interpolation.Smooth), new Keyframe(seconds, curtainTo)]))
            .With(new AnimationEvent(1f, midpoint));

    static SpriteLayer Layer(Node parent, string name, int order, Vector2 pivot, Vector2 scale, float x = 0)
    {
        var node = parent.AddChild(name);
        node.Position = new Vector2(x, 0);
        node.Scale = scale;
        return node.AddComponent(new SpriteLayer(DrawLayers.Default, order) { Sprite = new Sprite(name, white, pivot: pivot) });
    }

    static Picture Solid()
    {
        var p = new Picture(1, 1);
        p.SetPixel(0, 0, Color4.White);
        return p;
    }
}
