using SkiaSharp;
using static Tessaloo.Art.Backgrounds.Backdrop;

namespace Tessaloo.Art.Backgrounds.Worlds;

/// <summary>Room parts the indoor worlds share: a plank floor in perspective and a window onto the sky.</summary>
public static class Interior
{
    /// <summary>Boards that run towards a vanishing point above the middle, with a shine where the light falls.</summary>
    public static void PlankFloor(SKCanvas c, float top, string near, string far, string seam)
    {
        Gradient(c, new SKRect(0, top, Width, Height), far, near);
        using var line = Line(seam, 1.4f, 150);
        for (int i = -10; i <= 10; i++) c.DrawLine(400 + i * 22, top, 400 + i * 120, Height, line);
        for (int k = 1; k < 5; k++)
        {
            float y = top + (Height - top) * (k * k) / 25f;
            using var cross = Line(seam, 1, 90);
            c.DrawLine(0, y, Width, y, cross);
        }
        Soft(c, 400, top + (Height - top) * 0.55f, 260, 40, C("#FFFFFF", 70), 20);
        using var skirting = Vertical(top - 8, top + 4, seam, far);
        c.DrawRect(0, top - 8, Width, 12, skirting);
    }

    /// <summary>A window with sky, a soft cloud and a cross bar; glass sheen on top.</summary>
    public static void Window(SKCanvas c, SKRect r, string skyTop, string skyLow, string frame)
    {
        Gradient(c, r, skyTop, skyLow);
        c.Save();
        c.ClipRect(r);
        Cloud(c, r.Left + r.Width * 0.35f, r.Top + r.Height * 0.3f, r.Width * 0.28f);
        Cloud(c, r.Left + r.Width * 0.85f, r.Top + r.Height * 0.55f, r.Width * 0.2f);
        using var sheen = Fill("#FFFFFF", 45);
        using var band = new SKPath();
        band.MoveTo(r.Left + r.Width * 0.1f, r.Bottom); band.LineTo(r.Left + r.Width * 0.45f, r.Top);
        band.LineTo(r.Left + r.Width * 0.6f, r.Top); band.LineTo(r.Left + r.Width * 0.25f, r.Bottom); band.Close();
        c.DrawPath(band, sheen);
        c.Restore();
        using var bars = Line(frame, 5);
        c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, bars);
        c.DrawLine(r.Left, r.MidY, r.Right, r.MidY, bars);
        using var rim = Line(frame, 9);
        c.DrawRect(r, rim);
        using var sill = Fill(frame);
        c.DrawRoundRect(r.Left - 10, r.Bottom + 2, r.Width + 20, 8, 3, 3, sill);
    }
}
