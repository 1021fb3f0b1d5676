/*
 * Runs a table of small Lua chunks, one per group of exported classes, and compares the text each
 * returns with an expected string. The theory sets up the inputs shared by the chunks, tempDir and
 * gzipped, as Lua globals before running one. A separate test checks the opposite, that names left
 * out of the export give nil.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Exports;

/// <summary>One small script per exported family: each must reach its classes through CS and get a plain answer back.</summary>
public class ScriptFamilyTests : ScriptExportFixture
{
    /// <summary>
    /// The random suffix keeps parallel or repeated runs from sharing files. The path is only
    /// chosen here; the directory appears when a script writes into it.
    /// </summary>
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-export-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Field initializers and the fixture's constructor have run by now, so m_Dir is set and the
    /// host exists.
    /// </summary>
    public ScriptFamilyTests() => Global("tempDir", m_Dir);

    public override void Dispose()
    {
        // Only the file case creates the directory, so it is often absent, and Directory.Delete
        // would throw on a missing path.
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
        base.Dispose();
    }

    /// <summary>
    /// A row holds a label, a chunk and the text Run must return. Some results are worked out:
    /// 'héllo!' has length 7 because é takes two bytes in UTF-8; '??&gt;' is Pz8+ in plain Base64
    /// and Pz8- in the URL form; a unit box centred at z = 5 is hit from the origin at 4.5.
    /// get_Item counts from 0, so get_Item(2) is the third element. The hook row puts the saved
    /// handler back because the hook is static.
    /// </summary>
    public static TheoryData<string, string, string> Families => new()
    {
        { "JSON round trip", """
            local J = CS.Zenlo.JSON
            local value = J.Parse('{"a":[1,2.5,{"b":"x\\u00e9"}],"n":null}')
            local inner = value:get_Item('a'):get_Item(2)
            return J.Stringify(J.Parse(J.Stringify(value:get_Item('a')))) .. '|' .. inner:get_Item('b') .. '|' .. tostring(value:ContainsKey('n'))
            """, "[1,2.5,{\"b\":\"x\\u00e9\"}]|xé|true" },
        { "JSON values built by scripts", """
            local o = CS.Zenlo.JsonObject()
            local a = CS.Zenlo.JsonArray()
            a:Add(1) a:Add('two')
            o:set_Item('list', a)
            return CS.Zenlo.JSON.Stringify(o) .. '|' .. a.Count
            """, "{\"list\":[1,\"two\"]}|2" },
        { "files in a temporary directory", """
            local F = CS.Zenlo.FileHelper
            local path = tempDir .. '/sub/a.txt'
            F.WriteString(path, 'héllo')
            F.AppendText(path, '!')
            F.CopyFile(path, tempDir .. '/copy/b.txt', true)
            local text = F.ReadString(tempDir .. '/copy/b.txt')
            return text .. '|' .. F.Length(path) .. '|' .. tostring(F.ExistsDirectory(tempDir .. '/sub')) .. '|' .. #F.GetMD5Hash(path) .. '|' .. tostring(F.ReadString(tempDir .. '/none'))
            """, "héllo!|7|true|32|nil" },
        { "common text helpers", """
            local C = CS.Zenlo.Common
            local encoded = C.URLBase64Encode(C.GetBytesUTF8('??>'))
            return encoded .. '|' .. C.RemoveBOMRetString(C.URLBase64Decode(encoded)) .. '|' .. C.GetPathAndQueryFromURL('http://h/p?q=1').Query
            """, "Pz8-|??>|?q=1" },
        { "decompression", """
            local U = CS.Zenlo.UIUtils
            return #U.UnGZipData(gzipped)
            """, "5" },
        { "time helper after a sync", """
            local T = CS.Zenlo.TimeHelper
            T.Sync(1000000)
            return tostring(T.timestamp >= 1000000 and T.timestamp < 1000100) .. '|' .. T.now.Year
            """, "true|1970" },
        { "scene object lookup as extension methods", """
            local root = CS.Zenlo.Engine.GameObject('root')
            local child = CS.Zenlo.Engine.GameObject('child')
            child.transform:SetParent(root.transform)
            local found = root:FindGOInChild('child')
            root:DestroyAllChild()
            return found.name .. '|' .. root.transform.childCount
            """, "child|0" },
        { "host paths and hooks", """
            local H = CS.Zenlo.ZenloHelper
            local saved = H.onAppPause
            local paused
            H.onAppPause = function(p) paused = p end
            H.onAppPause(true)
            H.onAppPause = saved
            return tostring(paused) .. '|' .. tostring(H.dataPath == H.persistentDataPath .. '/data') .. '|' .. tostring(H.AddInternalReloadHandler) .. '|' .. tostring(H.ObjectValidCheck(nil))
            """, "true|true|nil|true" },
        { "enumerations are integers", """
            return CS.Zenlo.Ease.Linear .. ',' .. CS.Zenlo.LoopType.Yoyo .. ',' .. CS.Zenlo.Engine.UI.Image.Type.Filled .. ',' .. CS.Zenlo.TimeType.Second .. ',' .. CS.Zenlo.Engine.WebRequestResult.ProtocolError
            """, "1,1,3,1,3" },
        { "responses and their read-only headers", """
            local r = CS.Zenlo.HttpResponse(CS.Zenlo.Engine.WebRequestResult.ConnectionError)
            return tostring(r.isError) .. tostring(r.isNetworkError) .. tostring(r.isDone) .. tostring(r:HasHeader('x')) .. tostring(r:GetHeaderValue('x'))
            """, "truetruefalsefalsenil" },
        { "built-in resources", """
            local R = CS.Zenlo.Engine.Resources
            local mat = R.Load('Materials/UIDefaultGray', typeof(CS.Zenlo.Engine.Material))
            local launcher = R.Load('Scripts/Launcher', typeof(CS.Zenlo.Engine.TextAsset))
            return mat.name .. '|' .. mat.shader.name .. '|' .. tostring(#launcher.text > 0)
            """, "UIDefaultGray|UI/Gray|true" },
        { "physics ray casts with the hit as an extra result", """
            local go = CS.Zenlo.Engine.GameObject('box')
            go:AddComponent(typeof(CS.Zenlo.Engine.BoxCollider))
            go.transform.position = CS.Zenlo.Engine.Vector3(0, 0, 5)
            local V = CS.Zenlo.Engine.Vector3
            local ok, hit = CS.Zenlo.Engine.Physics.Raycast(CS.Zenlo.Engine.Ray(V(0, 0, 0), V(0, 0, 1)), 100)
            return tostring(ok) .. '|' .. hit.collider.gameObject.name .. '|' .. hit.distance
            """, "true|box|4.5" },
        { "web requests built by scripts", """
            local W = CS.Zenlo.Engine.WebRequest
            local req = W.Get('http://127.0.0.1:1/none')
            req:SetRequestHeader('X-A', '1')
            local m = req.method
            req:Dispose()
            return m
            """, "GET" },
        { "arrays and date types", """
            local points = CS.Zenlo.Engine.Physics.OverlapSphere(CS.Zenlo.Engine.Vector3(0, 0, 0), 1)
            return points.Length .. '|' .. CS.System.TimeSpan.FromSeconds(90).TotalMinutes
            """, "0|1.5" },
    };

    /// <summary>
    /// xUnit creates a new instance for each row, so a case gets its own host and directory and
    /// cannot lean on an earlier row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Families))]
    public void Scripts_reach_each_exported_family(string family, string chunk, string expected)
    {
        // The label only identifies the case in the test report; the script never sees it.
        Assert.NotEmpty(family);
        // Set for all rows although only the decompression row reads it. The five bytes packed
        // here are the 5 that row expects as the unpacked length.
        Global("gzipped", GZip(new byte[] { 1, 2, 3, 4, 5 }));
        Assert.Equal(expected, Run(chunk));
    }

    [Fact]
    public void Only_exported_types_are_reachable()
    {
        // An unexported name reads as nil and raises no error, even under CS.System, where
        // TimeSpan is reachable. tostring is needed because Lua cannot concatenate nil.
        Assert.Equal("nil|nil|nil", Run("""
            return tostring(CS.System.IO) .. '|' .. tostring(CS.System.Reflection) .. '|' .. tostring(CS.Zenlo.ZenloLua)
            """));
    }

    private static byte[] GZip(byte[] data)
    {
        using var output = new MemoryStream();
        // The inner using closes the compressor before the bytes are taken, because the last block
        // and the gzip trailer are written on disposal. ToArray still works on the MemoryStream
        // that this closes.
        using (var gz = new System.IO.Compression.GZipStream(output, System.IO.Compression.CompressionLevel.Fastest)) gz.Write(data);
        return output.ToArray();
    }
}
