/*
 * Compares generated files with the copies stored for a fixture. Match is the entry point: it
 * normally reads the snapshots beside the test binaries, but when the update variable is set it
 * calls Write, which replaces those in the project directory instead. Both paths pass text through
 * Normalize, so a leading byte order mark and the style of line endings do not count as
 * differences.
 */
namespace Zenlo.Lua.Generator.Tests;

/// <summary>
/// Expected generated files, kept under Snapshots/&lt;name&gt;/. Run the tests with ZENLO_UPDATE_SNAPSHOTS=1 to
/// rewrite them from the current output (then review the diff before committing).
/// </summary>
internal static class Snapshot
{
    public const string UpdateVariable = "ZENLO_UPDATE_SNAPSHOTS";

    private static bool Updating => Environment.GetEnvironmentVariable(UpdateVariable) is "1" or "true";

    public static string Fixture(string fileName) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", fileName));

    /// <summary>Compares every generated file with its snapshot, and the set of files with the set of snapshots.</summary>
    public static void Match(string name, IReadOnlyDictionary<string, string> files)
    {
        // In update mode nothing is compared, so the test passes whatever was generated.
        if (Updating)
        {
            Write(name, files);
            return;
        }
        string directory = Path.Combine(AppContext.BaseDirectory, "Snapshots", name);
        var expected = Directory.Exists(directory)
            ? Directory.GetFiles(directory).ToDictionary(f => Path.GetFileName(f), f => File.ReadAllText(f))
            : new Dictionary<string, string>();
        Assert.True(expected.Count > 0, $"No snapshot for '{name}': run the tests with {UpdateVariable}=1 to write it.");
        // Equal name sets mean that the lookup expected[file] below cannot miss; the names are
        // sorted because a dictionary promises no order.
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), files.Keys.Order(StringComparer.Ordinal));
        foreach (var (file, text) in files)
        {
            string want = Normalize(expected[file]);
            string got = Normalize(text);
            if (want != got)
                Assert.Fail($"Generated {file} differs from Snapshots/{name}/{file} ({FirstDifference(want, got)}); " +
                    $"if the change is intended, run the tests with {UpdateVariable}=1 and review the diff.");
        }
    }

    private static void Write(string name, IReadOnlyDictionary<string, string> files)
    {
        string directory = Path.Combine(ProjectDirectory(), "Snapshots", name);
        // Old files go first, or a snapshot of a file that is no longer generated would linger and
        // fail the name check.
        if (Directory.Exists(directory))
            Directory.Delete(directory, recursive: true);
        Directory.CreateDirectory(directory);
        foreach (var (file, text) in files)
            File.WriteAllText(Path.Combine(directory, file), Normalize(text));
    }

    private static string ProjectDirectory()
    {
        // Climbs from the output folder until a folder holds the project file; the root's Parent
        // is null, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Zenlo.Lua.Generator.Tests.csproj")))
                return dir.FullName;
        }
        throw new InvalidOperationException("The test project directory was not found above " + AppContext.BaseDirectory);
    }

    private static string Normalize(string text) => text.TrimStart('\uFEFF').Replace("\r\n", "\n");

    private static string FirstDifference(string want, string got)
    {
        var a = want.Split('\n');
        var b = got.Split('\n');
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            string x = i < a.Length ? a[i] : "<end>";
            string y = i < b.Length ? b[i] : "<end>";
            if (x != y)
                return $"line {i + 1}: expected \"{x.Trim()}\", got \"{y.Trim()}\"";
        }
        return "same lines";
    }
}
