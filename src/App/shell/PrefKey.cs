namespace Tessaloo.App.Shell;

/// <summary>One preference key: its name, value type and the value a first start writes (null: none written).</summary>
public sealed record PrefKey(string Name, PrefKey.Kind Type, object? FirstRun = null, string Meaning = "")
{
    public enum Kind { Int, Float, String }
}
