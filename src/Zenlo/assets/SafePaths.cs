using System.Diagnostics;
using Zenlo.Engine;

namespace Zenlo;

/// <summary>
/// The folders that file operations reached from scripts may use. Read and write: persistent data, the downloaded
/// assets tree and the runtime's temp folder. Read only: the static assets and the content folder (content shipped
/// with the application is not a game's to change). Every script-facing API that takes a path checks it here;
/// a path elsewhere fails with a <see cref="PathNotAllowedException"/> naming it and the roots.
/// </summary>
/// <remarks>
/// The roots are taken from <see cref="ZenloHelper"/>'s paths (and the engine's content and temp folders) when the
/// runtime boots; scripts changing those paths later does not move them.
/// </remarks>
public static class SafePaths
{
    private static bool s_Booted;

    /// <summary>The installed guard; the current paths' when none is installed yet.</summary>
    public static PathGuard Guard => PathGuard.current ?? Configure();

    /// <summary>True once the runtime booted; from then on the assets path may only move inside the roots.</summary>
    public static bool isBooted => s_Booted;

    /// <summary>Takes the roots from the current paths and installs them for the framework and the engine.</summary>
    public static PathGuard Configure()
    {
        var writable = new List<string> { ZenloHelper.persistentDataPath, ZenloHelper.assetsPath };
        if (PrepareTemp(Application.temporaryCachePath)) writable.Add(Application.temporaryCachePath);
        var readOnly = new List<string> { ZenloHelper.staticAssetsPath, Application.dataPath, Resources.root };
        var guard = new PathGuard(writable, readOnly);
        PathGuard.current = guard;
        return guard;
    }

    /// <summary>The boot's step: fixes the roots from the paths as they are now and clears stale partial downloads.</summary>
    public static void Boot()
    {
        Configure();
        s_Booted = true;
        SweepPartialDownloads();
    }

    /// <summary>Forgets the boot, so paths may move freely again until the next one (tests).</summary>
    internal static void ResetBoot() => s_Booted = false;

    /// <summary>The resolved path, for reading.</summary>
    public static string ForRead(string path) => Guard.CheckRead(path);

    /// <summary>The resolved path, for writing (not in read-only content).</summary>
    public static string ForWrite(string path) => Guard.CheckWrite(path);

    /// <summary>The entry's own path (a final link not followed), for deleting.</summary>
    public static string ForDelete(string path) => Guard.CheckDelete(path);

    /// <summary>
    /// Deletes the temporary files of downloads that an earlier run left (it was killed or crashed) under the
    /// read-write roots: only files of the download naming, last written before this process started. A root that is
    /// the machine's shared temp directory is not swept.
    /// </summary>
    public static int SweepPartialDownloads()
    {
        DateTime started = ProcessStartUtc();
        int removed = 0;
        // The machine's shared temp directory, when it is a root, holds other programs' files and other runs' live
        // downloads: it is not swept.
        string machineTemp = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Path.GetTempPath()));
        List<string> roots = Guard.writableRoots
            .Where(root => !string.Equals(Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)), machineTemp, StringComparison.Ordinal))
            .ToList();
        foreach (string root in roots)
        {
            // A root inside another is swept with it.
            if (roots.Any(other => other != root && root.StartsWith(other.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))) continue;
            removed += DownloadTempFiles.Sweep(root, started);
        }
        if (removed > 0) Log.Info($"Removed {removed} partial download file(s) left by an earlier run.");
        return removed;
    }

    private static DateTime ProcessStartUtc()
    {
        try
        {
            using Process self = Process.GetCurrentProcess();
            return self.StartTime.ToUniversalTime();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            // Nothing of this run is being downloaded yet at boot.
            return DateTime.UtcNow;
        }
    }

    /// <summary>
    /// Creates the temp folder, private to the user where the platform allows. A link there (another user's, in a
    /// shared temp directory) is not trusted as a root.
    /// </summary>
    private static bool PrepareTemp(string temp)
    {
        if (string.IsNullOrWhiteSpace(temp)) return false;
        try
        {
            if (new DirectoryInfo(temp).LinkTarget is not null)
            {
                Log.Warning($"The temp folder '{temp}' is a link; scripts get no temp folder.");
                return false;
            }
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(temp);
            else Directory.CreateDirectory(temp, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"The temp folder '{temp}' cannot be used: {e.Message}");
            return false;
        }
    }
}
