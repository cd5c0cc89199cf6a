/*
 * Builds the title's node tree in stages, then hands the finished nodes, animator and sprite lists
 * to the controller, which dresses the characters and runs the wait steps. The intro's animation
 * events reach the checker, whose flags those steps wait on, so the animation paces the document
 * load and the change of scene. Start sets both going, Update turns intro and load progress into
 * the bar, Layout places the nodes from the window size, and Render draws them. Start, Update and
 * Layout read the controller, so Build must have run to its end first.
 */
using System.Globalization;
using System.Numerics;
using Tessaloo.Art.Title;
using Tessaloo.App.Shell;
using Tessaloo.App.UI;
using Tessaloo.Engine.Animation;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;

namespace Tessaloo.App.Title;

/// <summary>The title scene: the title card, two title characters, the intro and the editor loading behind it.</summary>
public sealed class TitleScene(AppServices services, CultureInfo? systemCulture = null) : GameScene
{
    public const string SceneName = "title";
    static readonly Color4 Backdrop = new(1f, 0.976f, 0.957f);

    // Back to front: sky, glow, ornaments, waves, ground shadows, the characters (whose back hair sorts
    // below 0), the card. Nothing is drawn over the logo or the characters.
    const int SkyOrder = -400, GlowOrder = -390, DecorOrder = -380, WaveOrder = -100, ShadowOrder = -90, CardOrder = 100;

    // The bar fills with the intro, and its last part with the editor's load, which ends at 0.9.
    const float IntroShare = 0.8f, BarFadeIn = 0.6f, BarFadeLength = 0.3f, LoadReady = 0.9f;

    public override string Name => SceneName;

    /// <summary>The title's controller, made once the scene's objects are built.</summary>
    public gamestartfunction Controller => controller ?? throw new InvalidOperationException("The title scene is not built yet.");
    /// <summary>
    /// Null until the last stage of Build.
    /// </summary>
    gamestartfunction? controller;
    Node sky = null!, glow = null!, waves = null!, card = null!, logo = null!;
    readonly List<Node> waveNodes = new();
    readonly SpriteCollector collector = new(services.SortingLayers);
    readonly List<DrawCommand> commands = new();
    TitleDecor decor = null!;
    TitleLoadBar loadbar = null!;
    TitleGroundShadow shadowA = null!, shadowB = null!;

    protected override IEnumerable<float> Build()
    {
        sky = Root.AddChild("sky");
        sky.AddComponent(new SpriteLayer("Default", SkyOrder) { Sprite = TitleBackdropArt.Sky() });
        glow = Root.AddChild("glow");
        glow.AddComponent(new SpriteLayer("Default", GlowOrder) { Sprite = TitleBackdropArt.Glow() });
        decor = new TitleDecor(Root, DecorOrder);

        // Waves, card and characters all hang under this node, which carries the animator; sky and
        // glow stay under the root.
        var ani = Root.AddChild("ani");
        var checker = ani.AddComponent<anichecker>();
        checker.A = Sound.soundManager.Started(services, Steps).play;
        var aniAnimator = ani.AddComponent<Animator>();
        aniAnimator.AddState(TitleAnimations.Intro());
        aniAnimator.AddState(TitleAnimations.Outro());
        aniAnimator.On("isdone", e => checker.isdone(e.IntArg));
        aniAnimator.On("SE", e => checker.SE(e.StringArg));

        waves = ani.AddChild("waves");
        var waveimg = new List<SpriteLayer>();
        float[] alphas = { 0.5f, 0.75f, 1f };
        // Each wave has two nodes: Layout writes the outer one's position and scale, while the
        // sway is given the inner one, so neither overwrites the other. Orders run -100, -99, -98,
        // putting later waves in front.
        for (var i = 0; i < alphas.Length; i++)
        {
            var node = waves.AddChild("wave" + i);
            var swell = node.AddChild("swell");
            waveimg.Add(swell.AddComponent(new SpriteLayer("Default", WaveOrder + i) { Sprite = TitleArt.Wave(i, alphas[i]), Color = Color4.White.WithAlpha(1f) }));
            decor.Sway(swell, 18 - 4 * i, 1, i * 0.3f);
            waveNodes.Add(node);
        }
        yield return 0.2f;

        // Shown until the controller's first frame picks the logo for the language, and kept if
        // that pick is null.
        var title_e = TitleCharacterSprites.Logo(services.Art, "title_e");
        card = ani.AddChild("card");
        logo = card.AddChild("logo");
        var titleimg = logo.AddComponent(new SpriteLayer("Default", CardOrder) { Sprite = title_e });
        loadbar = new TitleLoadBar(card, CardOrder + 1);
        loadbar.Node.Position = new Vector2(0, -150);
        yield return 0.4f;

        var sprites = TitleCharacterSprites.From(services.Art);
        var head = TitleCharacterSprites.Head(services.Art);
        yield return 0.8f;

        var characters = ani.AddChild("characters");
        var (charA, char1, a) = TitleCharacterRig.Build(characters, "CharA", 1, head);
        var (charB, char2, b) = TitleCharacterRig.Build(characters, "CharB", 2, head);
        shadowA = new TitleGroundShadow(characters, "shadowA", ShadowOrder);
        shadowB = new TitleGroundShadow(characters, "shadowB", ShadowOrder);
        // The negative x mirrors A. This scale of 3 lasts only for windows 1000 to 1400 wide;
        // outside that range FitToWidth replaces it.
        charA.Scale = new Vector2(-3f, 3f);
        charB.Scale = new Vector2(3f, 3f);

        controller = new gamestartfunction(services.Preferences, systemCulture ?? CultureInfo.CurrentUICulture,
            services.Random, Host.LoadSceneAsync, services.Documents)
        {
            ani = ani, checker = checker, aniAnimator = aniAnimator,
            char1 = char1, char2 = char2, CharA = charA, CharB = charB, A = a, B = b,
            waveimg = waveimg, titleimg = titleimg, sprites = sprites,
            title_k = TitleCharacterSprites.Logo(services.Art, "title_k"), title_e = title_e,
            title_j = TitleCharacterSprites.Logo(services.Art, "title_j"),
        };
        // Comes after the initializer because it dresses rigs A and B from the sprite lists set
        // there.
        controller.Wake();
        yield return 1f;
    }

