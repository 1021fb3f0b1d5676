/*
 * Drives the file operations with paths built in a ConfinedRoots sandbox, from C# and from Lua,
 * and checks what is refused, how the refusal reads and what is left on disk. Do maps an operation
 * name to a call, so one theory covers many operations, while the facts look at single rules such
 * as links, sweeping, listings and booting. Effects outside are found by comparing SnapshotOutside
 * with the snapshot taken when the sandbox was made. The roots are static state: changing a path
 * property takes effect after SafePaths.Configure, and the sandbox's Dispose puts the saved values
 * back.
 */
using System.Text;
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.Files;

/// <summary>
/// File operations reached from scripts stay in the runtime's folders: "..", absolute paths and links leading out
/// are refused with the path and the roots named, and nothing outside changes. Inside, everything works as before.
/// </summary>
public sealed class ConfinementTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the host exists before the sandbox redirects the paths;
    /// Dispose goes the other way round and restores the paths while the host is still there.
    /// </summary>
    private readonly HeadlessHost m_Host = new();
    private readonly ConfinedRoots m_Roots = new();

    public void Dispose()
    {
        m_Roots.Dispose();
        m_Host.Dispose();
    }

    /// <summary>
    /// Return values are dropped, since the callers wait for an exception. An operation that takes
    /// two paths gets the tested one on one side and mine.txt, which lies in data, on the other, so
    /// a refusal can come from the tested side alone.
    /// </summary>
    private void Do(string operation, string path)
    {
        string mine = Path.Combine(m_Roots.Data, "mine.txt");
        switch (operation)
        {
            case "ReadString": FileHelper.ReadString(path); break;
            case "ReadBytes": FileHelper.ReadBytes(path); break;
            case "ExistsFile": FileHelper.ExistsFile(path); break;
            case "ExistsDirectory": FileHelper.ExistsDirectory(path); break;
            case "Length": FileHelper.Length(path); break;
            case "GetMD5Hash": FileHelper.GetMD5Hash(path); break;
            case "WriteString": FileHelper.WriteString(path, "hostile"); break;
            case "WriteBytes": FileHelper.WriteBytes(path, new byte[] { 1 }); break;
            case "AppendText": FileHelper.AppendText(path, "hostile"); break;
            case "DeleteFile": FileHelper.DeleteFile(path); break;
            case "DeleteDirectory": FileHelper.DeleteDirectory(path, true); break;
            // The second argument tells whether the path names a file, whose folder is then the
            // one made; the third asks for a new, empty folder in place of an existing one.
            case "MakeDirs": FileHelper.MakeDirs(path, false, false); break;
            case "MakeDirs createNew": FileHelper.MakeDirs(path, false, true); break;
            case "MakeDirs of a file createNew": FileHelper.MakeDirs(path, true, true); break;
            case "CopyFile from": FileHelper.CopyFile(path, mine, true); break;
            case "CopyFile to":
                // The source has to exist, or the call could fail for a missing file instead of
                // the refused destination.
                File.WriteAllText(mine, "mine");
                FileHelper.CopyFile(mine, path, true);
                break;
            case "Download": FileHelper.Download("http://127.0.0.1:9/", path); break;
            case "DownloadAtMost": FileHelper.DownloadAtMost("http://127.0.0.1:9/", path, 10); break;
            case "MoveFile from": FileHelper.MoveFile(path, mine, true); break;
            case "MoveFile to":
                File.WriteAllText(mine, "mine");
                FileHelper.MoveFile(mine, path, true);
                break;
            case "Assets.LoadBytes": Zenlo.Assets.LoadBytes(path); break;
            case "LuaTexture.LoadFromFile": LuaTexture.LoadFromFile(path); break;
            case "SpineUtils.CreateSpineJson": SpineUtils.CreateSpineJson(path); break;
            case "CaptureScreenshot": ZenloHelper.CaptureScreenshot(path); break;
            // The handler is disposed at once so that no file stays open should the constructor
            // accept the path.
            case "DownloadHandlerFile": new DownloadHandlerFile(path).Dispose(); break;
            case "Resources.root": Resources.root = path; break;
            case "Font.CreateFromFile": Font.CreateFromFile(path); break;
            case "GetFiles": FileHelper.GetFiles(path); break;
            case "GetDirectories": FileHelper.GetDirectories(path); break;
            // A mistyped name in the test data fails the test, because Assert.Throws accepts the
            // exact exception type and ArgumentException is not it.
            default: throw new ArgumentException(operation);
        }
    }

    /// <summary>
    /// The rows reach outside by an absolute path, by "..", through a link, or by a mix of these.
    /// "{data}/not-yet/../../outside/new.txt" climbs from a folder that does not exist and ends at
    /// outside/new.txt. "{data}/dangling" lies in data by name, but writing to it would make the
    /// link's missing target outside. The rows with {content} stay within a root and are refused
    /// because that root is read-only.
    /// </summary>
    [Theory]
    [InlineData("ReadString", "/etc/passwd")]
    [InlineData("ReadString", "{data}/../outside/secret.txt")]
    [InlineData("ReadBytes", "{data}/link/secret.txt")]
    // Taken as text this stays in data; the file system goes through the link first and ends outside.
    [InlineData("ReadString", "{data}/link/../outside/secret.txt")]
    [InlineData("ExistsFile", "/etc/passwd")]
    [InlineData("ExistsDirectory", "{data}/link/keep")]
    [InlineData("Length", "{outside}/secret.txt")]
    [InlineData("GetMD5Hash", "{data}/link/secret.txt")]
    [InlineData("WriteString", "{data}/../outside/secret.txt")]
    [InlineData("WriteString", "{data}/not-yet/../../outside/new.txt")]
    [InlineData("WriteString", "{data}/dangling")]
    [InlineData("WriteBytes", "{outside}/new.bin")]
    [InlineData("AppendText", "{data}/link/secret.txt")]
    [InlineData("WriteString", "{content}/shipped.txt")]
    [InlineData("DeleteFile", "{data}/link/secret.txt")]
    [InlineData("DeleteFile", "{outside}/secret.txt")]
    [InlineData("DeleteDirectory", "{data}/link")]
    [InlineData("DeleteDirectory", "{outside}/keep")]
    [InlineData("DeleteDirectory", "{content}")]
    [InlineData("MakeDirs", "{data}/link/made")]
    [InlineData("MakeDirs createNew", "{data}/link")]
    [InlineData("MakeDirs createNew", "{data}/link/keep")]
    [InlineData("MakeDirs of a file createNew", "{data}/link/keep/file.txt")]
    [InlineData("CopyFile from", "{data}/link/secret.txt")]
    [InlineData("CopyFile to", "{outside}/copy.txt")]
    [InlineData("Download", "{data}/link/download.bin")]
    [InlineData("DownloadAtMost", "{data}/../outside/download.bin")]
    [InlineData("MoveFile from", "{outside}/secret.txt")]
    [InlineData("MoveFile to", "{data}/link/moved.txt")]
    [InlineData("MoveFile to", "{content}/shipped.txt")]
    [InlineData("Assets.LoadBytes", "/etc/passwd")]
    [InlineData("LuaTexture.LoadFromFile", "{outside}/secret.txt")]
    [InlineData("SpineUtils.CreateSpineJson", "{data}/link/secret.txt")]
    [InlineData("CaptureScreenshot", "{outside}/shot.png")]
    [InlineData("DownloadHandlerFile", "{data}/../outside/file.bin")]
    [InlineData("Resources.root", "{outside}")]
    [InlineData("Font.CreateFromFile", "/etc/passwd")]
    [InlineData("GetFiles", "/etc")]
    [InlineData("GetDirectories", "{data}/link")]
    public void Paths_leading_out_of_the_roots_are_refused_and_nothing_outside_changes(string operation, string template)
    {
        string path = m_Roots.Fill(template);

        var e = Assert.Throws<PathNotAllowedException>(() => Do(operation, path));

        // MakeDirs of a file names the file's folder.
        Assert.StartsWith(e.path, path);
        // The path is quoted as the caller gave it, with the data folder named as one of the
        // places that would have been accepted.
        Assert.Contains($"'{e.path}'", e.Message);
        Assert.Contains(m_Roots.Data, e.Message);
        // The snapshot holds names and file contents, so a file added, removed or rewritten
        // outside would show up here.
        Assert.Equal(m_Roots.OutsideBefore, m_Roots.SnapshotOutside());
    }

    [Fact]
    public void Stale_partial_downloads_go_from_the_runtimes_folders_but_not_from_the_machines_shared_temp()
    {
        // The name has the form the sweep looks for: a dot, the target's name, 32 hexadecimal
        // digits and ".part".
        const string name = ".bundle.awb.0123456789abcdef0123456789abcdef.part";
        string inData = Path.Combine(m_Roots.Data, name);
        string elsewhere = Path.Combine(Path.GetTempPath(), "zenlo-sweep-" + Guid.NewGuid().ToString("N"));
        string inMachineTemp = Path.Combine(elsewhere, name);
        Directory.CreateDirectory(elsewhere);
        try
        {
            foreach (string file in new[] { inData, inMachineTemp })
            {
                File.WriteAllBytes(file, new byte[8]);
                // Both files get the same age, so age cannot be what spares the second one.
                File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddHours(-1));
            }
            // The machine's temp folder becomes the runtime's temp root here, and Configure makes
            // SafePaths take it up. The file in elsewhere now lies under a root, yet the sweep
            // must leave it, as other programs share that folder.
            Application.temporaryCachePath = Path.GetTempPath();
            SafePaths.Configure();

            // The count covers the file in data alone.
            Assert.Equal(1, SafePaths.SweepPartialDownloads());
            Assert.False(File.Exists(inData));
            Assert.True(File.Exists(inMachineTemp));
        }
        finally { Directory.Delete(elsewhere, true); }
    }

    [Fact]
    public void The_error_says_where_a_path_leads_and_which_roots_there_are()
    {
        // The path is in data by name and in outside by its target, so the message has to give
        // both: the path as asked for and where it leads.
        string viaLink = Path.Combine(m_Roots.Data, "link", "secret.txt");
        var outside = Assert.Throws<PathNotAllowedException>(() => FileHelper.ReadString(viaLink));
        // The built-in resources folder (wherever earlier tests left it) comes last among the read-only roots.
        Assert.StartsWith(
            $"'{viaLink}' (leading to '{m_Roots.Secret}') is outside the folders files may be used in " +
            $"(read-write: {m_Roots.Data}, {m_Roots.Assets}, {m_Roots.Temp}; read-only: {m_Roots.StaticAssets}, {m_Roots.Content}",
            outside.Message);

        string shipped = Path.Combine(m_Roots.Content, "shipped.txt");
        // Writing to content breaks a different rule from leaving the roots, so the message
        // differs too: it lists the writable folders and no read-only ones.
        var readOnly = Assert.Throws<PathNotAllowedException>(() => FileHelper.WriteString(shipped, "changed"));
        Assert.Equal($"'{shipped}' is in a read-only folder; files may be written only under {m_Roots.Data}, {m_Roots.Assets}, {m_Roots.Temp}.", readOnly.Message);
        // Reading the same file works, and its text shows that the refused write changed nothing.
        Assert.Equal("shipped", FileHelper.ReadString(shipped));
    }

    [Theory]
    [InlineData("CS.Zenlo.FileHelper.ReadString(p)", "/etc/passwd")]
    [InlineData("CS.Zenlo.FileHelper.WriteString(p, 'hostile')", "{data}/../outside/secret.txt")]
    [InlineData("CS.Zenlo.FileHelper.DeleteDirectory(p, true)", "{data}/link")]
    [InlineData("CS.Zenlo.FileHelper.MakeDirs(p, false, true)", "{data}/link/keep")]
    [InlineData("CS.Zenlo.FileHelper.Download('http://127.0.0.1:9/', p, nil, nil, nil)", "{outside}/download.bin")]
    [InlineData("CS.Zenlo.Assets.LoadBytes(p)", "{outside}/secret.txt")]
    [InlineData("CS.Zenlo.ZenloHelper.CaptureScreenshot(p)", "{data}/link/shot.png")]
    [InlineData("CS.Zenlo.Engine.DownloadHandlerFile(p)", "{outside}/file.bin")]
    [InlineData("CS.Zenlo.Engine.Resources.root = p", "/etc")]
    public void Scripts_get_a_lua_error_naming_the_path(string call, string template)
    {
        string path = m_Roots.Fill(template);
        // The path goes in as a Lua global instead of being pasted into the chunk, so it needs no
        // quoting.
        ZenloLua.G.Set("p", path);
        try
        {
            // pcall catches the exception as a Lua error, so the chunk itself succeeds and returns
            // two values: r[0] is false after a refusal, and r[1] is the error as text.
            object?[] r = ZenloLua.Env.DoString($"local ok, err = pcall(function() {call} end) return ok, tostring(err)", "confinement test");

            Assert.Equal(false, r[0]);
            Assert.Contains($"'{path}'", (string)r[1]!);
            Assert.Contains("is outside the folders files may be used in", (string)r[1]!);
            Assert.Equal(m_Roots.OutsideBefore, m_Roots.SnapshotOutside());
        }
        finally { ZenloLua.G.Set<object?>("p", null); }
    }

    [Fact]
    public void Inside_the_roots_links_and_relative_parts_work_as_before()
    {
        string real = Path.Combine(m_Roots.Data, "real");
        Directory.CreateDirectory(real);
        // The link leads from one place in data to another, so following it never leaves the root.
        Directory.CreateSymbolicLink(Path.Combine(m_Roots.Data, "alias"), real);
        string viaAlias = Path.Combine(m_Roots.Data, "alias", "f.txt");

        FileHelper.WriteString(viaAlias, "one");
        // The link is followed before "..": alias leads to data/real, ".." goes back to data, and
        // real/f.txt is the file written above. The text is therefore appended to "one".
        FileHelper.AppendText(Path.Combine(m_Roots.Data, "alias", "..", "real", "f.txt"), " two");

        Assert.Equal("one two", File.ReadAllText(Path.Combine(real, "f.txt")));
        Assert.Equal("one two", FileHelper.ReadString(viaAlias));
        Assert.True(FileHelper.ExistsDirectory(Path.Combine(m_Roots.Data, "alias")));
        Assert.Equal("shipped", FileHelper.ReadString(Path.Combine(m_Roots.Content, "shipped.txt")));
        FileHelper.WriteString(Path.Combine(m_Roots.Temp, "scratch.txt"), "temp is writable");
        // The sandbox makes the downloads folder but no Lua folder in it, so the write has to
        // create the missing parent. These last two writes pass by not throwing.
        FileHelper.WriteString(Path.Combine(m_Roots.Assets, "Lua", "x.lua"), "-- downloads are writable");
    }

    [Fact]
    public void Deleting_a_link_inside_removes_the_link_not_its_target()
    {
        string real = Path.Combine(m_Roots.Data, "real.txt");
        File.WriteAllText(real, "kept");
        string alias = Path.Combine(m_Roots.Data, "alias.txt");
        File.CreateSymbolicLink(alias, real);

        // Deleting acts on the entry named, not on what it leads to; resolving the link first and
        // deleting the result would remove real.txt.
        FileHelper.DeleteFile(alias);

        Assert.False(File.Exists(alias));
        Assert.Equal("kept", File.ReadAllText(real));
    }

    /// <summary>
    /// Both ways of clearing a folder are tried: true deletes the tree itself, false empties it
    /// through MakeDirs and keeps the folder.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Emptying_or_deleting_a_tree_removes_links_in_it_and_leaves_their_targets(bool delete)
    {
        string tree = Path.Combine(m_Roots.Data, "tree");
        Directory.CreateDirectory(Path.Combine(tree, "sub"));
        File.WriteAllText(Path.Combine(tree, "sub", "own.txt"), "own");
        // The link sits one level down, so the clearing meets it while walking the tree. Walking
        // on through it would delete the files in outside.
        Directory.CreateSymbolicLink(Path.Combine(tree, "sub", "out"), m_Roots.Outside);

        if (delete) FileHelper.DeleteDirectory(tree, true);
        else FileHelper.MakeDirs(tree, false, true);

        // The tree survives in the emptying case alone, while its sub folder is gone in both.
        Assert.Equal(!delete, Directory.Exists(tree));
        Assert.False(Directory.Exists(Path.Combine(tree, "sub")));
        Assert.Equal(m_Roots.OutsideBefore, m_Roots.SnapshotOutside());
    }

    [Fact]
    public void After_boot_the_assets_path_moves_only_inside_the_roots_and_stale_partial_downloads_are_gone()
    {
        // A fresh identifier in the "N" format gives the 32 hexadecimal digits of a partial
        // download's name.
        string id = Guid.NewGuid().ToString("N");
        string stale = Path.Combine(m_Roots.Assets, "Game", $".pack.awb.{id}.part");
        string staleOutside = Path.Combine(m_Roots.Outside, $".pack.awb.{id}.part");
        // The two files match in name and age and differ in place, so being under a root is what
        // decides. Adding one to outside also means the sandbox's first snapshot no longer applies
        // in this test.
        foreach (string file in new[] { stale, staleOutside })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "partial");
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-1));
        }
        string savedLuaRoot = ZenloLua.rootPath;
        try
        {
            SafePaths.Boot();

            Assert.False(File.Exists(stale));
            Assert.True(File.Exists(staleOutside));
            // The refused call must leave the old path in force, which the next line checks; upd2
            // is accepted although nothing has created it yet.
            Assert.Throws<PathNotAllowedException>(() => GameManager.SetAssetsPath(m_Roots.Outside));
            Assert.Equal(m_Roots.Assets, ZenloHelper.assetsPath);
            string other = Path.Combine(m_Roots.Data, "upd2");
            GameManager.SetAssetsPath(other);
            Assert.Equal(other, ZenloHelper.assetsPath);
        }
        finally
        {
            // Booting and the Lua root are static state that the sandbox does not save, so they
            // are put back here.
            SafePaths.ResetBoot();
            ZenloLua.rootPath = savedLuaRoot;
        }
    }

    [Fact]
    public void A_path_with_a_nul_character_is_refused_before_it_reaches_the_file_system()
    {
        string path = Path.Combine(m_Roots.Data, "a\0b.txt");
        Assert.Throws<ArgumentException>(() => FileHelper.WriteString(path, "x"));
        // The platform's file calls end a name at the NUL, so a path passed on unchecked could
        // have made a file called "a" in data.
        Assert.Empty(Directory.EnumerateFiles(m_Roots.Data, "a*"));
    }

    [Fact]
    public void Looping_links_are_an_error_not_a_hang()
    {
        string a = Path.Combine(m_Roots.Data, "a");
        // A link may be made before its target exists, which lets a point at b and b back at a.
        File.CreateSymbolicLink(a, Path.Combine(m_Roots.Data, "b"));
        File.CreateSymbolicLink(Path.Combine(m_Roots.Data, "b"), a);

        // The type must be exactly IOException: a loop leads nowhere, so it is not reported as a
        // path outside the roots.
        var e = Assert.Throws<IOException>(() => FileHelper.ReadBytes(a));
        Assert.Contains("Too many levels of symbolic links", e.Message);
        Assert.Equal(Encoding.UTF8.GetBytes("secret"), File.ReadAllBytes(m_Roots.Secret));
    }

    [Fact]
    public void Directory_listings_inside_the_roots_are_sorted_full_paths_and_patterns_cannot_climb()
    {
        Directory.CreateDirectory(Path.Combine(m_Roots.Data, "saves", "slot"));
        // b.json is written before a.json, so the expected order comes from sorting and not from
        // the order of creation; c.txt is there for the pattern to leave out.
        File.WriteAllText(Path.Combine(m_Roots.Data, "saves", "b.json"), "{}");
        File.WriteAllText(Path.Combine(m_Roots.Data, "saves", "a.json"), "{}");
        File.WriteAllText(Path.Combine(m_Roots.Data, "saves", "c.txt"), "");
        string saves = Path.Combine(m_Roots.Data, "saves");

        Assert.Equal(new[] { Path.Combine(saves, "a.json"), Path.Combine(saves, "b.json") }, FileHelper.GetFiles(saves, "*.json"));
        Assert.Equal(new[] { Path.Combine(saves, "slot") }, FileHelper.GetDirectories(saves));
        // A missing folder inside the roots gives an empty list instead of an exception.
        Assert.Empty(FileHelper.GetFiles(Path.Combine(m_Roots.Data, "none")));
        // The folder is allowed here, so the pattern has to be checked by itself: joined to saves,
        // this one would list outside.
        Assert.Throws<ArgumentException>(() => FileHelper.GetFiles(saves, "../../outside/*"));
        Assert.Throws<ArgumentException>(() => FileHelper.GetFiles(saves, ".."));
    }

    [Fact]
    public void Bundle_files_outside_the_roots_are_a_failed_open()
    {
        string outsideBundle = Path.Combine(m_Roots.Outside, "game.awb");
        File.WriteAllText(outsideBundle, "not read");
        // Loading a bundle answers a refused path with null, unlike the file helpers, which throw.
        Assert.Null(AssetBundle.LoadFromFile(outsideBundle));
        var request = AssetBundle.LoadFromFileAsync(outsideBundle);
        // The request is polled frame by frame, with a limit of 100 frames so that the test cannot
        // hang.
        for (int i = 0; i < 100 && !request.isDone; i++) m_Host.Step();
        Assert.Null(request.assetBundle);
    }
}
