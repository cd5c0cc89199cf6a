using Tessaloo.Engine.Graphics;

namespace Tessaloo.App.Decoration.Frames;

/// <summary>
/// The message window's colours by index: seven frame colours (index 0..6) and eight background colours
/// (0..7). Each name picks a frame picture and title colour, or a background, second background and message colour.
/// </summary>
public static class MessageColours
{
    public static readonly string[] Names = ["pink", "yellow", "green", "sky", "red", "blue", "white", "black"];
    public const int LastFrameColour = 6, LastBackgroundColour = 7;

    /// <summary>The frame picture of frame colour i: msgA .. msgG.</summary>
    public static string FramePicture(int i) => "msg" + (char)('A' + i);

    public static int IndexOf(string? name) => Array.IndexOf(Names, name ?? "");

    static Color4 Hex(uint rgb) => Color4.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Title text over each frame colour's title bar.</summary>
    public static readonly Color4[] Title =
        [Hex(0xFFFFFF), Hex(0x6A4A00), Hex(0xFFFFFF), Hex(0x1D4E6B), Hex(0xFFFFFF), Hex(0xFFFFFF), Hex(0x4A4458)];

    /// <summary>The window's face colour (`BG`), its inner panel (`BG_sub`) and the message text on it.</summary>
    public static readonly Color4[] Background =
        [Hex(0xFFD9E6), Hex(0xFFF3C4), Hex(0xD8F2D0), Hex(0xD3EEFB), Hex(0xFFCFCB), Hex(0xCFDCFF), Hex(0xFFFFFF), Hex(0x2B2833)];
    public static readonly Color4[] Sub =
        [Hex(0xFFF1F6), Hex(0xFFFBE6), Hex(0xF0FAEC), Hex(0xEEF8FD), Hex(0xFFEDEB), Hex(0xEDF2FF), Hex(0xF4F2F7), Hex(0x3C3846)];
    public static readonly Color4[] Subtitle =
        [Hex(0x8A3A5A), Hex(0x7A5C12), Hex(0x3D6B32), Hex(0x245C7A), Hex(0x8E2E26), Hex(0x2F4790), Hex(0x4A4458), Hex(0xF2EEF8)];
}
