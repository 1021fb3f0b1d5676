/*
 * Starts the test server as a separate dotnet process and checks its behaviour from outside. Start
 * redirects both output streams so that the tests can read them. A good command line must print
 * the listening address, answer an HTTP request and exit with 0 after a TERM signal; a bad one
 * must exit with 2 and give the reason on standard error.
 */
using System.Diagnostics;
using Zenlo.Testing;

namespace Zenlo.Tests.Host;

/// <summary>The test server as its command starts it: listening on the given loopback port until told to stop.</summary>
public sealed class TestServerProgramTests
{
    private static Process Start(params string[] args)
    {
        // Uses the dotnet host named by DOTNET_HOST_PATH if that is set and not empty, and
        // otherwise the dotnet command found on the path.
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Zenlo.TestServer.dll"));
        foreach (string a in args) info.ArgumentList.Add(a);
        return Process.Start(info)!;
    }

    [Fact]
    public void It_serves_the_given_port_and_ends_on_a_termination_request()
    {
        int port = LoopbackServer.FreePort();
        using Process server = Start("--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--poll-hold", "0");
        try
        {
            // Blocks until the server has printed its first line, which serves as the sign that
            // the request below can be sent.
            string? first = server.StandardOutput.ReadLine();
            Assert.Equal($"Zenlo.TestServer listening on http://127.0.0.1:{port}/", first?[..(first.IndexOf(" and tcp", StringComparison.Ordinal) + 0)]);
            using var http = new HttpClient();
            var request = new HttpRequestMessage(HttpMethod.Post, $"http://127.0.0.1:{port}/zq/game/v1/api/query_response") { Content = new ByteArrayContent([]) };
            request.Headers.Add("RoomId", "1");
            request.Headers.Add("UserId", "2");
            using HttpResponseMessage response = http.Send(request);
            Assert.Equal(200, (int)response.StatusCode);
        }
        finally
        {
            // TERM goes through the kill command because Process.Kill would end the server without
            // letting it shut down. Process.Kill is only the fallback after 20 seconds, and would
            // not give the exit code 0 asserted below.
            using (var kill = Process.Start("kill", ["-TERM", server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();
            if (!server.WaitForExit(20_000)) server.Kill();
        }
        Assert.Equal(0, server.ExitCode);
    }

    [Theory]
    [InlineData(new string[0], "--port N is required")]
    [InlineData(new[] { "--port", "http" }, "bad option '--port http'")]
    [InlineData(new[] { "--port", "8000", "--host", "0.0.0.0" }, "bad option '--host 0.0.0.0'")]
    [InlineData(new[] { "--port", "8000", "--fault", "slow" }, "bad option '--fault slow' (kinds: none, missing, truncate, bad-md5,")]
    [InlineData(new[] { "--port", "8000", "--content", "/nonexistent/zenlo-content" }, "cannot serve content: the content folder '/nonexistent/zenlo-content' does not exist")]
    public void A_bad_command_line_exits_with_2_and_says_why(string[] args, string why)
    {
        using Process server = Start(args);
        // Read to its end before waiting for the exit, so that the server cannot block on a full
        // error pipe.
        string error = server.StandardError.ReadToEnd();
        Assert.True(server.WaitForExit(20_000));
        Assert.Equal(2, server.ExitCode);
        Assert.Contains(why, error);
    }
}
