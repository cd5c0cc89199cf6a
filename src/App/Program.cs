namespace Tessaloo.App;

public static class Program
{
    public static int Main(string[] args)
    {
        int sheet = Array.IndexOf(args, "--contact-sheet");
        if (sheet >= 0)
        {
            if (sheet + 2 >= args.Length) { Console.Error.WriteLine("Usage: --contact-sheet KIND FILE"); return 2; }
            int thumb = int.TryParse(ArgValue(args, "--sheet-thumb"), out var t) ? t : 92;
            return Tools.ContactSheet.Run(args[sheet + 1], args[sheet + 2], ArgValue(args, "--data-dir"), thumb);
        }
        return 0;
    }

    static string? ArgValue(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
