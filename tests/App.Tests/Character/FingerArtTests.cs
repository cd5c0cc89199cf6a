/*
 * Checks the finger art twice: first as raw overlay pictures, then by drawing a dressed and posed
 * character and counting the pixels past the fist. The character `who` is static and shared, so
 * each test that draws it has to dress and pose it first, and whatever it changes stays changed.
 * `FingerPixels` renders a small window at the right hand, and comparing its count with and
 * without the overlay isolates what the fingers add.
 */
using System.Numerics;
using SkiaSharp;
using Tessaloo.App.Character.Rig;
using Tessaloo.App.Tools;
using Tessaloo.Art;
using Tessaloo.Art.Catalogue;
using Tessaloo.Art.Costumes;
using Tessaloo.Art.Poses;
using Tessaloo.Engine.Graphics;
using B = Tessaloo.App.Character.Rig.CharacterRig.Bones;

namespace Tessaloo.App.Tests.Character;

public class FingerArtTests
{
    static readonly SheetCharacter who = new();

    public static TheoryData<int> Themes() => new(Enumerable.Range(0, ThemeCatalogue.ThemeCount));

    [Theory, MemberData(nameof(Themes))]
    public void Each_themes_finger_overlay_is_paint_for_the_skin_or_glove_colour(int theme)
    {
        var picture = new PoseOverlayFamily().Draw(PoseOverlayFamily.FingerKey(theme)).Sprites[0].Picture;
        int opaque = 0, paint = 0;
        // Pixels are four bytes each with alpha last. Those below alpha 250 are skipped, because
        // soft edges would blur the colour test. Paint means nearly grey: the largest and smallest
        // channel lie close together.
        for (int i = 0; i < picture.Pixels.Length; i += 4)
        {
            int a = picture.Pixels[i + 3];
            if (a < 250) continue;
            opaque++;
            int max = Math.Max(picture.Pixels[i], Math.Max(picture.Pixels[i + 1], picture.Pixels[i + 2]));
            int min = Math.Min(picture.Pixels[i], Math.Min(picture.Pixels[i + 1], picture.Pixels[i + 2]));
            if (max - min <= TintRules.PaintSaturationMax * 255) paint++;
        }
        // Only the finger heart's little heart keeps a colour of its own.
        Assert.True(opaque > 400, $"{opaque} opaque pixels");
        // The minimum of opaque pixels matters because an empty picture would pass the share test
        // with 0 of 0.
        Assert.True(paint >= opaque * (FingerPainter.SignOf(theme) == HandSign.FingerHeart ? 0.7 : 0.97), $"{paint} of {opaque} are paint");
    }

    /// <summary>Skin-or-glove pixels just beyond the end of the hand, where only raised fingers reach.</summary>
    static int FingerPixels(Color4 colour)
    {
        // The window is 5 by 5 units around a point 9.5 below the hand node in its own axes, which
        // at 8 pixels per unit makes a 40 by 40 picture. Taking the point through the node keeps
        // the window on the hand in any pose.
        const float ppu = 8, half = 2.5f;
        var hand = who.Rig.NodeOf(B.RightHand);
        var tip = hand.LocalToWorld(new Vector2(0, -9.5f));
        var pic = new Picture((int)(2 * half * ppu), (int)(2 * half * ppu));
        using (var bmp = pic.AsBitmap())
        using (var canvas = new SKCanvas(bmp))
        {
            canvas.Clear(SKColors.Transparent);
            // Head and hair are left out so that their pixels cannot be counted when the hand is
            // raised near the face.
            var commands = who.Commands().Where(c => c.Owner != "fhair1" && c.Owner != "bhair1" && c.Owner != "head1");
            SheetCompositor.Draw(canvas, commands, tip.X - half, tip.Y + half, ppu);
        }
        int count = 0;
        for (int y = 0; y < pic.Height; y++)
            for (int x = 0; x < pic.Width; x++)
            {
                var p = pic.GetPixel(x, y);
                if (p.A > 0.95f && MathF.Abs(p.R - colour.R) < 0.06f && MathF.Abs(p.G - colour.G) < 0.06f && MathF.Abs(p.B - colour.B) < 0.06f) count++;
            }
        return count;
    }

    [Theory]
    [InlineData("A_0_6", "B_0_1")]
    [InlineData("A_7_11", "B_0_1")]
    [InlineData("A_0_6", "B_4_5")]    // gloved: the fingers take the glove colour
    [InlineData("A_13_11", "B_8_7")]  // a costume sharing another's glove colour
    public void Finger_poses_raise_fingers_beyond_the_fist_in_the_skin_or_glove_colour(string pose, string costume)
    {
        // A costume with no glove colour gives null here, and the default skin colour is expected
        // instead.
        var colour = GloveColours.ColourOf(costume) is { } g ? Color4.FromBytes(g.Red, g.Green, g.Blue) : RigLook.Default.Skin;
        who.Dress(costume);
        who.Pose(pose);
        var overlay = who.Rig.FingerOverlay(ThemeCatalogue.ThemeOf(pose));
        int withFingers = FingerPixels(colour);
        // The overlay is not switched back on afterwards. A later case with the same theme, such
        // as the second A_0_6, relies on `Pose` to show it again.
        overlay.Node.Active = false;
        int without = FingerPixels(colour);
        // With 10 matching pixels left after hiding, more than 3 × 15 = 45 are needed with the
        // overlay; with none left, the floor of 30 decides.
        Assert.True(withFingers > 30 && withFingers > 3 * (without + 5), $"{withFingers} finger pixels with the overlay, {without} without");
    }

    [Fact]
    public void Only_the_running_pose_draws_its_trail()
    {
        who.Dress("B_0_1");
        // The trail pose comes first, so the other two also prove that the trail goes away again
        // on the shared character.
        foreach (var pose in new[] { PoseOverlayFamily.TrailPose, "A_10_5", "A_0_6" })
        {
            who.Pose(pose);
            bool drawn = who.Commands().Any(c => c.Owner == "trail1" && c.Texture != null);
            Assert.Equal(pose == PoseOverlayFamily.TrailPose, drawn);
        }
    }
}
