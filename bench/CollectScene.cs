/*
 * Grows a node tree to a requested size and turns it into draw commands on each render, which
 * gives a bench a known load. Build fills the world tree under Root and the UI tree under UiRoot,
 * measuring with Count as it goes, then starts the watchers and yields. Update passes input to the
 * canvas, and Render rewrites the shared command list from both trees, world first.
 */
using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Stage;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Scenes;
using Tessaloo.Engine.Timing;
using Tessaloo.Engine.UI;

namespace Tessaloo.Bench;

/// <summary>
/// A scene the size of the editor with an open item browser: two character rigs and a backdrop in the world,
/// and a canvas with a scrolled grid of item cells (background, icon, hidden badge), filled to the asked
/// node and sprite counts. A few timed steps keep waiting, as the editor's tweens and watchers do.
/// </summary>
sealed class CollectScene(int nodeTarget, int spriteTarget) : GameScene
{
    public override string Name => "collect";

    readonly UiCanvas canvas = new();
    readonly List<DrawCommand> commands = new();
    readonly SpriteCollector collector = new(DrawLayers.CreateTable());

    /// <summary>
    /// Nodes and Sprites stay zero until Build reaches its last count.
    /// </summary>
    public int Nodes { get; private set; }
    public int Sprites { get; private set; }
    public int Commands => commands.Count;

    protected override IEnumerable<float> Build()
    {
        var picture = new Picture(16, 16);
        var sprite = new Sprite("cell", picture);
        foreach (var c in new[] { 1, 2 })
        {
            var rig = new CharacterRig(c);
            rig.Root.Position = new Vector2(c == 1 ? -150 : 150, -100);
            // Count skips a SpriteLayer without a sprite, so this is what makes the rigs' layers
            // add to the sprite total.
            foreach (var layer in rig.Layers.Values) layer.Sprite = sprite;
            Root.AddChild(rig.Root);
        }
        var backdrop = Root.AddChild("backdrop");
        for (int i = 0; i < 12; i++)
            backdrop.AddChild($"bg{i}").AddComponent(new SpriteLayer("BG", i) { Sprite = sprite });

        UiRoot.AddChild(canvas.Root);
        var browser = canvas.Root.AddChild("browser");
        browser.AddComponent(RectAnchor.Stretch(700, 40, 40, 40));
        browser.AddComponent(new Image(sprite));
        var scroll = browser.AddComponent(new ScrollView());
        var content = browser.AddChild("content");
        content.Pivot = new Vector2(0.5f, 1f);
        scroll.Content = content;
        int cell = 0;
        // A cell costs three nodes (item, icon, badge) and two sprites (background, icon), so the
        // loop stops once another whole cell would pass either target. The tuple pattern only
        // names the fresh counts.
        while (Count() is var (nodes, sprites) && sprites + 2 <= spriteTarget && nodes + 3 <= nodeTarget)
        {
            var item = content.AddChild($"cell{cell}");
            item.Size = new Vector2(60, 60);
            // Eight columns, 64 units apart: cell 10 is column 2 of row 1, at x = -200 + 128 = -72
            // and y = -40 - 64 = -104.
            item.Position = new Vector2(-200 + cell % 8 * 64, -40 - cell / 8 * 64);
            var background = item.AddComponent(new Image(sprite));
            item.AddComponent(new Button { Target = background });
            item.AddChild("icon").AddComponent(new Image(sprite)).Node.Size = new Vector2(48, 48);
            item.AddChild("badge").LocalPosition = new Vector3(0, 0, Node.HiddenDepth);
            cell++;
        }
        content.Size = new Vector2(520, (cell / 8 + 1) * 64);
        // Cells add sprites in pairs, so a gap of one can remain for the caption to close. It must
        // come before the fillers, because the caption is a node too.
        if (Count().Sprites < spriteTarget) canvas.Root.AddChild("caption").AddComponent(new Image(sprite));
        var spare = canvas.Root.AddChild("spare");
        while (Count().Nodes < nodeTarget) spare.AddChild("filler");
        (Nodes, Sprites) = Count();

        for (int i = 0; i < 8; i++) Steps.Start(Watch(i), $"watch{i}");
        yield return 1f;
    }

    (int Nodes, int Sprites) Count()
    {
        int nodes = 0, sprites = 0;
        foreach (var n in new[] { Root, UiRoot }.SelectMany(r => r.Descendants().Prepend(r)))
        {
            nodes++;
            sprites += n.Components.Count(c => c is SpriteLayer { Sprite: not null } or Image);
        }
        return (nodes, sprites);
    }

    /// <summary>
    /// Neither kind of watcher ends: an odd one yields null on each pass, an even one yields null
    /// once and then a condition that stays false.
    /// </summary>
    static IEnumerator<Wait?> Watch(int i)
    {
        var never = Wait.Until(() => false);
        while (true)
        {
            yield return null;
            if (i % 2 == 0) yield return never;
        }
    }

    protected override void Update(InputFrame input) => canvas.Update(input, Clock.DeltaTime);

    public override void Render(IRenderer renderer)
    {
        commands.Clear();
        collector.Collect(Root, commands);
        canvas.Collect(commands);
        renderer.DrawToScreen(commands, Color4.Black);
    }
}
