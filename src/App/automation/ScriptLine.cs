namespace Tessaloo.App.Automation;

/// <summary>One command of an automation script: its name and arguments; the last argument may hold spaces.</summary>
public sealed record ScriptLine(int Number, string Text, string Command, string[] Args)
{
    /// <summary>Splits "cmd a b rest of line" so that commands taking text keep it whole.</summary>
    public static ScriptLine? Parse(int number, string text)
    {
        var trimmed = text.Trim();
        if (trimmed.Length == 0 || trimmed.StartsWith('#')) return null;
        var space = trimmed.IndexOf(' ');
        var command = (space < 0 ? trimmed : trimmed[..space]).ToLowerInvariant();
        var rest = space < 0 ? "" : trimmed[(space + 1)..].Trim();
        int fixedArgs = command switch
        {
            "type" or "drop" or "screenshot" or "dump-state" or "waitfor" or "click" => 1,
            "drag" => 3,
            "assert" => 3,
            _ => 8,
        };
        var args = rest.Length == 0 ? Array.Empty<string>() : rest.Split(' ', fixedArgs, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new ScriptLine(number, trimmed, command, args);
    }
}
