using SkiaSharp;
using Tessaloo.Art.Drawing;
using static Tessaloo.Art.Face.MouthInk;

namespace Tessaloo.Art.Face;

/// <summary>Open mouths: laughs, gasps, shouts and cries, told apart by their outline first.</summary>
static class OpenMouths
{
    public static void OpenSmile(SKCanvas c)
    {
        using var m = D(4.5f, 4.5f);
        Open(c, m);
    }

    public static void Laugh(SKCanvas c)
    {
        using var m = D(6.5f, 6.5f);
        Open(c, m, upperTeeth: 0.22f);
    }

    /// <summary>A wide, deep "D" tipped to one side with a big tongue.</summary>
    public static void BigLaugh(SKCanvas c)
    {
        using var d = D(7.5f, 8);
        using var m = Shapes.Moved(d, 0, 2, rotateDegrees: -8);
        Open(c, m, tongue: 0.4f);
    }

    public static void SmallO(SKCanvas c)
    {
        using var m = Shapes.Ellipse(0, 0, 1.8f, 2.3f);
        Open(c, m, tongue: 0);
    }

    public static void BigO(SKCanvas c)
    {
        using var m = Shapes.Circle(0, 0, 4.6f);
        Open(c, m, tongue: 0);
    }

    /// <summary>Round top, flat bottom, with the upper teeth showing.</summary>
    public static void Gasp(SKCanvas c)
    {
        using var d = D(4.5f, 5);
        using var m = Shapes.Moved(d, 0, 0, rotateDegrees: 180);
        Open(c, m, tongue: 0, upperTeeth: 0.25f);
    }

    /// <summary>A wide trapezoid with both rows of teeth.</summary>
    public static void Shout(SKCanvas c)
    {
        using var m = new SKPath();
        m.MoveTo(-7.5f, 3.4f); m.QuadTo(0, 4.6f, 7.5f, 3.4f);
        m.QuadTo(6, -4.8f, 0, -4.8f); m.QuadTo(-6, -4.8f, -7.5f, 3.4f); m.Close();
        Open(c, m, upperTeeth: 0.18f, lowerTeeth: 0.14f);
    }

    public static void Scream(SKCanvas c)
    {
        using var m = Shapes.Ellipse(0, -1.5f, 7, 9.6f);
        Open(c, m, upperTeeth: 0.12f);
    }

    /// <summary>A roar: huge and square with four fangs.</summary>
    public static void Roar(SKCanvas c)
    {
        using var m = Shapes.RoundRect(0, -0.5f, 17, 13, 5);
        Open(c, m, tongue: 0.36f);
        foreach (var x in new[] { -5.6f, 5.6f })
        {
            Fang(c, x, 5.7f, 2.4f, 3.4f);
            Fang(c, x * 0.8f, -6.7f, 2.2f, -3);
        }
    }

    /// <summary>Crying: a wide open frown, corners pulled down below its bottom.</summary>
    public static void Wail(SKCanvas c)
    {
        using var m = new SKPath();
        m.MoveTo(-7, -3.4f);
        m.CubicTo(-6, 3.4f, 6, 3.4f, 7, -3.4f);
        m.QuadTo(0, -2.2f, -7, -3.4f);
        m.Close();
        Open(c, m, tongue: 0.34f, tongueShift: 0, upperTeeth: 0.16f);
    }

    /// <summary>A thin crescent bent down: a sob held in.</summary>
    public static void Sob(SKCanvas c)
    {
        using var m = Crescent(5, -2, 4, -0.2f);
        Open(c, m, tongue: 0);
    }

    /// <summary>A yawn: tall and wider at the bottom, tongue filling it.</summary>
    public static void Yawn(SKCanvas c)
    {
        using var m = new SKPath();
        m.MoveTo(0, 5);
        m.CubicTo(3.6f, 5, 5.4f, -5.4f, 0, -5.4f);
        m.CubicTo(-5.4f, -5.4f, -3.6f, 5, 0, 5);
        m.Close();
        Open(c, m, tongue: 0.42f, tongueShift: 0);
    }

    public static void Triangle(SKCanvas c)
    {
        using var m = Shapes.Polygon(new(-4.5f, 1.6f), new(4.5f, 1.6f), new(0, -4));
        Open(c, m);
    }

    public static void TriangleUp(SKCanvas c)
    {
        using var m = Shapes.Polygon(new(-4.6f, -2.4f), new(4.6f, -2.4f), new(0, 3.8f));
        Open(c, m, tongue: 0.3f, tongueShift: 0);
    }

    /// <summary>A square "口" of shock.</summary>
    public static void Square(SKCanvas c)
    {
        using var m = Shapes.RoundRect(0, 0, 7.4f, 6.4f, 1.2f);
        Open(c, m, tongue: 0, upperTeeth: 0.18f);
    }

    public static void Heart(SKCanvas c)
    {
        using var m = Shapes.Heart(0, 1.4f, 4.6f);
        Open(c, m, tongue: 0.3f, tongueShift: 0);
    }

    /// <summary>A "ω" top lip over an open mouth.</summary>
    public static void CatOpen(SKCanvas c)
    {
        using var m = new SKPath();
        m.MoveTo(-5, 1.8f);
        m.QuadTo(-2.5f, -1.4f, 0, 1.2f);
        m.QuadTo(2.5f, -1.4f, 5, 1.8f);
        m.CubicTo(4.6f, -6, -4.6f, -6, -5, 1.8f);
        m.Close();
        Open(c, m, tongue: 0.3f, tongueShift: 0);
    }

    /// <summary>An open smile tipped up on the right side only.</summary>
    public static void Lopsided(SKCanvas c)
    {
        using var m = new SKPath();
        m.MoveTo(-4.5f, -0.6f);
        m.QuadTo(1, 0.4f, 5.5f, 3.2f);
        m.QuadTo(4.5f, -4.6f, -1, -3.6f);
        m.QuadTo(-3.6f, -3, -4.5f, -0.6f);
        m.Close();
        Open(c, m, tongue: 0.3f);
    }
}
