using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

public enum BackEnd { Blunt, Points, CurlIn, FlipOut, Wavy, Braids, Layered }

/// <summary>
/// Back hair: the mass behind the head and down its sides. Length is the y its ends reach, width how far it
/// spreads at the ends; the darker underside shows behind the neck.
/// </summary>
public static class BackHair
{
    public sealed record Style(float Length, float Width, BackEnd End, float Volume, int Seed);

    static readonly BackEnd[] Ends = { BackEnd.Blunt, BackEnd.Points, BackEnd.CurlIn, BackEnd.FlipOut, BackEnd.Wavy, BackEnd.Layered, BackEnd.Braids };

    public static Style For(int n)
    {
        var end = Ends[(n - 1) % Ends.Length];
        int v = (n - 1) / Ends.Length;
        float[] lengths = { -50, -92, -70, -38, -84 };
        float length = lengths[(v + n) % lengths.Length];
        if (end == BackEnd.CurlIn) length = Math.Max(length, -58); // bobs stay short
        if (end == BackEnd.Braids) length = -88 + v * 4;
        float width = 44 + (v % 3) * 4 + (length < -60 ? 4 : 0);
        return new Style(length, width, end, 2 + (v % 2) * 2, n);
    }

    public static void Draw(SKCanvas c, Style s)
    {
        if (s.End == BackEnd.Braids) { DrawBraids(c, s); return; }
        using var shape = Outline(s);
        using var inner = new SKPath();
        inner.AddRoundRect(new SKRect(-26, s.Length + 4, 26, -30), 14, 14);
        var strands = new SKPath();
        for (int i = -3; i <= 3; i++)
        {
            float x = i * s.Width / 4.2f;
            strands.MoveTo(x * 0.7f, 10);
            strands.QuadTo(x * 1.02f, (s.Length + 10) / 2, x * 0.95f, s.Length + 5);
        }
        Cel.Fill(c, shape, Ink.PaintTone, 1.6f, outline: false);
        HairArt.Underside(c, shape, inner);
        Cel.Lines(c, shape, strands, HairArt.StrandColour);
        Cel.Outline(c, shape, Ink.PaintTone);
        strands.Dispose();
    }

    static SKPath Outline(Style s)
    {
        float r = 43 + s.Volume, w = s.Width, L = s.Length;
        var p = new SKPath();
        p.MoveTo(0, 4 + r);
        p.CubicTo(-r * 0.6f, 4 + r, -r, 24, -r, 2);
        p.CubicTo(-r - 1, (L + 2) / 2, -w - 1, L + 20, -w, L + 8);
        EndShape(p, s, -w, w, L);
        p.CubicTo(w + 1, L + 20, r + 1, (L + 2) / 2, r, 2);
        p.CubicTo(r, 24, r * 0.6f, 4 + r, 0, 4 + r);
        p.Close();
        return p;
    }

    /// <summary>The lower edge from the left end (x0) to the right end (x1), in the end's style.</summary>
    static void EndShape(SKPath p, Style s, float x0, float x1, float L)
    {
        switch (s.End)
        {
            case BackEnd.Blunt:
                p.QuadTo(x0, L, x0 + 5, L);
                p.LineTo(x1 - 5, L);
                p.QuadTo(x1, L, x1, L + 8);
                break;
            case BackEnd.CurlIn:
                p.CubicTo(x0, L - 6, x0 + 14, L - 4, x0 + 14, L + 4);
                p.QuadTo(0, L + 2, x1 - 14, L + 4);
                p.CubicTo(x1 - 14, L - 4, x1, L - 6, x1, L + 8);
                break;
            case BackEnd.FlipOut:
                p.QuadTo(x0 - 10, L - 2, x0 - 6, L - 4);
                p.QuadTo(x0 + 6, L + 2, 0, L + 1);
                p.QuadTo(x1 - 6, L + 2, x1 + 6, L - 4);
                p.QuadTo(x1 + 10, L - 2, x1, L + 8);
                break;
            case BackEnd.Wavy:
            case BackEnd.Points:
            case BackEnd.Layered:
            default:
                int tips = s.End == BackEnd.Layered ? 5 : 6;
                float step = (x1 - x0) / tips;
                for (int i = 0; i < tips; i++)
                {
                    float a = x0 + step * i, b = a + step;
                    float depth = s.End == BackEnd.Layered ? (i % 2 == 0 ? -4 : 6) : s.End == BackEnd.Wavy ? 3 : 0;
                    float tipY = L - 3 + Noise.Signed(s.Seed, i) * 2 - (s.End == BackEnd.Layered && i % 2 == 1 ? -8 : 0);
                    if (s.End == BackEnd.Wavy) p.CubicTo(a + step * 0.2f, tipY - 4, a + step * 0.8f, tipY - 4, b, L + depth);
                    else { p.QuadTo(a + step * 0.3f, tipY + 2, a + step * 0.5f, tipY); p.QuadTo(a + step * 0.7f, tipY + 6, b, L + 7 + depth * 0.3f); }
                }
                p.LineTo(x1, L + 8);
                break;
        }
    }

    static void DrawBraids(SKCanvas c, Style s)
    {
        using var cap = Outline(s with { Length = -34, End = BackEnd.Blunt, Width = 44 });
        Cel.Fill(c, cap, Ink.PaintTone, 1.6f, outline: false);
        using var inner = Shapes.RoundRect(0, -34, 50, 16, 6);
        HairArt.Underside(c, cap, inner);
        Cel.Outline(c, cap, Ink.PaintTone);
        foreach (var side in new[] { -1f, 1f })
        {
            using var braid = HairArt.Beads(side * 38, -28, side * (40 + s.Volume), s.Length + 6, 6, 11, out var creases);
            HairArt.Mass(c, braid, creases);
            creases.Dispose();
            using var tail = Shapes.Strand(side * (40 + s.Volume), s.Length + 8, side * (41 + s.Volume), s.Length - 2, 8, 0, 1);
            HairArt.Mass(c, tail);
            using var tie = Shapes.RoundRect(side * (40 + s.Volume), s.Length + 8, 8, 3, 1.5f);
            Cel.Fill(c, tie, Tone.Of(new SKColor(232, 96, 120)));
        }
    }
}
