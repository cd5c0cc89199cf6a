/*
 * Builds the front hair as a single silhouette and paints it in one go, so no outlines appear
 * where its pieces meet. Draw starts with the cap, adds a fringe or a bare hairline, then side
 * locks and the extras of certain kinds, each merged into the shared shape by Add. Strand lines
 * gather in a second path along the way and are painted over the finished fill. Coordinates have y
 * pointing up, with negative x on the left.
 */
using SkiaSharp;
using Tessaloo.Art.Drawing;

namespace Tessaloo.Art.Hair;

/// <summary>Draws a front hair: the cap over the skull, the bangs and the locks framing the face.</summary>
public static class FrontHair
{
    const float RootY = BangCut.RootY;

    /// <summary>The hair clip of the pinned cut keeps its own colour.</summary>
    static readonly Tone ClipTone = Tone.Of(new SKColor(236, 112, 140));

    public static void Draw(SKCanvas c, FrontHairStyle s)
    {
        // Add replaces this path through a ref, which C# does not allow for a using variable, so
        // it is disposed by hand at the end.
        var shape = new SKPath();
        var strands = new SKPath();
        using (var cap = Cap(s)) Add(ref shape, cap);
        // Back and Pinned get tufts along the hairline in place of a fringe; BangCut supplies the
        // rest.
        if (s.BareForehead) AddHairline(ref shape, strands, s);
        else using (var fringe = BangCut.Fringe(s, strands)) Add(ref shape, fringe);
        AddSideLocks(ref shape, strands, s);
        if (s.Kind is BangKind.Spiky or BangKind.Messy) AddTopSpikes(ref shape, s);
        if (s.Kind == BangKind.Swoop) AddSwoop(ref shape, strands, s);
        if (s.Kind == BangKind.Pinned) AddPinnedLock(ref shape, strands, s);
        if (s.Sprout) AddSprout(ref shape, s);
        // More volume lifts and widens the shine: volume 5 puts it at y 29 with a half-width of
        // 32.
        using var shine = HairArt.Ring(27 + s.Volume * 0.4f, 27 + s.Volume, 4, s.Kind == BangKind.Spiky ? 4 : 5);
        HairArt.Mass(c, shape, strands, shine);
        // The clip stays out of the merged shape and is painted after it, which lets it keep its
        // own colour.
        if (s.Kind == BangKind.Pinned) DrawClip(c, s.Lean);
        shape.Dispose();
        strands.Dispose();
    }

    /// <summary>
    /// Swaps shape for its union with part and disposes the old shape, so callers must not hold on
    /// to an earlier reference. The part still belongs to the caller.
    /// </summary>
    static void Add(ref SKPath shape, SKPath part)
    {
        var merged = Shapes.Union(shape, part);
        shape.Dispose();
        shape = merged;
    }

    static SKPath Cap(FrontHairStyle s)
    {
        float r = 41 + s.Volume;
        using var dome = Shapes.Ellipse(0, 3, r + 1.5f, r);
        using var cut = new SKPath();
        // The cap's lower edge hides behind the fringe, so a high fringe needs a high cap.
        float edge = s.BareForehead ? 16 : s.Kind == BangKind.MShape ? BangCut.ArchY + 1 : MathF.Max(12, s.FringeY + 1);
        // Keeps only the dome above edge. FringeY 5 gives an edge of 12, the lowest allowed, and
        // FringeY 16 gives 17.
        cut.AddRect(new SKRect(-80, edge, 80, 80));
        var cap = Shapes.Intersect(dome, cut);
        // PartX is NaN for kinds without a parting.
        if (float.IsNaN(s.PartX)) return cap;
        // The parting: a notch in the cap's front edge that shows the forehead.
        float w = s.Kind == BangKind.Curtain ? 12 : 7, x = s.PartX;
        // The notch starts at y 11, below the lowest possible edge of 12, so it always cuts
        // through the cap's rim. A side part with Lean 1 is centred on x 20, running from 13 to 27
        // at the base and narrowing to 3 at the top.
        using var notch = Shapes.Polygon(new(x - w, 11), new(x + w, 11), new(x + 1.5f, 27), new(x - 1.5f, 27));
        using var carved = Shapes.Subtract(cap, notch);
        cap.Dispose();
        // Returns a copy because carved is disposed on leaving the method.
        return new SKPath(carved);
    }