    protected override void Start()
    {
        // FirstFrame is not an iterator itself: its fitting, tinting and logo choice finish during
        // this call, before "onin" plays, and only the waiting steps it returns are left to run.
        Steps.Start(Controller.FirstFrame(Host.WindowWidth), "waituntilani");
        Controller.aniAnimator.Play("onin");
    }

    protected override void Update(InputFrame input)
    {
        var animator = Controller.aniAnimator;
        // Once "onout" plays, the bar is no longer updated.
        if (!animator.IsInState("onin")) return;
        var intro = Math.Min(animator.NormalizedTime, 1f);
        // Stays 0 until the controller starts loading the editor scene; a progress of 0.45 then
        // counts as 0.5.
        var load = Controller.mainLoad is { } main ? Math.Min(main.Progress / LoadReady, 1f) : 0f;
        // The first argument goes from 0 to 1 as the intro position passes 0.6 to 0.9, and is
        // passed unclamped. The second is the fill: intro half done with no load gives 0.4; intro
        // done with load at 0.5 gives 0.8 + 0.1 = 0.9.
        loadbar.Show((intro * TitleAnimations.IntroLength - BarFadeIn) / BarFadeLength, IntroShare * intro + (1 - IntroShare) * load);
    }

    protected override void Layout(int width, int height)
    {
        sky.Scale = new Vector2((width + 4) / TitleBackdropArt.SkyWidth, (height + 4) / TitleBackdropArt.SkyHeight);
        // The tighter side decides: 1280 x 800 gives 1, 1920 x 1080 gives 1.35, and 640 x 400
        // gives 0.5, raised to 0.75.
        var cardScale = Math.Clamp(Math.Min(width / 1280f, height / 800f), 0.75f, 1.35f);
        card.Position = new Vector2(0, height * 0.17f);
        card.Scale = new Vector2(cardScale);
        // The glow is not a child of the card, so it has to copy the card's place.
        glow.Position = card.Position;
        // The glow grows and shrinks with the logo's pop.
        glow.Scale = new Vector2(cardScale * 3.6f, cardScale * 1.5f) * logo.Scale;
        decor.Layout(width, height);
        for (var i = 0; i < waveNodes.Count; i++)
        {
            // At height 800 and card scale 1 the waves sit at -400, -430 and -460, so the front
            // ones are lowest.
            waveNodes[i].Position = new Vector2(0, -height / 2f - 30 * i * cardScale);
            waveNodes[i].Scale = new Vector2(Math.Max(1f, (width + 40) / (float)TitleArt.WaveWidth), cardScale);
        }
        Controller.CharA.Position = new Vector2(-width * 0.3f, -height / 2f + 30);
        Controller.CharB.Position = new Vector2(width * 0.3f, -height / 2f + 30);
        // The shadows follow last, once both characters have their new positions.
        shadowA.Follow(Controller.CharA);
        shadowB.Follow(Controller.CharB);
    }

    public override void Render(IRenderer renderer)
    {
        // The list is reused from frame to frame, so the previous frame's commands must go first.
        commands.Clear();
        collector.Collect(Root, commands);
        renderer.DrawToScreen(commands, Backdrop);
    }
}
