/*
 * Checks how WebForm encodes its fields, mostly by posting a form to a loopback server and
 * comparing the raw bytes that arrived. Text fields alone give a URL-encoded body; binary data or
 * the multipart flag switches to multipart. Post sends the form, waits for success and returns the
 * request as the server recorded it.
 */
using Zenlo.Testing;
using System.Net;
using System.Text;

namespace Zenlo.Engine.Tests.Networking;

public class WebFormTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly LoopbackServer m_Server = new(ctx => LoopbackServer.Write(ctx, 200, "ok"));

    public void Dispose()
    {
        m_Server.Dispose();
        m_Host.Dispose();
    }

    private LoopbackServer.Received Post(WebForm form)
    {
        using var request = WebRequest.Post(m_Server.Url + "form", form);
        var op = request.SendWebRequest();
        Frames.Until(m_Host, () => op.isDone);
        Assert.Equal(WebRequestResult.Success, request.result);
        // Taking the entry out of the queue leaves it empty for a further Post in the same test.
        Assert.True(m_Server.Requests.TryDequeue(out var seen));
        return seen;
    }

    [Fact]
    public void Text_fields_post_url_encoded()
    {
        var form = new WebForm();
        // The expected text follows from UTF-8: "ë" becomes the two bytes C3 AB, the spaces become
        // "+" and "&" becomes %26, so it cannot be read as a field separator.
        form.AddField("name", "Zoë & co");
        form.AddField("n", 42);
        form.AddField("empty", "");

        var seen = Post(form);

        Assert.Equal("POST", seen.method);
        Assert.Equal("application/x-www-form-urlencoded", seen.headers["Content-Type"]);
        Assert.Equal("name=Zo%C3%AB+%26+co&n=42&empty=", Encoding.ASCII.GetString(seen.body));
    }

    [Fact]
    public void Binary_data_makes_a_multipart_body_with_one_part_per_field()
    {
        var form = new WebForm();
        form.AddField("title", "shot");
        // The quote in the file name would end the quoted header value early, so it is expected as
        // %22.
        form.AddBinaryData("file", new byte[] { 0, 1, 2, 255 }, "a\"b.png", "image/png");

        var seen = Post(form);

        string contentType = seen.headers["Content-Type"];
        Assert.StartsWith("multipart/form-data; boundary=", contentType);
        string boundary = contentType["multipart/form-data; boundary=".Length..];
        string body = Encoding.Latin1.GetString(seen.body);
        string expected =
            $"--{boundary}\r\nContent-Disposition: form-data; name=\"title\"\r\nContent-Type: text/plain; charset=utf-8\r\n\r\nshot\r\n" +
            $"--{boundary}\r\nContent-Disposition: form-data; name=\"file\"; filename=\"a%22b.png\"\r\nContent-Type: image/png\r\n\r\n\u0000\u0001\u0002\u00ff\r\n" +
            $"--{boundary}--\r\n";
        Assert.Equal(expected, body);
    }

    [Fact]
    public void Multipart_can_be_asked_for_without_binary_data()
    {
        var form = new WebForm { multipart = true };
        form.AddField("a", "1");

        // The form is read directly here, since type and body can be had without sending it.
        Assert.StartsWith("multipart/form-data; boundary=", form.contentType);
        Assert.Contains("name=\"a\"", Encoding.UTF8.GetString(form.data));
    }
}