    /// <summary>Swept-back hair: a hairline arc with a few short tufts.</summary>
    static void AddHairline(ref SKPath shape, SKPath strands, FrontHairStyle s)
    {
        for (int i = 0; i < 4; i++)
        {
            float x = -24 + i * 16;
            // Roots stand at x -24, -8, 8 and 24. The tips spread outwards with a shift of 4 to
            // the right, so the outer two end at -26 and 34, slightly lower than the inner ones.
            using var tuft = Shapes.Strand(x, 24, x * 1.25f + 4, 15 + MathF.Abs(x) * -0.1f, 16, -2);
            Add(ref shape, tuft);
            strands.MoveTo(x, 32);
            strands.QuadTo(x * 0.7f, 40, x * 0.4f, 44);
        }
        // Seed is the item number when the style comes from For, so items 10 and 60, the Back
        // styles, both get this strand.
        if (s.Kind == BangKind.Back && s.Seed % 2 == 0)
        {
            using var fall = Shapes.Strand(8, 26, 16, 2, 5, 3); // one loose strand over the forehead
            Add(ref shape, fall);
        }
    }

    static void AddSideLocks(ref SKPath shape, SKPath strands, FrontHairStyle s)
    {
        if (s.SideY > 8) return;
        foreach (var side in new[] { -1f, 1f })
        {
            // One-sided cuts keep the long lock on the side they lean to.
            bool shortSide = (s.Kind is BangKind.Swept or BangKind.SidePart or BangKind.Swoop) && side != MathF.Sign(s.Lean);
            // The short side keeps 35% of the length but reaches no lower than -14: -36 becomes
            // -12.6, while -52 would give -18.2 and stops at -14. With Lean 0 both sides would
            // count as short.
            float len = shortSide ? MathF.Max(s.SideY * 0.35f, -14) : s.SideY;
            float rootX = side * (36 + s.Volume * 0.5f);
            float width = (len < -30 ? 13 : 11) + s.Volume * 0.6f;
            // Defaults for a pointed lock, mirrored by side; the switch overrides them per kind.
            float tipX = side * 35.5f, tip = 0, bend = -side * 1.5f;
            switch (s.Kind)
            {
                case BangKind.Bowl or BangKind.Blunt: tipX = side * 39; tip = 8; bend = 0; break;
                // The tip is derived from the new root, so rootX must be set first. Volume 2 gives
                // a root at 35.2 and a tip at 33.7, an almost vertical lock with a broad end.
                case BangKind.Hime: rootX = side * (34 + s.Volume * 0.6f); tipX = rootX - side * 1.5f; width = 11 + s.Volume * 0.4f; tip = 10; bend = 0; break;
                case BangKind.Framing: tipX = side * 27; width -= 2; bend = side * 5; break;
                case BangKind.Curtain: tipX = side * 43; bend = -side * 4; break;
                case BangKind.Chunky: width += 5; tip = 6; break;
                case BangKind.Wavy: bend = side * 5; break;
                case BangKind.Messy or BangKind.Spiky: tipX = side * 44; bend = side * 2; break;
                case BangKind.Wispy:
                    // An extra thin lock nearer the face, at 60% of the length: -34 gives -20.4.
                    // The main lock then narrows to 7 regardless of volume.
                    using (var inner = Shapes.Strand(side * 31, 16, side * 28, len * 0.6f, 6, side * 2))
                        Add(ref shape, inner);
                    width = 7;
                    break;
            }
            using var lockPath = Shapes.Strand(rootX, 18, tipX, len, width, bend, tip);
            Add(ref shape, lockPath);
            strands.MoveTo(side * 37, len + 6);
            strands.QuadTo(side * 39, (len + 18) / 2, side * 40, 16);
            if (s.Kind is BangKind.Messy or BangKind.Spiky)
            {
                // Both sides use the same noise index, so the two flicks end at the same height.
                using var flick = Shapes.Strand(side * 38, 4, side * 48, -6 + Noise.Signed(s.Seed, 40) * 3, 7, side * 2);
                Add(ref shape, flick);
            }
        }
    }

