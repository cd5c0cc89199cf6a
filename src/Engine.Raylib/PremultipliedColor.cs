using Raylib_cs;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.Raylib;

/// <summary>Straight-alpha engine colours as premultiplied raylib colours: every blend here is premultiplied.</summary>
static class PremultipliedColor
{
    public static Color From(Color4 c)
    {
        var (r, g, b, a) = new Color4(c.R * c.A, c.G * c.A, c.B * c.A, c.A).ToBytes();
        return new Color(r, g, b, a);
    }
}
