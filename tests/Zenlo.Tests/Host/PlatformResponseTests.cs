/*
 * Drives a PlatformResponse component as a host would, by game object name and method name, and
 * also through direct calls. The constructor puts the component on a new game object and steps the
 * host once before each test. Tests then set the text and byte callbacks together through
 * OnReceiveMessage and check what arrives. Socket payloads come in as Base64 text and reach their
 * callback as decoded bytes.
 */
using System.Text;
using Zenlo.Engine;

namespace Zenlo.Tests.Host;

/// <summary>The host's way in: messages by object name and method reach the scripts' callbacks.</summary>
public sealed class PlatformResponseTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly PlatformResponse m_Response;

    public PlatformResponseTests()
    {
        m_Response = new GameObject("PlatformResponse").AddComponent<PlatformResponse>();
        m_Host.Step();
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Text_and_socket_messages_sent_by_object_name_reach_the_callbacks()
    {
        var texts = new List<string>();
        var payloads = new List<string>();
        m_Response.OnReceiveMessage(texts.Add, b => payloads.Add(Encoding.UTF8.GetString(b)));

        Assert.True(GameObject.SendMessageTo("PlatformResponse", "OnMessage", "{\"method_name\":\"initGameInfo\"}"));
        Assert.True(GameObject.SendMessageTo("PlatformResponse", "OnSocketMessage", Convert.ToBase64String(Encoding.UTF8.GetBytes("roll 4"))));

        Assert.Equal(["{\"method_name\":\"initGameInfo\"}"], texts);
        Assert.Equal(["roll 4"], payloads);
    }

    [Fact]
    public void Messages_before_the_callbacks_are_set_are_dropped_and_an_unset_socket_callback_does_not_decode()
    {
        m_Response.OnMessage("early");
        // This text is not valid Base64, so a decode attempted without a socket callback would
        // throw a FormatException and fail the test.
        m_Response.OnSocketMessage("not base64 at all!");
        var texts = new List<string>();
        m_Response.OnReceiveMessage(texts.Add, null);
        m_Response.OnSocketMessage("still not base64!");
        Assert.Empty(texts);
    }

    [Fact]
    public void A_second_registration_replaces_both_callbacks()
    {
        var first = new List<string>();
        var second = new List<string>();
        m_Response.OnReceiveMessage(first.Add, b => first.Add("bytes"));
        // The null matters: if the first byte callback survived, the socket message below would
        // add "bytes" to first.
        m_Response.OnReceiveMessage(second.Add, null);

        m_Response.OnMessage("m");
        m_Response.OnSocketMessage(Convert.ToBase64String([1, 2]));

        Assert.Empty(first);
        Assert.Equal(["m"], second);
    }

    [Fact]
    public void Malformed_base64_raises_a_format_error_and_the_callback_is_not_called()
    {
        int calls = 0;
        m_Response.OnReceiveMessage(null, _ => calls++);
        Assert.Throws<FormatException>(() => m_Response.OnSocketMessage("%%%"));
        Assert.Equal(0, calls);
        // A valid payload afterwards shows that the failed decode left the callback in place.
        m_Response.OnSocketMessage(Convert.ToBase64String([7]));
        Assert.Equal(1, calls);
    }
}
