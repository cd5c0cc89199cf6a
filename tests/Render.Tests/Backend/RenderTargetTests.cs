/*
 * Checks the renderer's off-screen targets by drawing small pictures into them, reading the pixels
 * back and comparing a few with expected colours. Each test hands one step to the shared window,
 * whose thread creates the target, draws, reads and releases it. Only the resulting pictures and
 * flags come back, and the colour assertions run on the test's own thread. Reading has to come
 * before releasing, since the picture is taken from the live target.
 */
using System.Numerics;
using Tessaloo.Engine.Graphics;
using Tessaloo.Engine.Raylib;

namespace Tessaloo.Render.Tests.Backend;

[Collection(WindowCollection.Name)]
public sealed class RenderTargetTests(WindowFixture window)
{
    const int Size = 64;
    /// <summary>
    /// Far enough from the origin that a draw ignoring the view centre would miss the quad: it
    /// spans x 68 to 132, while a 64-unit view around zero ends at 32.
    /// </summary>
    static readonly Vector2 OffCentre = new(100, 50);

    public enum Route { Direct, TargetAsTexture, PostPass }

    RenderTarget NewTarget(RaylibRenderer r) => r.CreateTarget(Size, Size, Size, Size);

    [Theory]
    [InlineData(Route.Direct)]
    [InlineData(Route.TargetAsTexture)]
    [InlineData(Route.PostPass)]
    public void Read_back_keeps_the_picture_upright_on_every_route(Route route)
    {
        var read = window.Run(w =>
        {
            var r = w.Renderer;
            var first = NewTarget(r);
            first.ViewCenter = OffCentre;
            r.DrawToTarget(first, [Pixels.Fill(first, Pixels.Quadrants())], Color4.Clear);
            var result = first;
            // On the direct route the result stays the first target, so the picture is read
            // straight from what was drawn. The other routes add one more pass, where an extra or
            // missing vertical flip would swap red with blue.
            if (route != Route.Direct)
            {
                result = NewTarget(r);
                if (route == Route.TargetAsTexture) r.DrawToTarget(result, [Pixels.Fill(result, first)], Color4.Clear);
                else r.PostPass(first, result, new Material("copy"));
            }
            var picture = r.ReadPixels(result);
            r.Release(first);
            // For the direct route this is the same target as the line above, so Release has to
            // accept it twice.
            r.Release(result);
            return picture;
        });
        // Each of the four texels covers 32 × 32 pixels, so 16 and 48 are the middles of the
        // quadrants, well away from their edges.
        Pixels.AssertAt(read, 16, 16, (255, 0, 0, 255));
        Pixels.AssertAt(read, 48, 16, (0, 255, 0, 255));
        Pixels.AssertAt(read, 16, 48, (0, 0, 255, 255));
        Pixels.AssertAt(read, 48, 48, (255, 255, 255, 255));
    }

    [Theory]
    [InlineData(128, 1.0f)] // premultiplied half-white picture
    [InlineData(255, 0.5f)] // opaque white, half-transparent tint
    public void Half_transparent_white_over_black_gives_mid_grey(byte pictureAlpha, float tintAlpha)
    {
        var read = window.Run(w =>
        {
            var r = w.Renderer;
            var target = NewTarget(r);
            var white = Pixels.Solid(Color4.White.WithAlpha(pictureAlpha / 255f));
            r.DrawToTarget(target, [Pixels.Fill(target, white, tint: Color4.White.WithAlpha(tintAlpha))], Color4.Black);
            var picture = r.ReadPixels(target);
            r.Release(target);
            return picture;
        });
        // Both cases come to about half: 128 / 255 × 1.0 gives 128, and 1.0 × 0.5 gives 127.5,
        // within the tolerance of 2. Alpha stays 255 because the black underneath is opaque.
        Pixels.AssertAt(read, 32, 32, (128, 128, 128, 255));
    }

    [Fact]
    public void A_changed_picture_is_uploaded_again()
    {
        var (before, after) = window.Run(w =>
        {
            var r = w.Renderer;
            var target = NewTarget(r);
            var picture = Pixels.Solid(255, 0, 0);
            r.DrawToTarget(target, [Pixels.Fill(target, picture)], Color4.Clear);
            var first = r.ReadPixels(target);
            // The new bytes go into the same Picture's array, so the object drawn is unchanged and
            // MarkChanged is what announces the edit. It has to follow the copy and precede the
            // next draw.
            Pixels.Solid(0, 0, 255).Pixels.CopyTo(picture.Pixels, 0);
            picture.MarkChanged();
            r.DrawToTarget(target, [Pixels.Fill(target, picture)], Color4.Clear);
            var second = r.ReadPixels(target);
            r.Release(target);
            return (first, second);
        });
        Pixels.AssertAt(before, 32, 32, (255, 0, 0, 255));
        Pixels.AssertAt(after, 32, 32, (0, 0, 255, 255));
    }

    [Fact]
    public void Pictures_no_longer_drawn_leave_the_gpu_and_drawn_ones_stay()
    {
        var (idleHeld, liveHeld, kept) = window.Run(w =>
        {
            var r = w.Renderer;
            var target = NewTarget(r);
            var idle = Pixels.Solid(1, 2, 3);
            var live = Pixels.Solid(4, 5, 6);
            r.DrawToTarget(target, [Pixels.Fill(target, idle), Pixels.Fill(target, live)], Color4.Clear);
            // Both must be held at first, or finding the idle one gone later would prove nothing.
            Assert.True(r.Holds(idle) && r.Holds(live));
            // Goes 60 frames past the idle limit. The live picture is drawn before every EndFrame,
            // so only the other one goes unused.
            for (int i = 0; i < TextureCache.MaxIdleFrames + 60; i++)
            {
                r.DrawToTarget(target, [Pixels.Fill(target, live)], Color4.Clear);
                r.EndFrame();
            }
            var picture = r.ReadPixels(target);
            r.Release(target);
            return (r.Holds(idle), r.Holds(live), picture);
        });
        Assert.False(idleHeld);
        Assert.True(liveHeld);
        Pixels.AssertAt(kept, 32, 32, (4, 5, 6, 255));
    }

    [Fact]
    public void A_target_drawn_into_itself_is_skipped_not_sampled()
    {
        var read = window.Run(w =>
        {
            var r = w.Renderer;
            var target = NewTarget(r);
            r.DrawToTarget(target, [Pixels.Fill(target, Pixels.Solid(255, 0, 0))], Color4.Clear);
            r.DrawToTarget(target, [Pixels.Fill(target, target)], Color4.Black);
            var picture = r.ReadPixels(target);
            r.Release(target);
            return picture;
        });
        // Opaque black is the second call's clear colour. Red here would mean the whole call was
        // dropped, clear included, or that the target had been sampled.
        Pixels.AssertAt(read, 32, 32, (0, 0, 0, 255));
    }
}