    static void AddTopSpikes(ref SKPath shape, FrontHairStyle s)
    {
        int count = s.Kind == BangKind.Spiky ? 6 : 3;
        for (int i = 0; i < count; i++)
        {
            // Spreads the spikes over the middle 64% of the upper half circle. Three spikes stand
            // at about 52, 90 and 128 degrees before noise.
            float a = MathF.PI * (0.18f + 0.64f * (i + 0.5f) / count) + Noise.Signed(s.Seed, 60 + i) * 0.08f;
            float r0 = 36, r1 = 47 + s.Volume + Noise.Unit(s.Seed, 80 + i) * 5;
            // The tip's angle is 0.12 radians further round than the root's, so the spikes all
            // sweep the same way. Adding 3 matches the centre of the cap's dome, and the root
            // radius of 36 lies inside it.
            using var spike = Shapes.Strand(MathF.Cos(a) * r0, MathF.Sin(a) * r0 + 3, MathF.Cos(a + 0.12f) * r1, MathF.Sin(a + 0.12f) * r1 + 3, 14, 2);
            Add(ref shape, spike);
        }
    }

    /// <summary>One big lock from the crown across the forehead, down over the eye on the lean side.</summary>
    static void AddSwoop(ref SKPath shape, SKPath strands, FrontHairStyle s)
    {
        // Only the sign of Lean counts, and it must not be 0, which would collapse the lock to the
        // centre line. Lean 1 runs it from (-14, 34) to (24, -22).
        float side = MathF.Sign(s.Lean);
        using var swoop = Shapes.Strand(-side * 14, 34, side * 24, -22, 30, -side * 7);
        Add(ref shape, swoop);
        strands.MoveTo(-side * 8, 30);
        strands.QuadTo(side * 6, 12, side * 20, -12);
        strands.MoveTo(-side * 16, 28);
        strands.QuadTo(-side * 2, 6, side * 12, -8);
    }

    /// <summary>The fringe combed to one side and held there above the temple.</summary>
    static void AddPinnedLock(ref SKPath shape, SKPath strands, FrontHairStyle s)
    {
        float side = MathF.Sign(s.Lean);
        // The blunt tip ends at x 37 on the lean side, passing under the spot where DrawClip puts
        // its bars.
        using var swept = Shapes.Strand(-side * 6, 28, side * 37, 8, 18, side * 5, 6);
        Add(ref shape, swept);
        strands.MoveTo(-side * 2, 26);
        strands.QuadTo(side * 16, 22, side * 34, 12);
    }

    static void DrawClip(SKCanvas c, float lean)
    {
        float side = MathF.Sign(lean);
        foreach (float dy in new[] { 0f, -4.5f })
        {
            // Each bar is built at the origin, then tilted 28 degrees and moved into place; the
            // sign of lean mirrors both position and tilt.
            using var bar = Shapes.Moved(Shapes.RoundRect(0, 0, 15, 3, 1.5f), side * 24, 20 + dy, 1, side * 28);
            Cel.Fill(c, bar, ClipTone, 0.6f, lineWidth: Ink.ThinLine * 1.5f);
        }
    }

    /// <summary>A single stray lock standing up from the crown.</summary>
    static void AddSprout(ref SKPath shape, FrontHairStyle s)
    {
        // The dome peaks at 44 + Volume, so a root at 40 + Volume is buried in the cap and the
        // union leaves no gap.
        float top = 40 + s.Volume;
        using var sprout = Shapes.Strand(-3, top, 7 + s.Lean * 4, top + 17, 5.5f, -5);
        Add(ref shape, sprout);
    }
}
