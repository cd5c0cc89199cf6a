namespace Tessaloo.App.Automation;

/// <summary>A script line that cannot run or whose check failed; the app exits with <see cref="ExitCode"/>.</summary>
public sealed class ScriptFailure(string message) : Exception(message)
{
    public const int ExitCode = 3;
}
