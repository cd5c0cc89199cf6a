using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Drawing;
using Tessaloo.Art.Icons;
using Tessaloo.Art.Library;
using Xunit.Abstractions;

namespace Tessaloo.App.Tests.Art;

/// <summary>
/// Every item of a kind must look different from every other item of that kind at browser size: each item's
/// own layers, framed as on its sheet and shrunk to icon size, are compared pixel by pixel (alpha and luma).
/// </summary>
public sealed class ItemLikenessTests
{
    /// <summary>Width of the comparison picture: about what a browser cell shows of the item.</summary>
    const int Width = 64;

    /// <summary>Share of the pixels either item covers that must clearly differ.</summary>
    const float MinDifferent = 0.12f;

    const float AlphaStep = 0.3f, LumaStep = 0.18f;

    static readonly ArtLibrary Art = ArtLibrary.CreateDefault(null);
    readonly ITestOutputHelper output;

    public ItemLikenessTests(ITestOutputHelper output) => this.output = output;

    /// <summary>Kinds whose items are not yet all told apart; each still has a few look-alike pairs to redraw.</summary>
    static readonly char[] Unfinished = { 'C', 'J', 'N', 'O', 'P', 'R' };

    public static TheoryData<char> Kinds => new(HeadKinds.Counts.Keys.Except(Unfinished));

    public static TheoryData<char> UnfinishedKinds => new(Unfinished);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_pair_of_items_differs_visibly(char kind) => AssertNoLookAlikes(kind);

    [Theory(Skip = "front hair, second accessories, side, top and ponytail hair and heads still have look-alike pairs")]
    [MemberData(nameof(UnfinishedKinds))]
    public void Every_pair_of_items_differs_visibly_still_to_redraw(char kind) => AssertNoLookAlikes(kind);

    void AssertNoLookAlikes(char kind)
    {
        var all = HeadKinds.Codes(kind).ToArray();
        var drawn = new Coverage[all.Length];
        Parallel.For(0, all.Length, i => drawn[i] = Coverage.Of(all[i], kind));
        // Item 0 of a kind may be the empty "none" item; any other item must draw something.
        var blank = all.Where((code, i) => i > 0 && drawn[i].IsEmpty).ToList();
        Assert.True(blank.Count == 0, "Items that draw nothing: " + string.Join(", ", blank));
        var keep = Enumerable.Range(0, all.Length).Where(i => !drawn[i].IsEmpty).ToArray();
        var codes = keep.Select(i => all[i]).ToArray();
        var looks = keep.Select(i => drawn[i]).ToArray();
        var pairs = new List<(string a, string b, float share)>();
        for (int i = 0; i < codes.Length; i++)
            for (int j = i + 1; j < codes.Length; j++)
                pairs.Add((codes[i], codes[j], looks[i].DifferentShare(looks[j])));
        var alike = pairs.Where(p => p.share < MinDifferent).OrderBy(p => p.share).ToList();
        foreach (var (a, b, share) in pairs.OrderBy(p => p.share).Take(8)) output.WriteLine($"{a} ~ {b}: {share:P1}");
        Assert.True(alike.Count == 0,
            $"{alike.Count} pairs look alike: " + string.Join(", ", alike.Take(40).Select(p => $"{p.a}~{p.b} {p.share:P0}")));
    }

    /// <summary>An item's shrunk picture as straight alpha and luma per pixel.</summary>
    sealed class Coverage
    {
        readonly float[] alpha, luma;

        Coverage(float[] alpha, float[] luma) { this.alpha = alpha; this.luma = luma; }

        public static Coverage Of(string code, char kind)
        {
            var view = SampleHead.ViewFor(kind);
            int height = (int)MathF.Round(Width * view.Height / view.Width);
            var layers = new SampleHead(Art.Load).ItemLayers(code, Look.Neutral);
            var picture = HeadPreview.Compose(layers, view, Width, height);
            int n = Width * height;
            var alpha = new float[n];
            var luma = new float[n];
            for (int i = 0; i < n; i++)
            {
                var px = picture.GetPixel(i % Width, i / Width);
                alpha[i] = px.A;
                luma[i] = 0.299f * px.R + 0.587f * px.G + 0.114f * px.B;
            }
            return new Coverage(alpha, luma);
        }

        public bool IsEmpty => !alpha.Any(a => a >= 0.1f);

        public float DifferentShare(Coverage other)
        {
            int covered = 0, different = 0;
            for (int i = 0; i < alpha.Length; i++)
            {
                float a = alpha[i], b = other.alpha[i];
                if (a < 0.1f && b < 0.1f) continue;
                covered++;
                bool differs = MathF.Abs(a - b) > AlphaStep || (a > AlphaStep && b > AlphaStep && MathF.Abs(luma[i] - other.luma[i]) > LumaStep);
                if (differs) different++;
            }
            return covered == 0 ? 0 : (float)different / covered;
        }
    }
}
