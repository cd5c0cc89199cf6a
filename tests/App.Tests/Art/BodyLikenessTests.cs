using SkiaSharp;
using Tessaloo.App.Tools;
using Tessaloo.Art.Body;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;
using Tessaloo.Art.Poses;
using Tessaloo.Engine.Graphics;
using Xunit.Abstractions;

namespace Tessaloo.App.Tests.Art;

/// <summary>
/// Bodies must look different within a theme, as the head items do. Poses: the silhouette of the whole
/// dressed figure at 64 px high (covered pixels, props included, the soft ground shadow not) differs between
/// every two poses of a theme by at least <see cref="PoseMargin"/> of the pixels either covers. Costumes:
/// the costume's own pieces (body, arms, legs, hat) on a standing figure, all painted in one neutral palette
/// so only cut, trims and prints count, differ by at least <see cref="CostumeMargin"/> (alpha or luma).
/// </summary>
public sealed class BodyLikenessTests(ITestOutputHelper output)
{
    const float PoseMargin = 0.09f, CostumeMargin = 0.035f;
    const float AlphaStep = 0.3f, LumaStep = 0.12f;

    public static TheoryData<int> Themes() => new(Enumerable.Range(0, ThemeCatalogue.ThemeCount));

    [Theory, MemberData(nameof(Themes))]
    public void Every_two_poses_of_a_theme_differ_in_silhouette(int theme)
    {
        var who = new SheetCharacter();
        who.Dress("B_0_1");
        var poses = ThemeCatalogue.Poses(theme);
        var shots = poses.Select(code => { who.Pose(code); return Look.OfFigure(who); }).ToList();
        AssertApart(poses, shots, PoseMargin, silhouette: true);
    }

    [Theory, MemberData(nameof(Themes))]
    public void Every_two_costumes_of_a_theme_differ_in_cut_or_detail(int theme)
    {
        var costumes = ThemeCatalogue.Costumes(theme);
        var shots = new Look[costumes.Count];
        Parallel.For(0, costumes.Count, i => shots[i] = Look.OfCostume(Neutral(Wardrobe.Style(costumes[i])!)));
        AssertApart(costumes, shots, CostumeMargin, silhouette: false);
    }

    [Fact]
    public void A_costume_that_draws_nothing_is_caught()
    {
        var blank = new Look(new float[16], new float[16]);
        Assert.True(blank.IsEmpty);
        Assert.False(Look.OfCostume(Neutral(Wardrobe.Style("B_0_1")!)).IsEmpty);
    }

    void AssertApart(IReadOnlyList<string> codes, IReadOnlyList<Look> looks, float margin, bool silhouette)
    {
        var blank = codes.Where((c, i) => looks[i].IsEmpty).ToList();
        Assert.True(blank.Count == 0, "Items that draw nothing: " + string.Join(", ", blank));
        var pairs = new List<(string a, string b, float share)>();
        for (int i = 0; i < codes.Count; i++)
            for (int j = i + 1; j < codes.Count; j++)
                pairs.Add((codes[i], codes[j], looks[i].DifferentShare(looks[j], silhouette)));
        foreach (var (a, b, share) in pairs.OrderBy(p => p.share).Take(5)) output.WriteLine($"{a} ~ {b}: {share:P1}");
        var alike = pairs.Where(p => p.share < margin).OrderBy(p => p.share).ToList();
        Assert.True(alike.Count == 0, $"{alike.Count} pairs look alike: " + string.Join(", ", alike.Take(30).Select(p => $"{p.a}~{p.b} {p.share:P1}")));
    }

    /// <summary>One neutral palette: light top, mid second garment, dark trims; every costume painted in it.</summary>
    static CostumeStyle Neutral(CostumeStyle s) => s with
    {
        Main = CelPaint.Hex("#D8DCE8"), Second = CelPaint.Hex("#8A90A8"), Accent = CelPaint.Hex("#3A4058"),
        ShoeColour = CelPaint.Hex("#5A5F78"), LegColour = CelPaint.Hex("#B8BCCC"), GloveColour = CelPaint.Hex("#C8CCDA"),
    };

    /// <summary>A small picture as straight alpha and luma per pixel.</summary>
    sealed record Look(float[] Alpha, float[] Luma)
    {
        public bool IsEmpty => !Alpha.Any(a => a >= 0.5f);

        public static Look OfFigure(SheetCharacter who)
        {
            // 64 px from below the soles to above a jump's hat.
            const float bottom = -6, top = 266, left = -100, ppu = 64 / (top - bottom);
            var picture = new Picture((int)(-2 * left * ppu), 64);
            using (var bmp = picture.AsBitmap())
            using (var canvas = new SKCanvas(bmp))
            {
                canvas.Clear(SKColors.Transparent);
                SheetCompositor.Draw(canvas, who.Commands(), left, top, ppu);
            }
            return From(picture);
        }

        /// <summary>The costume's pieces where the rig puts them on a figure standing with its arms down.</summary>
        public static Look OfCostume(CostumeStyle style)
        {
            const float ppu = 128 / 236f;
            using var canvas = new PieceCanvas(-48, -4, 48, 232, ppu);
            var c = canvas.Canvas;
            void At(System.Numerics.Vector2 at, Action paint) { c.Save(); c.Translate(at.X, at.Y); paint(); c.Restore(); }
            var hip = BodyFrame.Hip;
            foreach (var right in new[] { false, true }) At(hip + BodyFrame.LegTop(right), () => LimbPainter.Leg(c, style, right));
            At(hip, () => TorsoPainter.Paint(c, style));
            foreach (var right in new[] { false, true }) At(hip + BodyFrame.Shoulder(right), () => LimbPainter.Arm(c, style, right));
            if (style.Hat != HatKind.None) At(hip + BodyFrame.Neck + BodyFrame.SkullAboveNeck, () => HatPainter.Hat(c, style));
            return From(canvas.Finish().Picture);
        }

        static Look From(Picture picture)
        {
            int n = picture.Width * picture.Height;
            var alpha = new float[n];
            var luma = new float[n];
            for (int i = 0; i < n; i++)
            {
                var px = picture.GetPixel(i % picture.Width, i / picture.Width);
                alpha[i] = px.A;
                luma[i] = 0.299f * px.R + 0.587f * px.G + 0.114f * px.B;
            }
            return new Look(alpha, luma);
        }

        /// <summary>Share of the pixels either look covers that differ: in coverage only, or in coverage or luma.</summary>
        public float DifferentShare(Look other, bool silhouette)
        {
            int covered = 0, different = 0;
            for (int i = 0; i < Alpha.Length; i++)
            {
                bool a = Alpha[i] >= 0.5f, b = other.Alpha[i] >= 0.5f;
                if (!a && !b) continue;
                covered++;
                bool differs = a != b || (!silhouette && MathF.Abs(Luma[i] - other.Luma[i]) > LumaStep);
                if (differs) different++;
            }
            return covered == 0 ? 0 : (float)different / covered;
        }
    }
}
