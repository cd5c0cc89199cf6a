namespace Tessaloo.Engine;

/// <summary>The engine's log: lines to stderr, and to any listener (tests capture it).</summary>
public static class Log
{
    public static event Action<string>? Line;

    public static void Info(string message) => Write("INFO", message);
    public static void Warn(string message) => Write("WARN", message);
    public static void Error(string message) => Write("ERROR", message);

    static void Write(string level, string message)
    {
        var line = $"[{level}] {message}";
        Console.Error.WriteLine(line);
        Line?.Invoke(line);
    }
}
