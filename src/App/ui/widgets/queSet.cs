using Tessaloo.Engine.Storage;

namespace Tessaloo.App.UI.Widgets;

/// <summary>The cyclic frame counter of the GIF recording, 0 to 120, mirrored into the preference "Qn".</summary>
public sealed class queSet(Preferences prefs)
{
    public int nowQ;

    public void QnumSet()
    {
        nowQ = nowQ == 120 ? 0 : nowQ + 1;
        prefs.SetInt("Qn", nowQ);
    }
}
