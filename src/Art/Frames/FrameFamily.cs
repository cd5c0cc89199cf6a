using System.Numerics;
using SkiaSharp;
using Tessaloo.Art.Library;
using Tessaloo.Engine.Graphics;

namespace Tessaloo.Art.Frames;

/// <summary>
/// The photo frames' pictures under "frame/": the six decora borders, the polaroid, the message window
/// (its face mask and seven coloured frames msgA .. msgG), the camera back and its screen display, the
/// phone and the hands holding it, the camcorder viewfinder and the comic page with its bubble and caption box.
/// Full-frame pieces are 800 × 500 with the scene picture's rectangle left clear.
/// </summary>
public sealed class FrameFamily : IArtFamily
{
    public const string Prefix = "frame/";
    public const int Width = 800, Height = 500;

    static readonly Dictionary<string, Func<Picture>> Pieces = new()
    {
        ["decoraA"] = () => Full(FrameBorders.Hearts),
        ["decoraB"] = () => Full(FrameBorders.Stars),
        ["decoraC"] = () => Full(FrameBorders.Lace),
        ["decoraD"] = () => Full(FrameBorders.Candy),
        ["decoraE"] = () => Full(FrameBorders.Flowers),
        ["decoraF"] = () => Full(FrameBorders.Night),
        ["polar"] = () => Full(FramePages.Polaroid),
        ["msgback"] = () => Full(FramePages.MessageFace),
        ["dica"] = () => Full(FrameDevices.Camera),
        ["dicaui"] = () => Full(FrameDevices.CameraDisplay),
        ["phone"] = () => Full(FrameDevices.Phone),
        ["phonehands"] = () => Full(FrameDevices.Hands),
        ["recorder"] = () => Full(FrameDevices.Viewfinder),
        ["cartoon"] = () => Full(FramePages.ComicPage),
        ["pattern"] = () => Full(FramePages.Pattern),
        ["bubble"] = () => Picture.Paint(72, 72, FramePages.Bubble),
        ["narration"] = () => Picture.Paint(200, 154, FramePages.Narration),
    };

    public string Name => "frame";

    public IEnumerable<string> Keys => Pieces.Keys.Concat(Enumerable.Range(0, 7).Select(MessageKey)).Select(k => Prefix + k);

    static string MessageKey(int i) => "msg" + (char)('A' + i);

    public ArtPiece Draw(string key)
    {
        var name = key[Prefix.Length..];
        var picture = name.Length == 4 && name.StartsWith("msg") && name[3] is >= 'A' and <= 'G'
            ? Full(c => FramePages.MessageFrame(c, name[3] - 'A'))
            : Pieces[name]();
        return ArtPiece.Single(picture, new Vector2(0.5f, 0.5f), 1f);
    }

    static Picture Full(Action<SKCanvas> draw) => Picture.Paint(Width, Height, draw);

    /// <summary>A rectangle given as the frame layout gives it: centre offset (y up) and size, in picture pixels.</summary>
    public static SKRect Box(float x, float y, float w, float h) => SKRect.Create(Width / 2f + x - w / 2, Height / 2f - y - h / 2, w, h);

    /// <summary>Clears a rectangle so the scene picture shows through.</summary>
    public static void Clear(SKCanvas c, SKRect hole)
    {
        c.Save();
        c.ClipRect(hole);
        c.Clear(SKColors.Transparent);
        c.Restore();
    }
}
