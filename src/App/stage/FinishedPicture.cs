using System.Numerics;
using Tessaloo.App.Decoration.Frames;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.Stage;

/// <summary>
/// The picture as the user sees and keeps it: the scene picture drawn into its frame's rectangle, with
/// the frame's overlay and captions around it, into an 800 × 500 target at 2×. The window shows this
/// target, and exports and previews read it, so what is saved is what was on screen. The comic page's
/// panels follow the <paramref name="faces"/> of the characters shown.
/// </summary>
public sealed class FinishedPicture(ScenePicture scene, FramedPictureLayout framed, Func<IReadOnlyList<ComicCloseUps.Face>>? faces = null)
{
    public const int Width = ScenePicture.Width, Height = ScenePicture.Height, Resolution = ScenePicture.Resolution;
    static readonly Color4 Clear = new(1, 1, 1, 1);
    static readonly Vector2 Half = new(Width / 2f, Height / 2f);

    // Soft copies are averages of shifted copies, made twice at falling sizes: cheap, and smooth enough to read as blur.
    static readonly Vector2[] Shifts = [new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)];
    const int SoftWide = 200, SofterWide = 100;

    readonly List<DrawCommand> commands = new();
    RenderTarget? target, soft, softer;
    Sprite? shown, sceneSprite, softSprite;
    readonly PixelRect[] closeUps = new PixelRect[3];
    IRenderer? owner;
    SpriteLayer? screen;

    public FramedPictureLayout Framed => framed;

    /// <summary>The finished target, made on the first draw; null before it.</summary>
    public RenderTarget? Target => target;

    public RenderTarget Draw(IRenderer renderer)
    {
        var sceneTarget = scene.Draw(renderer);
        if (target == null) Create(renderer);
        // The scene picture may come out of a different target once passes run over it.
        if (!ReferenceEquals(sceneSprite?.Texture, sceneTarget)) ShowScene(sceneTarget);
        if (framed.Panels[0].Node.Parent!.ActiveInHierarchy) FollowFaces(sceneTarget, false);
        if (framed.BlurBackdrop.Node.ActiveInHierarchy || framed.BlurOutput.Node.ActiveInHierarchy)
        {
            Soften(renderer, sceneTarget, soft!);
            Soften(renderer, soft!, softer!);
        }
        UiLayout.Apply(framed.Root);
        commands.Clear();
        UiCollector.Collect(framed.Root, commands);
        renderer.DrawToTarget(target!, commands, Clear);
        // The window shows the finished picture where the scene picture would be.
        if (screen != null && screen.Sprite != shown) screen.Sprite = shown;
        return target!;
    }

    void Create(IRenderer renderer)
    {
        owner = renderer;
        target = renderer.CreateTarget(Width * Resolution, Height * Resolution, Width, Height);
        soft = renderer.CreateTarget(SoftWide, SoftWide * Height / Width, Width, Height);
        softer = renderer.CreateTarget(SofterWide, SofterWide * Height / Width, Width, Height);
        shown = new Sprite("finishedpicture", target, pivot: new Vector2(0.5f, 0.5f), pixelsPerUnit: Resolution);
        softSprite = new Sprite("softpicture", softer, pixelsPerUnit: SofterWide / (float)Width);
        screen = scene.Screen.GetComponent<SpriteLayer>();
        framed.BlurBackdrop.Sprite = softSprite;
        framed.BlurOutput.Sprite = softSprite;
    }

    void ShowScene(RenderTarget sceneTarget)
    {
        sceneSprite = new Sprite("scenepicture", sceneTarget, pixelsPerUnit: Resolution);
        framed.OutputImage.Sprite = sceneSprite;
        FollowFaces(sceneTarget, true);
    }

    /// <summary>Points each comic panel at its view, making a new sprite only when the view moved.</summary>
    void FollowFaces(RenderTarget sceneTarget, bool always)
    {
        var shownFaces = faces?.Invoke() ?? [];
        for (int i = 0; i < framed.Panels.Length; i++)
        {
            var view = ComicCloseUps.View(i, shownFaces, sceneTarget.Width, sceneTarget.Height);
            if (!always && view == closeUps[i]) continue;
            closeUps[i] = view;
            framed.Panels[i].Sprite = new Sprite("closeup" + i, sceneTarget, view);
        }
    }

    void Soften(IRenderer renderer, RenderTarget from, RenderTarget into)
    {
        commands.Clear();
        float step = Width / (float)into.Width;
        for (int i = 0; i < Shifts.Length; i++)
        {
            // The k-th copy at 1/k weighs every copy the same.
            var tint = new Color4(1, 1, 1, 1f / (i + 1));
            var offset = Shifts[i] * step;
            commands.Add(QuadBuilder.ForRect(from, new PixelRect(0, 0, from.Width, from.Height), -Half + offset, Half + offset, Matrix3x2.Identity, tint, null, 0, "soften"));
        }
        renderer.DrawToTarget(into, commands, Clear);
    }

    /// <summary>The finished picture as it is now (premultiplied, top row first), for files.</summary>
    public Picture Capture(IRenderer renderer) => renderer.ReadPixels(Draw(renderer));

    /// <summary>The finished picture last drawn, read back through the renderer that drew it; null before the first draw.</summary>
    public Picture? ReadBack() => target != null && owner != null ? owner.ReadPixels(target) : null;

    public void Release()
    {
        foreach (var t in new[] { target, soft, softer })
            if (t != null) owner?.Release(t);
        target = soft = softer = null;
        shown = sceneSprite = null;
        scene.Release();
    }
}
