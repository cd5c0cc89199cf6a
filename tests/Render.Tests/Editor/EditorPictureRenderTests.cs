using System.Numerics;
using Tessaloo.App;
using Tessaloo.App.Character;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Input;
using Tessaloo.Engine.Scenes;
using B = Tessaloo.App.Character.Rig.CharacterRig.Bones;

namespace Tessaloo.Render.Tests.Editor;

/// <summary>
/// The editor's scene picture drawn through the real renderer, with and without the characters: a
/// pixel belongs to a character where the two differ. Probed at the rigs' bones.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EditorPictureRenderTests(WindowFixture window) : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("tessaloo-editor-").FullName;
    SceneHost host = null!;
    MainScene scene = null!;

    void Start(int seed)
    {
        var services = new AppServices(dir, null, random: new SystemRandomSource(new Random(seed)));
        host = new SceneHost(name => ShellScenes.Create(name, services));
        host.LoadScene(MainScene.SceneName);
        Step(3);
        scene = (MainScene)host.Current!;
    }

    void Step(int frames)
    {
        for (int i = 0; i < frames; i++) host.Update(new InputFrame { WindowWidth = 1280, WindowHeight = 800 }, 1 / 60f);
    }

    Customize Assembler => scene.Editor.Parts.OfType<Customize>().Single();
    CharacterPair Characters => scene.Editor.Stage.Characters;

    (Picture with, Picture without) Shots(string name)
    {
        var picture = scene.Editor.Stage.Picture;
        var (with, without) = window.Run(w =>
        {
            var a = picture.Capture(w.Renderer);
            Characters.char1.Root.Active = Characters.char2.Root.Active = false;
            var b = picture.Capture(w.Renderer);
            Characters.char1.Root.Active = Characters.char2.Root.Active = true;
            return (a, b);
        });
        Tessaloo.Engine.Storage.AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath($"editor-{name}.png"), with.EncodePng());
        return (with, without);
    }

    static Color4 At(Picture p, Vector2 world) =>
        p.GetPixel(Math.Clamp((int)((world.X + 400) * 2), 0, p.Width - 1), Math.Clamp((int)((250 - world.Y) * 2), 0, p.Height - 1));

    /// <summary>Parts raised out of the picture (a hand over the top edge) cannot be probed.</summary>
    static bool InPicture(Vector2 world) => MathF.Abs(world.X) < 400 && MathF.Abs(world.Y) < 250;

    static bool Differs(Color4 a, Color4 b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.04f;

    static IEnumerable<Vector2> Walk(Vector2 from, Vector2 to)
    {
        int n = (int)MathF.Ceiling(Vector2.Distance(from, to) * 2);
        for (int i = 0; i <= n; i++) yield return Vector2.Lerp(from, to, i / (float)n);
    }

    static float Distance(Color4 a, Color4 b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    void PartsAreInPlace((Picture with, Picture without) shot, CharacterRig rig, Master m)
    {
        Vector2 Bone(string name) => rig.NodeOf(name)!.WorldPosition;
        bool Drawn(Vector2 p) => !InPicture(p) || Differs(At(shot.with, p), At(shot.without, p));
        int c = rig.Character;

        // Head on its neck: the character covers the whole column from the neck to the top of the head.
        var top = rig.NodeOf($"skull{c}")!.LocalToWorld(new Vector2(0, Tessaloo.Art.ArtFrame.HeadRadius - 3));
        Assert.All(Walk(Bone(B.Head), top), p => Assert.True(Drawn(p), $"character {c}: gap between neck and head at {p}"));
        // Front hair (or the hat) over the head: the top of the head is the hair colour, not the skin.
        var hair = Color4.Hex(c == 1 ? m.hair1 : m.hair2);
        var skin = Color4.Hex(c == 1 ? m.skin1 : m.skin2);
        var crown = At(shot.with, top);
        bool hat = rig.LayerOf($"hat{c}").Sprite != null;
        Assert.True(hat ? Distance(crown, skin) > 0.15f : Distance(crown, hair) < Distance(crown, skin),
            $"character {c}: the top of the head {crown} is not {(hat ? "covered" : $"hair {hair}")}");
        // Hands out of the sleeves: drawn all the way to the shoulder, the hand itself skin-coloured.
        foreach (var (hand, elbow, shoulder) in new[] { (B.RightHand, B.RightArm2, B.RightArm1), (B.LeftHand, B.LeftArm2, B.LeftArm1) })
        {
            Assert.All(Walk(Bone(hand), Bone(elbow)).Concat(Walk(Bone(elbow), Bone(shoulder))),
                p => Assert.True(Drawn(p), $"character {c}: gap along the arm at {p}"));
            // A hand raised to the head may lie under the hair; lower down it shows.
            if (Bone(hand).Y > Bone(B.Head).Y || !InPicture(Bone(hand))) continue;
            var palm = At(shot.with, Bone(hand));
            Assert.True(Distance(palm, skin) < 0.45f || Gloved(m, c), $"character {c}: the hand {palm} is not skin {skin}");
        }
    }

    static bool Gloved(Master m, int c) => Tessaloo.Art.Costumes.GloveColours.FieldOf(c == 1 ? m.Char1cloth : m.Char2cloth) != null;

    [Fact]
    public void The_editor_at_start_shows_two_different_characters_on_theme_0_and_theme_4_dresses_them_for_the_beach()
    {
        Start(seed: 11);
        var m = scene.Master;
        Assert.NotEqual((m.Char1pose, m.Char1cloth, m.Char1fhair), (m.Char2pose, m.Char2cloth, m.Char2fhair));
        var theme0 = Shots("theme0");
        PartsAreInPlace(theme0, Characters.char1, m);
        PartsAreInPlace(theme0, Characters.char2, m);

        Assembler.themeselect(4);
        Step(40);
        Assert.All(new[] { m.Char1pose, m.Char2pose }, p => Assert.StartsWith("A_4_", p));
        Assert.All(new[] { m.Char1cloth, m.Char2cloth }, p => Assert.StartsWith("B_4_", p));
        Assert.True(Characters.char1.Animator.IsInState(m.Char1pose) && Characters.char2.Animator.IsInState(m.Char2pose));
        var theme4 = Shots("theme4");
        PartsAreInPlace(theme4, Characters.char1, m);
        PartsAreInPlace(theme4, Characters.char2, m);
        // Theme 4's world, the right way up: sky at the top, sand at the bottom.
        var (sky, sand) = (theme4.without.GetPixel(800, 20), theme4.without.GetPixel(800, 980));
        Assert.True(sky.B > sky.R + 0.15f, $"the top of theme 4 {sky} is not sky");
        Assert.True(sand.R > sand.B + 0.1f, $"the bottom of theme 4 {sand} is not sand");
        Assert.True(Differs(theme0.without.GetPixel(800, 20), sky));
    }

    public void Dispose()
    {
        scene?.Editor.Stage.Picture.Release();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
