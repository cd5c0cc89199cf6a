namespace Tessaloo.App;

public static class Program
{
    public static int Main(string[] args)
    {
        var (line, _) = CommandLine.Parse(args);
        if (line is { ContactSheetKind: { } kind, ContactSheetFile: { } file } && tools.SheetCommand.TryRun(kind, file, out var code)) return code;
        return 0;
    }
}
