namespace Tessaloo.Engine.UI;

/// <summary>The system clipboard's text; the window backend supplies it, tests a fake.</summary>
public interface IClipboard
{
    string GetText();
    void SetText(string text);
}
