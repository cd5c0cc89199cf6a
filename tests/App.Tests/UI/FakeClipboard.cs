/*
 * Keeps clipboard text in memory so tests can seed and inspect it.
 */
using Tessaloo.Engine.UI;

namespace Tessaloo.Tests.UI;

sealed class FakeClipboard : IClipboard
{
    public string Text { get; set; } = "";
    public string GetText() => Text;
    public void SetText(string text) => Text = text;
}
