using System.Numerics;
using Tessaloo.App.Tools;
using Tessaloo.Engine.Graphics;
using B = Tessaloo.App.Character.Rig.CharacterRig.Bones;

namespace Tessaloo.Render.Tests.Art;

/// <summary>
/// The default character in costume "B_0_1" drawn through the real renderer and its material shaders in a
/// standing (hands on hips), a seated, a jumping and an arms-raised pose, probed at its bones: the head sits on
/// the neck and the hands come out of the sleeves.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CharacterRenderTests(WindowFixture window)
{
    const float Ppu = 3;
    static readonly Vector2 ViewCentre = new(0, 125), ViewSize = new(160, 270);

    readonly SheetCharacter who = Dressed();
    Picture? picture;
    string pose = "";

    /// <summary>Hands on hips, seated, jumping (in the air at frame 0), waving with the arm raised.</summary>
    static readonly string[] poseCodes = ["A_0_1", "A_0_3", "A_0_4", "A_0_2"];

    public static TheoryData<string> Poses => new(poseCodes);

    static SheetCharacter Dressed()
    {
        var who = new SheetCharacter();
        who.Dress("B_0_1");
        return who;
    }

    void Pose(string code)
    {
        pose = code;
        who.Pose(code);
    }

    Picture Render() => window.Run(w =>
    {
        var r = w.Renderer;
        var target = r.CreateTarget((int)(ViewSize.X * Ppu), (int)(ViewSize.Y * Ppu), ViewSize.X, ViewSize.Y);
        target.ViewCenter = ViewCentre;
        r.DrawToTarget(target, who.Commands(), Color4.Clear);
        var read = r.ReadPixels(target);
        r.Release(target);
        return read;
    });

    Color4 At(Vector2 world)
    {
        var p = picture ??= Shot();
        int x = (int)((world.X - ViewCentre.X + ViewSize.X / 2) * Ppu), y = (int)((ViewCentre.Y + ViewSize.Y / 2 - world.Y) * Ppu);
        return p.GetPixel(x, y);
    }

    Vector2 Bone(string name) => who.Rig.NodeOf(name).WorldPosition;

    /// <summary>The default skin, its shade or its highlight: warm and light. Untinted grey paint is not skin.</summary>
    static bool IsSkin(Color4 p) => p.A > 0.9f && p.R > 0.65f && p.R >= p.G && p.G >= p.B - 0.01f && p.R - p.B is > 0.02f and < 0.2f;

    static bool IsHair(Color4 p) => p.A > 0.9f && MathF.Max(p.R, MathF.Max(p.G, p.B)) < 0.45f;

    /// <summary>A colour of the costume: opaque, clearly coloured and not skin.</summary>
    static bool IsCloth(Color4 p) => p.A > 0.9f && !IsSkin(p) && MathF.Max(p.R, MathF.Max(p.G, p.B)) - MathF.Min(p.R, MathF.Min(p.G, p.B)) > 0.1f;

    static IEnumerable<Vector2> Walk(Vector2 from, Vector2 to, float step = 1 / Ppu)
    {
        int n = (int)MathF.Ceiling(Vector2.Distance(from, to) / step);
        for (int i = 0; i <= n; i++) yield return Vector2.Lerp(from, to, i / (float)n);
    }

    Picture Shot()
    {
        var shot = Render();
        Tessaloo.Engine.Storage.AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath($"character-B_0_1-{pose}.png"), shot.EncodePng());
        return shot;
    }

    [Theory, MemberData(nameof(Poses))]
    public void Head_sits_on_its_neck(string code)
    {
        Pose(code);
        var neck = Bone(B.Head);
        var skull = who.Rig.NodeOf("skull1").WorldPosition;
        // Just above the neck bone and beside the neck (half width 5, the mouth between) is the jaw: skin over
        // the collar. A head lifted off its neck shows the back hair or a bare neck there instead.
        foreach (var x in new[] { -7f, 7f })
        {
            var jaw = Walk(neck + new Vector2(x, 1), neck + new Vector2(x, 10)).Select(At).ToList();
            Assert.True(jaw.Count(IsSkin) >= jaw.Count * 0.9, $"{jaw.Count(IsSkin)} of {jaw.Count} samples above the neck at x {x} are skin");
        }
        // Up through the face to the top of the head nothing is see-through, and the head ends in hair.
        var top = skull + new Vector2(0, Tessaloo.Art.ArtFrame.HeadRadius - 2);
        var column = Walk(neck, top).Select(At).ToList();
        Assert.All(column, c => Assert.True(c.A > 0.9f, $"gap in the head column: {c}"));
        Assert.True(IsHair(column[^1]), $"top of the head: {column[^1]}");
    }

    public static TheoryData<string, bool> PosesAndSides()
    {
        var data = new TheoryData<string, bool>();
        foreach (var code in poseCodes) foreach (var right in new[] { true, false }) data.Add(code, right);
        return data;
    }

    [Theory, MemberData(nameof(PosesAndSides))]
    public void Hands_come_out_of_the_sleeves(string code, bool right)
    {
        Pose(code);
        var (hand, elbow, shoulder) = right ? (B.RightHand, B.RightArm2, B.RightArm1) : (B.LeftHand, B.LeftArm2, B.LeftArm1);
        // Along the bent arm: hand to elbow, then elbow to shoulder.
        var arm = Walk(Bone(hand), Bone(elbow)).Concat(Walk(Bone(elbow), Bone(shoulder)).Skip(1)).Select(At).ToList();
        Assert.True(IsSkin(arm[0]), $"hand: {arm[0]}");
        // Skin from the hand up the forearm, then the sleeve, with nothing see-through between.
        Assert.All(arm, c => Assert.True(c.A > 0.9f, $"gap along the arm: {c}"));
        int sleeve = arm.FindIndex(IsCloth);
        Assert.True(sleeve > 0, "no sleeve between hand and shoulder");
        Assert.True(arm.Take(sleeve).Count(IsSkin) > sleeve / 2, $"the forearm below the sleeve is not skin ({arm.Take(sleeve).Count(IsSkin)} of {sleeve})");
    }
}
