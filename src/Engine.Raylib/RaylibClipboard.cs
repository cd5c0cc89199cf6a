using Tessaloo.Engine.UI;

namespace Tessaloo.Engine.Raylib;

/// <summary>The window's clipboard for text fields; needs the window to be open.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string GetText() => RL.GetClipboardText_() ?? "";

    public void SetText(string text) => RL.SetClipboardText(text ?? "");
}
