/*
 * Turns the argument list into one immutable record, or into an error sentence when an option is
 * unknown or its value is missing or malformed. Parse walks the list once, replacing the record
 * with a changed copy per option, so a repeated option keeps its last value. Only the form of the
 * options is checked here; whether a scene, sheet kind or file exists is left to the caller.
 */
namespace Tessaloo.App;

/// <summary>The app's command line: paths, the first scene, an automation script, art tools.</summary>
public sealed record CommandLine
{
    public string? DataDir { get; init; }
    public string? GalleryDir { get; init; }
    public string? ScriptFile { get; init; }
    public string Scene { get; init; } = "title";
    public bool Help { get; init; }

    /// <summary>Fixes every random draw of the run (the first looks), for screenshots and tests.</summary>
    public int? Seed { get; init; }
    /// <summary>
    /// Parse sets the kind and the file together, so either both are null or neither is.
    /// </summary>
    public string? ContactSheetKind { get; init; }
    public string? ContactSheetFile { get; init; }
    public string? SoundSheetDir { get; init; }

    public const string Usage = """
        Tessaloo — compose two illustrated characters in a scene and export PNG or GIF.

        Usage: Tessaloo [options]
          --data-dir DIR            keep the save document, settings and art cache in DIR
          --gallery-dir DIR         write exported pictures under DIR instead of ~/Pictures/DCIM
          --scene NAME              start in a scene: title (default), main, widgets
          --seed N                  fix the random draws (the characters' first looks)
          --script FILE             run an automation script (one command a line) and quit
          --contact-sheet KIND FILE render every item of an art kind to a PNG and exit
          --sound-sheet DIR         write every sound and music track as WAV, and sounds.png, into DIR and exit
          --help                    show this text
        """;

    /// <summary>Parses arguments; returns an error sentence instead of throwing.</summary>
    public static (CommandLine? line, string? error) Parse(IReadOnlyList<string> args)
    {
        var line = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            // Moves the loop's own index onto the value, so the loop does not read it as an
            // option: in `--seed 5 --help`, i goes from 0 to 1 here and the loop resumes at 2. A
            // value is taken as it stands, even one that starts with dashes.
            string Next(string flag) => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{flag} needs a value.");
            try
            {
                // For `--contact-sheet` the two Next calls run in written order, so KIND must come
                // before FILE. Help does not end the parsing: a bad option after it still gives an
                // error.
                line = args[i] switch
                {
                    "--data-dir" => line with { DataDir = Next("--data-dir") },
                    "--gallery-dir" => line with { GalleryDir = Next("--gallery-dir") },
                    "--script" => line with { ScriptFile = Next("--script") },
                    "--scene" => line with { Scene = Next("--scene") },
                    "--seed" => line with { Seed = int.TryParse(Next("--seed"), out var seed) ? seed : throw new ArgumentException("--seed needs a whole number.") },
                    "--contact-sheet" => line with { ContactSheetKind = Next("--contact-sheet"), ContactSheetFile = Next("--contact-sheet") },
                    "--sound-sheet" => line with { SoundSheetDir = Next("--sound-sheet") },
                    "--help" or "-h" or "/?" => line with { Help = true },
                    var other => throw new ArgumentException($"Unknown option '{other}'. Try --help."),
                };
            }
            catch (ArgumentException e)
            {
                return (null, e.Message);
            }
        }
        return (line, null);
    }
}
