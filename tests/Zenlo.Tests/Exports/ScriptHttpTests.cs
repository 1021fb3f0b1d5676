/*
 * Serves requests from a loopback server and lets scripts call it through the exported HTTP and
 * download helpers. Responses arrive while frames are stepped, so a test starts a request, waits
 * on a Lua condition that its callback makes true, and then checks the result. The server's URL
 * and a temporary directory are given to scripts as globals.
 */
using Zenlo.Testing;
using System.Net;
using Zenlo.Tests.Files;

namespace Zenlo.Tests.Exports;

/// <summary>HTTP and downloads started by scripts, with headers as Lua tables and outcomes in Lua callbacks.</summary>
public class ScriptHttpTests : ScriptExportFixture
{
    private readonly LoopbackServer m_Server;
    private readonly string m_Dir = Path.Combine(Path.GetTempPath(), "zenlo-export-http-" + Guid.NewGuid().ToString("N"));

    public ScriptHttpTests()
    {
        m_Server = new LoopbackServer(async ctx =>
        {
            // Echoing the token lets a test see that a header from a Lua table reached the server
            // and that a response header came back.
            ctx.Response.Headers["X-Echo"] = ctx.Request.Headers["X-Token"] ?? "none";
            await LoopbackServer.Write(ctx, ctx.Request.Url!.AbsolutePath == "/missing" ? 404 : 200, "body " + ctx.Request.HttpMethod);
        });
        Global("baseUrl", m_Server.Url);
        Global("tempDir", m_Dir);
    }

    public override void Dispose()
    {
        m_Server.Dispose();
        if (Directory.Exists(m_Dir)) Directory.Delete(m_Dir, true);
        base.Dispose();
    }

    /// <summary>
    /// Evaluates the Lua expression between frames, so the condition may use only globals, not
    /// locals of an earlier chunk.
    /// </summary>
    private void WaitFor(string condition) => Frames.Until(Host, () => Run("return " + condition) == "true");

    /// <summary>
    /// The second argument of Get may be a header table or the callback itself. A success reports
    /// status 0; the 404 reports its code, with nil for both text and header.
    /// </summary>
    [Theory]
    [InlineData("CS.Zenlo.HttpHelper.Get(baseUrl .. 'ok', {['X-Token'] = 't1'}, done)", "true|body GET|t1|0")]
    [InlineData("CS.Zenlo.HttpHelper.Post(baseUrl .. 'ok', 'payload', {['X-Token'] = 't2', ['Content-Type'] = 'text/plain'}, done)", "true|body POST|t2|0")]
    [InlineData("CS.Zenlo.HttpHelper.Get(baseUrl .. 'missing', done)", "false|nil|nil|404")]
    public void Requests_hand_their_response_to_the_lua_callback(string call, string expected)
    {
        // The callback has to be a global defined ahead of the call, because the call text from
        // the test data refers to it by name.
        Run("result = nil function done(r) result = tostring(r.isDone) .. '|' .. tostring(r.text) .. '|' .. tostring(r:GetHeaderValue('X-Echo')) .. '|' .. r.statusCode end " + call);
        WaitFor("result ~= nil");
        Assert.Equal(expected, Run("return result"));
        Run("result = nil done = nil");
    }

    [Fact]
    public void A_download_writes_the_file_and_calls_the_completion_callback()
    {
        Run("finished = false CS.Zenlo.FileHelper.Download(baseUrl .. 'file', tempDir .. '/d/f.txt', function() finished = true end, function(code, err) failed = err end, nil)");
        WaitFor("finished");
        // The script never creates the folder d, so the download must. The file must also be
        // complete by the time the callback runs.
        Assert.Equal("body GET", File.ReadAllText(Path.Combine(m_Dir, "d", "f.txt")));
        Run("finished = nil failed = nil");
    }
}
