using Tessaloo.Engine.Storage;
using Tessaloo.Engine.UI;

namespace Tessaloo.App.UI.Widgets;

/// <summary>A panel of rich-text samples: one goes into the field, the field's text goes to the clipboard.</summary>
public sealed class richtext(TextInput previewtext, IReadOnlyList<string> sampletext, ScrollView scroll, IClipboard clipboard, Preferences prefs)
{
    public void preview(int i)
    {
        if (i >= 0 && i < sampletext.Count) previewtext.Text = sampletext[i];
    }

    public void copy() => clipboard.SetText(previewtext.Text);

    /// <summary>The first opening starts at the top.</summary>
    public void shown()
    {
        if (prefs.GetInt("rich") != 0) return;
        scroll.VerticalNormalizedPosition = 1.5f;
        prefs.SetInt("rich", 1);
    }
}
