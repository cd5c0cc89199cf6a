using SkiaSharp;

namespace Tessaloo.Art.UiSkin;

/// <summary>The colours one interface skin draws its pictures in.</summary>
public sealed record SkinPalette(SKColor Panel, SKColor PanelLine, SKColor Surface, SKColor SurfaceLine, SKColor Accent, SKColor AccentDeep,
    SKColor AccentSoft, SKColor Disabled, SKColor Shadow, SKColor Backdrop, SKColor BackdropGlow)
{
    public static readonly SkinPalette Light = new(
        Panel: new(255, 253, 254), PanelLine: new(222, 210, 236), Surface: new(255, 255, 255), SurfaceLine: new(226, 214, 238),
        Accent: new(255, 143, 177), AccentDeep: new(232, 104, 146), AccentSoft: new(255, 226, 236), Disabled: new(233, 228, 239),
        Shadow: new(120, 90, 150, 46), Backdrop: new(247, 241, 250), BackdropGlow: new(255, 226, 238));

    public static readonly SkinPalette Dark = new(
        Panel: new(40, 36, 54), PanelLine: new(70, 62, 92), Surface: new(54, 49, 72), SurfaceLine: new(82, 74, 106),
        Accent: new(182, 132, 255), AccentDeep: new(146, 98, 226), AccentSoft: new(74, 62, 108), Disabled: new(48, 45, 60),
        Shadow: new(0, 0, 0, 110), Backdrop: new(26, 24, 36), BackdropGlow: new(52, 40, 78));
}
