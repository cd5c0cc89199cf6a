using Tessaloo.Engine.Graphics;

namespace Tessaloo.Engine.UI;

/// <summary>Shared pictures for plain UI shapes.</summary>
public static class UiTextures
{
    /// <summary>1×1 white: tinted, it draws any solid rectangle.</summary>
    public static readonly Picture White = MakeWhite();

    static Picture MakeWhite()
    {
        var p = new Picture(1, 1);
        p.SetPixel(0, 0, Color4.White);
        p.Smooth = false;
        return p;
    }
}
