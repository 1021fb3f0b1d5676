/*
 * Exercises both directions of the host bridge from Lua. Outgoing texts go through a platform
 * object to the recording receiver, which answers with their length. Incoming messages are sent to
 * a named game object, whose component passes them to Lua callbacks. Java calls are looked up by
 * class name in a static registry, where one test places a recording stub.
 */
using System.Text;
using Zenlo.Engine;
using Zenlo.Tests.Host;

namespace Zenlo.Tests.Exports;

/// <summary>The host bridge as scripts reach it: platform objects, the receiving component and the Java helpers.</summary>
public sealed class ScriptHostTests : ScriptExportFixture
{
    private readonly RecordingReceiver m_Receiver = new() { answer = static t => "host saw " + t.Length };

    public override void Dispose()
    {
        m_Receiver.Dispose();
        // Runs after every test although only one registers the class, since the registry is
        // static and would keep the stub.
        JavaClass.Unregister("test.Vibrator");
        base.Dispose();
    }

    /// <summary>
    /// Only the Android object returns the receiver's answer, 'host saw 5' for the five letters of
    /// hello. The debug object gives an empty string and the other two give nil.
    /// </summary>
    [Theory]
    [InlineData("CS.Zenlo.DebugPlatform()", "")]
    [InlineData("CS.Zenlo.IosPlatform()", "nil")]
    [InlineData("CS.Zenlo.PlatformBase()", "nil")]
    [InlineData("CS.Zenlo.AndroidPlatform()", "host saw 5")]
    public void Each_platform_object_answers_a_script_as_its_kind_does(string create, string reply)
    {
        Assert.Equal(reply, Run($"return tostring({create}:SendMessageToNative('hello'))"));
    }

    [Fact]
    public void Lua_callbacks_get_host_texts_and_socket_payloads_as_strings()
    {
        // The object's name must match the one used by SendMessageTo below, because messages are
        // routed by name.
        Run("""
            local go = CS.Zenlo.Engine.GameObject('PlatformResponse')
            local response = go:AddComponent(typeof(CS.Zenlo.PlatformResponse))
            heard = {}
            response:OnReceiveMessage(function(t) heard[#heard + 1] = 'text:' .. t end, function(b) heard[#heard + 1] = 'bytes:' .. b end)
            """);
        GameObject.SendMessageTo("PlatformResponse", "OnMessage", "{\"method_name\":\"updateGameSeat\"}");
        // Socket payloads arrive as Base64 and the callback gets the decoded bytes as a Lua
        // string, while OnMessage passes its text through unchanged.
        GameObject.SendMessageTo("PlatformResponse", "OnSocketMessage", Convert.ToBase64String(Encoding.UTF8.GetBytes("roll 5")));
        Assert.Equal("text:{\"method_name\":\"updateGameSeat\"}|bytes:roll 5", Run("return table.concat(heard, '|')"));
    }

    private sealed class Vibrator : IJavaStaticClass
    {
        public string calls = "";

        public object? CallStatic(string method, object?[] args)
        {
            // Calls are appended without a separator, so the string records order as well as
            // arguments. A Lua true arrives as a .NET bool and prints as True.
            calls += method + "(" + string.Join(",", args) + ")";
            return method == "model" ? "desk-1" : null;
        }
    }

    [Fact]
    public void The_java_helpers_take_any_number_of_script_arguments()
    {
        var vibrator = new Vibrator();
        JavaClass.Register("test.Vibrator", vibrator);
        Assert.Equal("desk-1", Run("""
            local android = CS.Zenlo.AndroidPlatform()
            android:CallVoidApi('test.Vibrator', 'vibrate', 40, true, 'pulse')
            android:CallVoidApi('test.Vibrator', 'stop')
            return android:CallStringApi('test.Vibrator', 'model')
            """));
        Assert.Equal("vibrate(40,True,pulse)stop()model()", vibrator.calls);
    }

    [Fact]
    public void A_missing_java_class_is_a_script_error_naming_it()
    {
        // The fourth argument of find turns off pattern matching, so the dots in the class name
        // match only dots.
        Assert.Equal("true", Run("""
            local ok, err = pcall(function() CS.Zenlo.AndroidPlatform():CallStringApi('no.such.Class', 'f') end)
            return tostring(not ok and tostring(err):find('no.such.Class', 1, true) ~= nil)
            """));
    }
}
