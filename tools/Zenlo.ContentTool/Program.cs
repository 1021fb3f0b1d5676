namespace Zenlo.ContentTool;

/// <summary>
/// zenlo-content build OUT SOURCE... [--resources DIR] [--download] [--with SOURCE]...
/// Builds content sources into OUT; errors are printed as "file: reason" and the exit code is 1.
/// </summary>
public static class Program
{
    private const string Usage = """
        usage: Zenlo.ContentTool build OUT SOURCE... [--resources DIR] [--download] [--with SOURCE]...
          OUT          built-in: the content folder beside the program; --download: the download tree
          SOURCE       a content source folder with bundles.json
          --resources  the built-in resources (their Lua/ scripts join the built-in list)
          --download   write a download tree (bundles, Lua/ scripts, version files) instead
          --with       a source whose bundles references may use without building them
        """;

    public static int Main(string[] args)
    {
        if (args.Length < 3 || args[0] != "build")
        {
            System.Console.Error.WriteLine(Usage);
            return 2;
        }
        var sources = new List<string>();
        var referenceOnly = new List<string>();
        string? resources = null;
        bool download = false;
        for (int i = 2; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--resources" when i + 1 < args.Length: resources = args[++i]; break;
                case "--with" when i + 1 < args.Length: referenceOnly.Add(args[++i]); break;
                case "--download": download = true; break;
                default:
                    if (args[i].StartsWith("--", StringComparison.Ordinal))
                    {
                        System.Console.Error.WriteLine($"unknown option {args[i]}\n{Usage}");
                        return 2;
                    }
                    sources.Add(args[i]);
                    break;
            }
        }
        var builder = new ContentBuilder(args[1]) { ResourcesFolder = resources is null ? null : Path.GetFullPath(resources), Download = download };
        if (builder.Build(sources, referenceOnly))
        {
            System.Console.WriteLine($"Zenlo.ContentTool: {builder.Outputs.Count} files up to date in {builder.OutputFolder}");
            return 0;
        }
        foreach (ContentError error in builder.Errors) System.Console.Error.WriteLine("error: " + error);
        System.Console.Error.WriteLine($"Zenlo.ContentTool: {builder.Errors.Count} error(s); nothing was written.");
        return 1;
    }
}
