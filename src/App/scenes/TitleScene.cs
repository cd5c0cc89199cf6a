/*
 * Puts the title screen together and keeps its load bar current, leaving the sequence itself to
 * the gamestartfunction controller. Build works in stages, handing the controller its nodes,
 * sprites and animators, and ends by waking it. Start then starts the controller's first steps and
 * plays "onin", Update copies the controller's load progress to the bar, and Layout places
 * everything from the window size. Start and Layout use what Build fills without null checks, so
 * Build must have run to its end first.
 */
using System.Globalization;
using System.Numerics;
using Tessaloo.App.Shell;
using Tessaloo.App.UI;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.App.Scenes;

/// <summary>The title scene: the title card, two title characters, the intro and the editor loading behind it.</summary>
public sealed class TitleScene(AppServices services, IRandomSource? random = null, CultureInfo? systemCulture = null) : GameScene
{
    public const string SceneName = "title";
    static readonly Color4 Backdrop = new(1f, 0.976f, 0.957f);

    // The waves lie behind the characters (whose back hair sorts below 0), the card in front of them.
    const int WaveOrder = -100, CardOrder = 100;

    public override string Name => SceneName;

    public gamestartfunction Controller { get; private set; } = null!;
    Node waves = null!, logo = null!, loadbar = null!, loadfill = null!;
    readonly List<Node> waveNodes = new();

    /// <summary>
    /// Each yielded value is the fraction built so far (0.2, 0.4, 0.8, 1). The code after a yield
    /// runs only when the caller asks for the next value, so the work is spread over several steps.
    /// </summary>
    protected override IEnumerable<float> Build()
    {
        var controller = new gamestartfunction(services.Preferences, systemCulture ?? CultureInfo.CurrentUICulture,
            random ?? new SystemRandomSource(), Host.LoadSceneAsync);
        Controller = controller;

        var ani = Root.AddChild("ani");
        controller.ani = ani;
        controller.checker = ani.AddComponent<anichecker>();
        controller.aniAnimator = ani.AddComponent<Animator>();
        controller.aniAnimator.AddState(TitleAnimations.Intro());
        controller.aniAnimator.AddState(TitleAnimations.Outro());
        // Both handlers are attached before Start plays "onin", so events raised by that state
        // reach the checker.
        controller.aniAnimator.On("isdone", e => controller.checker.isdone(e.IntArg));
        controller.aniAnimator.On("SE", e => controller.checker.SE(e.StringArg));

        waves = ani.AddChild("waves");
        float[] alphas = { 0.45f, 0.7f, 1f };
        // Later waves are more opaque and sort higher: wave 0 has alpha 0.45 at order -100, wave 2
        // has alpha 1 at -98.
        for (var i = 0; i < alphas.Length; i++)
        {
            var node = waves.AddChild("wave" + i);
            controller.waveimg.Add(node.AddComponent(new SpriteLayer("Default", WaveOrder + i) { Sprite = TitleArt.Wave(i, alphas[i]), Color = Color4.White.WithAlpha(1f) }));
            waveNodes.Add(node);
        }
        yield return 0.2f;

        controller.title_k = TitleCharacterSprites.Logo(services.Art, "title_k");
        controller.title_e = TitleCharacterSprites.Logo(services.Art, "title_e");
        controller.title_j = TitleCharacterSprites.Logo(services.Art, "title_j");
        logo = ani.AddChild("logo");
        controller.titleimg = logo.AddComponent(new SpriteLayer("Default", CardOrder) { Sprite = controller.title_e });
        loadbar = ani.AddChild("loadbar");
        loadbar.AddComponent(new SpriteLayer("Default", CardOrder + 1) { Sprite = TitleArt.BarTrack() });
        loadfill = loadbar.AddChild("loadprogress");
        loadfill.Position = new Vector2(-178, 0);
        loadfill.AddComponent(new SpriteLayer("Default", CardOrder + 2) { Sprite = TitleArt.BarFill() });
        loadbar.Active = false;
        yield return 0.4f;

        controller.sprites = TitleCharacterSprites.From(services.Art);
        var head = TitleCharacterSprites.Head(services.Art);
        yield return 0.8f;

        var characters = ani.AddChild("characters");
        (controller.CharA, controller.char1, controller.A) = TitleCharacterRig.Build(characters, "CharA", 1, head);
        (controller.CharB, controller.char2, controller.B) = TitleCharacterRig.Build(characters, "CharB", 2, head);
        // The negative x scale mirrors CharA, so the two characters face opposite ways.
        controller.CharA.Scale = new Vector2(-3f, 3f);
        controller.CharB.Scale = new Vector2(3f, 3f);

        // Wake comes after every assignment to the controller above, so it finds the sprites,
        // logos, layers and characters in place.
        controller.Wake();
        yield return 1f;
    }

    protected override void Start()
    {
        Steps.Start(Controller.FirstFrame(Host.WindowWidth), "waituntilani");
        Controller.aniAnimator.Play("onin");
    }

    protected override void Update(InputFrame input)
    {
        // Without a load the bar is left as it was, which is hidden after Build. With one, it
        // shows only while "onin" is the current state.
        if (Controller.mainLoad is { } load)
        {
            loadbar.Active = Controller.aniAnimator.IsInState("onin");
            loadfill.Scale = new Vector2(Math.Clamp(load.Progress, 0f, 1f), 1f);
        }
    }

    protected override void Layout(int width, int height)
    {
        // Positions count from the screen centre: at height 1000 the logo is at y 170, the bar at
        // 20 and the third wave at -560.
        logo.Position = new Vector2(0, height * 0.17f);
        loadbar.Position = new Vector2(0, height * 0.17f - 150);
        for (var i = 0; i < waveNodes.Count; i++)
        {
            waveNodes[i].Position = new Vector2(0, -height / 2f - 30 * i);
            // Waves widen with the window but never shrink: a window twice WaveWidth gives 2, one
            // half as wide gives 1.
            waveNodes[i].Scale = new Vector2(Math.Max(1f, width / (float)TitleArt.WaveWidth), 1f);
        }
        Controller.CharA.Position = new Vector2(-width * 0.3f, -height / 2f + 30);
        Controller.CharB.Position = new Vector2(width * 0.3f, -height / 2f + 30);
    }

    public override void Render(IRenderer renderer) => renderer.DrawToScreen(SpriteCollector.Collect(Root), Backdrop);
}
