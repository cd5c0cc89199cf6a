using Tessaloo.Engine.Scene;

namespace Tessaloo.App.UI;

/// <summary>
/// Receives numbered events of an animation and keeps them as flags that timed steps wait on
/// (the title's intro, the settings' restart).
/// </summary>
public sealed class anichecker : Component
{
    public bool done, done2, jump, compdone;

    /// <summary>Plays a named sound; set by whoever owns the sound controller.</summary>
    public Action<string>? A { get; set; }

    public void isdone(int e)
    {
        switch (e)
        {
            case 1: done = true; jump = false; compdone = false; break;
            case 2: done = false; break;
            case 3: done2 = true; break;
            case 4: done2 = false; break;
            case 5: jump = true; break;
            case 6: compdone = true; break;
        }
    }

    public void SE(string sound) => A?.Invoke(sound);
}
