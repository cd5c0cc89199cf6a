using Tessaloo.Engine.Storage;

namespace Tessaloo.App.Tools;

/// <summary>Runs "--contact-sheet KIND FILE" for the body sheet kinds; false when the kind is not one of them.</summary>
public static class SheetCommand
{
    public static bool TryRun(string kind, string file, out int exitCode)
    {
        exitCode = 0;
        var (sheet, error) = BodyContactSheets.Render(kind);
        if (sheet == null)
        {
            if (error != null && (kind.StartsWith("poses") || kind.StartsWith("costumes") || kind.StartsWith("background-loops"))) { Console.Error.WriteLine(error); exitCode = 2; return true; }
            return false;
        }
        AtomicFile.WriteAllBytes(file, sheet.EncodePng());
        Console.WriteLine($"Wrote {file} ({sheet.Width} × {sheet.Height})");
        return true;
    }
}
