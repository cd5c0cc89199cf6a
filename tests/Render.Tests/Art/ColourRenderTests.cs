/*
 * Draws one dressed and posed character twice, before and after a new hair colour is committed
 * through the colour popup, and compares the two pictures at each pixel. The before picture
 * decides what a pixel is (line art, skin or hair) and the after picture shows what became of it.
 * Both shots share view, pose and costume, so the same x and y meet the same spot on the
 * character.
 */
using System.Numerics;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Colour;
using Tessaloo.App.Editor;
using Tessaloo.App.Platform;
using Tessaloo.App.Shell;
using Tessaloo.App.Tools;
using Tessaloo.App.UI.Text;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Scene;
using Tessaloo.Engine.Storage;
using Tessaloo.Engine.Timing;

namespace Tessaloo.Render.Tests.Art;

/// <summary>A hair colour committed through the colour popup, drawn by the real shaders: only the hair changes.</summary>
[Collection(WindowCollection.Name)]
public sealed class ColourRenderTests(WindowFixture window)
{
    /// <summary>
    /// Pixels per world unit: the 160 × 270 view becomes a 480 × 810 picture.
    /// </summary>
    const float Ppu = 3;
    static readonly Vector2 ViewCentre = new(0, 125), ViewSize = new(160, 270);

    Picture Render(SheetCharacter who) => window.Run(w =>
    {
        var r = w.Renderer;
        var target = r.CreateTarget((int)(ViewSize.X * Ppu), (int)(ViewSize.Y * Ppu), ViewSize.X, ViewSize.Y);
        target.ViewCenter = ViewCentre;
        r.DrawToTarget(target, who.Commands(), Color4.Clear);
        var read = r.ReadPixels(target);
        r.Release(target);
        return read;
    });

    static float Max(Color4 c) => MathF.Max(c.R, MathF.Max(c.G, c.B));
    /// <summary>
    /// Zero for grey of whatever brightness. The cyan 99E6FF gives 1 - 0.6 = 0.4.
    /// </summary>
    static float Chroma(Color4 c) => Max(c) - MathF.Min(c.R, MathF.Min(c.G, c.B));

    [Fact]
    public void A_committed_hair_colour_changes_the_hairs_hue_keeps_the_line_art_dark_and_leaves_the_skin()
    {
        var who = new SheetCharacter();
        who.Dress("B_0_1");
        who.Pose("A_0_1");
        var master = new Master(new Preferences(), new GalleryPaths(Path.GetTempPath()), () => new DataManager(Path.GetTempPath()));
        var texts = new TextTable(TextTable.English);
        var ui = new Node("canvas");
        var col = new colorchange(master, new Scheduler(new FrameClock()), who.Rig, new CharacterRig(2),
            new ColourTab(ui, texts, new OwnSwitchViews(master, texts, LightColourWidgets.Instance)), new ColourPopup(ui, texts));
        // A light cyan that nothing else wears, so the hair's pixels are known by their hue and its own
        // shading is not mistaken for line art or skin.
        master.hair1 = "99E6FF";
        // Loads the colours before the first shot, which has to show the cyan set just above for
        // its hue to mark the hair.
        col.loadall();
        var before = Render(who);

        var green = Color4.Hex("22CC55");
        col.callpopup("hair");
        var hsv = Hsv.From(green);
        col.Popup.Picker.SetHSV(hsv.H, hsv.S, hsv.V);
        col.confirm();
        col.Popup.ani.Update(1f); // the confirm animation ends and commits
        // The stored code carries an alpha pair, so 22CC55 comes back as 22CC55FF after its trip
        // through HSV.
        Assert.Equal("22CC55FF", master.hair1);
        var after = Render(who);
        // Both pictures are written before the pixel checks, so a failing run still leaves them to
        // look at.
        AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath("colour-hair-before.png"), before.EncodePng());
        AtomicFile.WriteAllBytes(WindowFixture.ArtifactPath("colour-hair-after.png"), after.EncodePng());

        int hair = 0, lines = 0, skin = 0;
        for (int y = 0; y < before.Height; y++)
            for (int x = 0; x < before.Width; x++)
            {
                Color4 a = before.GetPixel(x, y), b = after.GetPixel(x, y);
                // Leaves out the empty background and the half-transparent outer edge.
                if (a.A < 0.95f) continue;
                // The three channel differences are added up, so 0.06 is about 15 of 255 levels in
                // total.
                bool changed = MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.06f;
                // Dark pixels are taken first, by their brightest channel. The limit after the
                // change is a little looser, 0.35, so a faint tint of the new colour passes.
                if (Max(a) < 0.3f)
                {
                    lines++;
                    Assert.True(Max(b) < 0.35f, $"line art at ({x}, {y}) turned {b}");
                }
                else if (IsSkin(a))
                {
                    skin++;
                    Assert.False(changed, $"skin at ({x}, {y}) went from {a} to {b}");
                }
                // The cyan of the hair's paint and shade (not an edge blended with the face or the shirt).
                if (Chroma(a) > 0.25f && Hsv.From(a).H * 360f is > 185f and < 205f)
                {
                    // The cyan 99E6FF has a hue of about 195°, the middle of the range that leads
                    // here.
                    Assert.True(changed, $"hair at ({x}, {y}) kept {a}");
                    hair++;
                    Assert.InRange(Hsv.From(b).H * 360f, 120f, 160f); // the green's hue, 137°
                }
            }
        // The least counts keep the test from passing when a class of pixels was hardly met at
        // all.
        Assert.True(hair > 2000, $"only {hair} hair pixels took the colour");
        Assert.True(lines > 200 && skin > 2000, $"{lines} line and {skin} skin pixels checked");
    }

    static bool IsSkin(Color4 p) => p.R > 0.8f && p.R >= p.G && p.G >= p.B - 0.01f && p.R - p.B is > 0.02f and < 0.2f;
}
