using Tessaloo.App.Shell;
using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Export;

/// <summary>
/// The recording animation's frame counter: stepped once per animation frame, it runs up to 120 and wraps to 0,
/// and publishes its value as "Qn" for the recorder's frame gate. The capture sets it below 0 to hold off.
/// </summary>
public sealed class queSet(Preferences prefs)
{
    public const int Wrap = 120;

    public int nowQ;

    public void QnumSet()
    {
        nowQ = nowQ == Wrap ? 0 : nowQ + 1;
        prefs.SetInt(PrefKeys.Qn, nowQ);
    }
}
