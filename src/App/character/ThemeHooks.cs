namespace Tessaloo.App.Character;

/// <summary>
/// What a theme change reaches outside the assembler: the sound, the transition's snapshot and start,
/// the background's theme change and the light mode. Each is empty until its part fills it in.
/// </summary>
public sealed class ThemeHooks
{
    public Action<string>? Play { get; set; }
    public Action? Snapshot { get; set; }
    public Action? StartTransition { get; set; }

    /// <summary>Clears the transition's `wait` flag.</summary>
    public Action? ClearWait { get; set; }

    public Action? ChangeTheme { get; set; }
    public Action<string>? SetLight { get; set; }
}
