/*
 * Turns the command line into one of two jobs and an exit code: 0 for success, 1 for a reported
 * failure, 2 for arguments it cannot use. Main looks for new-game first and hands it to NewGame,
 * which calls the scaffold. Otherwise it sorts the build arguments into sources, reference-only
 * sources and options, gives them to a ContentBuilder and prints that builder's outputs or errors.
 * Results go to standard output, while usage and errors go to standard error.
 */
namespace Zenlo.ContentTool;

/// <summary>
/// zenlo-content build OUT SOURCE... [--resources DIR] [--download] [--with SOURCE]...
/// Builds content sources into OUT; errors are printed as "file: reason" and the exit code is 1.
/// zenlo-content new-game NAME [DIR] writes the skeleton of a new game.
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
               Zenlo.ContentTool new-game NAME [DIR]
          NAME         the game's name (letters, digits, '_'); DIR: where to write it (default: ./NAME)
        """;

    public static int Main(string[] args)
    {
        // A new-game with no name or too many arguments fails this test and then the next one, so
        // it ends in the usage text. Without DIR the name doubles as a folder relative to the
        // current directory.
        if (args.Length is 2 or 3 && args[0] == "new-game")
            return NewGame(args[1], args.Length == 3 ? args[2] : args[1]);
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
                // The guard sends an option with no value after it to the default case, so "build
                // out src --with" reports --with as unknown. The ++i steps over the value, which
                // would otherwise be read again as a source.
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

    private static int NewGame(string name, string folder)
    {
        // Write throws ArgumentException for a bad name and IOException for a folder that isn't
        // empty; these become one line and exit code 1.
        try
        {
            var files = Scaffold.GameScaffold.Write(name, folder, Scaffold.GameScaffold.FindAnnotations());
            // Relies on Write listing the launcher first; changing the order of its entries would
            // print the wrong path here.
            string launcher = files[0];
            System.Console.WriteLine($"Zenlo.ContentTool: wrote {files.Count} files for {name} in {Path.GetDirectoryName(launcher)}");
            System.Console.WriteLine($"run it: dotnet run --project src/Zenlo.Player -- --launcher {launcher}");
            return 0;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            System.Console.Error.WriteLine("error: " + e.Message);
            return 1;
        }
    }
}
