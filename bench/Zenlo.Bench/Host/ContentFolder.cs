/*
 * Walks up from the running program's base directory and returns the first content/Resources
 * folder that holds middleclass.lua, so a folder without that file is passed over and the climb
 * continues.
 */
namespace Zenlo.Bench.Host;

internal static class ContentFolder
{
    /// <summary>The repository's content/Resources (the Lua environment starts from its class library).</summary>
    public static string Resources()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "content", "Resources");
            if (File.Exists(Path.Combine(candidate, "middleclass.lua"))) return candidate;
        }
        throw new InvalidOperationException("The repository's content/Resources folder was not found above " + AppContext.BaseDirectory);
    }
}
