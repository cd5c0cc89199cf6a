/*
 * Fills a garment outline with a repeating motif in a colour mixed from cloth and accent. Print
 * lays a grid of marks over the path's bounding box and lets a clip cut them to the garment, so
 * the loops need no knowledge of its shape. The grid starts at the garment's own bounds, so the
 * motif moves with the piece rather than lining up between pieces. Callers fill the garment first
 * and stroke its outline afterwards, because the marks run right up to the edge. Star and Blend
 * are public helpers that keep no state.
 */
using SkiaSharp;
using Tessaloo.Art.Body;

namespace Tessaloo.Art.Costumes;

/// <summary>Prints a fabric pattern inside a garment's outline (before the outline is stroked again).</summary>
public static class PatternPainter
{
    public static void Print(SKCanvas canvas, SKPath garment, Pattern pattern, SKColor cloth, SKColor accent)
    {
        // Leaves before Save, so the canvas state stays balanced on this path too.
        if (pattern == Pattern.None) return;
        // Bounds covers the path's control points and can be larger than the visible curve; the
        // extra marks fall outside the clip.
        var b = garment.Bounds;
        canvas.Save();
        canvas.ClipPath(garment, SKClipOperation.Intersect, true);
        // Slightly nearer the accent than the cloth: a channel going from 100 to 200 gives 155.
        var mark = CelPaint.Fixed(Blend(cloth, accent, 0.55f));
        using var fill = CelPaint.FillPaint(mark);
        using var line = CelPaint.StrokePaint(mark, 1.6f);
        switch (pattern)
        {
            case Pattern.Stripes:
                // A band 2.6 thick every 7 units. On a short sleeve, y from -13 to 4, bands start
                // at -13, -6 and 1.
                for (float y = b.Top; y < b.Bottom; y += 7) canvas.DrawRect(b.Left, y, b.Width, 2.6f, fill);
                break;
            case Pattern.Dots:
                // The integer division yields the row number, and odd rows shift by 3.5, half the
                // spacing, which staggers the dots. Rows at Top + 2, + 9 and + 16 give 0, 1 and 0.
                for (float y = b.Top + 2; y < b.Bottom; y += 7)
                    for (float x = b.Left + ((int)((y - b.Top) / 7) % 2) * 3.5f; x < b.Right; x += 7) canvas.DrawCircle(x, y, 1.4f, fill);
                break;
            case Pattern.Plaid:
                // Translucent, so the places where a horizontal and a vertical line cross come out
                // denser, as in woven cloth.
                using (var thin = CelPaint.StrokePaint(mark.WithAlpha(170), 2.2f))
                {
                    for (float y = b.Top; y < b.Bottom; y += 8) canvas.DrawLine(b.Left, y, b.Right, y, thin);
                    for (float x = b.Left; x < b.Right; x += 8) canvas.DrawLine(x, b.Top, x, b.Bottom, thin);
                }
                break;
            case Pattern.Check:
                // Squares of 6 repeat every 12 across, and odd rows start 6 further along, which
                // makes a chequerboard.
                for (float y = b.Top; y < b.Bottom; y += 6)
                    for (float x = b.Left + (((int)((y - b.Top) / 6)) % 2) * 6; x < b.Right; x += 12) canvas.DrawRect(x, y, 6, 6, fill);
                break;
            case Pattern.Stars:
                // Rows are 11 apart and stars 10 apart, with odd rows shifted by 5, half the
                // spacing.
                for (float y = b.Top + 4; y < b.Bottom; y += 11)
                    for (float x = b.Left + 3 + ((int)((y - b.Top) / 11) % 2) * 5; x < b.Right; x += 10) canvas.DrawPath(Star(x, y, 2.6f), fill);
                break;
            case Pattern.Snow:
                // Each flake is a plus sign 4 units across, on a grid of 9 with odd rows shifted
                // by 4.5.
                for (float y = b.Top + 3; y < b.Bottom; y += 9)
                    for (float x = b.Left + 2 + ((int)((y - b.Top) / 9) % 2) * 4.5f; x < b.Right; x += 9)
                    {
                        canvas.DrawLine(x - 2, y, x + 2, y, line);
                        canvas.DrawLine(x, y - 2, x, y + 2, line);
                    }
                break;
        }
        // Drops the garment clip; without it the caller's outline stroke would lose its outer
        // half.
        canvas.Restore();
    }

    /// <summary>
    /// Returns a new closed path with the given number of tips, owned by the caller. The first tip
    /// points toward +y, which is up in the limb pieces' space.
    /// </summary>
    public static SKPath Star(float cx, float cy, float r, int points = 5)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            // Tips and notches alternate, so each step is half of a tip's share of the circle: 36
            // degrees for five points.
            float a = MathF.PI / 2 + i * MathF.PI / points;
            // Even steps are tips at the full radius, odd steps are notches at 0.45 of it: for r =
            // 2.6 the notches lie at 1.17.
            float rr = i % 2 == 0 ? r : r * 0.45f;
            float x = cx + MathF.Cos(a) * rr, y = cy + MathF.Sin(a) * rr;
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// Mixes each colour channel from a at t = 0 to b at t = 1 and keeps a's alpha. The cast drops
    /// the fraction, so 100 and 201 at 0.5 give 150. Keep t within 0 to 1, since beyond that a
    /// channel can leave the byte range.
    /// </summary>
    public static SKColor Blend(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t), a.Alpha);
}
