namespace Tessaloo.Engine;

/// <summary>
/// Tells each notice once. <see cref="Show"/> is the interface's toast; while nothing shows notices they are logged.
/// </summary>
public sealed class UserNotices : IUserNotices
{
    readonly object gate = new();
    readonly List<string> told = new();

    /// <summary>Shows a notice (its id and detail) to the user.</summary>
    public Action<string, string>? Show { get; set; }

    /// <summary>The ids told so far, in order.</summary>
    public IReadOnlyList<string> Told { get { lock (gate) return told.ToArray(); } }

    public void Tell(string id, string detail)
    {
        lock (gate)
        {
            if (told.Contains(id)) return;
            told.Add(id);
        }
        if (Show is { } show) show(id, detail);
        else Log.Warn($"Notice for the user ({id}): {detail}");
    }
}
