/*
 * Looks up the first argument in a table of benchmarks and passes the rest to the entry found,
 * whose result becomes the exit code. A missing or unknown name prints the table's keys and
 * returns 2.
 */
namespace Tessaloo.Bench;

/// <summary>Runs one benchmark by name: <c>dotnet run -c Release --project bench -- render</c>.</summary>
public static class Program
{
    /// <summary>
    /// Names match case-sensitively; entries written as `_ =&gt;` drop their options.
    /// </summary>
    static readonly Dictionary<string, Func<string[], int>> Benchmarks = new()
    {
        ["render"] = RenderBench.Run,
        ["art"] = _ => { ArtBench.Run(); return 0; },
        ["ui"] = UiBench.Run,
        ["sound"] = _ => { SoundBench.Run(); return 0; },
        ["collect"] = CollectBench.Run,
        ["colour"] = ColourBench.Run,
        ["frame"] = FrameBench.Run,
        ["effects"] = EffectsBench.Run,
        ["gif"] = GifBench.Run,
        ["slotsave"] = SlotSaveBench.Run,
    };

    public static int Main(string[] args)
    {
        if (args.Length > 0 && Benchmarks.TryGetValue(args[0], out var run)) return run(args[1..]);
        Console.Error.WriteLine($"Usage: bench <{string.Join("|", Benchmarks.Keys)}> [options]");
        return 2;
    }
}
