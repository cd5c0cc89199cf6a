using Tessaloo.Engine;

namespace Tessaloo.App.Tests.Shell;

/// <summary>Collects engine log lines while alive. Tests run in parallel, so assert on lines that name their own paths.</summary>
sealed class LogCapture : IDisposable
{
    readonly List<string> lines = new();

    public LogCapture() => Log.Line += Add;

    void Add(string line) { lock (lines) lines.Add(line); }

    public IReadOnlyList<string> Lines { get { lock (lines) return lines.ToArray(); } }

    public void Dispose() => Log.Line -= Add;
}
